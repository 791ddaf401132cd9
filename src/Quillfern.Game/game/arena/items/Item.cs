using System.Collections;
using System.Numerics;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>
/// A pickup lying on the arena: feed, a power-up or a coin. It has no per-step work of its own, so a field full of
/// lying feed costs nothing until a mouth comes near; it is out on the field exactly while it is out of its pool.
/// </summary>
public class Item : BehaviourBase, IPoolObject
{
    static readonly Vector3 RestEuler = new(-12, 180, 0);

    public EItemType _type { get; init; }

    /// <summary>The contact collider on the item layer.</summary>
    public Collider? _collider { get; init; }

    public EItemType Type => _type;

    public Collider? Collider => _collider;

    public MeshRenderer? _renderer { get; init; }

    public IPoolBase? OwnPool { get; set; }

    /// <summary>How often the item has been taken out of its pool, so a holder can tell it still lies where it was put.</summary>
    public int Outing { get; private set; }

    public void SetMaterial(Material material)
    {
        if (_renderer is not null) _renderer.SharedMaterial = material;
    }

    public virtual void OnGenerate() { }

    public virtual void OnTerminate() { }

    public virtual void OnGet()
    {
        Outing++;
        Node.SetActive(true);
        if (_collider is not null) _collider.Enabled = true;
        Transform.EulerAngles = RestEuler;
    }

    public virtual void OnReturn()
    {
        Node.SetActive(false);
        if (_collider is not null) _collider.Enabled = false;
        Tween.Kill(Transform);
    }

    /// <summary>A placed power-up hovers and keeps half the player's size until the player dies.</summary>
    public void CheckScale(IArenaSnake player)
    {
        Tween.Kill(Transform);
        Transform.TweenMoveY(Transform.Position.Y + 1, 0.3f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        StartTask(FollowScale(player));
    }

    IEnumerator FollowScale(IArenaSnake player)
    {
        while (!player.IsDead)
        {
            Transform.LocalScale = player.Scale * 0.5f;
            yield return null;
        }
    }
}

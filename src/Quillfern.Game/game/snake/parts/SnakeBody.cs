using System.Numerics;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The pooled body segment that the snakes of every mode use. It settles what a foreign head touching it does
/// to its own snake: a stronger head cuts the chain here, a weaker one meets a shield.
/// </summary>
public class SnakeBody : SnakePart, ISnakeBody, IPoolObject, ITriggerReceiver
{
    /// <summary>The node the bounce animates, so the segment's own scale stays the snake's to set.</summary>
    public Transform? Pivot { get; init; }

    public IPoolBase? OwnPool { get; set; }

    public override void SetMesh(Mesh? mesh)
    {
        if (Renderer is { } r) r.Mesh = mesh;
    }

    public override bool TryPlayAni()
    {
        if (!Node.ActiveInHierarchy) return false;
        if (Animator is not null)
        {
            Animator.Enabled = true;
            Animator.Play(BOUNCE_ANI_HASH, 0, 0);
        }
        return true;
    }

    /// <summary>
    /// The bounce's last frame: the animator rests until the next bounce, so a long body at rest costs its
    /// animators nothing per step.
    /// </summary>
    public void OnBounceEnd()
    {
        if (Animator is not null) Animator.Enabled = false;
    }

    public override void OnCut(bool showFX, SpawnFeed? spawnFeed)
    {
        var snake = SnakeBase as SnakeBase;
        var p = Transform.Position;
        if (showFX && snake is not null) snake.Field.TrySpawnEffect(snake.MainColor, p, snake.Scale * 3, false);
        snake?.Field.ReturnBody(this);
        if (snake is not null) spawnFeed?.Invoke(p, snake.Scale, snake.SkinID);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == ObjectLayer.Head) OnCollideHead(other);
    }

    protected virtual void OnCollideHead(Collider other)
    {
        if (Identify(other)?.SnakeBase is not { } h || SnakeBase is not SnakeBase b || h == b) return;
        if (b.GetWin(h.Level))
        {
            ShowShield(b, b.IsPlayer);
            return;
        }
        if (b.IsDead && CutAwayForDeadOwner)
        {
            OnCut(true, null);
            return;
        }
        if (b.IsPlayer) b.Field.Haptic(HapticPreset.LightImpact);
        b.CutBody(this);
    }

    /// <summary>A segment left over from a snake that already died vanishes alone when a head runs into it.</summary>
    protected virtual bool CutAwayForDeadOwner => true;

    protected void ShowShield(SnakeBase b, bool force)
    {
        var p = Transform.Position;
        b.Field.TrySpawnEffect(EEffectType.Shield, p, b.Scale * 0.8f, force);
        b.Field.TrySpawnEffect(EEffectType.ShieldAttack, p, b.Scale * 7, force);
    }

    public virtual void OnGenerate() { }

    /// <summary>A segment handed out again starts clean: shown, collider on, at rest, in its skin's outline.</summary>
    public virtual void OnGet()
    {
        Node.SetActive(true);
        EnableCollider = true;
        Animator?.Rebind();
        if (Pivot is not null) Pivot.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        if (Pivot is not null) Pivot.LocalScale = Vector3.One;
    }

    public virtual void OnReturn() => Node.SetActive(false);

    public virtual void OnTerminate() { }
}

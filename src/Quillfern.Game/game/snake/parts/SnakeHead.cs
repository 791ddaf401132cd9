using System.Collections;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The head of a snake: it carries the mouth, the eat animation and the boost and magnet effects, and decides
/// for its own snake what each contact means. A contact between two snakes is judged by both sides' triggers;
/// the head never changes the other snake.
/// </summary>
public partial class SnakeHead : SnakePart, ISnakeHead, ITriggerReceiver
{
    public static readonly int ANI_EAT = Animator.StringToHash("eat");

    float magnetLeft;
    TaskHandle? magnetTask;

    public SnakeMouth? _mouth { get; init; }
    public Node? _boostFX { get; init; }
    public Node? _magnetFX { get; init; }

    /// <summary>Progress of a pickup's flight into the mouth over its normalised time.</summary>
    public AnimationCurve? _magnetAniCurve { get; init; }

    public float Speed { get; set; }
    public Animator? HeadAni => Animator;
    public bool IsMagnetOn => magnetTask is { IsRunning: true };
    public Transform? EatPoint => _mouth?.Transform;

    SnakeBase? Owner => SnakeBase as SnakeBase;

    protected override void OnCreate() => _mouth?.Init(OnEnterItem);

    public override void SetMesh(Mesh? mesh)
    {
        if (Renderer is { } r) r.Mesh = mesh;
    }

    public override bool TryPlayAni()
    {
        if (Animator is null) return true;
        if (Animator.GetCurrentState(0).NameHash == ANI_EAT) return false;
        Animator.Play(ANI_EAT, 0, 0);
        return true;
    }

    public void ShowBoostFX() => _boostFX?.SetActive(true);

    public void HideBoostFX() => _boostFX?.SetActive(false);

    public void ShowMagnetFX() => _magnetFX?.SetActive(true);

    /// <summary>
    /// Whether a head cut with its effects after it lost its snake stays shown, untouched; the plain family's
    /// head leaves the arena either way.
    /// </summary>
    protected virtual bool StaysWhenCutWithoutSnake => false;

    public override void OnCut(bool showFX, SpawnFeed? spawnFeed)
    {
        if (showFX && Owner is null && StaysWhenCutWithoutSnake) return;
        if (showFX && Owner is { } s)
        {
            var p = Transform.Position;
            s.Field.TrySpawnEffect(s.MainColor, new Vector3(p.X, 0.12f, p.Z), s.Scale * 3, false);
            if (s.Tuning.KillBurstOnDeath) s.Field.TrySpawnEffect(s.MainColor, new Vector3(p.X, 0.2f, p.Z), s.Scale * 9, true);
        }
        Node.SetActive(false);
    }

    /// <summary>The head and its mouth were set down somewhere new; their sweeps start here.</summary>
    public virtual void Placed()
    {
        Placed(_collider);
        Placed(_mouth?._collider);
    }

    public void Reset()
    {
        StopAllTasks();
        magnetTask = null;
        magnetLeft = 0;
        HideBoostFX();
        _magnetFX?.SetActive(false);
        _mouth?.ActiveMagnet(false);
    }

    public void OnRevive()
    {
        Node.SetActive(true);
        _mouth?.ActiveMagnet(false);
        HideBoostFX();
        _magnetFX?.SetActive(false);
        SnakeBase?.StartMove();
        Animator?.Rebind();
    }

    /// <summary>
    /// Widens the mouth for <paramref name="duration"/> seconds. Overlapping magnets do not add up: the magnet
    /// ends with the last of them, never with the first.
    /// </summary>
    public void ActiveMagnet(float duration)
    {
        if (FieldSnake is null || !Node.ActiveInHierarchy || _magnetFX is null) return;
        magnetLeft = MathF.Max(magnetLeft, duration);
        if (!IsMagnetOn) magnetTask = StartTask(Co_Magnet());
    }

    IEnumerator Co_Magnet()
    {
        _magnetFX!.SetActive(true);
        _mouth?.ActiveMagnet(true);
        while (magnetLeft > 0)
        {
            if (Owner is not { } s) yield break;
            magnetLeft -= GameTime.DeltaTime;
            _magnetFX.Transform.Position = Transform.Position + new Vector3(0, s.Scale.Y, 0);
            yield return null;
        }
        magnetLeft = 0;
        _mouth?.ActiveMagnet(false);
        _magnetFX.SetActive(false);
        magnetTask = null;
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Layer)
        {
            case ObjectLayer.Head: OnEnterHead(other); break;
            case ObjectLayer.Body: OnEnterBody(other); break;
            case ObjectLayer.Wall: OnEnterWall(); break;
        }
    }
}

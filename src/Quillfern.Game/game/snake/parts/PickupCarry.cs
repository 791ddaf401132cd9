using Quillfern.Engine.Curves;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// Carries pickups into mouths, frame by frame as <see cref="Util.CoroutineInvoker.Absorb"/> does: the first
/// step is taken as the carry starts, and the frame after the last step completes it. The carries run on a host
/// of their own that outlives scenes, so stopping a snake's tasks cannot strand an item with its collider off: a
/// carry whose eater went inactive puts the collider back on where the item stopped; one whose item or mouth
/// vanished ends without a word.
/// </summary>
public sealed class PickupCarry : BehaviourBase
{
    struct Carry
    {
        public Item Item;
        public Transform Mouth;
        public SnakeBase Eater;
        public AnimationCurve? Curve;
        public float Duration;
        public float Elapsed;
        public int SteppedFrame;
    }

    static readonly PerRun<PickupCarry> Host = Statics.PerRun(Create);

    readonly List<Carry> carries = [];

    public static int Running => Host.HasValue ? Host.Value.carries.Count : 0;

    /// <summary>Starts carrying <paramref name="item"/> into <paramref name="mouth"/>; the item's collider goes off at once.</summary>
    public static void Absorb(SnakeBase eater, Item item, Transform mouth, float duration, AnimationCurve? curve)
    {
        if (!eater.Node.ActiveInHierarchy) return;
        if (item._collider is not null) item._collider.Enabled = false;
        var carry = new Carry { Item = item, Mouth = mouth, Eater = eater, Curve = curve, Duration = duration, SteppedFrame = GameTime.FrameCount };
        if (!Step(ref carry, GameTime.DeltaTime)) Host.Value.carries.Add(carry);
    }

    static PickupCarry Create()
    {
        var node = new Node("PickupCarry");
        node.KeepAcrossScenes();
        return node.AddComponent<PickupCarry>();
    }

    protected override void Update()
    {
        // One pass that closes the gaps of finished carries as it goes: many fly at once under a big mouth, and
        // taking each out on its own would shift the rest every time. A carry that took its first step in this
        // frame already waits for the next.
        var dt = GameTime.DeltaTime;
        var frame = GameTime.FrameCount;
        var kept = 0;
        for (var i = 0; i < carries.Count; i++)
        {
            var c = carries[i];
            if (c.SteppedFrame == frame || !Step(ref c, dt)) carries[kept++] = c;
        }
        carries.RemoveRange(kept, carries.Count - kept);
    }

    /// <summary>One frame of a carry: complete once its time is up, else a move and the time step; true when it is over.</summary>
    static bool Step(ref Carry c, float dt)
    {
        if (c.Item.IsDestroyed || !c.Item.Node.ActiveInHierarchy || c.Mouth.IsDestroyed || c.Eater.IsDestroyed) return true;
        if (c.Elapsed >= c.Duration)
        {
            c.Eater.OnGetItemCarried(c.Item);
            return true;
        }
        var t = c.Curve?.Evaluate(c.Elapsed / c.Duration) ?? c.Elapsed / c.Duration;
        var from = c.Item.Transform.Position;
        c.Item.Transform.Position = from + (c.Mouth.Position - from) * Math.Clamp(t, 0f, 1f);
        c.Elapsed += dt;
        if (c.Eater.Node.ActiveInHierarchy) return false;
        if (c.Item._collider is not null) c.Item._collider.Enabled = true;
        return true;
    }
}

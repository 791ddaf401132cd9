using Quillfern.Engine.Curves;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// Carries pickups into mouths. The carries run on a host of their own that outlives scenes, so stopping a
/// snake's tasks cannot strand an item with its collider off: a carry whose eater went inactive puts the
/// collider back on where the item stopped; one whose item or mouth vanished ends without a word.
/// </summary>
public sealed class PickupCarry : BehaviourBase
{
    struct Carry
    {
        public Item Item;
        public Transform Mouth;
        public Snake Eater;
        public AnimationCurve? Curve;
        public float Duration;
        public float Elapsed;
    }

    static readonly PerRun<PickupCarry> Host = Statics.PerRun(Create);

    readonly List<Carry> carries = [];

    public static int Running => Host.HasValue ? Host.Value.carries.Count : 0;

    /// <summary>Starts carrying <paramref name="item"/> into <paramref name="mouth"/>; the item's collider goes off at once.</summary>
    public static void Absorb(Snake eater, Item item, Transform mouth, float duration, AnimationCurve? curve)
    {
        if (!eater.Node.ActiveInHierarchy) return;
        if (item.Collider is not null) item.Collider.Enabled = false;
        Host.Value.carries.Add(new Carry { Item = item, Mouth = mouth, Eater = eater, Curve = curve, Duration = duration });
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
        // taking each out on its own would shift the rest every time. A carry started meanwhile is stepped too.
        var dt = GameTime.DeltaTime;
        var kept = 0;
        for (var i = 0; i < carries.Count; i++)
        {
            var c = carries[i];
            if (!Step(ref c, dt)) carries[kept++] = c;
        }
        carries.RemoveRange(kept, carries.Count - kept);
    }

    /// <summary>One frame of a carry; true when it is over.</summary>
    static bool Step(ref Carry c, float dt)
    {
        if (c.Item.IsDestroyed || !c.Item.Node.ActiveInHierarchy || c.Mouth.IsDestroyed || c.Eater.IsDestroyed) return true;
        if (!c.Eater.Node.ActiveInHierarchy)
        {
            if (c.Item.Collider is not null) c.Item.Collider.Enabled = true;
            return true;
        }
        if (c.Elapsed >= c.Duration)
        {
            c.Eater.OnGetItemCarried(c.Item);
            return true;
        }
        var t = c.Duration <= 0 ? 1 : c.Curve?.Evaluate(c.Elapsed / c.Duration) ?? c.Elapsed / c.Duration;
        var from = c.Item.Transform.Position;
        c.Item.Transform.Position = from + (c.Mouth.Position - from) * Math.Clamp(t, 0f, 1f);
        c.Elapsed += dt;
        return false;
    }
}

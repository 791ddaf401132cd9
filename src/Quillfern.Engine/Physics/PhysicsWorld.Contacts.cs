using System.Numerics;
using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Physics;

/// <summary>
/// The fixed step: each querier sweeps from where it was to where it is, new overlaps are gathered, and only then
/// both sides hear of them, so a callback that takes one side out cannot hide the contact from the other.
/// </summary>
internal sealed partial class PhysicsWorld
{
    /// <summary>A longer move in one step is a jump (a respawn), not a path to sweep.</summary>
    public const float MaxSweepDistance = 8f;

    readonly record struct Contact(Collider A, int GenerationA, Collider B, int GenerationB);

    readonly List<Contact> contacts = [];
    HashSet<long> pairs = [];
    HashSet<long> nextPairs = [];

    void Step()
    {
        SyncMoved();
        GatherContacts();
        Deliver();
    }

    void GatherContacts()
    {
        contacts.Clear();
        nextPairs.Clear();
        for (var i = 0; i < queriers.Count; i++)
        {
            var q = queriers[i];
            var from = q.SweepFrom;
            var to = q.WorldCenter;
            if (Vector3.DistanceSquared(from, to) > MaxSweepDistance * MaxSweepDistance) from = to;
            var reach = new Vector3(q.WorldRadius);
            Gather(Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach, Layers.Mask(q.Node.Layer));
            foreach (var other in candidates)
            {
                if (other.Node == q.Node || (q.Group is { } group && group == other.Group)) continue;
                var hit = other is SphereCollider { QuerierIndex: >= 0 } o
                    ? SweepsMeet(q, from, o)
                    : other.Overlaps(from, to, q.WorldRadius);
                if (!hit) continue;
                var key = PairKey(q.Generation, other.Generation);
                // Two queriers find each other twice; the first finding counts.
                if (nextPairs.Add(key) && !pairs.Contains(key)) contacts.Add(new Contact(q, q.Generation, other, other.Generation));
            }
        }
        foreach (var q in queriers) q.SweepFrom = q.WorldCenter;
        (pairs, nextPairs) = (nextPairs, pairs);
    }

    static bool SweepsMeet(SphereCollider q, Vector3 from, SphereCollider o)
    {
        var oFrom = Vector3.DistanceSquared(o.SweepFrom, o.WorldCenter) > MaxSweepDistance * MaxSweepDistance ? o.WorldCenter : o.SweepFrom;
        var reach = q.WorldRadius + o.WorldRadius;
        return Geometry.SegmentSegmentDistanceSq(from, q.WorldCenter, oFrom, o.WorldCenter) <= reach * reach;
    }

    /// <summary>Generations are unique within a run, so a re-enabled collider starts with no pairs at all.</summary>
    static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    void Deliver()
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            var (a, genA, b, genB) = contacts[i];
            // Taken out and put back since gathering (a pooled pickup): the contact belongs to its old life.
            if (a.Generation != genA || b.Generation != genB || a.IsDestroyed || b.IsDestroyed) continue;
            Notify(a, b);
            Notify(b, a);
        }
        contacts.Clear();
    }

    static void Notify(Collider self, Collider other)
    {
        var components = self.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not ITriggerReceiver receiver || c.IsDestroyed) continue;
            try
            {
                receiver.OnTriggerEnter(other);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c.GetType().Name}.OnTriggerEnter on '{self.Node.Name}'");
            }
        }
    }
}

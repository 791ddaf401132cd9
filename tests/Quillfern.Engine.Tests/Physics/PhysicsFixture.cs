/*
 * Gives the physics tests ready-made colliders with a Recorder on the same node. Make places the
 * node, adds the recorder and adds the collider last; Heard then fetches the recorder so a test
 * can read its contacts or set a reaction.
 */
using System.Numerics;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Physics;

/// <summary>Hears trigger contacts and can act on them, as a head that eats or kills would.</summary>
sealed class Recorder : Behaviour, ITriggerReceiver
{
    public List<Collider> Entered { get; } = [];
    public Action<Collider>? React { get; set; }

    /// <summary>
    /// The contact is recorded before the reaction runs, so it stays on the list whatever the
    /// reaction disables or moves.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        Entered.Add(other);
        React?.Invoke(other);
    }
}

static class Make
{
    public static SphereCollider Sphere(Vector3 position, float radius, bool querier = false, int layer = 0)
    {
        var node = new Node(querier ? "querier" : "sphere") { Layer = layer };
        node.Transform.Position = position;
        node.AddComponent<Recorder>();
        return node.Add(new SphereCollider { Radius = radius, IsQuerier = querier });
    }

    public static BoxCollider Box(Vector3 position, Vector3 size, float yaw = 0, int layer = 0)
    {
        var node = new Node("wall") { Layer = layer };
        node.Transform.Position = position;
        node.Transform.EulerAngles = new Vector3(0, yaw, 0);
        node.AddComponent<Recorder>();
        return node.Add(new BoxCollider { Size = size });
    }

    /// <summary>
    /// Expects a node that has a Recorder, as those built by Make do.
    /// </summary>
    public static Recorder Heard(this Collider c) => c.Node.GetComponent<Recorder>()!;
}

/*
 * Checks which nodes outlive a scene load. Two scenes that merely count their builds are defined,
 * and nodes are marked as kept, marked and released again, or left plain before the load.
 * Scenes.Load takes effect during the next step, so each check comes after one.
 */
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Scene;

[Collection("engine")]
public sealed class PersistenceTests
{
    [Fact]
    public void A_kept_root_survives_a_scene_load_until_it_stops_being_kept()
    {
        using var t = new TestHost();
        var built = 0;
        Scenes.Define(("One", () => built++), ("Two", () => built++));
        Scenes.LoadNow(0);
        var kept = new Node("kept");
        var child = new Node("child");
        // The child is not marked itself; it survives through its kept parent.
        child.Transform.SetParent(kept.Transform);
        kept.KeepAcrossScenes();
        var released = new Node("released");
        released.KeepAcrossScenes();
        released.StopKeepingAcrossScenes();
        var plain = new Node("plain");

        Scenes.Load("Two");
        t.Step();
        Assert.Equal((false, false, true, true), (kept.IsDestroyed, child.IsDestroyed, released.IsDestroyed, plain.IsDestroyed));
        // One build from LoadNow and one from loading "Two".
        Assert.Equal(2, built);

        // Ends the protection without destroying the node; the next load removes it together with
        // its child.
        kept.StopKeepingAcrossScenes();
        Assert.False(kept.IsPersistent);
        Scenes.Load(0);
        t.Step();
        Assert.True(kept.IsDestroyed);
        Assert.True(child.IsDestroyed);
    }
}

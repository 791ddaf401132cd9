/*
 * Checks that a complete scene load destroys persistent and ordinary objects alike while the
 * application node lives on, whether the scene is picked by name or by index. The load is
 * requested between two steps of the host, so the test looks once right after the call and once
 * after the next step.
 */
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Tests.Startup;

namespace Quillfern.Game.Tests.Core;

[Collection("game")]
public sealed class SceneUtilTests
{
    sealed class Probe : Behaviour
    {
        public int Disabled;
        protected override void OnDisable() => Disabled++;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_complete_load_takes_every_kept_object_with_it_but_the_application(bool byName)
    {
        using var t = new StartupTestHost();
        Node? next = null;
        Scenes.Define(("Start", () => { }), ("Next", () => next = new Node("next")));
        Scenes.LoadNow(0);
        var app = new Node("App").AddComponent<App>();
        App.RegistDontDestroy();
        var kept = new Node("kept").AddComponent<Probe>();
        kept.Node.KeepAcrossScenes();
        var plain = new Node("plain").AddComponent<Probe>();
        t.Step();

        if (byName) SceneUtil.LoadSceneCompletely("Next");
        else SceneUtil.LoadSceneCompletely(1);
        // Both probes are disabled inside the call itself, exactly once; their destruction is
        // checked only after the step that follows.
        Assert.Equal((1, 1), (kept.Disabled, plain.Disabled));
        t.Step();

        Assert.Equal((true, true), (kept.IsDestroyed, plain.IsDestroyed));
        Assert.False(app.IsDestroyed);
        Assert.True(app.Node.ActiveInHierarchy);
        Assert.True(app.Node.IsPersistent);
        Assert.NotNull(next);
        Assert.Equal("Next", Scenes.ActiveName);
    }
}

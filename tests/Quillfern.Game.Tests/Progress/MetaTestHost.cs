using Quillfern.Content;
using Quillfern.Content.Kit;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Upgrade;
using Quillfern.Platform;

namespace Quillfern.Game.Tests.Progress;

/// <summary>
/// A run with the shipped tables, templates and SDK stand-ins, a screen to put the lobby's parts on, and a
/// restart that keeps the data folder as a relaunch of the game would.
/// </summary>
public sealed class MetaTestHost : IDisposable
{
    readonly GameTestHost host = new();

    public MetaTestHost() => Start();

    public GameTestHost Host => host;
    public LocalSdks Sdks { get; private set; } = null!;
    public RectTransform Screen { get; private set; } = null!;
    public FakePlayer Player { get; private set; } = null!;

    public void Step(int count = 1) => host.Step(count);

    public void StepSeconds(double seconds) => host.StepSeconds(seconds);

    /// <summary>Steps until the condition holds, at most the given seconds; true when it held.</summary>
    public bool Until(Func<bool> condition, double seconds = 10)
    {
        for (var i = 0; i < seconds * 60 && !condition(); i++) host.Step();
        return condition();
    }

    public void Restart(bool isDev = false)
    {
        _ = new GameHost(new HostOptions { DataFolder = host.Folder, Clock = host.Clock, Seed = 1, IsDev = isDev });
        Start();
    }

    /// <summary>Switches one remote value for the rest of the run.</summary>
    public static void SetRemote(string key, string value) => DataBase.Get<RemoteConfig>(key)!.value = value;

    void Start()
    {
        ResourceSource.Active = new ResourceSource();
        Sdks = LocalSdks.Install();
        Boot.RegisterAll();
        Helper.Init(new Parser());
        Assert.True(Helper.Load());
        User.Init();
        UserData.Load();
        Screen = Ui.Screen("TestScreen", 0).Node.Rect!;
        Player = new FakePlayer();
        UpgradeManager.Player = Player;
    }

    /// <summary>The first live component of the type in the scene.</summary>
    public static T? Find<T>() where T : Component
    {
        foreach (var root in World.Current.Roots)
            if (root.GetComponentInChildren<T>() is { IsDestroyed: false } found) return found;
        return null;
    }

    public void Dispose() => host.Dispose();

    /// <summary>The lobby's snake, counting the levels it was given.</summary>
    public sealed class FakePlayer : IUpgradePlayer
    {
        public int Levels;
        public System.Numerics.Vector3 HeadPosition => default;
        public void LevelUp() => Levels++;
    }
}

/// <summary>The shipped resources less some paths, to stand for a template that went missing.</summary>
public sealed class Without(params string[] paths) : ResourceSource
{
    public override T? Load<T>(string path) where T : class => paths.Contains(path) ? null : base.Load<T>(path);
}

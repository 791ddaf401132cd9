using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Scene;

/// <summary>
/// The scenes of the game, each a builder under a build index and a name. Loading one happens at the end of the
/// step: every node not kept across scenes is destroyed, then the new scene is built.
/// </summary>
public static class Scenes
{
    static readonly List<(string Name, Action Build)> Registered = [];
    static int? pending;

    static Scenes() => Statics.OnReset(() => (pending, ActiveIndex) = (null, -1));

    public static int ActiveIndex { get; private set; } = -1;

    public static string ActiveName => ActiveIndex >= 0 && ActiveIndex < Registered.Count ? Registered[ActiveIndex].Name : "";

    public static int Count => Registered.Count;

    /// <summary>Registers the scenes in build order, replacing any earlier list.</summary>
    public static void Define(params (string Name, Action Build)[] scenes)
    {
        Registered.Clear();
        Registered.AddRange(scenes);
    }

    public static void Load(int index)
    {
        if (index < 0 || index >= Registered.Count)
        {
            Log.Error($"No scene with build index {index}.");
            return;
        }
        pending = index;
    }

    public static void Load(string name)
    {
        var i = Registered.FindIndex(s => s.Name == name);
        if (i < 0) Log.Error($"No scene named '{name}'.");
        else pending = i;
    }

    /// <summary>Builds a scene at once: for the first scene, and for tests.</summary>
    public static void LoadNow(int index)
    {
        pending = index;
        ApplyPending();
    }

    internal static void ApplyPending()
    {
        if (pending is not { } index) return;
        pending = null;
        World.Current.DestroyScene();
        ActiveIndex = index;
        using (World.Current.BeginBuild()) Registered[index].Build();
    }
}

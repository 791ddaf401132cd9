using Quillfern.Engine.Scene;

namespace Quillfern.Game.Core.Startup;

/// <summary>Scene loads that leave nothing behind but the application object.</summary>
public static class SceneUtil
{
    public static void LoadSceneCompletely(string name)
    {
        ReleaseEverything();
        Scenes.Load(name);
    }

    public static void LoadSceneCompletely(int buildIndex)
    {
        ReleaseEverything();
        Scenes.Load(buildIndex);
    }

    /// <summary>Deactivates every object and lets the kept ones go with the load, except the application object.</summary>
    static void ReleaseEverything()
    {
        var roots = World.Current.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            roots[i].SetActive(false);
            roots[i].StopKeepingAcrossScenes();
        }
        App.RegistDontDestroy();
    }
}

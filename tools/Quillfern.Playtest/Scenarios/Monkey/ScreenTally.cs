using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Playtest.Scenarios.Monkey;

/// <summary>
/// Which screens a run has shown: the views and popups of the game (by type name) that were live under a shown
/// screen canvas and not faded out to nothing when it looked. A popup kept for the run, such as the settings,
/// waits faded out while hidden. Rows, tiles and animators inside a screen are not screens of their own.
/// </summary>
sealed class ScreenTally
{
    static readonly HashSet<string> NotScreens =
    [
        "SkinItemView", "GoldPackView", "ShopPackView", "RankerNodeView", "LeaderBoardView", "RewardBoardView", "SimpleToastMessageItemView", "ToggleOptionView",
        "BandwidthToggleOptionView", "SnapScrollView", "HUDView",
    ];

    static readonly System.Reflection.Assembly[] GameAssemblies =
        [typeof(Game.AssemblyMarker).Assembly, typeof(Platform.AssemblyMarker).Assembly];

    readonly SortedSet<string> reached = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Reached => reached;

    /// <summary>The screens on show now, added to the tally; returns how many are new.</summary>
    public int Look()
    {
        var before = reached.Count;
        Shown(reached);
        return reached.Count - before;
    }

    /// <summary>The screens on show now, by type name.</summary>
    public static SortedSet<string> ShownNow() => Shown(new SortedSet<string>(StringComparer.Ordinal));

    static SortedSet<string> Shown(SortedSet<string> into)
    {
        if (!UiSystem.Exists) return into;
        var buffer = new List<Behaviour>();
        foreach (var canvas in UiSystem.Current.SortedCanvases)
        {
            if (canvas.Mode != CanvasMode.Screen || !canvas.Node.ActiveInHierarchy) continue;
            buffer.Clear();
            canvas.Node.GetComponentsInChildren(false, buffer);
            foreach (var b in buffer)
                if (b.IsActiveAndEnabled && IsScreen(b.GetType()) && Alpha(b.Node) > 0) into.Add(b.GetType().Name);
        }
        return into;
    }

    /// <summary>How opaque the canvas groups at and above a node draw it, as the canvas multiplies them.</summary>
    static float Alpha(Node node)
    {
        var alpha = 1f;
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<CanvasGroup>() is not { IsActiveAndEnabled: true } g) continue;
            alpha *= g.Alpha;
            if (g.IgnoreParentGroups) break;
        }
        return alpha;
    }

    /// <summary>Whether a type is one of the game's screens: a view or popup of the game's own assemblies.</summary>
    public static bool IsScreen(Type type)
    {
        if (Array.IndexOf(GameAssemblies, type.Assembly) < 0 || type.IsAbstract || NotScreens.Contains(type.Name)) return false;
        // A mode's own screen carries the mode after an underscore.
        var name = type.Name.Split('_')[0];
        return name.EndsWith("View", StringComparison.Ordinal) || name.EndsWith("Popup", StringComparison.Ordinal);
    }
}

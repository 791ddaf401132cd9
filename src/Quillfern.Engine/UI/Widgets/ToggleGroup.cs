using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>Keeps at most one of its toggles on; unless switching off is allowed, one stays on.</summary>
public sealed class ToggleGroup : Behaviour
{
    readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public Toggle? Active => toggles.Find(static t => t.IsOn);

    internal void Add(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Remove(Toggle t) => toggles.Remove(t);

    internal void TurnedOn(Toggle on)
    {
        foreach (var t in toggles)
            if (t != on && t.IsOn) t.IsOn = false;
    }
}

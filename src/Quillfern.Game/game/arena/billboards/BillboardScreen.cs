using Quillfern.Engine.Rendering;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>
/// The face of a billboard's TV: the surface an in-game ad channel fills. Until an ad service fills it, it shows
/// its own placeholder picture; the statistics overlay is a development aid.
/// </summary>
public sealed class BillboardScreen : BehaviourBase
{
    public MeshRenderer? Face { get; init; }

    public string ChannelName { get; set; } = "";

    public bool StatsVisible { get; private set; }

    /// <summary>Switches the statistics overlay and says whether it is now on.</summary>
    public bool ToggleStats() => StatsVisible = !StatsVisible;
}

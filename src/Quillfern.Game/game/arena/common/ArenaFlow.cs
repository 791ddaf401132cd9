using Quillfern.Engine.Hosting;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena;

/// <summary>
/// The game flow's state as the arena reads it: spawners, coins and the wall run only while a game is on. The
/// flow manager writes it on every change; a run starts in no flow at all.
/// </summary>
public static class ArenaFlow
{
    sealed class State
    {
        public EFlowType Flow;
    }

    static readonly PerRun<State> Current = Statics.PerRun(() => new State());

    public static EFlowType Flow
    {
        get => Current.Value.Flow;
        set => Current.Value.Flow = value;
    }

    public static bool IsGameStart => Flow == EFlowType.Game_Start;
}

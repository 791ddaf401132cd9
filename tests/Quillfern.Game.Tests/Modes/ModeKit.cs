using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Endless;
using Quillfern.Game.Modes.Selection;
using Quillfern.Game.Tests.Startup;

namespace Quillfern.Game.Tests.Modes;

/// <summary>
/// The shipped game as its start-up wires it (all content registered, the features joined, the stand-in SDKs in),
/// with the tables loaded; a test builds a mode's field through the registry and steps it as the flow does.
/// </summary>
sealed class ModeKit : IDisposable
{
    readonly StartupTestHost startup;

    public ModeKit(bool isDev = false)
    {
        startup = new StartupTestHost(isDev);
        Helper.Init(new Parser());
        Assert.True(Helper.Load());
        ArenaFlow.Flow = EFlowType.Lobby_Enter;
    }

    public GameTestHost Host => startup.Host;

    /// <summary>The endless field as the registry builds it, set up on the player's own record.</summary>
    public FieldSetting_Infinite Endless()
    {
        GameModeManager.ChangeGameMode(Game.Arena.Records.EGameMode.Infinite);
        var field = (FieldSetting_Infinite)GameModeManager.FieldSetting!;
        field.Init();
        return field;
    }

    /// <summary>Steps the game as the flow does: the field's frame only while a game runs.</summary>
    public void Play(FieldSetting_Infinite field, double seconds)
    {
        for (var t = 0.0; t < seconds; t += Engine.Timing.GameTime.StepSeconds)
        {
            if (ArenaFlow.IsGameStart) field.Refresh();
            Host.Step();
        }
    }

    public void Dispose() => startup.Dispose();
}

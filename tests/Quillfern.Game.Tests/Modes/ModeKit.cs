using Quillfern.Content.Arena;
using Quillfern.Content.Modes;
using Quillfern.Content.Snake;
using Quillfern.Content.Snake.Sandbox;
using Quillfern.Content.Views;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Endless;
using Quillfern.Game.Modes.Selection;

namespace Quillfern.Game.Tests.Modes;

/// <summary>A headless run with the shipped tables and every arena, snake, flow and mode template.</summary>
sealed class ModeKit : IDisposable
{
    public ModeKit(bool isDev = false)
    {
        Host = new GameTestHost(isDev: isDev);
        ArenaContent.RegisterAll();
        SnakeTemplates.Register();
        FlowContent.RegisterAll();
        ModeContent.RegisterAll();
        Host.Resources.AddShipped();
        Helper.Init(new Parser());
        Assert.True(Helper.Load());
        ArenaFlow.Flow = EFlowType.Lobby_Enter;
    }

    public GameTestHost Host { get; }

    /// <summary>The endless field as the registry builds it, set up with a stand-in player record.</summary>
    public FieldSetting_Infinite Endless()
    {
        GameModeManager.ChangeGameMode(Game.Arena.Records.EGameMode.Infinite);
        var field = (FieldSetting_Infinite)GameModeManager.FieldSetting!;
        field.Profile = new SandboxProfile();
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

    public void Dispose() => Host.Dispose();
}

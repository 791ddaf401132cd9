using Quillfern.Content.Arena;
using Quillfern.Content.Snake;
using Quillfern.Content.Snake.Sandbox;
using Quillfern.Content.Views;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Game.Tests.TimeAttack;

/// <summary>A started time-attack game on the shipped tables and templates, with the real screens and flow.</summary>
sealed class EndGameKit : IDisposable
{
    public EndGameKit(int attempts = 0, string? missingTemplate = null)
    {
        ArenaContent.RegisterAll();
        SnakeTemplates.Register();
        FlowContent.RegisterAll();
        Host.Resources.AddShipped(thumbnails: false);
        if (missingTemplate is not null) Host.Resources.Remove(missingTemplate);
        Helper.Init(new Parser());
        Assert.True(Helper.Load());
        ArenaFlow.Flow = EFlowType.Lobby_Enter;
        Field = (FieldSetting_TimeAttack)Game.Arena.Flow.GameFlowManager.FieldSetting!;
        Field.Profile = new SandboxProfile();
        Field.TotalAttemptCount = attempts;
        Field.Init();
        Field.ReadyGame();
        ArenaFlow.Flow = EFlowType.Game_Start;
        Field.StartGame();
    }

    public GameTestHost Host { get; } = new();

    public FieldSetting_TimeAttack Field { get; }

    public Player_TimeAttack Player => Field.TimeAttackPlayer!;

    public Boss Boss => Field.BossSnake!;

    /// <summary>Steps the game as the flow does: the field's frame only while a game runs.</summary>
    public void Play(double seconds)
    {
        for (var t = 0.0; t < seconds; t += Engine.Timing.GameTime.StepSeconds)
        {
            if (ArenaFlow.IsGameStart) Field.Refresh();
            Host.Step();
        }
    }

    /// <summary>Lifts the player's level to <paramref name="level"/> with real growth steps.</summary>
    public void GrowPlayerTo(int level)
    {
        while (Player.Level < level) Player.TryAddBody(true, true);
    }

    /// <summary>Brings the clock to a hair before its end, so the next frames run out the game.</summary>
    public void NearlyOutOfTime() => Field.ExtendTime(0.02f - Field.LeftTime);

    public T? View<T>() where T : Engine.Scene.Component => Field.Node.GetComponentInChildren<T>();

    public void Dispose() => Host.Dispose();
}

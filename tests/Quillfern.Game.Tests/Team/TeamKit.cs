using Quillfern.Content.Arena;
using Quillfern.Content.Modes.Team;
using Quillfern.Content.Skin;
using Quillfern.Content.Snake;
using Quillfern.Content.Snake.Sandbox;
using Quillfern.Content.Views;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.Team;

namespace Quillfern.Game.Tests.Team;

/// <summary>A started team match on the shipped tables and templates, with the real screens; the test steps it as the flow does.</summary>
sealed class TeamKit : IDisposable
{
    public TeamKit(Action? tune = null, params string[] without)
        : this(false, tune, without)
    {
    }

    /// <summary>A match of a development build, where the video cheat answers every video at once.</summary>
    public TeamKit(bool isDev, Action? tune = null, params string[] without)
    {
        Host = new GameTestHost(isDev: isDev);
        ArenaContent.RegisterAll();
        SnakeTemplates.Register();
        FlowContent.RegisterAll();
        SkinContent.Register();
        TeamContent.Register();
        // Resources load as the game loads them, on first use, less the ones a test takes away.
        ResourceSource.Active = new Without(without);
        Helper.Init(new Parser());
        Assert.True(Helper.Load());
        tune?.Invoke();
        UserData.Player_NationCode = (int)ENationCode.KR;
        ArenaFlow.Flow = EFlowType.Lobby_Enter;
        Field = ObjectUtil.LoadAndInstantiate<FieldSetting_Team>(TeamContent.FieldPath, null)!;
        Field.Profile = new SandboxProfile();
        Field.Init();
        ArenaFlow.Flow = EFlowType.Game_Start;
        Field.StartGame();
    }

    public GameTestHost Host { get; }

    public FieldSetting_Team Field { get; }

    public Player_Team Player => Field.TeamPlayer!;

    public TeamModeManager Rules => Field.Rules!;

    /// <summary>Steps the match as the flow does: the field's frame only while the match runs.</summary>
    public void Play(double seconds)
    {
        for (var t = 0.0; t < seconds; t += Engine.Timing.GameTime.StepSeconds)
        {
            if (ArenaFlow.IsGameStart) Field.Refresh();
            Host.Step();
        }
    }

    /// <summary>Kills the player once its start shield has gone.</summary>
    public void KillPlayer()
    {
        Player.Invincibility = false;
        Player.Die();
        Assert.True(Player.IsDead);
    }

    /// <summary>A touch of the screen, seen by the next step.</summary>
    public void Touch()
    {
        Host.Host.Input.PointerPressed = true;
        Host.Step();
    }

    public T? View<T>() where T : Engine.Scene.Component => Field.Node.GetComponentInChildren<T>();

    public static void Tune(string key, float value) => DataBase.Get<BalanceData_Team>(key)!.value = value;

    public static float TeamValue(string key) => BalanceRow.Value<BalanceData_Team>(key);

    public void Dispose() => Host.Dispose();

    sealed class Without(string[] missing) : ResourceSource
    {
        public override T? Load<T>(string path) where T : class => missing.Contains(path) ? null : base.Load<T>(path);
    }
}

using Quillfern.Content;
using Quillfern.Content.Modes.Team;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.Team;
using Quillfern.Platform;

namespace Quillfern.Game.Tests.Team;

/// <summary>A started team match of the shipped game, wired as its start-up wires it, on the player's own record; the test steps it as the flow does.</summary>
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
        // The content and stand-ins as the game's start-up puts them in; resources load as the game loads them,
        // on first use, less the ones a test takes away.
        LocalSdks.Install();
        Boot.RegisterAll();
        ResourceSource.Active = new Without(without);
        Helper.Init(new Parser());
        Assert.True(Helper.Load());
        tune?.Invoke();
        UserData.Player_NationCode = (int)ENationCode.KR;
        ArenaFlow.Flow = EFlowType.Lobby_Enter;
        Field = ObjectUtil.LoadAndInstantiate<FieldSetting_Team>(TeamContent.FieldPath, null)!;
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

using System.Numerics;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Platform;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The game as the window boots it, with scriptable ad stand-ins, brought to its lobby the way a player gets
/// there: through a first game, or by starting again on saved data. Every step goes through real taps.
/// </summary>
public static class RealLobby
{
    /// <summary>The stand-ins of this run, so that a scenario can script how its videos end.</summary>
    public static LocalSdks Sdks { get; private set; } = null!;

    /// <summary>A scenario's <c>Boot</c>: the shipped start-up over the local stand-ins.</summary>
    public static void Boot(Engine.Hosting.GameHost host)
    {
        Sdks = LocalSdks.Install();
        Content.Boot.Start(host);
    }

    static FieldSetting_TimeAttack? Field => GameFlowManager.FieldSetting as FieldSetting_TimeAttack;

    /// <summary>The coin balance less what the roaming snake picked up in this lobby, for exact payout checks.</summary>
    public static int CoinsBesidesLobbyCoins => User.Coin - (Field?.TimeAttackPlayer?.LobbyCoinEarned ?? 0);

    /// <summary>Waits for the splash, the services and the player data, and the lobby to show.</summary>
    public static LobbyView Reach(GameDriver game)
    {
        game.WaitUntil(() => App.IsInitialized, 40, "the services");
        game.WaitUntil(() => Loader.IsDone && GameDriver.Find<Loader>() is null, 20, "the game scene");
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Lobby_Enter && Lobby.LobbyView is { IsActive: true }, 10, "the lobby");
        return Lobby.LobbyView!;
    }

    /// <summary>The lobby's entry sequence is over and it takes touches again.</summary>
    public static bool IsReady(LobbyView view) =>
        GameFlowManager.Flow == EFlowType.Lobby_Enter && view.IsActive && view._canvasGroup.Interactable;

    /// <summary>Waits until the lobby has run its entry sequence (track, unlocks, offers) and takes touches.</summary>
    public static LobbyView WaitReady(GameDriver game, double maxSeconds = 30)
    {
        var view = Reach(game);
        game.WaitUntil(() => IsReady(view), maxSeconds, "the lobby to take touches");
        return view;
    }

    /// <summary>
    /// From the lobby: taps to start and plays a short game, then lets the clock run down to the boss fight and
    /// declines every offer until the lobby is back. <paramref name="winBoss"/> grows the player to the boss's
    /// level first; <paramref name="onStart"/> and <paramref name="beforeEnd"/> may change the field (or the player)
    /// as the game starts and just before the clock ends.
    /// </summary>
    public static LobbyView PlayGame(GameDriver game, bool winBoss = false, Action<FieldSetting_TimeAttack>? beforeEnd = null, double playSeconds = 8,
        Action<SkinRewardView>? onShadowSkin = null, Action<FieldSetting_TimeAttack>? onStart = null)
    {
        game.Tap("BTN_TapToStart");
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Game_Start && Field?.TimeAttackPlayer is not null, 10, "the game to start");
        var field = Field!;
        // A player meant to win is the boss's size from the start, so that no enemy cuts the game short.
        if (winBoss) GrowToBoss(field);
        onStart?.Invoke(field);
        // Wide slow turns as a thumb would steer, towards the middle when far out.
        void Turn(double t)
        {
            var head = field.TimeAttackPlayer!.HeadTF.Position;
            var dir = head.Length() > 60 ? new Vector2(-head.X, -head.Z) : new Vector2(MathF.Sin((float)t), MathF.Cos((float)t * 0.7f));
            game.Steer(dir, 1);
        }
        var t = 0.0;
        // A fallen snake's revive offer is no place for a thumb: a steering press there could take its video.
        for (; t < playSeconds && GameFlowManager.Flow == EFlowType.Game_Start && field.TimeAttackPlayer is { IsDead: false }; t += 1) Turn(t);
        if (GameFlowManager.Flow == EFlowType.Game_Start && field.TimeAttackPlayer is { IsDead: false } player)
        {
            if (winBoss) GrowToBoss(field);
            beforeEnd?.Invoke(field);
            field.ExtendTime(2 - field.LeftTime);
            // Steered on to the end, so that a snake the boss's size does not run into a wall in the last seconds.
            for (; winBoss && GameFlowManager.Flow == EFlowType.Game_Start && field.LeftTime > 0 && !player.IsDead; t += 1) Turn(t);
        }
        return FinishGame(game, onShadowSkin: onShadowSkin);
    }

    static void GrowToBoss(FieldSetting_TimeAttack field)
    {
        if (field.TimeAttackPlayer is not { } player || field.BossSnake is not { } boss) return;
        while (player.Level < boss.Level) player.TryAddBody(true, true);
    }

    /// <summary>
    /// Declines the revive and the extra time, passes the ranking and takes the plain reward, until the lobby is
    /// back. A completed shadow skin goes to <paramref name="onShadowSkin"/> when given, which answers it by its
    /// own taps; otherwise it is declined.
    /// </summary>
    public static LobbyView FinishGame(GameDriver game, double maxSeconds = 90, Action<SkinRewardView>? onShadowSkin = null)
    {
        var steps = (int)(maxSeconds * GameDriver.StepsPerSecond);
        for (var i = 0; !(GameFlowManager.Flow == EFlowType.Lobby_Enter && Lobby.LobbyView is { IsActive: true }); i++)
        {
            if (i > steps) throw new ScenarioFailedException($"The game did not come back to the lobby within {maxSeconds} s (flow {GameFlowManager.Flow}).");
            if (GameDriver.Find<SkinRewardView>() is { } skin)
            {
                if (onShadowSkin is not null) onShadowSkin(skin);
                else if (!TryTap(game, skin, "BTN_NoThanks")) game.Step();
                continue;
            }
            if (TryTap(game, GameDriver.Find<ReviveView>(), "BTN_NoThanks")
                || TryTap(game, GameDriver.Find<TimeExtensionView>(), "BTN_NoThanks")
                || TryTap(game, GameDriver.Find<RankingView>(), "GO_TaptoContinue")
                || TryTap(game, GameDriver.Find<RewardView_TimeAttack>(), "BTN_NoThanks")) continue;
            game.Step();
        }
        return Lobby.LobbyView!;
    }

    static bool TryTap(GameDriver game, Engine.Scene.Component? view, string button)
    {
        if (view is null || UiProbe.WhyNotPressable(button, out _) is not null) return false;
        game.Tap(button);
        return true;
    }

    /// <summary>From a fresh data folder: the first game, lost, and the lobby after it ready for touches.</summary>
    public static LobbyView AfterFirstGame(GameDriver game)
    {
        Reach(game);
        PlayGame(game);
        return WaitReady(game);
    }

    /// <summary>
    /// Starts again on saved data: <paramref name="write"/> sets the player's records once the game is up (the
    /// records are saved after it), then the game restarts on that data folder and the lobby's entry runs.
    /// </summary>
    public static LobbyView WithSavedData(GameDriver game, Action write)
    {
        Reach(game);
        write();
        UserData.Save();
        game.Restart();
        return WaitReady(game);
    }
}

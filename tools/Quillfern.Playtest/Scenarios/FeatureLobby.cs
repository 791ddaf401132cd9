using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Progress;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.Social;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The lobby features' scenarios start here: the shipped game over the local stand-ins, brought to its real lobby
/// for a player with some games behind them, restarted on the same data, and driven across the wall clock.
/// </summary>
static class FeatureLobby
{
    /// <summary>Addresses the social scenario checks; set only on a headless device, which opens nothing for real.</summary>
    public static readonly SocialLinks TestLinks = new()
    {
        Youtube = "https://video.example.com/cubecoil",
        Tiktok = "https://clips.example.com/@cubecoil",
        Instagram = "https://photos.example.com/cubecoil",
    };

    public static void Boot(GameHost host)
    {
        RealLobby.Boot(host);
        if (host.Options.Device is HeadlessDevice) Assets.Register(SocialLinks.ResourcePath, static () => TestLinks);
    }

    /// <summary>A player with <paramref name="attempts"/> games played, at the lobby once its entry is over.</summary>
    public static LobbyView Player(GameDriver game, int attempts, Action? write = null) =>
        RealLobby.WithSavedData(game, () =>
        {
            UserData.TotalAttemptCount = attempts;
            write?.Invoke();
        });

    /// <summary>Quits and starts again on the same data, back to a lobby that takes touches.</summary>
    public static LobbyView Restart(GameDriver game)
    {
        game.Restart();
        return RealLobby.WaitReady(game);
    }

    /// <summary>
    /// A short game from the lobby's tap to start: a second of play, the clock run down, every offer at its end
    /// declined (a shadow skin's too), and back at a lobby that takes touches.
    /// </summary>
    public static LobbyView AfterGame(GameDriver game)
    {
        game.Tap("BTN_TapToStart");
        game.WaitUntil(() => GameFlowManager.Flow == EFlowType.Game_Start && Field?.TimeAttackPlayer is not null, 10, "the game to start");
        game.StepSeconds(1);
        if (GameFlowManager.Flow == EFlowType.Game_Start) Field!.ExtendTime(2 - Field.LeftTime);
        for (var i = 0; !(GameFlowManager.Flow == EFlowType.Lobby_Enter && Lobby.LobbyView is { IsActive: true }); i++)
        {
            if (i > 90 * GameDriver.StepsPerSecond) throw new ScenarioFailedException($"The game did not come back to the lobby (flow {GameFlowManager.Flow}).");
            if (TryTap<ReviveView>(game, "BTN_NoThanks") || TryTap<TimeExtensionView>(game, "BTN_NoThanks") || TryTap<RankingView>(game, "GO_TaptoContinue")
                || TryTap<RewardView_TimeAttack>(game, "BTN_NoThanks") || TryTap<SkinRewardView>(game, "BTN_NoThanks")) continue;
            game.Step();
        }
        return RealLobby.WaitReady(game);
    }

    /// <summary>
    /// Takes whatever the lobby's entry offers before it takes touches (a stage's claim, a slot of skins, a reward
    /// popup, a new skin), then waits for the lobby to be ready.
    /// </summary>
    public static LobbyView TakeEntryRewards(GameDriver game, double maxSeconds = 60)
    {
        for (var i = 0; !RealLobby.IsReady(Lobby.LobbyView!); i++)
        {
            if (i > maxSeconds * GameDriver.StepsPerSecond) throw new ScenarioFailedException("The lobby's entry did not end.");
            if (TapIn<SkinRewardView>(game, "BTN_TapToContinue") || TapIn<SkinSlotView>(game, "BTN_Claim")
                || TapIn<GlobalRewardView>(game, "BTN_Get") || TapIn<ProgressRewardView>(game, "BTN_Get"))
            {
                game.StepSeconds(1);
                continue;
            }
            game.Step();
        }
        return Lobby.LobbyView!;
    }

    /// <summary>Taps the named button inside the shown screen of type T, when a press would reach it.</summary>
    public static bool TapIn<T>(GameDriver game, string button) where T : Engine.Scene.Component
    {
        if (GameDriver.Find<T>() is not { } screen || Descendant(screen.Node, button) is not { ActiveInHierarchy: true } node) return false;
        var point = UiQuery.Center(node);
        if (Engine.UI.EventSystem.Current.Raycast(point) is not { } hit || !hit.Transform.IsChildOf(node.Transform)) return false;
        game.TapAt(point);
        return true;
    }

    static Engine.Scene.Node? Descendant(Engine.Scene.Node node, string name)
    {
        if (node.Name == name) return node;
        foreach (var child in node.Transform.Children)
            if (Descendant(child.Node, name) is { } found) return found;
        return null;
    }

    static FieldSetting_TimeAttack? Field => GameFlowManager.FieldSetting as FieldSetting_TimeAttack;

    static bool TryTap<T>(GameDriver game, string button) where T : Engine.Scene.Component
    {
        if (!game.Shows<T>() || UiProbe.WhyNotPressable(button, out _) is not null) return false;
        game.Tap(button);
        return true;
    }

    /// <summary>Sets the device's clock to a local time, forwards or back, and lets a few steps pass.</summary>
    public static void SetClock(GameDriver game, DateTime local)
    {
        game.AdvanceClock(local - GameClock.Now);
        game.Step(10);
    }

    /// <summary>Waits until a video has loaded, as a player would find one ready; it plays to its end by itself.</summary>
    public static void VideoReady(GameDriver game) => game.WaitUntil(AdManager.IsRewardedAdReady, 20, "a video to load");

    /// <summary>The next video is closed before its end, so it pays nothing.</summary>
    public static void NextVideoClosedEarly() => RealLobby.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(ShowOutcome.CloseEarly);

    /// <summary>Steps until the video in front has gone and its answer is in.</summary>
    public static void VideoOver(GameDriver game)
    {
        game.Step(5);
        game.WaitUntil(() => !AdsHelper.RewardedVideo.IsShowing, 20, "the video to end");
        game.Step(10);
    }

    public static void Expect(bool ok, string fault)
    {
        if (!ok) throw new ScenarioFailedException(fault);
    }
}

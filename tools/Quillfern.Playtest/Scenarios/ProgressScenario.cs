using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Progress;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The stage track on the real lobby: a first game reaches the first box, whose Get pays once through the
/// reward popup; locked stops list their contents; a boss win pays the rest of the stage in the claim view, the
/// ground changes and the next track arrives; the next boss win brings the slot machine, a redraw, a claim. After
/// a restart the coins, gems, skins and track are as they were left.
/// </summary>
public sealed class ProgressScenario : Scenario
{
    public override string Name => "progress";

    public override string Description => "Claims a box of the stage track, beats the boss, takes the stage claim and the slot machine in the real lobby; checks it all after a restart.";

    public override Action<GameHost> Boot => RealLobby.Boot;

    public override void Run(GameDriver game)
    {
        // The first game ends past the first box's level, lost to the boss.
        RealLobby.Reach(game);
        var lobby = RealLobby.PlayGame(game, onStart: field => GrowTo(field, FirstStopLevel()));
        game.WaitUntil(() => ProgressManager.Instance.View is not null, 8, "the track");
        game.StepSeconds(1.2);
        game.Shot("lobby-after-game");
        lobby = RealLobby.WaitReady(game);
        var track = ProgressManager.Instance;
        Check(track.CurrentStage == 1 && track.Progression == 0, "the stage-1 track with nothing claimed");
        Check(track.View!.RTF_Guide?.Node.ActiveInHierarchy == true, "the hand points at the reached box");
        game.Shot("track-guide");

        game.Tap("Stop_1");
        game.StepSeconds(0.5);
        game.Shot("locked-box-info");
        game.Tap("Stop_2");
        game.StepSeconds(0.5);
        game.Shot("boss-info");
        game.StepSeconds(1);

        var coins = RealLobby.CoinsBesidesLobbyCoins;
        game.Tap("Stop_0");
        var popup = game.WaitFor<GlobalRewardView>(3);
        game.WaitUntil(() => popup.BTN_Get?.Node.ActiveInHierarchy == true, 4, "the popup's Get");
        // The opened box keeps every touch off for a moment while its rewards set off.
        game.WaitUntil(() => UiProbe.WhyNotPressable("BTN_Get", out _) is null, 3, "the box's touch blocker to go");
        game.StepSeconds(0.4);
        game.Shot("reward-popup");
        var shown = popup.Panels.Sum(p => p.Value);
        // A second tap on the same spot while the first pays must not pay again.
        Check(UiProbe.WhyNotPressable("BTN_Get", out var get) is null, "the popup's Get can be pressed");
        game.TapAt(get);
        game.TapAt(get);
        // The coins burst from the middle of the screen and fly to the counter.
        game.StepSeconds(0.25);
        game.Shot("reward-flight");
        game.WaitUntil(() => GameDriver.Find<GlobalRewardView>() is null, 4, "the popup to pay and close");
        game.StepSeconds(0.6);
        game.Shot("reward-paid");
        var boxPaid = RealLobby.CoinsBesidesLobbyCoins - coins;
        Check(shown > 0 && boxPaid == shown, $"the box paid its {shown} coins once (paid {boxPaid})");
        Check(track.Progression == 1, "the box is counted once");
        Check(RealLobby.IsReady(lobby), "the lobby takes touches after the popup");

        // The boss is beaten: the rest of stage 1 opens into tiles, the ground changes, stage 2's track arrives.
        var gems = UserData.Gem;
        coins = User.Coin;
        RealLobby.PlayGame(game, winBoss: true);
        game.WaitUntil(() => track.RewardView is { } v && v.BTN_Get?.Node.ActiveInHierarchy == true, 15, "the stage claim's Get");
        game.StepSeconds(0.6);
        game.Shot("stage-claim");
        GetStaysOpen(game, track.RewardView!, 6);
        var ground = Ground();
        PressGetThroughAnAd(game, track.RewardView!);
        game.StepSeconds(0.25);
        game.Shot("stage-claim-flight");
        game.WaitUntil(() => track.CurrentStage == 2 && track.View is not null, 10, "the promotion");
        game.StepSeconds(1.5);
        game.Shot("next-track");
        Check(UserData.Gem > gems && RealLobby.CoinsBesidesLobbyCoins > coins, "the stage claim paid its coins and gems");
        Check(track.Progression == 0, "the new track starts with nothing claimed");
        Check(Ground() != ground, $"the ground changed (still {ground})");
        RealLobby.WaitReady(game);

        // The next boss: stage 2's stops hold a slot-machine play after its coins and gems.
        var skins = SkinShopManager.Instance.HasSkinCount;
        RealLobby.PlayGame(game, winBoss: true);
        game.WaitUntil(() => track.RewardView is { } v && v.BTN_Get?.Node.ActiveInHierarchy == true, 15, "the second claim's Get");
        game.StepSeconds(0.6);
        game.Shot("stage-claim-with-slot");
        game.Tap("BTN_Get");
        game.WaitUntil(() => SkinSlotManager.View is not null, 6, "the slot machine");
        game.StepSeconds(2.2);
        game.Shot("slot-machine");
        // A cancelled redraw keeps the three skins and both buttons.
        RealLobby.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(Platform.Ads.ShowOutcome.CloseEarly);
        var drawn = SkinSlotManager.View!.Panels.Keys.ToList();
        game.Tap("BTN_Refresh");
        game.WaitUntil(() => !Game.Services.Ads.AdsHelper.RewardedVideo.IsShowing, 30, "the cancelled redraw");
        game.StepSeconds(0.5);
        Check(SkinSlotManager.View!.Panels.Keys.SequenceEqual(drawn), "a cancelled redraw keeps the three skins");
        game.Tap("BTN_Refresh");
        game.WaitUntil(() => SkinSlotManager.RerollRVCount == 1, 30, "the redraw");
        game.StepSeconds(2.2);
        game.Shot("slot-redrawn");
        var chosen = SkinSlotManager.View!.SelectedSkinId;
        game.Tap("BTN_Claim");
        game.StepSeconds(1.6);
        game.Shot("slot-skin");
        game.Tap("BTN_TapToContinue");
        game.WaitUntil(() => track.CurrentStage == 3 && track.View is not null, 10, "the second promotion");
        game.StepSeconds(1.5);
        game.Shot("stage-3-track");
        Check(SkinShopManager.Instance.HasSkin(chosen) && SkinShopManager.Instance.HasSkinCount == skins + 1, "the slot machine granted the chosen skin");
        RealLobby.WaitReady(game);

        var paid = (User.Coin, UserData.Gem);
        var owned = SkinShopManager.Instance.HasSkinList.ToList();
        game.Restart();
        RealLobby.WaitReady(game);
        track = ProgressManager.Instance;
        Check((RealLobby.CoinsBesidesLobbyCoins, UserData.Gem) == paid, "the coins and gems survive a restart");
        Check(SkinShopManager.Instance.HasSkinList.SequenceEqual(owned), "the skins survive a restart");
        Check(track.CurrentStage == 3 && track.Progression == 0 && GameDriver.Find<ProgressRewardView>() is null, "the track survives a restart and no claim replays");
        game.StepSeconds(0.6);
        game.Shot("after-restart");
        game.Measure("coins", paid.Coin);
        game.Measure("gems", paid.Gem);
    }

    static string? Ground() => (GameFlowManager.CurrentField as FieldSetting_TimeAttack)?.Ground?.Node.Name;

    /// <summary>The first stop of stage 1: the level a first game must reach.</summary>
    static int FirstStopLevel() => Game.Core.Statics.ProgressData.GetDataList(1)![0].level;

    /// <summary>Eats its way up to the level, staying below the boss so that it still loses.</summary>
    static void GrowTo(FieldSetting_TimeAttack field, int level)
    {
        var player = field.TimeAttackPlayer!;
        var cap = (field.BossSnake?.Level ?? int.MaxValue) - 1;
        while (player.Level < Math.Min(level, cap)) player.TryAddBody(true, true);
    }

    static void Check(bool condition, string what)
    {
        if (!condition) throw new ScenarioFailedException("Expected: " + what);
    }

    /// <summary>Once the tiles have counted up, nothing comes over any part of Get while the player reads them.</summary>
    static void GetStaysOpen(GameDriver game, ProgressRewardView claim, double seconds)
    {
        for (var end = game.Steps + (int)(seconds * GameDriver.StepsPerSecond); game.Steps < end; game.Step(6))
            if (UiProbe.WhatCovers(claim.BTN_Get!.Node) is { } covered)
                throw new ScenarioFailedException($"Expected the stage claim's Get open to a press: {covered}.");
    }

    /// <summary>
    /// One press claims, whatever ad comes between: a full-screen ad (the lobby's idle ad may fall due at any moment)
    /// opens while Get is held, the finger comes up under the ad, and once the ad is closed the claim pays without a
    /// second press.
    /// </summary>
    static void PressGetThroughAnAd(GameDriver game, ProgressRewardView claim)
    {
        game.WaitUntil(AdManager.IsInterstitialReady, 10, "an interstitial to load");
        RealLobby.Sdks.Mediation.Interstitial.Script.Shows.Enqueue(ShowOutcome.WaitForPlayer);
        if (UiProbe.WhyNotPressable("BTN_Get", out var get) is { } reason) throw new ScenarioFailedException($"Cannot press BTN_Get: {reason}.");
        game.PointerDown(get);
        game.Step();
        AdManager.ShowInterstitial(null, "Lobby_Idle", true, 0);
        game.WaitUntil(() => game.Host.Suspended, 3, "the ad's card over the claim");
        game.PointerUp(get + new Vector2(0, 40));
        game.Step();
        game.StepSeconds(0.5);
        game.Shot("stage-claim-under-ad");
        Check(!claim.IsGranting, "the claim paid before the ad closed");
        game.Tap("BTN_AdClose");
        game.WaitUntil(() => !game.Host.Suspended, 3, "the ad's card to close");
        game.WaitUntil(() => claim.IsDestroyed || claim.IsGranting, 2, "the claim to pay on the press made before the ad");
    }
}

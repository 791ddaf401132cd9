using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Progress;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Meta.Skins;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The stage track through taps: a locked box lists its rewards, the ready box pays through the reward popup,
/// then a boss win pays the rest of the stage in the claim view and the next stage's track arrives; the next
/// boss win brings a slot-machine play. After a
/// restart the coins, the gems and the track are as they were left.
/// </summary>
public sealed class ProgressScenario : Scenario
{
    public override string Name => "progress";

    public override string Description => "Claims a box of the stage track, beats the boss, takes the stage claim and sees the next track; checks it all after a restart.";

    public override Action<GameHost> Boot => MetaLobby.Boot;

    public override void Run(GameDriver game)
    {
        var lobby = MetaLobby.Open(game);
        UserData.StageMaxLevel = 40;
        var progress = ProgressManager.Instance;
        var entered = false;
        progress.Show(lobby.ProgressAnchor, UserData.Stage, UserData.StageMaxLevel, null, () => entered = true);
        game.WaitUntil(() => entered, 3, "the track to fade in");
        game.StepSeconds(0.6);
        game.Shot("track");

        game.Tap("Stop_1");
        game.StepSeconds(0.4);
        game.Shot("locked-box-info");
        game.Tap("Stop_2");
        game.StepSeconds(0.4);
        game.Shot("boss-info");
        game.StepSeconds(0.8);

        var coins = User.Coin;
        game.Tap("Stop_0");
        game.WaitFor<GlobalRewardView>(3);
        game.StepSeconds(1.2);
        game.Shot("reward-popup");
        game.Tap("BTN_Get");
        game.WaitUntil(() => GameDriver.Find<GlobalRewardView>() is null, 3, "the popup to pay and close");
        game.StepSeconds(0.4);
        game.Shot("reward-paid");
        Check(User.Coin > coins, "the box paid its coins");
        Check(progress.Progression == 1, "the box is counted once");
        game.StepSeconds(1.5);
        game.Shot("track-after-box");

        // The boss is beaten: the lobby opens again on stage 2 with the old stage's stops unpaid.
        var gems = UserData.Gem_Coin;
        progress.Hide();
        UserData.Stage = 2;
        UserData.StageMaxLevel = 1;
        UserData.Save();
        var promoted = false;
        var grounds = 0;
        progress.Show(lobby.ProgressAnchor, UserData.Stage, UserData.StageMaxLevel, (_, _, next) =>
        {
            grounds++;
            next();
        }, () => promoted = true);
        game.WaitFor<ProgressRewardView>(3);
        game.StepSeconds(2.6);
        game.Shot("stage-claim-opening");
        game.WaitUntil(() => GameDriver.Find<ProgressRewardView>()?.BTN_Get?.Node.ActiveInHierarchy == true, 10, "the claim's Get");
        game.StepSeconds(0.6);
        game.Shot("stage-claim");
        game.Tap("BTN_Get");
        game.WaitUntil(() => promoted, 6, "the promotion");
        game.StepSeconds(0.3);
        game.Shot("next-track");
        Check(grounds == 1, "the ground changes once");
        Check(UserData.Gem_Coin > gems, "the stage claim paid its gems");
        Check(progress.CurrentStage == 2 && progress.Progression == 0, "the track moved to stage 2");

        // The next boss: stage 2's stops hold a slot-machine play, which opens once the coins and gems are paid.
        progress.Hide();
        UserData.Stage = 3;
        UserData.Save();
        promoted = false;
        progress.Show(lobby.ProgressAnchor, 3, 1, (_, _, next) => next(), () => promoted = true);
        game.WaitUntil(() => GameDriver.Find<ProgressRewardView>()?.BTN_Get?.Node.ActiveInHierarchy == true, 12, "the second claim's Get");
        game.StepSeconds(0.6);
        game.Shot("stage-claim-with-slot");
        var skins = SkinShopManager.Instance.HasSkinCount;
        game.Tap("BTN_Get");
        game.WaitUntil(() => SkinSlotManager.View is not null, 4, "the slot machine");
        game.StepSeconds(2.2);
        game.Shot("slot-machine");
        game.Tap("BTN_Claim");
        game.StepSeconds(1.6);
        game.Shot("slot-skin");
        game.Tap("BTN_TapToContinue");
        game.WaitUntil(() => promoted, 6, "the second promotion");
        game.StepSeconds(0.3);
        game.Shot("stage-3-track");
        Check(SkinShopManager.Instance.HasSkinCount == skins + 1, "the slot machine granted one skin");
        Check(progress.CurrentStage == 3, "the track moved to stage 3");

        var paidCoins = User.Coin;
        var paidGems = UserData.Gem_Coin;
        game.Restart();
        lobby = MetaLobby.Open(game);
        Check(User.Coin == paidCoins, "the coins survive a restart");
        Check(UserData.Gem_Coin == paidGems, "the gems survive a restart");
        Check(ProgressManager.Instance.CurrentStage == 3 && ProgressManager.Instance.Progression == 0, "the track survives a restart");
        entered = false;
        ProgressManager.Instance.Show(lobby.ProgressAnchor, 3, 1, null, () => entered = true);
        game.WaitUntil(() => entered, 3, "the stage-3 track");
        game.StepSeconds(0.6);
        game.Shot("after-restart");
        game.Measure("coins", paidCoins);
        game.Measure("gems", paidGems);
    }

    static void Check(bool condition, string what)
    {
        if (!condition) throw new InvalidOperationException("Expected: " + what);
    }
}

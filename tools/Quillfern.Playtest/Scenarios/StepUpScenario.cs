using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.StepUp;
using Quillfern.Game.Meta.Upgrade;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.FeatureLobby;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The step-up ladder from the real lobby: it unlocks after the second game with a red dot, the first rung is
/// free and puts the dot out, and after a restart the claim and the guide still stand; every other rung costs a
/// video (one closed early pays nothing and leaves the rung ready for the next opening), each claim stamps its
/// rung, lights the next after a moment and slides the arrow down, then the countdown and the main box. The
/// ladder holds past midnight until one in the morning, a clock set back keeps it, and across a year's end the
/// next one comes, its countdown reading the full hours left.
/// </summary>
public sealed class StepUpScenario : Scenario
{
    public override string Name => "step-up";

    public override string Description => "Claims step-up rungs by taps in the real lobby, checks them after a restart, and drives the ladder across midnight, a year's end and a clock set back.";

    public override Action<Engine.Hosting.GameHost>? Boot => FeatureLobby.Boot;

    public override void Run(GameDriver game)
    {
        upgraded = 0;
        var lobby = Player(game, 2);
        Expect(Settings.GetInt(LobbyView.KEY_OPEN_STEPUP) == 1 && lobby._stepUpButton is { GO.ActiveSelf: true }, "the step-up did not unlock after two games");
        Expect(lobby._luckyspinButton is { GO.ActiveSelf: false }, "the lucky spin unlocked before its third game");
        game.Step(2);
        Expect(RedDot(lobby), "a new player's step-up button shows no red dot");
        game.StepSeconds(0.5);
        game.Shot("lobby-unlocked");

        var view = Open(game);
        game.Shot("ladder-new");
        Expect(view.SubPanels[0].IsFree && view.RTF_Guide.Node.ActiveSelf, "the first rung is not free, or no hand points at it");
        TextFit.InEveryLanguage(game, "ladder-new", Game.Core.Localize.ELanguage.French, Game.Core.Localize.ELanguage.Korean);
        var upgrades = UpgradeWatch.Take();
        game.Tap("BTN_Sub0");
        Dismiss(game);
        upgrades.ExpectFollowed();
        game.StepSeconds(1);
        game.Shot("free-claimed");
        Expect(StepUpManager.Instance is { SubProgression: 1, MainProgression: 1, GuideDone: true }, "the free rung was not counted");
        game.Tap("BTN_Close");
        game.Step(3);
        Expect(!RedDot(lobby), "the red dot stays after the free rung");

        lobby = Restart(game);
        var again = StepUpManager.Instance;
        Expect(again is { GuideDone: true, SubProgression: 1, MainProgression: 1 } && !RedDot(lobby),
            $"after a restart: guide {again.GuideDone}, sub {again.SubProgression}, main {again.MainProgression}");
        view = Open(game);
        game.Shot("reopened");
        var count = view.SubPanels.Count;

        // A video closed before its end pays nothing; the rung stays ready, but its button waits for the next opening.
        NextVideoClosedEarly();
        ClaimByVideo(game, 1, expectPaid: false);
        Expect(view.SubPanels[1].State == EPanelState.Ready && !view.SubPanels[1].BTN_Get.IsInteractable, "after a video closed early the rung is not ready, or its button still answers");
        game.Tap("BTN_Close");
        game.Step(3);
        view = Open(game);
        ClaimByVideo(game, 1, expectPaid: true, shoot: true);
        Expect(view.SubPanels[1].State == EPanelState.Completed && view.SubPanels[2].State == EPanelState.Ready, "the claimed rung is not stamped, or the next one did not light up");
        var arrowAt = view.VLG_SubStepUpLayout.Transform.Children.ToList().IndexOf(view.RTF_SubStepArrow);
        Expect(arrowAt == 3, $"the arrow stands at child {arrowAt}, not right below the rung to claim");
        for (var i = 2; i < count; i++) ClaimByVideo(game, i, expectPaid: true);
        game.StepSeconds(1.5);
        game.Shot("countdown");
        var main = StepUpManager.Instance.MainProgression;
        Expect(main >= count, $"the sub claims counted {main} towards the main reward");
        Expect(view.CLS_Timer.AMT_Popup.GetCurrentState().IsName(StepUpView.ANI_SHOW) && view.AMT_SubStepUpPanel.GetCurrentState().IsName(StepUpView.ANI_HIDE),
            "every rung claimed, yet the countdown did not come in place of the column");
        Expect(view.MainPanel is { State: EPanelState.Ready } && view.MainPanel.GO_ReadyGet.ActiveSelf, "the main reward did not turn ready with its videos counted");

        game.Tap("BTN_Open");
        game.StepSeconds(1.5);
        Dismiss(game);
        Expect(StepUpManager.Instance.MainProgression == 0, "the main reward kept its progress");
        game.Shot("main-claimed");
        game.Tap("BTN_Close");
        var drawn = StepUpManager.Instance.DataID;
        var drawnAt = GameClock.Now;

        // Past midnight the ladder stands until one in the morning; a clock set back two days keeps it too.
        SetClock(game, drawnAt.Date.AddDays(1).AddMinutes(30));
        Expect(Reopened(game) == (drawn, count), "the ladder was replaced before one in the morning");
        SetClock(game, drawnAt.AddDays(-2));
        Expect(Reopened(game) == (drawn, count), "setting the clock back replaced the ladder");
        SetClock(game, drawnAt.Date.AddDays(1).AddHours(1).AddMinutes(1));
        view = Open(game);
        Expect(StepUpManager.Instance.SubProgression == 0 && StepUpManager.Instance.RefreshDate.Date == GameClock.Now.Date, "no new ladder after one in the morning");
        Expect(!view.SubPanels.Any(p => p.IsFree), "a later ladder has a free rung");
        game.Shot("next-day");
        game.Tap("BTN_Close");

        // Half an hour into the new year a new ladder comes, and it lasts until one in the morning of the next day.
        SetClock(game, new DateTime(GameClock.Now.Year + 1, 1, 1, 0, 30, 0));
        lobby = Restart(game);
        view = Open(game);
        Expect(StepUpManager.Instance.SubProgression == 0 && StepUpManager.Instance.RefreshDate.Year == GameClock.Now.Year, "no new ladder in the new year");
        for (var i = 0; i < view.SubPanels.Count; i++) ClaimByVideo(game, i, expectPaid: true);
        game.StepSeconds(1);
        // Twenty-four and a half hours are left: the clock reads the full hours, not the hours of the day.
        Expect(view.CLS_Timer.TMP_LeftTime.Text.StartsWith("24:2", StringComparison.Ordinal), $"the countdown reads {view.CLS_Timer.TMP_LeftTime.Text} with 24 h 30 min left");
        game.Shot("new-year-countdown");
        game.Measure("sub-rewards", count);
        game.Measure("upgrade-rewards", upgraded);
        game.Measure("countdown", view.CLS_Timer.TMP_LeftTime.Text);
    }

    static bool RedDot(LobbyView lobby) => lobby._stepUpButton!.RedDot.Node.ActiveSelf;

    static StepUpView Open(GameDriver game)
    {
        game.Tap("BTN_StepUp");
        var view = game.WaitFor<StepUpView>();
        game.StepSeconds(0.1);
        Expect(!view.IsReady, "the popup takes touches before it has come in");
        game.WaitUntil(() => view.IsReady, 3, "the popup to come in");
        game.StepSeconds(0.3);
        return view;
    }

    /// <summary>Opens the popup afresh and reads its offer and claims, then closes it.</summary>
    static (int Row, int Claimed) Reopened(GameDriver game)
    {
        Open(game);
        var seen = (StepUpManager.Instance.DataID, StepUpManager.Instance.SubProgression);
        game.Tap("BTN_Close");
        game.Step(3);
        return seen;
    }

    static void ClaimByVideo(GameDriver game, int rung, bool expectPaid, bool shoot = false)
    {
        var before = StepUpManager.Instance.SubProgression;
        VideoReady(game);
        var upgrades = UpgradeWatch.Take();
        game.Tap($"BTN_Sub{rung}");
        VideoOver(game);
        Dismiss(game);
        if (shoot)
        {
            // Mid-sequence: the rung stamped, the next still waiting to light up.
            game.StepSeconds(0.3);
            game.Shot("rung-stamped");
        }
        var view = game.WaitFor<StepUpView>();
        game.WaitUntil(() => !view.IsRefreshing, 8, "the claim's sequence to end");
        game.StepSeconds(0.5);
        upgrades.ExpectFollowed();
        var paid = StepUpManager.Instance.SubProgression == before + 1;
        Expect(paid == expectPaid, $"rung {rung}: {(paid ? "paid after a video closed early" : "not claimed by its video")}");
    }

    /// <summary>
    /// The lobby's upgrades before a claim: a rung that pays upgrade steps must move the lobby's buttons to the new
    /// price at once, and a start-level step must grow the lobby's snake, as a bought step does.
    /// </summary>
    sealed record UpgradeWatch(Dictionary<EUpgradeType, (int Count, string Price)> Before, int Level)
    {
        public static UpgradeWatch Take() =>
            new(UpgradeManager.Types.ToDictionary(t => t, t => (UpgradeManager.Count(t), UpgradeManager.Buttons![t].TMP_Cost!.Text)), LobbyLevel());

        static int LobbyLevel() => ((PlayerSnake)MetaServices.Player()!).Level;

        public void ExpectFollowed()
        {
            foreach (var (type, (count, price)) in Before)
            {
                var steps = UpgradeManager.Count(type) - count;
                if (steps == 0) continue;
                upgraded++;
                var now = UpgradeManager.Buttons![type].TMP_Cost!.Text;
                Expect(now != price, $"{steps} {type} step(s) from the ladder left the lobby's button at its old price {price}");
                if (type == EUpgradeType.Level)
                    Expect(LobbyLevel() == Level + steps,
                        $"{steps} start-level step(s) from the ladder took the lobby's snake from level {Level} to {LobbyLevel()}");
            }
        }
    }

    /// <summary>Claims in this run that paid upgrade steps.</summary>
    static int upgraded;

    /// <summary>Takes whatever reward screen a claim opened: the shared reward popup or a skin.</summary>
    static void Dismiss(GameDriver game)
    {
        game.Step(30);
        for (var i = 0; i < 8; i++)
        {
            // A skin won inside a box shows over the box's own popup.
            if (game.Shows<SkinRewardView>())
            {
                game.StepSeconds(1);
                game.Tap("BTN_TapToContinue", 6);
            }
            else if (game.Shows<GlobalRewardView>())
            {
                game.StepSeconds(1.5);
                game.Tap("BTN_Get", 6);
            }
            else return;
            game.StepSeconds(1.5);
        }
    }
}

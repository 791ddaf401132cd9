using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Luckyspin;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The lucky spin as a player meets it: the free wheel turns and stops on the piece it pays, the last free spin
/// turns into the video wheel, a video pays a spin and starts the cooldown, the counts survive a restart, a new
/// day brings the free spin back, and setting the clock back gives nothing extra.
/// </summary>
public sealed class LuckySpinScenario : Scenario
{
    public override string Name => "lucky-spin";

    public override string Description => "Free and video spins through real taps, payout under the pointer, transition, cooldown, restart and the clock.";

    public override Action<GameHost>? Boot => LobbyFeaturesBoot.Start;

    public override void Run(GameDriver game)
    {
        game.WaitFor<LobbyStandIn>();
        game.Step(30);
        game.Shot("lobby");

        var view = Open(game);
        game.Shot("free-wheel");
        TextFit.InEveryLanguage(game, "free-wheel", ELanguage.German, ELanguage.Japanese);
        SpinAndCheck(game, view, ELuckyspinGrade.Normal, "BTN_FreeSpin_Normal", "free");
        game.WaitUntil(() => view.PanelOf(ELuckyspinGrade.Normal)!.Board.Node.GetComponentInChildren<RouletteTranslatePanel>() is { State: not null }, 4, "the turn to the video wheel");
        game.StepSeconds(1.2);
        game.Shot("transition");
        game.WaitUntil(() => Shown(view, ELuckyspinGrade.Special), 5, "the video wheel");
        game.StepSeconds(0.5);
        game.Shot("video-wheel");

        SpinAndCheck(game, view, ELuckyspinGrade.Special, "BTN_ExtraSpin_Special", "video");
        game.WaitUntil(() => !view.IsTouchBlocked, 4, "the touches back");
        game.Shot("cooldown");
        game.Tap("BTN_Cooltime_Special");
        game.StepSeconds(0.4);
        game.Shot("cooldown-toast");

        TextFit.InEveryLanguage(game, "cooldown", ELanguage.Russian, ELanguage.ChineseTraditional);
        game.Tap("BTN_Close_Special");
        game.WaitUntil(() => !LuckyspinManager.Exists, 2, "the lucky spin to close");
        var (coins, gems) = (User.Coin, UserData.Gem);
        game.Restart();
        game.WaitFor<LobbyStandIn>();
        Expect(User.Coin == coins && UserData.Gem == gems, $"balances after a restart: {User.Coin}/{UserData.Gem}, expected {coins}/{gems}");
        var model = LuckyspinModel.Instance;
        Expect(model.GetRouletteInst(ELuckyspinGrade.Normal).DailySpinCount == 1 && model.GetRouletteInst(ELuckyspinGrade.Special).DailySpinCount == 1,
            "the day's spins did not survive the restart");
        Expect(model.CheckSpinable(ELuckyspinGrade.Special) == ELuckyspinResult.Cooling, "the video wheel's cooldown did not survive the restart");

        // Past midnight the free spin is back, and the red dot would say so.
        var untilMidnight = game.Now.Date.AddDays(1) - game.Now.UtcDateTime + TimeSpan.FromMinutes(1);
        game.AdvanceClock(untilMidnight);
        game.Step(10);
        Expect(model.CheckSpinable(ELuckyspinGrade.Normal) == ELuckyspinResult.Success && LuckyspinButton.IsActiveRedDot(), "no free spin on the new day");
        view = Open(game);
        Expect(Shown(view, ELuckyspinGrade.Normal), "the free wheel is not shown on the new day");
        SpinAndCheck(game, view, ELuckyspinGrade.Normal, "BTN_FreeSpin_Normal", "new-day");
        game.WaitUntil(() => Shown(view, ELuckyspinGrade.Special), 8, "the video wheel again");

        // Setting the clock back to yesterday starts no new day and no longer wait.
        game.AdvanceClock(TimeSpan.FromDays(-1));
        game.Step(10);
        Expect(model.CheckSpinable(ELuckyspinGrade.Normal) == ELuckyspinResult.NotEnoughCount, "setting the clock back gave a free spin");
        Expect(model.GetRouletteInst(ELuckyspinGrade.Special).CurrentCooltime <= LuckyspinModel.GetCooltime(ELuckyspinGrade.Special),
            "setting the clock back made the cooldown longer than one interval");
        game.Measure("coins", User.Coin);
        game.Measure("gems", UserData.Gem);
    }

    static LuckyspinView Open(GameDriver game)
    {
        game.Tap("BTN_Luckyspin");
        var view = game.WaitFor<LuckyspinView>();
        game.StepSeconds(0.6);
        return view;
    }

    static bool Shown(LuckyspinView view, ELuckyspinGrade grade) => view.PanelOf(grade) is { Node.ActiveInHierarchy: true } p && !p.Board.Node.GetComponentInParent<Game.Meta.Views.SimpleViewAnimator>()!.IsPlaying;

    /// <summary>Spins, then checks that the lit piece stands under the pointer and that its reward was paid.</summary>
    static void SpinAndCheck(GameDriver game, LuckyspinView view, ELuckyspinGrade grade, string button, string shot)
    {
        var panel = view.PanelOf(grade)!;
        var (coins, gems) = (User.Coin, UserData.Gem);
        game.Tap(button);
        game.WaitUntil(() => view.IsTouchBlocked, 10, "the spin to start");
        game.StepSeconds(1.4);
        game.Shot(shot + "-spinning");
        game.WaitUntil(() => panel.Board.Node.GetComponentsInChildren<RoulettePiece>().Any(p => p.Highlight.IsOn), 6, "the won piece to light");
        var won = panel.Board.Node.GetComponentsInChildren<RoulettePiece>().Single(p => p.Highlight.IsOn);
        var rest = ((won.RotationZ + panel.Board.Angle) % 360 + 360) % 360;
        Expect(rest < 0.01 || rest > 359.99, $"the wheel stopped {rest:0.##}° away from the won piece");
        game.StepSeconds(2.6);
        game.Shot(shot + "-won");
        var item = won.Item!;
        var paid = item.RewardType switch
        {
            ELuckyspinReward.Gold or ELuckyspinReward.Gold_Percent => User.Coin - coins,
            ELuckyspinReward.Gem => UserData.Gem - gems,
            _ => -1,
        };
        var expected = item.RewardType switch
        {
            ELuckyspinReward.Gold => (int)item.RewardValue,
            ELuckyspinReward.Gold_Percent => ViewUtil.GoldPercent(item.RewardValue),
            ELuckyspinReward.Gem => (int)item.RewardValue,
            _ => -1,
        };
        Expect(paid == expected, $"piece {item.ID} ({item.RewardType} {item.RewardValue}) paid {paid}, expected {expected}");
        game.WaitUntil(() => !view.IsTouchBlocked, 4, "the touches back");
    }

    static void Expect(bool ok, string fault)
    {
        if (!ok) throw new ScenarioFailedException(fault);
    }
}

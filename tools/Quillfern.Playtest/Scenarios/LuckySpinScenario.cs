/*
 * Plays the lucky spin through the real lobby, from the unlock to a clock that is set back. Run
 * goes through one continuous story in which each step relies on the spins, balances and clock
 * left by the one before, so the order of its parts matters. Open brings up the view, Shown tells
 * when a wheel has settled, and SpinAndCheck makes one spin and compares the player's records
 * before and after with the piece that lit. A broken expectation is reported through Expect with
 * its own message.
 */
using Quillfern.Engine.Storage;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Luckyspin;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.Views;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.FeatureLobby;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The lucky spin as a player meets it in the lobby: it unlocks after the third game with its red dot, the free
/// wheel stops on the piece it pays, the last free spin turns into the video wheel, a video pays a spin and
/// starts the cooldown; the counts survive a restart; midnight and a year's end bring the free spin back, and a
/// clock set back gives nothing extra.
/// </summary>
public sealed class LuckySpinScenario : Scenario
{
    public override string Name => "lucky-spin";

    public override string Description => "Free and video spins by taps in the real lobby, payout under the pointer, cooldown, restart, midnight, a year's end and a clock set back.";

    public override Action<Engine.Hosting.GameHost>? Boot => FeatureLobby.Boot;

    public override void Run(GameDriver game)
    {
        var lobby = Player(game, 3);
        // Checks the visible button and the stored unlock flag together, so neither can be right
        // alone.
        Expect(lobby._luckyspinButton is { GO.ActiveSelf: true } && Settings.GetInt(LobbyView.KEY_OPEN_LUCKYSPIN) == 1, "the lucky spin did not unlock after three games");
        game.StepSeconds(0.3);
        Expect(RedDot(lobby), "a free spin waits, yet the lucky-spin button shows no red dot");
        game.Shot("lobby-unlocked");

        var view = Open(game);
        game.Shot("free-wheel");
        TextFit.InEveryLanguage(game, "free-wheel", ELanguage.German, ELanguage.Japanese);
        SpinAndCheck(game, view, ELuckyspinGrade.Normal, "BTN_FreeSpin_Normal", "free");
        // Catches the turn between the wheels while it is under way; waiting for the video wheel
        // first would miss this shot.
        game.WaitUntil(() => view.Node.GetComponentInChildren<RouletteTranslatePanel>() is { State: not null }, 4, "the turn to the video wheel");
        game.StepSeconds(1.2);
        game.Shot("transition");
        game.WaitUntil(() => Shown(view, ELuckyspinGrade.Special), 5, "the video wheel");
        game.StepSeconds(0.5);
        game.Shot("video-wheel");

        SpinAndCheck(game, view, ELuckyspinGrade.Special, "BTN_ExtraSpin_Special", "video", video: true);
        game.Shot("cooldown");
        game.Tap("BTN_Cooltime_Special");
        game.StepSeconds(0.4);
        game.Shot("cooldown-toast");
        TextFit.InEveryLanguage(game, "cooldown", ELanguage.Russian, ELanguage.ChineseTraditional);
        game.Tap("BTN_Close_Special");
        game.WaitUntil(() => !LuckyspinManager.Exists, 2, "the lucky spin to close");
        game.StepSeconds(0.3);
        Expect(!RedDot(lobby), "the red dot stays with the day's free spin used");

        // Taken once the view has closed, so the payouts of both spins are already in these
        // balances.
        var (coins, gems) = (User.Coin, UserData.Gem);
        // Restart hands back the lobby of the new run, and the later red-dot checks must read that
        // one.
        lobby = Restart(game);
        var kept = RealLobby.CoinsBesidesLobbyCoins;
        Expect(kept == coins && UserData.Gem == gems, $"balances after a restart: {kept}/{UserData.Gem}, expected {coins}/{gems}");
        var model = LuckyspinModel.Instance;
        // One each: the free spin and the video spin made above.
        Expect(Spins(model, ELuckyspinGrade.Normal) == 1 && Spins(model, ELuckyspinGrade.Special) == 1, "the day's spins did not survive the restart");
        Expect(model.CheckSpinable(ELuckyspinGrade.Special) == ELuckyspinResult.Cooling, "the video wheel's cooldown did not survive the restart");

        // Just past midnight the free spin is back, and the red dot says so.
        SetClock(game, GameClockDate(game).AddDays(1).AddMinutes(1));
        // The clock stands at 00:01 of the next day, because GameClockDate gives midnight and a
        // day and a minute were added.
        Expect(RedDot(lobby) && model.CheckSpinable(ELuckyspinGrade.Normal) == ELuckyspinResult.Success, "no free spin after midnight");
        game.Shot("new-day-dot");
        view = Open(game);
        Expect(Shown(view, ELuckyspinGrade.Normal), "the free wheel is not shown on the new day");
        SpinAndCheck(game, view, ELuckyspinGrade.Normal, "BTN_FreeSpin_Normal", "new-day");
        // A spent free wheel gives way to the video wheel, and the close button tapped next
        // belongs to the latter.
        game.WaitUntil(() => Shown(view, ELuckyspinGrade.Special), 8, "the video wheel again");
        game.Tap("BTN_Close_Special");

        // Across the year's end: the last evening of the year spins, the first morning of the next spins again.
        SetClock(game, new DateTime(GameClockDate(game).Year, 12, 31, 23, 50, 0));
        view = Open(game);
        SpinAndCheck(game, view, ELuckyspinGrade.Normal, "BTN_FreeSpin_Normal", "new-year-eve");
        game.WaitUntil(() => Shown(view, ELuckyspinGrade.Special), 8, "the video wheel on new year's eve");
        game.Tap("BTN_Close_Special");
        // The year is read after the clock moved to 31 December, so adding one goes from 23:50 to
        // 00:05, fifteen minutes later. The day of the year falls back to 1 here, so a new day
        // cannot be told by that number growing.
        SetClock(game, new DateTime(GameClockDate(game).Year + 1, 1, 1, 0, 5, 0));
        Expect(RedDot(lobby) && model.CheckSpinable(ELuckyspinGrade.Normal) == ELuckyspinResult.Success, "no free spin on new year's day");
        view = Open(game);
        SpinAndCheck(game, view, ELuckyspinGrade.Normal, "BTN_FreeSpin_Normal", "new-year");
        game.WaitUntil(() => Shown(view, ELuckyspinGrade.Special), 8, "the video wheel on new year's day");
        game.Tap("BTN_Close_Special");

        // Setting the clock back to the old year starts no new day and no longer wait.
        SetClock(game, GameClockDate(game).AddDays(-1).AddHours(12));
        // From 1 January, one day back and twelve hours on is noon on 31 December, a day whose
        // free spin was already used.
        Expect(!RedDot(lobby) && model.CheckSpinable(ELuckyspinGrade.Normal) == ELuckyspinResult.NotEnoughCount, "setting the clock back gave a free spin");
        // Only the upper limit is checked, as the time left depends on when the last video spin
        // was made.
        Expect(model.GetRouletteInst(ELuckyspinGrade.Special).CurrentCooltime <= LuckyspinModel.GetCooltime(ELuckyspinGrade.Special),
            "setting the clock back made the cooldown longer than one interval");
        Restart(game);
        // Instance is read again because the model variable was taken before this restart.
        Expect(LuckyspinModel.Instance.CheckSpinable(ELuckyspinGrade.Normal) == ELuckyspinResult.NotEnoughCount, "a restart on the set-back clock gave a free spin");
        game.Measure("coins", User.Coin);
        game.Measure("gems", UserData.Gem);
    }

    /// <summary>
    /// Midnight of the game clock's current day, so hours or minutes added to it give a known time
    /// of day.
    /// </summary>
    static DateTime GameClockDate(GameDriver game) => Engine.Timing.GameClock.Now.Date;

    static int Spins(LuckyspinModel model, ELuckyspinGrade grade) => model.GetRouletteInst(grade).DailySpinCount;

    /// <summary>
    /// Needs the lucky-spin button to exist, which the unlock check at the start of Run
    /// establishes.
    /// </summary>
    static bool RedDot(LobbyView lobby) => lobby._luckyspinButton!.RedDot.Node.ActiveSelf;

    static LuckyspinView Open(GameDriver game)
    {
        game.Tap("BTN_Luckyspin");
        var view = game.WaitFor<LuckyspinView>();
        game.StepSeconds(0.6);
        return view;
    }

    /// <summary>
    /// False while the panel or its animator is missing and while it still animates, so it can be
    /// polled until the wheel is ready for taps.
    /// </summary>
    static bool Shown(LuckyspinView view, ELuckyspinGrade grade) =>
        view.PanelOf(grade) is { } p && p.Node.GetComponent<SimpleViewAnimator>() is { IsShow: true, IsPlaying: false };

    /// <summary>Spins, then checks that the lit piece stands under the pointer and that its reward was paid.</summary>
    static void SpinAndCheck(GameDriver game, LuckyspinView view, ELuckyspinGrade grade, string button, string shot, bool video = false)
    {
        var panel = view.PanelOf(grade)!;
        // Taken before the tap, since the payout is judged by the difference; the coins are read
        // through the same property afterwards.
        var (coins, gems, skins) = (RealLobby.CoinsBesidesLobbyCoins, UserData.Gem, SkinShopManager.Instance.HasSkinCount);
        // Summed over the three kinds, so one check serves all upgrade pieces, though it does not
        // tell which kind rose.
        var upgrades = UserData.LevelUpgradeCount + UserData.SpeedUpgradeCount + UserData.ItemUpgradeCount;
        // The video has to be ready before the tap that asks for it.
        if (video) VideoReady(game);
        game.Tap(button);
        if (video)
        {
            game.StepSeconds(1);
            game.Shot(shot + "-video");
            VideoOver(game);
        }
        // Blocked touches mark the start of the spin; on the video wheel that comes after the
        // video is over.
        game.WaitUntil(() => view.IsTouchBlocked, 10, "the spin to start");
        game.StepSeconds(1.4);
        game.Shot(shot + "-spinning");
        game.WaitUntil(() => panel.Board.Node.GetComponentsInChildren<RoulettePiece>().Any(p => p.Highlight.IsOn), 6, "the won piece to light");
        // Single throws if more than one piece is lit, so there is exactly one winner to check.
        var won = panel.Board.Node.GetComponentsInChildren<RoulettePiece>().Single(p => p.Highlight.IsOn);
        // The piece's own angle plus the board's turn, brought into 0 to 360. The remainder keeps
        // its sign in C#, hence the added 360: a piece at 45 on a board at -1470 sums to -1425,
        // leaves -345 and ends as 15, a miss.
        var rest = ((won.RotationZ + panel.Board.PiecesRootLocalRotation) % 360 + 360) % 360;
        // Rounding can fall on either side of zero, so 0.005 and 359.995 both count as under the
        // pointer.
        Expect(rest < 0.01 || rest > 359.99, $"the wheel stopped {rest:0.##}° away from the won piece");
        game.StepSeconds(2.6);
        game.Shot(shot + "-won");
        var item = won.Item!;
        var n = (int)item.RewardValue;
        // A new reward type needs its own case, since one that matches none goes on without a
        // payout check.
        switch (item.RewardType)
        {
            case ELuckyspinReward.Gold or ELuckyspinReward.Gold_Percent:
                // Plain gold pays its value as it stands; the percent kind is converted from the
                // uncut value, not from the whole number n.
                var expected = item.RewardType == ELuckyspinReward.Gold ? n : ViewUtil.GoldPercent(item.RewardValue);
                var paid = RealLobby.CoinsBesidesLobbyCoins - coins;
                Expect(paid == expected, $"piece {item.ID} ({item.RewardType} {item.RewardValue}) paid {paid} coins, expected {expected}");
                break;
            case ELuckyspinReward.Gem:
                Expect(UserData.Gem - gems == n, $"piece {item.ID} paid {UserData.Gem - gems} gems, expected {n}");
                break;
            case ELuckyspinReward.Upgrade_Level or ELuckyspinReward.Upgrade_Speed or ELuckyspinReward.Upgrade_Item:
                var now = UserData.LevelUpgradeCount + UserData.SpeedUpgradeCount + UserData.ItemUpgradeCount;
                Expect(now - upgrades == n, $"piece {item.ID} upgraded {now - upgrades} times, expected {n}");
                break;
            case ELuckyspinReward.NoAds:
                // The flag alone is not enough: a date must also be stored under the temporary
                // no-ads key.
                Expect(User.NoAds && Settings.GetString(TemporaryNoAdsManager.KEY_NOADS_DATE).Length > 0, $"piece {item.ID} left ads on");
                break;
            case ELuckyspinReward.Skin or ELuckyspinReward.Skin_Random:
                // The skin comes with its reward screen; taking it adds the skin unless every one was owned.
                game.WaitFor<SkinRewardView>(6);
                game.StepSeconds(1);
                game.Shot(shot + "-skin");
                game.Tap("BTN_TapToContinue", 6);
                game.WaitUntil(() => !game.Shows<SkinRewardView>(), 4, "the skin screen to close");
                // An equal count passes too, so with 4 skins before, 4 or 5 is accepted and 3
                // fails.
                Expect(SkinShopManager.Instance.HasSkinCount >= skins, $"piece {item.ID} took a skin away");
                break;
        }
        // Callers go on to tap in this view, so return only when it accepts touches again.
        game.WaitUntil(() => !view.IsTouchBlocked, 6, "the touches back");
        game.Measure("last-piece", item.ID);
    }
}

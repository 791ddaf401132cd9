/*
 * Checks where the coin and gem HUDs burst their payouts from. The single test starts the game,
 * gives both HUDs a stray spread point and pays through the global reward manager, expecting both
 * points at the screen's middle; it then pays coins through a boost video started from a button
 * and expects the coin HUD's point there. SpreadOf reads the focused HUD, so the game must have
 * been stepped until one exists.
 */
using System.Numerics;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.CurrencyHud;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Boosts;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Tests.Modes;

namespace Quillfern.Game.Tests.LobbyFeatures;

[Collection("game")]
public sealed class SpreadPointTests
{
    static Vector2 SpreadOf<T>() where T : CurrencyHUDBase =>
        CurrencyHUDBase.GetFocusedHUD(typeof(T))!._fx!._spread_CenterPoint!.Position is var p ? new Vector2(p.X, p.Y) : default;

    [Fact]
    public void Payouts_burst_from_the_screens_middle_or_from_the_button_that_was_pressed()
    {
        using var kit = new ModeKit();
        UserData.TotalAttemptCount = 1;
        GameFlowManager.AppOpen();
        kit.Host.StepSeconds(2);
        var centre = new Vector2(360, 640);

        // The stray (10, 10) proves that the reward actions themselves move the point to (360,
        // 640), since an untouched point would fail the comparison.
        CoinHUD.SetSpreadPoint(new Vector3(10, 10, 0));
        GemHUD.SetSpreadPoint(new Vector3(10, 10, 0));
        GlobalRewardManager.GetRewardAction(EGlobalRewardCaller.Progress, EGlobalRewardType.Gold, 50)!(() => { });
        GlobalRewardManager.GetRewardAction(EGlobalRewardCaller.Progress, EGlobalRewardType.Gem, 2)!(() => { });
        Assert.Equal((centre, centre), (SpreadOf<CoinHUD>(), SpreadOf<GemHUD>()));

        var adsReady = false;
        Game.Services.Ads.AdManager.Init(() => adsReady = true);
        for (var i = 0; i < 600 && !adsReady; i++) kit.Host.Step();
        kit.Host.StepSeconds(3);
        var button = new Vector3(620, 900, 0);
        var coins = Game.Core.Users.User.Coin;
        var called = false;
        BoostManager.Instance.TryBoostCoin(button, () => called = true);
        for (var i = 0; i < 600 && !called; i++) kit.Host.Step();
        Assert.True(called && Game.Core.Users.User.Coin > coins, "the coin video paid nothing");
        Assert.Equal(new Vector2(button.X, button.Y), SpreadOf<CoinHUD>());
    }
}

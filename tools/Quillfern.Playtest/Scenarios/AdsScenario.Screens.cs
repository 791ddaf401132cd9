using System.Numerics;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Services.BandwidthSharing;
using Quillfern.Game.Services.InterstitialTiming;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>The screens around ads that no lobby hosts yet: the idle badge, the opt-in popups and the settings row.</summary>
public sealed partial class AdsScenario
{
    static void IdleBadge(GameDriver game)
    {
        // The test panel is done; its own Close takes it away so the screens below show as a player sees them.
        game.Tap("BTN_AdTestClose");
        game.Step();
        Expect(Game.Services.Ads.AdTestUI._it is null && GameDriver.Find<Game.Services.Ads.AdTestUI>() is null, "the test panel closes");
        LobbyInterstitalManager.Init();
        LobbyInterstitalManager.PlayTimer();
        game.WaitUntil(() => LobbyInterstitalManager.Countdown?.CurState == CountdownInst.EState.Countdown, 60, "the idle countdown");
        game.StepSeconds(0.5);
        game.Shot("idle-badge");
        Expect(LobbyInterstitalManager.View?.TMP_Text?.Text.StartsWith("ADS IN ", StringComparison.Ordinal) == true, "the badge counts");
        LobbyInterstitalManager.StopTimer();
        game.StepSeconds(0.5);
    }

    static void OptInPopups(GameDriver game)
    {
        var agreed = new List<EBandwidthViewType>();
        var popups = new BandwidthPopupManager();
        popups.Init(null, agreed.Add, _ => { }, 1000);
        Expect(popups.Popups.Count == 3, "all three opt-in popups are built");
        popups.Show(EBandwidthViewType.RewardView);
        game.StepSeconds(0.6);
        game.Shot("opt-in-bonus");
        game.Tap("BTN_AgreeBonus");
        Expect(agreed is [EBandwidthViewType.RewardView], "agreeing reports the popup's own kind once");
        // The note opens from its link in the offer's text, found under the pointer.
        var offer = (BandwidthReward_View)popups.Popups[EBandwidthViewType.RewardView];
        var info = offer.BandwidthInfoTMP!;
        var link = info.Layout!.Links.First(l => l.Id == BandwidthHyperLink.PUBLIC_WEB_DATA);
        game.TapAt(link.Rect.Center + info.Rect.WorldRect.Min);
        game.StepSeconds(0.3);
        Expect(((PublicWebData_View)popups.Popups[EBandwidthViewType.PublicWeb]).Node.ActiveSelf, "the public-web link opens its note");
        game.Shot("public-web-data");
        game.Tap("BTN_PublicWebOk");
        popups.Hide(EBandwidthViewType.RewardView);
        game.StepSeconds(0.5);
        popups.Show(EBandwidthViewType.NoneRewardView);
        game.StepSeconds(0.6);
        game.Shot("opt-in");
        popups.Hide(EBandwidthViewType.NoneRewardView);
        game.StepSeconds(0.5);
    }

    static void SettingsRow(GameDriver game)
    {
        // A bare canvas in place of the settings popup, which hosts the row in the finished game.
        var host = new Node("SettingsRowStandIn", rect: true);
        host.Add(new Canvas { SortingOrder = 50 });
        host.Rect!.SizeDelta = UiSystem.ReferenceSize;
        var row = Assets.LoadTemplate(BandwidthToggleOptionView.TEMPLATE_PATH)!.Instantiate(host.Transform);
        row.Rect!.SizeDelta = new Vector2(620, 120);
        row.Rect.AnchoredPosition = new Vector2(0, -200);
        var view = row.GetComponent<BandwidthToggleOptionView>()!;
        var pressed = new List<bool>();
        view.Init(false, () => view.OnToggleChange(true), switchOff => switchOff(), pressed.Add);
        game.Tap("BTN_BandwidthToggle");
        game.StepSeconds(0.4);
        game.Shot("settings-row-on");
        game.Tap("BTN_BandwidthToggle");
        game.StepSeconds(0.4);
        Expect(pressed is [false, true] && !view.IsOn, "the row reports the state before each press and follows the answers");
        host.Destroy();
    }
}

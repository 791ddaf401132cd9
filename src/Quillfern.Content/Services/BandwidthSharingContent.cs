using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Services.BandwidthSharing;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Services;

/// <summary>
/// The bandwidth-sharing opt-in popups: the offer with its one-time coin bonus, the same offer without it, and the
/// note on public web data that the offer's text links to. Their animators bring them in with an overshoot.
/// </summary>
static class BandwidthSharingContent
{
    public const int SortingOrder = 70;

    static readonly string Info = "Let the game use a little of your idle connection to gather " + Link("PWD", "public web data") + ". "
        + "Nothing of yours is shared, and you can stop any time in Settings.\n"
        + Link("BDPP", "Privacy") + "  ·  " + Link("BDEULA", "Terms") + "  ·  " + Link("BDLEARN", "Learn more");

    /// <summary>A link in the info text, in the theme's blue so it reads as one.</summary>
    static string Link(string id, string text) => $"<link={id}><color=#2F8BF0>{text}</color></link>";

    public static void Register()
    {
        Assets.RegisterTemplate(BandwidthPopupViews.REWARD_PATH, () => OptIn(withBonus: true));
        Assets.RegisterTemplate(BandwidthPopupViews.NONE_REWARD_PATH, () => OptIn(withBonus: false));
        Assets.RegisterTemplate(BandwidthPopupViews.PUBLIC_WEB_PATH, PublicWeb);
        BandwidthToggleContent.Register();
    }

    static Node OptIn(bool withBonus)
    {
        var v = new BandwidthOptInPopupView();
        v.TMP_Info = Label(Styles.InkSmall with { Size = 26, Color = Palette.Ink }, Info, 200);
        v.TMP_Info.Node.AddComponent<LabelLinks>();
        var bonus = withBonus
            ? Row(Metrics.GapSmall,
                Spacer(0, flexible: true),
                Icon(Icons.Coin, 72),
                v.TMP_RewardCoin = Label(Styles.Number with { Size = 56, Color = Palette.TextGold, Align = TextAlign.Left }, "0").Width(170).Flexible(0),
                Spacer(0, flexible: true)).Height(90)
            : null;
        // Both offers stay built while hidden, so their buttons carry different names.
        v.BTN_Agree = v.Bind(ConfirmButton("I AGREE").Named(withBonus ? "BTN_AgreeBonus" : "BTN_Agree"));
        v.BTN_Disagree = v.Bind(QuietButton("NO THANKS").Named("BTN_Disagree"));
        var window = Panel(Metrics.PopupWidth, [
            Header(withBonus ? "FREE COINS" : "SUPPORT US"),
            Stack(200, 160, Sprite(Art.Rays, 240, 240).Pinned(new(0.5f, 0.5f)), Icon(withBonus ? Icons.Gift : Icons.Heart, 130).Pinned(new(0.5f, 0.5f))),
            .. bonus is null ? Array.Empty<Component>() : [bonus],
            v.TMP_Info,
            Column(Metrics.GapSmall, v.BTN_Agree, v.BTN_Disagree).Height(Metrics.ButtonHeight + Metrics.ButtonSmallHeight + Metrics.GapSmall)]).Named("Window");
        v.BTN_Close = v.Bind(CloseButton().Named("BTN_BandwidthClose")).Pinned(new(1, 1), new(-18, -18)).Under(window);
        var root = PopupRoot(withBonus ? "BandwidthReward_View" : "BandwidthNoneReward_View", window);
        v.CVG_Root = root.Node.GetComponent<CanvasGroup>();
        v.AMT_Popup = root.Node.Add(new Animator { Controller = PopupStates.Build("Hidden", 0.22f, 0.32f) });
        root.Node.Add(v);
        return Screen(root.Node.Name, SortingOrder, root).Node;
    }

    static Node PublicWeb()
    {
        var v = new PublicWebDataView();
        var window = Panel(Metrics.PopupWidth,
            Header("PUBLIC WEB DATA"),
            Icon(Icons.Info, 110),
            Label(Styles.Ink with { Align = TextAlign.Center },
                "Public web data is what anyone can read on open web sites: prices, news, listings. It never includes anything stored on this device.", 230),
            v.Bind(ConfirmButton("GOT IT").Named("BTN_PublicWebOk"))).Named("Window");
        v.BTN_Close = window.GetComponentInChildren<Button>();
        var root = PopupRoot("PublicWebData_View", window);
        root.Node.Add(v);
        return Screen("PublicWebData_View", SortingOrder + 1, root).Node;
    }

    /// <summary>A full-screen root with a veil that takes every touch and the window in the middle.</summary>
    static RectTransform PopupRoot(string name, Image window)
    {
        var root = Box(name);
        root.Stretch();
        root.Node.AddComponent<CanvasGroup>();
        Fill(Palette.Dim, "Veil").Filling().Under(root);
        window.Node.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        window.Under(root);
        return root;
    }
}

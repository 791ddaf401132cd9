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
        Assets.RegisterTemplate(BandwidthPopupViews.REWARD_PATH, Reward);
        Assets.RegisterTemplate(BandwidthPopupViews.NONE_REWARD_PATH, NoneReward);
        Assets.RegisterTemplate(BandwidthPopupViews.PUBLIC_WEB_PATH, PublicWeb);
        BandwidthToggleContent.Register();
    }

    static Node Reward()
    {
        var v = new BandwidthReward_View();
        var bonus = Row(Metrics.GapSmall,
            Spacer(0, flexible: true),
            Icon(Icons.Coin, 72),
            v.TMP_RewardCoin = Label(Styles.Number with { Size = 56, Color = Palette.TextGold, Align = TextAlign.Left }, "0").Width(170).Flexible(0),
            Spacer(0, flexible: true)).Height(90);
        // Both offers stay built while hidden, so their buttons carry different names.
        v.BTN_Agree = v.Bind(ConfirmButton("I AGREE").Named("BTN_AgreeBonus"));
        v.BTN_Disagree = v.Bind(QuietButton("NO THANKS").Named("BTN_Disagree"));
        var o = OptIn(nameof(BandwidthReward_View), "FREE COINS", Icons.Gift, bonus, v.BTN_Agree, v.BTN_Disagree, "Bonus");
        (v.TMP_BandwidthInfo, v._hyperLink, v._canvasGroup, v._animator) = (o.Info, o.Link, o.Group, o.Animator);
        v.BTN_Close = v.Bind(o.Close);
        o.Root.Node.Add(v);
        return o.Screen;
    }

    static Node NoneReward()
    {
        var v = new BandwidthNoneReward_View();
        v.BTN_Agree = v.Bind(ConfirmButton("I AGREE").Named("BTN_Agree"));
        v.BTN_Disagree = v.Bind(QuietButton("NO THANKS").Named("BTN_Disagree"));
        var o = OptIn(nameof(BandwidthNoneReward_View), "SUPPORT US", Icons.Heart, null, v.BTN_Agree, v.BTN_Disagree, "");
        (v._hyperLink, v._canvasGroup, v._animator) = (o.Link, o.Group, o.Animator);
        v.BTN_Close = v.Bind(o.Close);
        o.Root.Node.Add(v);
        return o.Screen;
    }

    /// <summary>The parts of an offer that its view takes over.</summary>
    sealed record OptInParts(Node Screen, RectTransform Root, Label Info, BandwidthHyperLink Link, CanvasGroup Group, Animator Animator, Button Close);

    /// <summary>
    /// One offer: a header, the picture, the bonus if any, the linked information text and the two choices in a
    /// window; the close cross in one top corner and the learn-more button in the other.
    /// </summary>
    static OptInParts OptIn(string name, string title, string icon, Component? bonus, Button agree, Button disagree, string suffix)
    {
        var info = Label(Styles.InkSmall with { Size = 26, Color = Palette.Ink }, Info, 200);
        var link = info.Node.AddComponent<BandwidthHyperLink>();
        link._text = info;
        var window = Panel(Metrics.PopupWidth, [
            Header(title),
            Stack(200, 160, Sprite(Art.Rays, 240, 240).Pinned(new(0.5f, 0.5f)), Icon(icon, 130).Pinned(new(0.5f, 0.5f))),
            .. bonus is null ? Array.Empty<Component>() : [bonus],
            info,
            Column(Metrics.GapSmall, agree, disagree).Height(Metrics.ButtonHeight + Metrics.ButtonSmallHeight + Metrics.GapSmall)]).Named("Window");
        var close = CloseButton().Named("BTN_BandwidthClose").Pinned(new(1, 1), new(-18, -18)).Under(window);
        link._button = IconButton(Icons.Info, "Blue", 72).Named("BTN_BandwidthLearnMore" + suffix).Pinned(new(0, 1), new(18, -18)).Under(window);
        var root = PopupRoot(name, window);
        var animator = root.Node.Add(new Animator { Controller = PopupStates.Build("Hidden", 0.22f, 0.32f) });
        var screen = Screen(name, SortingOrder, root);
        link._canvas = screen;
        return new OptInParts(screen.Node, root, info, link, root.Node.GetComponent<CanvasGroup>()!, animator, close);
    }

    static Node PublicWeb()
    {
        var v = new PublicWebData_View();
        var window = Panel(Metrics.PopupWidth,
            Header("PUBLIC WEB DATA"),
            Icon(Icons.Info, 110),
            Label(Styles.Ink with { Align = TextAlign.Center },
                "Public web data is what anyone can read on open web sites: prices, news, listings. It never includes anything stored on this device.", 230),
            v.Bind(ConfirmButton("GOT IT").Named("BTN_PublicWebOk"))).Named("Window");
        v.BTN_Close = window.GetComponentInChildren<Button>();
        var root = PopupRoot(nameof(PublicWebData_View), window);
        root.Node.Add(v);
        return Screen(nameof(PublicWebData_View), SortingOrder + 1, root).Node;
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

using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Services.Ads;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Services;

/// <summary>
/// The placeholder ads of the local stand-ins, in the game's theme: a full-screen card with its countdown and
/// Close, the banner strip and the medium rectangle. Each says in so many words that it is no real ad. They show
/// while the game stands still, so nothing here eases in: the card is simply there, as an ad would be.
/// </summary>
static class AdPlaceholderContent
{
    public static void Register()
    {
        Assets.RegisterTemplate(AdPlaceholderViews.CARD_PATH, Card);
        Assets.RegisterTemplate(AdPlaceholderViews.BANNER_PATH, Banner);
        Assets.RegisterTemplate(AdPlaceholderViews.MREC_PATH, Mrec);
    }

    static Node Card()
    {
        var v = new AdPlaceholderCardView();
        var root = Box("AdPlaceholderCard");
        root.Stretch();
        Fill(Palette.Band with { A = 0.94f }, "Veil").Filling().Under(root);
        var title = Header("");
        // Two faces of the one Close, shown by turns; both answer to the same name. The card's words are its
        // caller's (an ad, the rating prompt, the consent form), so no label holds a key that could re-text it.
        var close = TextButton("Grey", "").Named("BTN_AdClose");
        var done = ConfirmButton("").Named("BTN_AdClose");
        var countdown = Stack(150, 150,
            Sprite(Art.Badge, 150, 150).Pinned(new(0.5f, 0.5f)),
            v.TXT_Countdown = Label(Styles.Title with { Size = 76 }, "").Sized(150, 110).Pinned(new(0.5f, 0.5f), new(0, 4)));
        var window = Panel(Metrics.PopupWidth,
            title,
            Stack(260, 230,
                Sprite(Art.Rays, 300, 300).Pinned(new(0.5f, 0.5f)),
                v.IMG_AdIcon = Icon(Icons.Video, 150).Pinned(new(0.5f, 0.5f)),
                v.IMG_FormIcon = Icon(Icons.Check, 150).Pinned(new(0.5f, 0.5f))),
            v.TXT_Message = Label(Styles.Ink with { Align = TextAlign.Center }, "", 90),
            countdown,
            v.TXT_Hint = Label(Styles.InkSmall with { Align = TextAlign.Center }, "", 40),
            Stack(Metrics.ButtonWidth, Metrics.ButtonHeight, close.Pinned(new(0.5f, 0.5f)), done.Pinned(new(0.5f, 0.5f)))).Named("Window");
        window.Pinned(new(0.5f, 0.5f)).Under(root);
        v.TXT_Title = title.GetComponentInChildren<Label>();
        v.TXT_CloseCaption = close.GetComponentInChildren<Label>();
        v.GO_Countdown = countdown.Node;
        v.BTN_Close = close;
        v.BTN_Done = done;
        v.TXT_DoneCaption = done.GetComponentInChildren<Label>();
        root.Node.Add(v);
        return root.Node;
    }

    static Node Banner() => Strip("AdPlaceholderBanner", Metrics.CanvasWidth, Metrics.BannerStrip,
        Row(Metrics.GapSmall, Icon(Icons.Info, 56), Label(Styles.Small, LocaleKey.AD_PLACEHOLDER_BANNER)).Filling(24));

    static Node Mrec() => Strip("AdPlaceholderMrec", 600, 500,
        Column(Metrics.Gap, Icon(Icons.Video, 120), Label(Styles.Body, LocaleKey.AD_PLACEHOLDER_SHORT, 60), Label(Styles.Small, LocaleKey.AD_NO_REAL_AD, 50)).Filling(36));

    /// <summary>A dark rounded box in the theme's band colour with a gold rim line, holding its content.</summary>
    static Node Strip(string name, float width, float height, Component content)
    {
        var box = Sprite(Art.Inset, width, height, name);
        box.Color = Palette.Band;
        content.Under(box);
        return box.Node;
    }
}

using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Game.Services.Ads;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Services;

/// <summary>
/// The development ad test panel: a panel at the top of the screen with the six calls into the ad manager and the
/// newest lines of its log. It leaves the rest of the screen free, so the ads it asks for can be seen.
/// </summary>
static class AdTestContent
{
    public const int SortingOrder = 900;

    public static void Register() => Assets.RegisterTemplate(AdTestPanel.TEMPLATE_PATH, View);

    static Node View()
    {
        var v = new AdTestUIView();
        var panel = Panel(660,
            Header("AD TEST"),
            Grid(2, new(280, 84), Metrics.GapSmall,
                v.BTN_ShowBanner = Small(v, "Blue", "BANNER ON", "BTN_ShowBanner"),
                v.BTN_HideBanner = Small(v, "Grey", "BANNER OFF", "BTN_HideBanner"),
                v.BTN_ShowInterstitial = Small(v, "Green", "INTERSTITIAL", "BTN_ShowInterstitial"),
                v.BTN_ShowRewardVideo = Small(v, "Orange", "VIDEO", "BTN_ShowRewardVideo"),
                v.BTN_ClearLog = Small(v, "Grey", "CLEAR LOG", "BTN_ClearLog"),
                v.BTN_Close = Small(v, "Red", "CLOSE", "BTN_AdTestClose")).Height(84 * 3 + Metrics.GapSmall * 2),
            Inset(v.TXT_Log = Label(Styles.InkSmall with { Size = 22, Wrap = true, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top, Color = Palette.Ink }, "", 7 * 30)))
            .Pinned(new(0.5f, 1), new(0, -24), new(0.5f, 1));
        var screen = Screen("AdTestUI", SortingOrder, panel);
        screen.Node.Add(v);
        return screen.Node;
    }

    static Engine.UI.Button Small(AdTestUIView v, string colour, string key, string name) =>
        v.Bind(TextButton(colour, key, null, Styles.Button with { Size = 28 }).Named(name));
}

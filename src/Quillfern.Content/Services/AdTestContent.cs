using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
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

    public static void Register() => Assets.RegisterTemplate(AdTestUI.TEMPLATE_PATH, View);

    static Node View()
    {
        var v = new AdTestUI();
        // The log grows at its foot; the well shows its newest lines and clips the older ones above.
        v._log = Label(Styles.InkSmall with { Size = 22, MinSize = 22, Wrap = true, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Bottom, Color = Palette.Ink }, "");
        var well = Inset().Height(7 * 30);
        well.Node.Add(new RectMask { Padding = 10 });
        v._log.Filling(16).Under(well);
        var panel = Panel(660,
            Header("AD TEST"),
            Grid(2, new(280, 84), Metrics.GapSmall,
                Small("Blue", "BANNER ON", "BTN_ShowBanner", v.OnShowBanner),
                Small("Grey", "BANNER OFF", "BTN_HideBanner", v.OnHideBanner),
                Small("Green", "INTERSTITIAL", "BTN_ShowInterstitial", v.OnShowInterstitial),
                Small("Orange", "VIDEO", "BTN_ShowRewardVideo", v.OnShowRewardVideo),
                Small("Grey", "CLEAR LOG", "BTN_ClearLog", v.OnClearLog),
                Small("Red", "CLOSE", "BTN_AdTestClose", v.OnClose)).Height(84 * 3 + Metrics.GapSmall * 2),
            well)
            .Pinned(new(0.5f, 1), new(0, -24), new(0.5f, 1));
        var screen = Screen("AdTestUI", SortingOrder, panel);
        screen.Node.Add(v);
        return screen.Node;
    }

    static Engine.UI.Button Small(string colour, string key, string name, Action operation)
    {
        var button = TextButton(colour, key, null, Styles.Button with { Size = 28 }).Named(name);
        button.Clicked += operation;
        return button;
    }
}

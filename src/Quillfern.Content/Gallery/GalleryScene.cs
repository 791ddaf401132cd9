using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Gallery;

/// <summary>
/// A scene that shows every widget of the kit over a small 3D stage: buttons, panels and popups, switches and
/// gauges, cards and lists, the icon set, and outlined text in every script the game ships fonts for.
/// </summary>
public static class GalleryScene
{
    public const string Name = "gallery";

    public static void Build()
    {
        Audio.SoundLibrary.RegisterAll();
        GalleryStage.Build();

        var popup = GalleryPages.SamplePopup();
        var screen = Screen("Gallery", 0,
            TopBar(),
            Tabs(660, 760,
                ("BUTTONS", GalleryPages.Buttons(popup)),
                ("WIDGETS", GalleryPages.Widgets()),
                ("CARDS", GalleryPages.Cards()),
                ("ICONS", GalleryPages.IconSet()),
                ("TEXT", GalleryPages.Scripts()))
                .Named("Tabs")
                .Pinned(new(0.5f, 0), new(0, Metrics.BannerStrip + 10), new(0.5f, 0)));
        popup.Hidden();
        popup.Under(screen);
    }

    static HorizontalLayout TopBar() =>
        Row(Metrics.GapLarge + 16,
            CurrencyPill(Icons.Coin, 12_450, out _).Named("Coins"),
            CurrencyPill(Icons.Gem, 85, out _).Named("Gems"),
            Spacer(10, flexible: true),
            IconButton(Icons.Settings).Named("BTN_Settings"))
            .Sized(640, 80)
            .Pinned(new(0.5f, 1), new(12, -56));
}

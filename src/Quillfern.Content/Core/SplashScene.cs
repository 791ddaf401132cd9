using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Localize;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Core;

/// <summary>
/// The first scene: the application object, and the splash whose studio card fades to reveal the game's
/// loading screen (title art, a gold gauge and a line of text) while the services come up.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";
    public const string Logo = "UI/Splash/QuillfernLogo";
    public const string Decor = "UI/Splash/Decor";
    public const string TitleArt = "UI/Splash/TitleCoil";
    const float GaugeWidth = 520, GaugeHeight = 40;
    static readonly Color CardColour = Color.Html("#EEF3FF");

    public static void Build()
    {
        var camera = new Node("Camera");
        // The card's face, so the very first frame, drawn before the screens are laid out, already shows it.
        camera.Add(new Camera { ClearColor = CardColour });
        new Node("App").Add(new App());

        var gauge = Box("Gauge", GaugeWidth, GaugeHeight);
        var bar = LoadingBar(gauge);
        var card = StudioCard(out var logo);
        var screen = Screen("Splash", 50,
            Sky().Filling(),
            Sprite(Decor, Metrics.CanvasWidth, Metrics.CanvasHeight).Filling(),
            bar,
            card);
        screen.Node.Add(new Loader
        {
            _loadingGauge = gauge,
            _bar = bar.Node,
            _logoQuillfernOnly = new LogoGroup { _canvasGroup = card, _quillfern = new LogoInfo { _animator = logo, _mainLogo = logo.GetComponent<Image>() } },
        });
    }

    /// <summary>The sky behind the loading screen: a soft vertical blend from light blue at the top to violet.</summary>
    static RawImage Sky()
    {
        // Texture rows run from the top down.
        Color[] stops = [Palette.SkyTop, Color.Html("#6F8DF2"), Palette.SkyBottom];
        var texture = new Texture(1, 64) { Filter = TextureFilter.Bilinear, Wrap = TextureWrap.Clamp, Name = "SplashSky" };
        for (var y = 0; y < 64; y++)
        {
            var t = y / 63f * (stops.Length - 1);
            var i = Math.Min((int)t, stops.Length - 2);
            texture.SetPixel(0, y, Color.Lerp(stops[i], stops[i + 1], t - i));
        }
        return Box("Sky").Node.Add(new RawImage { Texture = texture, TouchTarget = false });
    }

    /// <summary>The studio's card: the mark over its name, on a light face that covers the loading screen.</summary>
    static CanvasGroup StudioCard(out LogoAnimation animation)
    {
        var card = Fill(CardColour, "LogoQuillfernOnly").Filling();
        var mark = Sprite(Logo, 300, 300, "MainLogo").Pinned(new(0.5f, 0.5f), new(0, 110));
        var name = Label(Styles.Title with { Size = 96, Color = Palette.Text, OutlineColor = Palette.Outline, OutlineWidth = 8 }, "").Named("Name");
        name.Text = "Quillfern";
        FontContent.KeepFont(name);
        name.Rect.SizeDelta = new Vector2(640, 130);
        name.Pinned(new(0.5f, 0.5f), new(0, -120));
        var games = Label(Styles.Header with { Size = 40, Color = Palette.InkSoft, OutlineWidth = 0, ShadowOffset = Vector2.Zero }, "").Named("Games");
        games.Text = "G A M E S";
        games.Rect.SizeDelta = new Vector2(400, 60);
        games.Pinned(new(0.5f, 0.5f), new(0, -205));
        card.With(mark, name, games);
        animation = mark.Node.Add(new LogoAnimation());
        animation.Followers.Add(name.Transform);
        animation.Followers.Add(games.Transform);
        return card.Node.Add(new CanvasGroup());
    }

    /// <summary>The loading screen under the card: title art and name, and the gauge that fills from the left.</summary>
    static RectTransform LoadingBar(RectTransform gauge)
    {
        var root = Box("Bar", Metrics.CanvasWidth, Metrics.CanvasHeight).Filling();
        var art = Sprite(TitleArt, 480, 330, "TitleArt").Pinned(new(0.5f, 0.5f), new(0, 250));
        var title = Label(Styles.Title with { Size = 112, Color = Palette.TextGold, OutlineWidth = 9, ShadowOffset = new(0, -10) }, "").Named("Title");
        title.Text = "CUBECOIL";
        FontContent.KeepFont(title);
        title.Rect.SizeDelta = new Vector2(680, 150);
        title.Pinned(new(0.5f, 0.5f), new(0, 20));
        var tagline = Label(Styles.Body, LocaleKey.SPLASH_TAGLINE).Named("Tagline");
        tagline.Rect.SizeDelta = new Vector2(640, 60);
        tagline.Pinned(new(0.5f, 0.5f), new(0, -70));

        var frame = Sprite(Art.GaugeFrame, GaugeWidth + 16, GaugeHeight + 16, "GaugeFrame").Pinned(new(0.5f, 0), new(0, 250));
        gauge.Anchor(new(0, 0.5f), new(0, 0.5f));
        gauge.AnchoredPosition = new Vector2(8, 0);
        gauge.Node.Add(new RectMask());
        var fill = Sprite(Art.GaugeFill("Gold"), GaugeWidth, GaugeHeight, "Fill");
        fill.Rect.Anchor(new(0, 0.5f), new(0, 0.5f));
        fill.Under(gauge);
        gauge.Under(frame);
        var loading = Label(Styles.Small, LocaleKey.LOADING).Named("Loading").Pinned(new(0.5f, 0), new(0, 200));
        loading.Rect.SizeDelta = new Vector2(400, 40);

        root.With(art, title, tagline, frame, loading);
        root.Node.SetActive(false);
        return root;
    }
}

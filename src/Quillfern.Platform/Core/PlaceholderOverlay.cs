using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;

namespace Quillfern.Platform.Core;

/// <summary>
/// Draws the stand-ins' placeholder ads above all other UI: the full-screen card with its countdown and Close,
/// and the banner strip. It runs on real time while the game is suspended, and reads the pointer itself, since
/// the game's input stands still behind a full-screen ad.
/// </summary>
sealed class PlaceholderOverlay
{
    const int Sorting = 30_000;
    static readonly Color Veil = new(0.06f, 0.05f, 0.12f, 0.92f);
    static readonly Color Panel = Color.Html("#3b2f6b");
    static readonly Color Rim = Color.Html("#231b45");
    static readonly Color Offer = Color.Html("#ff9a2e");
    static readonly Color Quiet = Color.Html("#8a8aa0");
    static readonly TextStyle Title = TextStyle.Outlined with { Size = 52 };
    static readonly TextStyle Body = TextStyle.Outlined with { Size = 30 };

    readonly Func<bool> bannerVisible;
    readonly Action pressClose;
    Node? root;
    Label? countdown;
    Image? close;
    Node? banner;
    FullScreenCard? shown;

    public PlaceholderOverlay(Func<bool> bannerVisible, Action pressClose)
    {
        this.bannerVisible = bannerVisible;
        this.pressClose = pressClose;
        EngineLoop.Current.Add(EnginePhase.Input, "LocalSdks.overlay", Step, runWhileSuspended: true);
    }

    void Step()
    {
        var card = FullScreenCard.Current;
        if (card != shown)
        {
            root?.Destroy();
            root = card is null ? null : BuildCard(card);
            shown = card;
        }
        if (card is not null && countdown is not null && close is not null)
        {
            var left = card.SecondsLeft;
            countdown.Text = left > 0 ? ((int)Math.Ceiling(left)).ToString(CultureInfo.InvariantCulture) : "";
            close.Color = card.IsWatched ? Offer : Quiet;
            if (GameHost.Current?.Input is { PointerPressed: true } input && close.ContainsCanvasPoint(input.PointerPosition)) pressClose();
        }
        var wantBanner = bannerVisible();
        if (wantBanner && banner is null) banner = BuildBanner();
        else if (!wantBanner && banner is not null)
        {
            banner.Destroy();
            banner = null;
        }
    }

    static (Node Node, Canvas Canvas) NewCanvas(string name)
    {
        var node = new Node(name, rect: true);
        node.KeepAcrossScenes();
        var canvas = node.Add(new Canvas { SortingOrder = Sorting, OverrideSorting = true });
        return (node, canvas);
    }

    static RectTransform Child(RectTransform parent, string name, Vector2 size, Vector2 at)
    {
        var rect = new Node(name, rect: true).Rect!;
        rect.Transform.SetParent(parent, keepWorldPose: false);
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        return rect;
    }

    static Label Text(RectTransform parent, string name, string text, TextStyle style, Vector2 size, Vector2 at) =>
        Child(parent, name, size, at).Node.Add(new Label { Text = text, Style = style });

    Node BuildCard(FullScreenCard card)
    {
        var (node, _) = NewCanvas("AdPlaceholderCard");
        var rect = node.Rect!;
        rect.SizeDelta = new Vector2(720, 1280);
        node.Add(new Image { Color = Veil });
        var rim = Child(rect, "Rim", new Vector2(600, 760), Vector2.Zero);
        rim.Node.Add(new Image { Color = Rim });
        var panel = Child(rim, "Panel", new Vector2(576, 736), Vector2.Zero);
        panel.Node.Add(new Image { Color = Panel });
        Text(panel, "Title", card.Title, Title, new Vector2(520, 90), new Vector2(0, 250));
        Text(panel, "Placeholder", card.Text, Body, new Vector2(500, 160), new Vector2(0, 100));
        countdown = Text(panel, "Countdown", "", Title with { Size = 96 }, new Vector2(200, 140), new Vector2(0, -60));
        var button = Child(panel, "BTN_Close", new Vector2(300, 110), new Vector2(0, -260));
        close = button.Node.Add(new Image { Color = Quiet });
        Text(button, "Caption", "Close", Body with { Size = 40 }, new Vector2(280, 100), Vector2.Zero);
        return node;
    }

    static Node BuildBanner()
    {
        var (node, _) = NewCanvas("AdPlaceholderBanner");
        var rect = node.Rect!;
        rect.SizeDelta = new Vector2(720, 1280);
        var strip = Child(rect, "Strip", new Vector2(720, 112), new Vector2(0, -584));
        strip.Node.Add(new Image { Color = Rim });
        Text(strip, "Placeholder", "Banner placeholder — no real ad is shown", Body with { Size = 26 }, new Vector2(680, 100), Vector2.Zero);
        return node;
    }
}

using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Ads;

namespace Quillfern.Platform.Core;

/// <summary>
/// Puts the stand-ins' placeholder ads above all other UI: the full-screen card with its countdown and Close, the
/// banner strip and the medium rectangle, each built from the template the content registers for it. It runs on
/// real time while the game is suspended, and reads the pointer itself, since the game's input stands still
/// behind a full-screen ad. A run without content (a bare test) draws nothing; the player's Close is then
/// <see cref="LocalSdks.PressClose"/>.
/// </summary>
sealed class PlaceholderOverlay
{
    const int Sorting = 30_000;

    readonly LocalMediation mediation;
    readonly Action pressClose;
    /// <summary>Canvas units of the banner strip: 50 points on a phone 360 points wide.</summary>
    const float BannerHeight = 110;

    readonly ViewSlot banner = new(AdPlaceholderViews.BANNER_PATH, 0);
    // The box sits clear of the banner strip, as the game's popups place it.
    readonly ViewSlot mrec = new(AdPlaceholderViews.MREC_PATH, BannerHeight + 40);
    Node? cardRoot;
    AdPlaceholderCardView? card;
    FullScreenCard? shown;

    public PlaceholderOverlay(LocalMediation mediation, Action pressClose)
    {
        this.mediation = mediation;
        this.pressClose = pressClose;
        EngineLoop.Current.Add(EnginePhase.Input, "LocalSdks.overlay", Step, runWhileSuspended: true);
    }

    void Step()
    {
        var current = FullScreenCard.Current;
        if (current != shown)
        {
            cardRoot?.Destroy();
            (cardRoot, card) = current is null ? (null, null) : BuildCard(current);
            shown = current;
        }
        if (current is not null && card is not null)
        {
            card.Tick(current.SecondsLeft);
            if (GameHost.Current?.Input is { PointerPressed: true } input && card.IsOnClose(input.PointerPosition)) pressClose();
        }
        banner.Follow(mediation.Banner, Game.Core.Startup.BuildSetting.BANNER_AD_ID);
        mrec.Follow(mediation.Mrec, Game.Core.Startup.BuildSetting.MREC_AD_ID);
    }

    static (Node?, AdPlaceholderCardView?) BuildCard(FullScreenCard shown)
    {
        if (Layer("AdPlaceholderLayer", AdPlaceholderViews.CARD_PATH) is not { } layer) return (null, null);
        var view = layer.GetComponentInChildren<AdPlaceholderCardView>(includeInactive: true);
        view?.Fill(shown.Title, shown.Text, shown.Countdown > 0, shown.IsRewarded, isAd: shown.PausesApp, shown.CloseCaption);
        return (layer, view);
    }

    /// <summary>A screen-sized canvas above everything, kept across scenes, holding one instance of a template.</summary>
    static Node? Layer(string name, string templatePath)
    {
        if (Assets.LoadTemplate(templatePath) is not { } template) return null;
        var node = new Node(name, rect: true);
        node.KeepAcrossScenes();
        node.Add(new Canvas { SortingOrder = Sorting, OverrideSorting = true });
        node.Rect!.SizeDelta = UiSystem.ReferenceSize;
        template.Instantiate(node.Transform);
        return node;
    }

    /// <summary>One view ad on screen while the stand-in shows it, at the top or bottom edge as it was created.</summary>
    sealed class ViewSlot(string templatePath, float edgeGap)
    {
        Node? layer;

        public void Follow(LocalViewAd ad, string unit)
        {
            var want = ad.IsVisible(unit);
            if (want && layer is null)
            {
                layer = Layer("AdPlaceholderView", templatePath);
                if (layer?.Transform.Children is [{ Node.Rect: { } rect }, ..])
                {
                    var top = ad.PositionOf(unit) == ViewAdPosition.TopCenter;
                    rect.Anchor(new Vector2(0.5f, top ? 1 : 0), new Vector2(0.5f, top ? 1 : 0));
                    rect.AnchoredPosition = new Vector2(0, top ? -edgeGap : edgeGap);
                }
            }
            else if (!want && layer is not null)
            {
                layer.Destroy();
                layer = null;
            }
        }
    }
}

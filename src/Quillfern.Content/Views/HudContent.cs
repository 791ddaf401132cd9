using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>The currency bar: a coin pill and a gem pill at the top, each counter with its shop shortcut.</summary>
static class HudContent
{
    public static void Register() => Assets.RegisterTemplate(HUDManager.PATH_HUD_VIEW, static () => Build().Node);

    static HUDView Build()
    {
        var root = ViewKit.Root("HUDView", GameArt.HudOrder);
        root.Node.Add(new CanvasGroup());
        var coin = Pill(Icons.Coin, "Coin", out var coinIcon, out var coinAmount, out var coinShortcut, out var coinCheat).Pinned(new(0.5f, 1), new(-70, -64));
        var gem = Pill(Icons.Gem, "Gem", out var gemIcon, out var gemAmount, out var gemShortcut, out var gemCheat).Pinned(new(1, 1), new(-128, -64));
        // The pills stand inside the screen's safe area.
        var safe = Box("SafeArea");
        safe.Stretch();
        safe.Node.Add(new CanvasResolution());
        root.With(safe.With(coin, gem));
        // Each pill's obtain effect: gains burst from wherever the payout sets its spread point and fly into the icon.
        var coinFx = Core.CurrencyContent.Effector(coinIcon.Rect, Core.CurrencyContent.CoinParticle);
        var gemFx = Core.CurrencyContent.Effector(gemIcon.Rect, Core.CurrencyContent.GemParticle);
        coin.With(coinFx);
        gem.With(gemFx);
        var coins = coin.Node.Add(new CoinHUD { _valueTMP = coinAmount, _icon = coinIcon, _iconAnim = coinIcon.Transform, _fx = coinFx.GetComponent<Game.Core.CurrencyHud.CurrencyEffector>(), _shortcutButton = coinShortcut, _cheatButton = coinCheat });
        var gems = gem.Node.Add(new GemHUD { _valueTMP = gemAmount, _icon = gemIcon, _iconAnim = gemIcon.Transform, _fx = gemFx.GetComponent<Game.Core.CurrencyHud.CurrencyEffector>(), _shortcutButton = gemShortcut, _cheatButton = gemCheat });
        return root.Node.Add(new HUDView { _coinHud = coins, _jamHud = gems });
    }

    static Image Pill(string icon, string name, out Image image, out Label amount, out Button shortcut, out Button cheat)
    {
        var pill = Sprite(Art.Pill, Metrics.PillWidth, Metrics.PillHeight, name + "Pill");
        amount = Label(Styles.Number with { Size = 34 }, "").Filling();
        amount.Rect.SizeDelta = new Vector2(-120, -8);
        amount.Rect.AnchoredPosition = new Vector2(4, 0);
        shortcut = IconButton(Icons.Plus, "Green", 58).Named("BTN_" + name + "Shortcut").Pinned(new(1, 0.5f), new(-6, 0));
        // Beside the pill, in the gap before it, so no screen title below the bar is covered in development builds.
        cheat = IconButton(Icons.Star, "Red", 40).Named("BTN_" + name + "Cheat").Pinned(new(0, 0.5f), new(-46, 0));
        image = Icon(icon, 76).Pinned(new(0, 0.5f), new(14, 2));
        return pill.With(image, amount, shortcut, cheat);
    }
}

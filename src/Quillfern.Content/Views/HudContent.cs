using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>The currency bar: a coin pill and a gem pill at the top, each with its shop shortcut.</summary>
static class HudContent
{
    public static void Register() => Assets.RegisterTemplate(HUDManager.PATH_HUD_VIEW, static () => Build().Node);

    static HUDView Build()
    {
        var root = ViewKit.Root("HUDView", GameArt.HudOrder);
        root.Node.Add(new CanvasGroup { BlocksTouches = false });
        var v = new HUDView();
        var coin = Pill(Icons.Coin, "Coin", out v.TMP_Coin, out v.BTN_CoinShortcut, out v.BTN_CoinCheat).Pinned(new(0.5f, 1), new(-70, -64));
        var gem = Pill(Icons.Gem, "Gem", out v.TMP_Gem, out v.BTN_GemShortcut, out v.BTN_GemCheat).Pinned(new(1, 1), new(-128, -64));
        root.With(coin, gem);
        ViewKit.BindAll(v, v.BTN_CoinShortcut, v.BTN_GemShortcut, v.BTN_CoinCheat, v.BTN_GemCheat);
        return root.Node.Add(v);
    }

    static Image Pill(string icon, string name, out Label amount, out Button shortcut, out Button cheat)
    {
        var pill = Sprite(Art.Pill, Metrics.PillWidth, Metrics.PillHeight, name + "Pill");
        amount = Label(Styles.Number with { Size = 34 }, "").Filling();
        amount.Rect.SizeDelta = new Vector2(-120, -8);
        amount.Rect.AnchoredPosition = new Vector2(4, 0);
        shortcut = IconButton(Icons.Plus, "Green", 58).Named("BTN_" + name + "Shortcut").Pinned(new(1, 0.5f), new(-6, 0));
        cheat = IconButton(Icons.Star, "Red", 44).Named("BTN_" + name + "Cheat").Pinned(new(0.5f, 0), new(0, -30));
        return pill.With(Icon(icon, 76).Pinned(new(0, 0.5f), new(14, 2)), amount, shortcut, cheat);
    }
}

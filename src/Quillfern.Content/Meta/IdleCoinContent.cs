using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Game.Foundation.Behaviours;
using Quillfern.Game.Meta.IdleCoin;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>The idle-coin offer: an orange tab at the right edge with a video badge, a coin pile and its amount.</summary>
static class IdleCoinContent
{
    /// <summary>As wide as the boost column's outer half, so the free reward's caption beside it stays in view.</summary>
    public const float Width = 160, Height = 120;

    public static void Register() => Assets.RegisterTemplate(IdleCoinRVManager.PATH_IDLE_COIN_BUTTON, Button);

    static Node Button()
    {
        var v = new IdleCoinRVButton();
        var root = Box("IdleCoinRVButton", Width, Height);
        // Anchored to the right edge: x = 0 is fully in, x = its width is just outside.
        (root.AnchorMin, root.AnchorMax, root.Pivot) = (new(1, 0.5f), new(1, 0.5f), new(1, 0.5f));
        var body = Sprite(Art.Button("Orange"), Width, Height, "BTN_Get").Filling();
        var twinkle = Sprite(Art.Rays, 130, 130, "GO_Twinkle").Pinned(new(0, 0.5f), new(40, 4));
        twinkle.TouchTarget = false;
        twinkle.Node.Add(new SimpleRotation { EnableZ = true, SpeedZ = 60 });
        var coin = Icon(Icons.Coin, 56).Pinned(new(0, 0.5f), new(40, 6));
        var video = Icon(Icons.Video, 36).Pinned(new(0, 1), new(22, -20));
        var amount = Label(Styles.Number with { Size = 40, Align = TextAlign.Left }, "").Pinned(new(0, 0.5f), new(70, 6), new(0, 0.5f));
        amount.Rect.SizeDelta = new Vector2(Width - 78, 50);
        body.With(twinkle, coin, video, amount);
        var button = body.Node.AddComponent<Engine.UI.Button>();
        body.Node.Add(new PressArt { Body = body, Raised = body.Sprite, Pressed = ThemeSprites.Get(Art.Button("Orange", true)) });
        root.With(body);
        root.Node.Add(v);
        v.Bind(button);
        (v.BTN_Get, v.GO_Twinkle, v.TMP_IdleCoin) = (button, twinkle.Node, amount);
        return root.Node;
    }
}

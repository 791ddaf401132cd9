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

/// <summary>The idle-coin offer: a tall orange tab at the right edge with a video badge, a coin and its amount under it.</summary>
static class IdleCoinContent
{
    /// <summary>Narrow enough to rest beside the progress track, above the boost column, covering neither.</summary>
    public const float Width = 96, Height = 148;

    public static void Register() => Assets.RegisterTemplate(IdleCoinRVManager.PATH_IDLE_COIN_BUTTON, Button);

    static Node Button()
    {
        var v = new IdleCoinRVButton();
        var root = Box("IdleCoinRVButton", Width, Height);
        // Anchored to the right edge: x = 0 is fully in, x = its width is just outside.
        (root.AnchorMin, root.AnchorMax, root.Pivot) = (new(1, 0.5f), new(1, 0.5f), new(1, 0.5f));
        var body = Sprite(Art.Button("Orange"), Width, Height, "BTN_Get").Filling();
        var twinkle = Sprite(Art.Rays, 120, 120, "GO_Twinkle").Pinned(new(0.5f, 1), new(0, -52));
        twinkle.TouchTarget = false;
        twinkle.Node.Add(new SimpleRotation { EnableZ = true, SpeedZ = 60 });
        var coin = Icon(Icons.Coin, 54).Pinned(new(0.5f, 1), new(0, -52));
        var video = Icon(Icons.Video, 30).Pinned(new(0, 1), new(20, -18));
        // Shrinks to fit, so "+2.75K" stays inside the tab in every language's number format.
        var amount = Label(Styles.Number with { Size = 32, MinSize = 14 }, "").Pinned(new(0.5f, 0), new(0, 38));
        amount.Rect.SizeDelta = new Vector2(Width - 14, 40);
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

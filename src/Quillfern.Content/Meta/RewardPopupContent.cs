using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Behaviours;
using Quillfern.Game.Meta.RewardPopup;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>The shared reward popup: a ribbon title over a row of reward tiles, each on its own rays, and Get.</summary>
static class RewardPopupContent
{
    // Above the lobby, below the skin screens a skin reward opens over it.
    public const int SortingOrder = 14;

    public static void Register()
    {
        Assets.RegisterTemplate(GlobalRewardManager.PATH_VIEW, View);
        Assets.RegisterTemplate(GlobalRewardView.PATH_PANEL, PopupTile);
    }

    static Node View()
    {
        var v = new GlobalRewardView();
        var title = Ribbon("REWARD", 560).Named("TF_Title");
        var layout = Row(Metrics.Gap).Height(TileHeight).Named("RTF_Layout");
        layout.ChildAlignment = Engine.UI.ChildAlignment.Center;
        layout.ControlChildWidth = false;
        var get = v.Bind(ConfirmButton("GET", Icons.Check).Named("BTN_Get"));
        var popup = Popup(new LayoutElement { IgnoreLayout = true }, title, Spacer(10), layout, Spacer(10), get);
        (v.TF_Title, v.RTF_Layout, v.BTN_Get) = (title.Transform, layout.Node.Rect, get);
        // The view sits on the screen's root, so the popup's end takes the whole screen with it.
        var screen = Screen("GlobalReward", SortingOrder, popup);
        screen.Node.Add(v);
        return screen.Node;
    }

    const float TileWidth = 150, TileHeight = 190;

    /// <summary>The parts of a reward tile: its backing, the rays behind the icon, the icon and the amount.</summary>
    public readonly record struct TileParts(Engine.UI.Image Back, Engine.UI.Image Rays, Engine.UI.Image Icon, Engine.UI.Label Value);

    /// <summary>A tile: light rays that turn behind the reward's icon, and its amount under it.</summary>
    public static TileParts Tile()
    {
        var bg = Sprite(Art.Inset, TileWidth, TileHeight, "IMG_BG");
        var rays = Sprite(Art.Rays, 220, 220, "GO_FX").Pinned(new(0.5f, 0.6f));
        rays.TouchTarget = false;
        rays.Node.Add(new SimpleRotation { EnableZ = true, SpeedZ = 40 });
        var icon = Sprite(Art.Icon(Icons.Coin), 104, 104, "IMG_Icon").Pinned(new(0.5f, 0.6f));
        icon.TouchTarget = false;
        var value = Label(Styles.Number with { Size = 40, Align = TextAlign.Center }, "").Pinned(new(0.5f, 0), new(0, 34));
        value.Rect.SizeDelta = new Vector2(TileWidth, 50);
        bg.With(rays, icon, value);
        return new TileParts(bg, rays, icon, value);
    }

    static Node PopupTile()
    {
        var t = Tile();
        var p = t.Back.Node.Add(new GlobalRewardPanel
        {
            _bounceCurve = new AnimationCurve(new Keyframe(0, 0, 0, 2.4f), new Keyframe(1, 1, 0, 0)),
        });
        (p.IMG_BG, p.IMG_Icon, p.TMP_Value, p.GO_FX) = (t.Back, t.Icon, t.Value, t.Rays.Node);
        t.Icon.Node.Add(new GlobalRewardIcon { _icon = t.Icon });
        return t.Back.Node;
    }
}

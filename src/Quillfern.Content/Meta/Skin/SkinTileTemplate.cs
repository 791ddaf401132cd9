/*
 * Builds one skin tile for the shop grid and wires its parts to a SkinItemView. The card node
 * carries the view and the purchase button, while the lock cover is a child with a button of its
 * own. The price, worn mark and lock cover are all left active here, so the view has to choose
 * which of them suit the skin's state.
 */
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Game.Meta.Skins;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta.Skin;

/// <summary>A shop tile: the skin's thumbnail on a card, its price below, a lock cover and the worn mark.</summary>
static class SkinTileTemplate
{
    public static Node Build()
    {
        var v = new SkinItemView();
        var card = Sprite(Art.Card(Grade.Common), Metrics.CardWidth, Metrics.CardHeight, "Tile");
        var cost = Row(4,
            v.IMG_Cost = Icon(Icons.Coin, 40),
            v.TMP_Cost = Label(Styles.Number with { Size = 32 }, "0").Width(110)).Named("GO_Cost").Sized(170, 48).Pinned(new(0.5f, 0), new(0, 30));
        v.GO_Cost = cost.Node;
        var equip = Sprite(Art.Badge, 54, 54, "GO_Equip").Pinned(new(1, 1), new(-30, -30)).With(Icon(Icons.Check, 36).Pinned(new(0.5f, 0.5f)));
        v.GO_Equip = equip.Node;
        // Passed last to card.With below, so it lies over the icon, price and worn mark and dims
        // them all.
        var lockCover = Shade(Art.Card(Grade.Common), new Color(0.1f, 0.07f, 0.2f, 0.6f), "BTN_Lock").Filling();
        var lockButton = lockCover.Node.AddComponent<Engine.UI.Button>();
        lockButton.Squash = false;
        Icon(Icons.Lock, 64).Pinned(new(0.5f, 0.5f), new(0, 26)).Under(lockCover);
        v.TMP_Lock = Label(Styles.Small with { Align = TextAlign.Center }, "").Sized(170, 40).Pinned(new(0.5f, 0.5f), new(0, -28));
        v.TMP_Lock.Under(lockCover);
        v.BTN_Lock = lockButton;
        card.With(
            Shadow(120, 30).Pinned(new(0.5f, 0.5f), new(0, -22)),
            v.IMG_Icon = Sprite(Art.Icon(Icons.Skin), 176, 176, "IMG_Icon").Pinned(new(0.5f, 0.5f), new(0, 20)),
            cost, equip, lockCover);
        // With touch off, a press on the thumbnail goes to the card, which holds the purchase
        // button.
        v.IMG_Icon.TouchTarget = false;
        v.BTN_Purchase = card.Node.AddComponent<Engine.UI.Button>();
        v.IMG_Card = card;
        // Ordered Common, Rare, Epic; keep that order, since the array carries no grade names of
        // its own.
        v._gradeCards = [ThemeSprites.Get(Art.Card(Grade.Common)), ThemeSprites.Get(Art.Card(Grade.Rare)), ThemeSprites.Get(Art.Card(Grade.Epic))];
        card.Node.Add(v);
        v.Bind(v.BTN_Purchase);
        v.Bind(v.BTN_Lock);
        return card.Node;
    }
}

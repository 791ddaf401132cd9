/*
 * Registers builders for two node trees under the paths the boost game code declares: the full
 * popup and a single card. Each builder makes its view first, assembles the tree with the kit's
 * helpers, hands the view the parts it works with through its fields, and returns the top node.
 * The popup's card row is built empty, and the two builders share no state. Registration has to
 * come before either path is asked for.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Meta.Boosts;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>The boost offer before a game: a popup with a row of boost cards, a video badge on the paid ones.</summary>
static class BoostContent
{
    public const int SortingOrder = 42;

    public static void Register()
    {
        Assets.RegisterTemplate(BoostManager.PATH_BOOST_POPUP, Popup);
        Assets.RegisterTemplate(BoostPopupView.PATH_BOOST_BUTTON, Card);
    }

    static Node Popup()
    {
        var v = new BoostPopupView { _guidePos = new Vector2(160, 0), _guideDuration = 0.7f };
        var root = Box("BoostPopupView").Filling();
        // The dimmed background is itself the decline button, filling the root so that a tap
        // beside the window lands on it.
        var decline = Fill(Palette.Dim, "BTN_Nothanks_Invisible").Filling();
        var declineButton = v.Bind(decline.Node.AddComponent<Button>());
        var window = Panel(660,
            v.TMP_Title = Title("BOOST"),
            v.RTF_Layout = Row(Metrics.Gap).Height(300).Named("RTF_Layout").Rect).Named("RTF_Window").Pinned(new(0.5f, 0.5f));
        // Row lets the layout set its children's widths; turning that off leaves each card at its
        // own width, 180 as built below.
        var layout = v.RTF_Layout.Node.GetComponent<HorizontalLayout>()!;
        layout.ChildAlignment = ChildAlignment.Center;
        layout.ControlChildWidth = false;
        var infinity = Sprite(Art.Pill, 420, 56, "IMG_Infinity").Pinned(new(0.5f, 0), new(0, 200));
        // The pill lies over the decline button, so it must let touches through for a tap on its
        // text to skip.
        infinity.TouchTarget = false;
        Label(Styles.Small, "TAP ANYWHERE TO SKIP").Filling().Under(infinity);
        var hand = Icon(Icons.ArrowLeft, 70).Named("RTF_Guide").Pinned(new(0.5f, 0.5f), new(-160, -170));
        hand.Transform.LocalRotation = MathX.Euler(0, 0, -90);
        // The hand comes only once the popup has settled, and only when every boost is free.
        hand.Node.SetActive(false);
        // Order matters: later children draw over earlier ones, so the veil goes first and the
        // hand last.
        root.With(decline, window, infinity, hand);
        v._canvasGroup = root.Node.AddComponent<CanvasGroup>();
        // The window is passed by node name, so this string must match the name given to the panel
        // above.
        v._animator = root.Node.Add(new Animator { Controller = PopupStates.Build("Idle", 0.24f, 0.34f, "RTF_Window") });
        (v.BTN_Nothanks_Invisible, v.RTF_Guide, v.IMG_Infinity) = (declineButton, hand.Rect, infinity);
        var screen = Screen("BoostPopup", SortingOrder, root);
        // The view sits on the canvas node that is returned, while the canvas group and animator
        // stay on the root below it.
        screen.Node.Add(v);
        return screen.Node;
    }

    static Node Card()
    {
        var v = new BoostButton
        {
            // Quick out and eased back; the badge overshoots a little and settles.
            _bounceCurve = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(1, 1, 0, 0)),
            _adBounceCurve = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(0.65f, 1.12f, 0, 0), new Keyframe(1, 1, 0, 0)),
        };
        var body = Sprite(Art.Card(Grade.Rare), 180, 270, "BTN_Get");
        // An empty key skips the text binding in Label, leaving the view free to write the name
        // itself.
        var name = Label(Styles.Small with { Size = 28, Align = TextAlign.Center }, "").Pinned(new(0.5f, 1), new(0, -34));
        name.Rect.SizeDelta = new Vector2(160, 36);
        var icon = Sprite(Art.Icon(Icons.Magnet), 96, 96, "IMG_Icon").Pinned(new(0.5f, 0.5f), new(0, 16));
        icon.TouchTarget = false;
        var value = Label(Styles.Small with { Size = 22, Align = TextAlign.Center, Wrap = true }, "").Pinned(new(0.5f, 0), new(0, 52));
        value.Rect.SizeDelta = new Vector2(160, 60);
        var ad = Icon(Icons.Video, 56).Named("GO_AD").Pinned(new(1, 1), new(-14, -14));
        var check = Icon(Icons.Check, 110).Named("GO_Check").Pinned(new(0.5f, 0.5f));
        // The sweep that crosses the card with each bounce, kept inside the card.
        var shineArea = Box("Highlighter").Filling();
        shineArea.Node.Add(new RectMask());
        // The sheen is 90 wide and the card 180. At -160 its right edge is at -115, beyond the
        // card's edge at -90, so the mask hides it entirely; +160 mirrors this.
        var sheen = Sprite(Art.Sheen, 90, 320, "Sheen").Pinned(new(0.5f, 0.5f), new(-160, 0));
        sheen.TouchTarget = false;
        sheen.Color = new Engine.Rendering.Color(1, 1, 1, 0.6f);
        sheen.Under(shineArea);
        v._highlighter = shineArea.Node.Add(new UIHighliter { _light = sheen.Rect, _highlightXPosRange = new Vector2(-160, 160), _highlightDuration = 0.5f, _endDelayTime = 0 });
        // The sheen passes over the name, icon and value, but under the video badge and the check,
        // which are added after it.
        body.With(name, icon, value, shineArea, ad, check);
        var button = body.Node.AddComponent<Button>();
        body.Node.Add(new PressArt { Body = body, Raised = body.Sprite, Pressed = null });
        body.Node.Add(v);
        v.Bind(button);
        (v.BTN_Get, v.GO_AD, v.GO_Check, v.IMG_Icon, v.TMP_Value, v.TMP_Name) = (button, ad.Node, check.Node, icon, value, name);
        return body.Node;
    }
}

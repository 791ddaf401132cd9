/*
 * Registers a template that builds the extra-time offer around a fresh TimeExtensionView. Build
 * makes the countdown ring, then a fan whose slots and arrow share one pivot, and passes both to
 * PopupScreen. The steps after that call depend on the popup it leaves on the view's node. Slot
 * labels start empty and are reached through LIST_CLS_Time.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.UI;
using Quillfern.Game.Modes.TimeAttack.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>The extra-time offer: five slots of seconds on an arc under a swinging pointer, a seven-second ring and the two choices.</summary>
static class TimeExtensionContent
{
    public const string Path = "UI/TimeExtensionView";
    /// <summary>
    /// Each angle is the middle of a range between neighbouring values of _arrowRotValues, set in
    /// Build: 48 lies halfway between 60 and 36. The two arrays have to change together, or the
    /// arrow would point at one slot while its angle falls in another's range.
    /// </summary>
    static readonly float[] SlotAngles = [48, 24, 0, -24, -48];

    public static void Register() => Assets.RegisterTemplate(Path, static () => Build(new TimeExtensionView()).Node);

    static TimeExtensionView Build(TimeExtensionView v)
    {
        var (ring, track, fill, head, seconds) = ViewKit.CountdownRing(170, Palette.Info);
        (v.IMG_SnakeCircleBG, v.IMG_Circle, v.IMG_SnakeHead, v.TMP_CountDown) = (track, fill, head, seconds);
        var fan = Box("IMG_RouletteBG", 560, 230);
        fan.Node.AddComponent<LayoutElement>();
        fan.Sized(560, 230);
        v.IMG_RouletteBG = fan.Node.Add(new Image { Color = new Color(1, 1, 1, 0), TouchTarget = false });
        var pivot = Box("Pivot", 10, 10).Pinned(new(0.5f, 0), new(0, 6));
        for (var i = 0; i < SlotAngles.Length; i++)
        {
            var a = SlotAngles[i] * MathF.PI / 180;
            // Angles are measured from straight up and are positive to the left. Slot 0, at 48
            // degrees, lands near (-149, 134), and slot 2, at 0, lands at (0, 200).
            var at = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * 200;
            var slot = Sprite(GameArt.Segment, 112, 80, "Time" + i).Pinned(new(0.5f, 0.5f), at);
            slot.Color = Color.Html("#3A63C2");
            slot.Transform.LocalEulerAngles = new Vector3(0, 0, SlotAngles[i]);
            var lit = Sprite(GameArt.Segment, 112, 80, "IMG_BG").Filling();
            lit.Color = Palette.Epic;
            lit.TouchTarget = false;
            var text = Label(Styles.Header with { Size = 28, Wrap = false }, "", 50).Filling(8);
            slot.With(lit, text);
            slot.Under(pivot);
            v.LIST_CLS_Time.Add(new TimeExtensionView_Base.Time { GO_Self = slot.Node, RTF_Self = slot.Rect, IMG_BG = lit, TMP_AddTime = text });
        }
        // The arrow's own pivot is 0.18 of the way up, about 34 of its 190 units, and sits on the
        // point the slots are measured from, so it swings about its lower end.
        v.IMG_TimeSelectArrow = Sprite(GameArt.Pointer, 52, 190, "IMG_TimeSelectArrow").Pinned(new(0.5f, 0.5f), Vector2.Zero, new Vector2(0.5f, 0.18f));
        v.IMG_TimeSelectArrow.Under(pivot);
        fan.With(pivot);
        ViewKit.PopupScreen(v, GameArt.PopupOrder,
            v.TMP_Title = Title("EXTRA_TIME"),
            Column(Metrics.Gap,
                Stack(200, 180, ring.Pinned(new(0.5f, 0.5f)), Icon(Icons.Timer, 60).Pinned(new(1, 1), new(-10, -10))),
                fan,
                v.BTN_TimeExtensionRV = VideoButton("WATCH").Named("BTN_TimeExtensionRV"),
                v.BTN_NoThanks = QuietButton("NO_THANKS").Named("BTN_NoThanks")));
        // The view's own animator brings it in when the offer starts, in place of the popup's entrance.
        var popup = v.Node.GetComponent<Kit.Popup>()!;
        popup.ShowOnEnable = false;
        v._simpleViewAnimator = Meta.ViewStates.Add(v.Node, "Window");
        v.IMG_BG = popup.Window.Node.GetComponent<Image>()!;
        // Six bounds enclose five slots, running from left to right in the same order as
        // LIST_CLS_Time.
        v._arrowRotValues = [60, 36, 12, -12, -36, -60];
        ViewKit.BindAll(v, v.BTN_TimeExtensionRV, v.BTN_NoThanks);
        return v;
    }
}

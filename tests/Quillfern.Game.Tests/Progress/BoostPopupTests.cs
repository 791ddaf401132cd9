/*
 * Tests the popup that offers boosts before a game, together with the lobby captions that describe
 * them. Open loads the view, hands it the offers and two callbacks, and runs one step. A press
 * asks the boost callback for a boost and passes it a reply action; a true reply marks the boost
 * as taken and closes the popup, while a false one leaves it open for another try. The other tests
 * time the entrance, the badge and the bounce by stepping the host.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Boosts;

namespace Quillfern.Game.Tests.Progress;

[Collection("game")]
public sealed class BoostPopupTests
{
    static BoostPopupView Open(MetaTestHost t, BoostRecord[] records, Action<EBoostType, bool, Action<bool>?> boost, Action onDestroy)
    {
        var view = ObjectUtil.LoadAndInstantiate<BoostPopupView>(BoostManager.PATH_BOOST_POPUP, null)!;
        view.Init(records, boost, onDestroy);
        t.Step();
        return view;
    }

    [Fact]
    public void The_lobby_boost_captions_follow_a_language_change()
    {
        using var t = new MetaTestHost();
        _ = FontManager.Instance;  // set up at start, as the game does before its lobby
        var caption = Game.Arena.LobbyScreen.Lobby.LobbyView!.CLS_RightButtons.TMP_SpeedReward;
        var english = caption.Text;
        // The lobby isn't reopened after the change, so the caption has to update itself, and it
        // must end up equal to the boost's own description.
        FontManager.Instance.ChangeLanguage(ELanguage.German);
        Assert.NotEqual(english, caption.Text);
        Assert.Equal(BoostManager.Instance.GetData(EBoostType.Speed)!.Desc, caption.Text);
    }

    [Fact]
    public void Free_boosts_point_the_way_and_cannot_be_declined()
    {
        using var t = new MetaTestHost();
        var view = Open(t, [new(EBoostType.Magnet, true), new(EBoostType.Speed, true), new(EBoostType.Level, true)], (_, _, r) => r?.Invoke(true), () => { });
        // The popup's own "Show" plays, and the popup waits for it to half its length past its end.
        var show = view._animator!.GetCurrentState();
        Assert.True(show.IsName(BoostPopupView.ANI_SHOW));
        // The two waits bracket the moment at 1.5 lengths: after 1.4 the popup is fully visible
        // but still refuses input, and after 1.6 it accepts it.
        t.StepSeconds(show.Length * 1.4);
        Assert.False(view._canvasGroup!.Interactable);
        Assert.Equal(1, view._canvasGroup.Alpha);
        t.StepSeconds(show.Length * 0.2);
        Assert.True(view._canvasGroup.Interactable);
        Assert.Equal("BOOST_POPUP_TITLE_FREE".Locale(), view.TMP_Title!.Text);
        Assert.True(view.RTF_Guide!.Node.ActiveSelf);
        // With every offer free there is no decline button; the paid offers in the next test do
        // get one.
        Assert.False(view.BTN_Nothanks_Invisible!.Node.ActiveSelf);
        Assert.All(view.Buttons, b => Assert.True(b.Pressable));
    }

    [Fact]
    public void Paid_boosts_wait_for_their_badge_and_a_failed_video_leaves_the_popup_open()
    {
        using var t = new MetaTestHost();
        // One answer for each expected request, a failure and then a success. A third request
        // would find the queue empty and throw, so the double press further down must ask only
        // once.
        var answers = new Queue<bool>([false, true]);
        var reserved = new List<EBoostType>();
        var closed = 0;
        var view = Open(t, [new(EBoostType.Magnet, false), new(EBoostType.Speed, false)], (type, _, r) =>
        {
            var ok = answers.Dequeue();
            if (ok) reserved.Add(type);
            r?.Invoke(ok);
        }, () => closed++);
        Assert.Equal("BOOST_POPUP_TITLE_RV".Locale(), view.TMP_Title!.Text);
        // A paid offer can't be pressed as soon as it opens; within 1.5 seconds it can, and the
        // decline button has appeared too.
        Assert.False(view.Buttons[0].Pressable);
        t.StepSeconds(1.5);
        Assert.True(view.Buttons[0].Pressable);
        Assert.True(view.BTN_Nothanks_Invisible!.Node.ActiveSelf);

        var magnet = view.Buttons[0];
        magnet.OnButtonEvent(magnet.BTN_Get!);
        t.Step();
        Assert.Empty(reserved);
        // The failed reply must make the button pressable again, or the retry below would do
        // nothing.
        Assert.True(magnet.Pressable);
        // The failed video's toast stands over the popup that raised it.
        var canvases = Engine.UI.UiSystem.Current.SortedCanvases.Select(c => c.Node).ToList();
        Assert.True(canvases.IndexOf(Game.Foundation.Overlay.SimpleToastMessage.View!.Node) > canvases.IndexOf(view.Node));
        magnet.OnButtonEvent(magnet.BTN_Get!);
        // The press before this one already succeeded, so this repeat must be ignored.
        magnet.OnButtonEvent(magnet.BTN_Get!);
        t.Step();
        Assert.True(view._animator!.GetCurrentState().IsName(BoostPopupView.ANI_HIDE));
        t.StepSeconds(0.5);
        Assert.Equal([EBoostType.Magnet], reserved);
        Assert.True(magnet.Taken);
        // Speed was still on offer, so a single boost taken is enough to close the popup, and the
        // close callback runs once.
        Assert.Equal(1, closed);
        Assert.Null(MetaTestHost.Find<BoostPopupView>());
    }

    [Fact]
    public void The_badge_and_the_bounces_follow_their_own_curves_and_a_taken_boost_rests_at_its_size()
    {
        using var t = new MetaTestHost();
        var view = Open(t, [new(EBoostType.Magnet, false)], (_, _, r) => r?.Invoke(true), () => { });
        var button = view.Buttons[0];
        var badge = button.GO_AD!.Transform;
        // Curves that jump straight to their end: a move that follows them is there at its first step.
        button._adBounceCurve = new AnimationCurve(new Keyframe(0, 1), new Keyframe(1, 1));
        button._bounceCurve = new AnimationCurve(new Keyframe(0, 1), new Keyframe(1, 1));
        // With a flat curve the badge's first visible change is already its full size; a move that
        // ignored the curve would show a value in between.
        var firstBadge = StepUntilChanged(t, () => badge.LocalScale, Vector3.Zero, 2);
        Assert.Equal(Vector3.One, firstBadge);
        var firstBounce = StepUntilChanged(t, () => button.Transform.LocalScale, Vector3.One, 3);
        // The bounce's peak is 1.1 times the normal size, and the flat curve puts it there on the
        // first step that changes anything.
        Assert.Equal(new Vector3(1.1f), firstBounce);
        t.Step();
        // Check is called in mid-bounce: the size must return to one at once, and the three
        // seconds after it show that no later bounce starts.
        button.Check();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        t.StepSeconds(3);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    /// <summary>The first value other than <paramref name="from"/> within the given seconds.</summary>
    static Vector3 StepUntilChanged(MetaTestHost t, Func<Vector3> read, Vector3 from, double seconds)
    {
        // Two seconds allow 120 steps at 60 a second. If nothing changes in that time the starting
        // value is returned, and the caller's comparison fails.
        for (var i = 0; i < seconds * 60 && read() == from; i++) t.Step();
        return read();
    }
}

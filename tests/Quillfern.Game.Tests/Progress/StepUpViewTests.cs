/*
 * Follows the step-up screen through the timed sequence that a claim sets off on its rungs, main
 * box, arrow and countdown. Open shows the screen and waits until it takes input. Claims then go
 * through a panel's button or straight to StepUpManager, and the tests step frames until the view
 * stops refreshing. The manager holds the progress while the view catches up over later frames, so
 * many checks depend on the moment they are made.
 */
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.StepUp;


namespace Quillfern.Game.Tests.Progress;

[Collection("game")]
public sealed class StepUpViewTests
{
    /// <summary>
    /// Checks on the way that the screen refuses input after its first frame, then waits at most
    /// two seconds for it to be ready.
    /// </summary>
    static StepUpView Open(MetaTestHost t)
    {
        StepUpManager.Instance.Show();
        var view = MetaTestHost.Find<StepUpView>()!;
        t.Step();
        Assert.False(view.IsReady);
        Assert.False(view._canvasGroup.Interactable);
        Assert.True(t.Until(() => view.IsReady, 2));
        return view;
    }

    /// <summary>
    /// The arrow is a sibling of the rungs in the layout, so its child index tells where it points:
    /// 1 is just below the first rung, 2 below the second.
    /// </summary>
    static int Index(StepUpView view, Engine.Scene.Transform child) => view.VLG_SubStepUpLayout.Transform.Children.ToList().IndexOf(child);

    [Fact]
    public void A_claim_stamps_its_rung_lights_the_next_a_moment_later_then_fills_the_bar_and_slides_the_arrow_below_it()
    {
        using var t = new MetaTestHost();
        var view = Open(t);
        var (subs, main) = (view.SubPanels, view.MainPanel!);
        Assert.Equal([EPanelState.Ready, EPanelState.Lock, EPanelState.Lock, EPanelState.Lock], subs.Select(s => s.State));
        Assert.Equal(1, Index(view, view.RTF_SubStepArrow));
        Assert.Equal("0/2", main.TMP_Progress.Text);

        subs[0].OnButtonEvent(subs[0].BTN_Get);
        t.Step();
        Assert.Equal(EPanelState.Completed, subs[0].State);
        Assert.True(subs[0].AMT_Stamp.GetCurrentState().IsName(SubStepUpPanel.HASH_ANI_STAMP));
        Assert.Equal("", subs[0].TMP_Desc.Text);
        // The next rung is still locked after 1.0 s and lit by 1.3 s, which pins the pause between
        // the stamp and the unlock.
        t.StepSeconds(1.0);
        Assert.Equal(EPanelState.Lock, subs[1].State);
        t.StepSeconds(0.3);
        // Lit, but pressable only once the sweep over it has passed; the bar and the arrow wait their turn.
        Assert.Equal(EPanelState.Ready, subs[1].State);
        Assert.False(subs[1].IsPressable);
        Assert.Equal(1, Index(view, view.RTF_SubStepArrow));
        Assert.Equal("0/2", main.TMP_Progress.Text);

        Assert.True(t.Until(() => !view.IsRefreshing, 5));
        Assert.Equal("1/2", main.TMP_Progress.Text);
        // One of two rungs is done, so the fill must be half the width of its track.
        Assert.Equal(main.RTF_Progress.Size.X / 2, main.IMG_Progress.Rect.SizeDelta.X, 1);
        // The slide is over only when the arrow has its new index and the layout is enabled again.
        Assert.True(t.Until(() => Index(view, view.RTF_SubStepArrow) == 2 && view.VLG_SubStepUpLayout.Enabled, 1));
        Assert.True(subs[1].IsPressable);
        // The claimed rung's button is gone for good, and with it the hand that pointed at it.
        Assert.False(subs[0].BTN_Get.Node.ActiveInHierarchy);
        Assert.False(view.RTF_Guide.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_main_box_flashes_ready_opens_before_it_pays_and_the_last_rung_brings_the_countdown()
    {
        using var t = new MetaTestHost();
        var view = Open(t);
        var (subs, main) = (view.SubPanels, view.MainPanel!);
        var record = StepUpManager.Instance.RefreshData()!;
        // Claiming through the manager skips the rung's button, and the view still has to follow.
        StepUpManager.Instance.GetSubStepUp(record.SubInstList[0], default);
        Assert.True(t.Until(() => !view.IsRefreshing, 5));
        Assert.Equal(EPanelState.Lock, main.State);

        StepUpManager.Instance.GetSubStepUp(record.SubInstList[1], default);
        var flash = 0f;
        for (var i = 0; i < 60 * 6 && view.IsRefreshing; i++)
        {
            t.Step();
            // Keeps the highest alpha so far, because the white may already be fading while the
            // ready look stays on.
            flash = Math.Max(flash, main.IMG_Fade.Color.A);
            // The ready look comes under the white, never before it.
            if (main.GO_ReadyGet.ActiveSelf) Assert.True(flash > 0.95f);
        }
        Assert.Equal(0, main.IMG_Fade.Color.A);
        Assert.True(main.GO_ReadyGet.ActiveSelf && main.Icon!._ani!.GetCurrentState().IsName(StepUpIcon.HASH_ANI_BOUNCE_LOOP));

        main.OnButtonEvent(main.BTN_Get);
        t.Step(2);
        Assert.True(main.Icon._ani.GetCurrentState().IsName(StepUpIcon_Box.HASH_ANI_OPEN));
        Assert.Null(MetaTestHost.Find<GlobalRewardView>());
        // The press only starts the opening. The two claimed steps remain until the popup appears,
        // and the progression then falls to 0.
        Assert.Equal(2, StepUpManager.Instance.MainProgression);
        Assert.True(t.Until(() => MetaTestHost.Find<GlobalRewardView>() is not null, 2));
        Assert.Equal(0, StepUpManager.Instance.MainProgression);
        Assert.False(main.BTN_Get.Interactable);

        // The last two claims come back to back, so the view has to work through both before the
        // countdown replaces the rungs.
        StepUpManager.Instance.GetSubStepUp(record.SubInstList[2], default);
        StepUpManager.Instance.GetSubStepUp(record.SubInstList[3], default);
        Assert.True(t.Until(() => !view.IsRefreshing, 12));
        Assert.True(view.AMT_SubStepUpPanel.GetCurrentState().IsName(StepUpView.ANI_HIDE));
        Assert.True(view.CLS_Timer.AMT_Popup.GetCurrentState().IsName(StepUpView.ANI_SHOW));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", view.CLS_Timer.TMP_LeftTime.Text);
        Assert.All(subs, s => Assert.Equal(EPanelState.Completed, s.State));
    }
}

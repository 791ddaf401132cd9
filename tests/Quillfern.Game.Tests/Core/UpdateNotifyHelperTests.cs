/*
 * Checks that the update popup gives its caller one answer per showing, whichever view is
 * configured. ShowPopup loads the settings, makes the view from the prefab path and hands it a
 * callback; the answer passes through the helper, which also clears IsVisiblePopup. The first test
 * uses the shipped view, while the others register settings and templates of their own before
 * calling ShowPopup.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.UpdateNotice;
using Quillfern.Game.Tests.Startup;
using static Quillfern.Game.Core.UpdateNotice.UpdateNotifyHelper;

namespace Quillfern.Game.Tests.Core;

[Collection("game")]
public sealed class UpdateNotifyHelperTests
{
    /// <summary>
    /// Includes inactive nodes, since a hidden view is switched off rather than destroyed. Roots
    /// without a view yield null and are skipped; with no view at all First throws.
    /// </summary>
    static UpdateNotifyPopupView View() => World.Current.Roots
        .Select(r => r.GetComponentInChildren<UpdateNotifyPopupView>(includeInactive: true)).First(v => v is not null)!;

    [Fact]
    public void The_shipped_view_answers_once_per_showing_and_stays_for_the_run()
    {
        using var t = new StartupTestHost();
        var first = new List<EResult>();
        var second = new List<EResult>();
        ShowPopup(first.Add);
        var view = View();
        Assert.True(IsVisiblePopup);
        Assert.True(view.Node.ActiveInHierarchy);
        Assert.Equal(["New version", "UPDATE", "Later"], new[] { view.TMP_Title, view.TMP_GoUpdate, view.TMP_Close }.Select(l => l!.Text));

        // A request made while the popup is open is refused at once with NotNow and leaves the
        // first caller's callback waiting.
        ShowPopup(second.Add);
        Assert.Equal([EResult.NotNow], second);
        view.OnButtonEvent(view.BTN_GoUpdate!);
        // The popup was already answered by the first button, so this second press must not add a
        // result.
        view.OnButtonEvent(view.BTN_Close!);
        Assert.Equal([EResult.Update], first);
        Assert.False(IsVisiblePopup);
        Assert.False(view.Node.ActiveSelf);
        Assert.Contains(World.Current.Roots, r => r.IsPersistent && r.GetComponentInChildren<UpdateNotifyPopupView>(includeInactive: true) == view);

        ShowPopup(second.Add);
        Assert.Same(view, View());
        // Hiding from code counts as NotNow. Together with the earlier refusal that makes two
        // entries in the second list.
        HidePopup();
        Assert.Equal([EResult.NotNow, EResult.NotNow], second);
        Assert.False(IsVisiblePopup);
        view.OnButtonEvent(view.BTN_GoUpdate!);
        Assert.Equal([EResult.NotNow, EResult.NotNow], second);
    }

    /// <summary>A view of the test's own, found below the template's root.</summary>
    sealed class OtherView : Behaviour, IUpdateNotifyPopupView
    {
        public Action<EResult>? Callback;
        /// <summary>
        /// The callback is kept after use and never cleared, so a test can call it twice and see
        /// whether the helper itself drops the second answer.
        /// </summary>
        public void Show(Action<EResult>? onCloseCallback) => Callback = onCloseCallback;
        public void Hide() => Callback?.Invoke(EResult.NotNow);
    }

    [Theory]
    [InlineData("none", "[UpdateNorifyHelper.TryLoadView] 셋팅 로드에 실패했습니다.")]
    [InlineData("", "[UpdateNorifyHelper.TryLoadView] 셋팅에 프리팹 경로가 없습니다.")]
    [InlineData("Missing/View", "[UpdateNorifyHelper.TryLoadView] 뷰 프리팹 로드에 실패했습니다. 경로 : Missing/View")]
    [InlineData("Broken/View", "[UpdateNotifyHelper.TryLoadView] 뷰 생성에 실패했습니다. 경로 : Broken/View")]
    [InlineData("Plain/View", "[UpdateNotifyHelper.TryLoadView] 뷰에서 IUpdateNotifyPopupView 를 찾지 못했습니다. 경로 : Plain/View")]
    public void A_view_that_cannot_be_made_answers_not_now_with_one_error(string path, string error)
    {
        using var t = new GameTestHost();
        // Each path breaks a later stage: none leaves the settings unregistered, an empty path
        // names no prefab, Missing/View has no template, Broken/View throws while being made, and
        // Plain/View makes a node without the interface.
        if (path != "none") t.Resources.Add(SettingsPath, new UpdateNotifySettings { ViewPrefabPath = path });
        t.Resources.AddTemplate("Broken/View", () => throw new InvalidOperationException("no view"));
        t.Resources.AddTemplate("Plain/View", () => new Node("plain"));
        var results = new List<EResult>();
        ShowPopup(results.Add);
        Assert.Equal([EResult.NotNow], results);
        Assert.False(IsVisiblePopup);
        // The whole line is compared, and it must be the only error, so a change to the helper's
        // log wording has to be made here too.
        Assert.Equal([error], t.Lines(LogLevel.Error));
    }

    [Fact]
    public void Any_view_of_the_interface_can_stand_in()
    {
        using var t = new GameTestHost();
        t.Resources.Add(SettingsPath, new UpdateNotifySettings { ViewPrefabPath = "Other/View" });
        OtherView? made = null;
        t.Resources.AddTemplate("Other/View", () =>
        {
            var root = new Node("root");
            var child = new Node("child");
            // The view sits on a child, so looking only at the root's own components would miss
            // it.
            child.Transform.SetParent(root.Transform);
            made = child.AddComponent<OtherView>();
            return root;
        });
        var results = new List<EResult>();
        ShowPopup(results.Add);
        Assert.True(IsVisiblePopup);
        made!.Callback!(EResult.Update);
        made.Callback(EResult.NotNow);
        Assert.Equal([EResult.Update], results);
        Assert.False(IsVisiblePopup);
    }
}

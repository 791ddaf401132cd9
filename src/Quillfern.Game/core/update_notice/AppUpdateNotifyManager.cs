using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Services;

namespace Quillfern.Game.Core.UpdateNotice;

/// <summary>Shows the update notice: the view is made on the first showing and kept, hidden, for the run.</summary>
public static class AppUpdateNotifyManager
{
    public const string VIEW_PREFAB_PATH = "AppUpdateNotify/AppUpdateNotifyPopupView";

    public enum EResult { Update = 0, NotNow = 1, FailedToShow = 2, AlreadyShowing = 3 }

    sealed class State
    {
        public AppUpdateNotifyPopupView? View;
        public bool IsVisiblePopup;
    }

    static readonly PerRun<State> Run = Engine.Hosting.Statics.PerRun(() => new State());

    public static bool IsVisiblePopup => Run.Value.IsVisiblePopup;

    public static void ShowPopup(Action<EResult>? onHideCallback)
    {
        var state = Run.Value;
        if (state.IsVisiblePopup)
        {
            onHideCallback?.Invoke(EResult.AlreadyShowing);
            return;
        }
        if (!CreateView())
        {
            onHideCallback?.Invoke(EResult.FailedToShow);
            return;
        }
        state.IsVisiblePopup = true;
        // The popup counts as shown until its caller has had the answer, so a request made from that answer is refused.
        state.View!.Show(result =>
        {
            onHideCallback?.Invoke(result);
            state.IsVisiblePopup = false;
        });
    }

    /// <summary>Forgets that the popup is shown; the view itself stays as it is.</summary>
    public static void Hide() => Run.Value.IsVisiblePopup = false;

    static bool CreateView()
    {
        var state = Run.Value;
        if (EngineObject.Exists(state.View)) return true;
        if (Assets.LoadTemplate(VIEW_PREFAB_PATH) is not { } template) return false;
        // The view may sit under the template's own canvas; the whole copy stays for the run.
        if (template.Instantiate() is not { } node || node.GetComponentInChildren<AppUpdateNotifyPopupView>(includeInactive: true) is not { } view)
            return false;
        node.KeepAcrossScenes();
        view.Node.SetActive(false);
        state.View = view;
        return true;
    }

    /// <summary>The notice as the ad services see it.</summary>
    public sealed class ForServices : IUpdateNotice
    {
        public void ShowPopup(Action<UpdateNoticeResult> done) => AppUpdateNotifyManager.ShowPopup(r => done((UpdateNoticeResult)(int)r));
    }
}

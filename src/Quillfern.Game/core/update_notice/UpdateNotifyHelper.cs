using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Core.UpdateNotice;

/// <summary>
/// An update notice whose view is interchangeable: the settings name a template, and the first component of
/// its copy that is an <see cref="IUpdateNotifyPopupView"/> is shown. The view is made on the first showing
/// and kept for the run.
/// </summary>
public static class UpdateNotifyHelper
{
    public const string SettingsPath = "Quillfern/UpdateNotifySettings";

    public enum EResult { Update = 1, NotNow = 2 }

    sealed class State
    {
        public IUpdateNotifyPopupView? View;
        public bool IsVisiblePopup;
    }

    static readonly PerRun<State> Run = Engine.Hosting.Statics.PerRun(() => new State());

    public static bool IsVisiblePopup => Run.Value.IsVisiblePopup;

    /// <summary>Shows the notice; when it is already up or cannot be made, answers "not now" at once.</summary>
    public static void ShowPopup(Action<EResult>? onHideCallback)
    {
        var state = Run.Value;
        if (state.IsVisiblePopup || !TryLoadView())
        {
            onHideCallback?.Invoke(EResult.NotNow);
            return;
        }
        state.IsVisiblePopup = true;
        state.View!.Show(result =>
        {
            var callback = onHideCallback;
            onHideCallback = null;
            state.IsVisiblePopup = false;
            callback?.Invoke(result);
        });
    }

    public static void HidePopup()
    {
        var state = Run.Value;
        if (!state.IsVisiblePopup) return;
        state.View?.Hide();
        state.IsVisiblePopup = false;
    }

    static bool TryLoadView()
    {
        var state = Run.Value;
        if (state.View is Component held && EngineObject.Exists(held)) return true;
        if (ResourceSource.Active.Load<UpdateNotifySettings>(SettingsPath) is not { } settings)
            return Fail("[UpdateNorifyHelper.TryLoadView] 셋팅 로드에 실패했습니다.");
        var path = settings.ViewPrefabPath;
        if (string.IsNullOrEmpty(path)) return Fail("[UpdateNorifyHelper.TryLoadView] 셋팅에 프리팹 경로가 없습니다.");
        if (ResourceSource.Active.Load<Template>(path) is not { } template)
            return Fail("[UpdateNorifyHelper.TryLoadView] 뷰 프리팹 로드에 실패했습니다. 경로 : " + path);
        Node node;
        try
        {
            node = template.Instantiate();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return Fail("[UpdateNotifyHelper.TryLoadView] 뷰 생성에 실패했습니다. 경로 : " + path);
        }
        if (node.GetComponentInChildren<IUpdateNotifyPopupView>(includeInactive: true) is not { } view)
        {
            node.Destroy();
            return Fail("[UpdateNotifyHelper.TryLoadView] 뷰에서 IUpdateNotifyPopupView 를 찾지 못했습니다. 경로 : " + path);
        }
        node.KeepAcrossScenes();
        state.View = view;
        return true;
    }

    static bool Fail(string line)
    {
        Log.Error(line);
        return false;
    }
}

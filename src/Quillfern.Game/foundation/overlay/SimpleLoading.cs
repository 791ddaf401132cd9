using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// The overlay that blocks touches while the game waits for something it cannot show progress for. Made on
/// first use, it lives for the whole run. Without a view the full-screen calls still call back at once, so a
/// caller waiting for the callback is never left waiting.
/// </summary>
public static class SimpleLoading
{
    public const string FOLDER_SETTINGS = "Quillfern";
    public const string FILE_SETTINGS = "SimpleLoadingSettings";
    public const string ViewPath = "SimpleLoadingView";

    sealed class Slot
    {
        public SimpleLoadingSettings? Settings;
        public SimpleLoadingView? View;
    }

    static readonly PerRun<Slot> State = Statics.PerRun(() => new Slot());

    public static bool IsVisibleFullOfScreen => View?.IsVisibleFullOfScreen ?? false;

    public static bool IsVisiblePartsOfScreen => View?.IsVisiblePartsOfScreen ?? false;

    static SimpleLoadingView? View => State.Value.View.Alive();

    public static void ShowFullOfScreen(Action? doneCallback = null)
    {
        Init();
        if (View is { } view) view.ShowFullOfScreen(doneCallback);
        else doneCallback?.Invoke();
    }

    public static void HideFullOfScreen(Action? doneCallback = null)
    {
        Init();
        if (View is { } view) view.HideFullOfScreen(doneCallback);
        else doneCallback?.Invoke();
    }

    public static void ShowPartsOfScreen()
    {
        Init();
        View?.ShowPartsOfScreen();
    }

    public static void HidePartsOfScreen()
    {
        Init();
        View?.HidePartsOfScreen();
    }

    static void Init()
    {
        var slot = State.Value;
        if (slot.Settings is null)
        {
            slot.Settings = ResourceSource.Active.Load<SimpleLoadingSettings>($"{FOLDER_SETTINGS}/{FILE_SETTINGS}");
            if (slot.Settings is null)
            {
                slot.Settings = new SimpleLoadingSettings();
                Log.Error("[SimpleLoading.InitSettings] 셋팅 파일을 로드하지 못했습니다.");
            }
        }
        if (slot.View.Alive() is not null) return;
        var template = ResourceSource.Active.Load<Template>(ViewPath);
        if (template is null)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
            return;
        }
        var view = ObjectUtil.Instantiate<SimpleLoadingView>(template, null);
        if (view is null)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 생성에 실패했습니다.");
            return;
        }
        view.Node.KeepAcrossScenes();
        view.Init(slot.Settings);
        slot.View = view;
    }
}

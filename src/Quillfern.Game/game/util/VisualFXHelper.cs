using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Arena.Util;

/// <summary>
/// Opens the one-shot overlays (fades, countdowns, the gold-rush banner, a notice, a touch blocker) from their
/// templates at the scene root. Each overlay is destroyed right after the caller's callback has run; a missing
/// template is logged and nothing is called back.
/// </summary>
public static class VisualFXHelper
{
    public const string PATH_FADE = "UI/FadeView", PATH_COUNTDOWN = "UI/CountDownView", PATH_GOLD_RUSH = "UI/GoldRushView";
    public const string PATH_NOTIFY = "UI/SimpleNotifyView", PATH_TOUCH_BLOCKER = "UI/TouchBlocker";

    static readonly LogClassPrinter Printer = new("VisualFXHelper", "#ffffff");

    public static void ShowFade(bool fadeIn, float duration, Action? callback)
    {
        if (Open<FadeView>(PATH_FADE, "FadeView " + PATH_FADE + "에 프리팹이 없습니다.") is not { } view) return;
        var done = ThenDestroy(view, callback);
        if (fadeIn) view.FadeIn(duration, done);
        else view.FadeOut(duration, done);
    }

    public static void ShowFadeInOut(float inDuration, float delay, float outDuration, Action? onIn, Action? onOut)
    {
        if (Open<FadeView>(PATH_FADE, "FadeView " + PATH_FADE + "에 프리팹이 없습니다.") is not { } view) return;
        view.FadeInOut(inDuration, delay, outDuration, onIn, ThenDestroy(view, onOut));
    }

    public static void ShowStartCountDown(Action? callback)
    {
        if (Open<CountDownView>(PATH_COUNTDOWN, PATH_COUNTDOWN + "에 프리팹이 없습니다.") is { } view) view.Show_Start(ThenDestroy(view, callback));
    }

    public static void ShowADCountDown(Action? callback)
    {
        if (Open<CountDownView>(PATH_COUNTDOWN, PATH_COUNTDOWN + "에 프리팹이 없습니다.") is { } view) view.Show_AD(ThenDestroy(view, callback));
    }

    public static void ShowGoldRushView(Action? doneCallback)
    {
        if (Open<GoldRushView>(PATH_GOLD_RUSH, PATH_GOLD_RUSH + " 경로에서 프리팹을 찾을 수 없습니다.") is { } view) view.Init(ThenDestroy(view, doneCallback));
    }

    public static void ShowSimpleNotifyView(Engine.Rendering.Sprite? icon, string text, Action? callback)
    {
        if (Open<SimpleNotifyView>(PATH_NOTIFY, PATH_NOTIFY + " 경로에서 프리팹을 찾을 수 없습니다.") is { } view)
            view.Show(icon, text, ThenDestroy(view, callback));
    }

    /// <summary>A full-screen canvas that takes every touch; the caller destroys it when the blocking is over.</summary>
    public static Canvas? ShowTouchBlocker() =>
        Open<Canvas>(PATH_TOUCH_BLOCKER, PATH_TOUCH_BLOCKER + " 경로에서 프리팹을 찾을 수 없습니다.");

    static T? Open<T>(string path, string missing) where T : class
    {
        var view = ObjectUtil.LoadAndInstantiate<T>(path, null);
        if (view is null) Printer.Error("Show", missing);
        return view;
    }

    static Action ThenDestroy(Component view, Action? callback) => () =>
    {
        callback?.Invoke();
        view.Node.Destroy();
    };
}

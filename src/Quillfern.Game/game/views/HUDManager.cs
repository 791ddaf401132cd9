using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Arena.Views;

/// <summary>Hosts the currency bar: made when the lobby or a result shows it, destroyed when they leave.</summary>
public static class HUDManager
{
    public const string PATH_HUD_VIEW = "UI/HUDView";

    sealed class State
    {
        public HUDView? _hudView;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());

    public static HUDView? View => Run.Value._hudView is { IsDestroyed: false } v ? v : null;

    /// <summary>Shows the bar; a bar that is already up keeps its shortcut state.</summary>
    public static void Show(bool enableShortCut)
    {
        if (View is not null) return;
        var view = ObjectUtil.LoadAndInstantiate<HUDView>(PATH_HUD_VIEW, null);
        if (view is null)
        {
            Log.Error("HUDVIew " + PATH_HUD_VIEW + "에 프리팹이 없습니다.");
            return;
        }
        Run.Value._hudView = view;
        view.EnableShortCut(enableShortCut);
    }

    public static void EnableShortCut(bool enable) => View?.EnableShortCut(enable);

    public static void Hide()
    {
        View?.Node.Destroy();
        Run.Value._hudView = null;
    }
}

using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// A short text that slides up over the screen, stays two seconds and slides away, without blocking touches.
/// There is one toast at a time: a new one replaces the one on screen, whose callback is then never called.
/// The toast screen is made on first use and lives for the whole run.
/// </summary>
public static class SimpleToastMessage
{
    public const string SettingsPath = "Quillfern/SimpleToastMessageSettings";
    public const string ViewPath = "SimpleToastMessageView";

    sealed class Slot
    {
        public SimpleToastMessageSettings? _settings;
        public SimpleToastMessageView? _view;
    }

    static readonly PerRun<Slot> State = Statics.PerRun(() => new Slot());

    /// <summary>The toast screen once made, or null.</summary>
    public static SimpleToastMessageView? View => State.Value._view.Alive();

    public static void Show(string? message, Action? doneCallback = null)
    {
        if (string.IsNullOrEmpty(message)) return;
        Init();
        View?.Show(message, doneCallback);
    }

    /// <summary>Gives the toast's text a font family and style, as the language's font changes.</summary>
    public static void SetFont(string? fontAsset, TextStyle? fontMaterial)
    {
        Init();
        View?.SetFont(fontAsset, fontMaterial);
    }

    /// <summary>Loads the settings and makes the screen; tried until the settings load, then never again.</summary>
    static void Init()
    {
        var slot = State.Value;
        if (slot._settings is not null) return;
        slot._settings = ResourceSource.Active.Load<SimpleToastMessageSettings>(SettingsPath);
        if (slot._settings is null)
        {
            Log.Error("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
            return;
        }
        var view = ObjectUtil.LoadAndInstantiate<SimpleToastMessageView>(ViewPath, null);
        if (view is null)
        {
            Log.Error("[SimpleToastMessage.Init] 토스트 팝업 프리팹을 로드하지 못했습니다.");
            return;
        }
        view.Node.KeepAcrossScenes();
        var s = slot._settings;
        view.Init(s.PositionOffset, s.BgSprite, s.BgColor, s.FontAsset, s.FontMaterial);
        view.SetSortingOrder(s.SortingOrder);
        slot._view = view;
    }
}

using System.Globalization;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Audio;

namespace Quillfern.Game.Modes.Selection;

/// <summary>
/// One mode's card: title, description, game length, a start button and a lock that says why the mode is
/// closed. A press on a locked card does nothing.
/// </summary>
public sealed class GameModePanel : GameModePanel_Base, IGameModePanel
{
    public EGameMode _mode;

    /// <summary>Where a setting button goes (template).</summary>
    public RectTransform? _settingButtonRTF;

    ModePanelContext? _context;
    Action? _callback;
    ModeSettingButton? _settingButton;

    public EGameMode Mode => _mode;

    public float Height => Node.Rect?.SizeDelta.Y ?? 0;

    public bool IsLocked => GO_Lock.ActiveSelf;

    public ModeSettingButton? SettingButton => _settingButton;

    public void Init(ModePanelContext context, Action? callback)
    {
        _context = context;
        _callback = callback;
        Bind(BTN_Start);
    }

    public void SetButton(ModeSettingButton? button)
    {
        if (button is null) return;
        _settingButton = button;
        button.Transform.SetParent(_settingButtonRTF ?? Transform, keepWorldPose: false);
        button.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        button.Init(() => _context?.OnClickSetting(_mode));
        button.SetIcon(_context?.GetSettingButtonIcon(_mode));
    }

    public void Lock(string description)
    {
        TMP_Play.Text = description;
        GO_Lock.SetActive(true);
    }

    public void UnLock() => GO_Lock.SetActive(false);

    /// <summary>The game's length in minutes: one decimal when it is not whole.</summary>
    public void SetTimeText(float sec)
    {
        if (TMP_Time is null) return;
        TMP_Time.Text = FormatMinutes(sec);
    }

    public static string FormatMinutes(float sec)
    {
        var minutes = sec / 60f;
        return minutes % 1 != 0
            ? string.Format(CultureInfo.InvariantCulture, "{0:F1} Min", minutes)
            : string.Format(CultureInfo.InvariantCulture, "{0} Min", minutes);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Start || IsLocked) return;
        AudioManager.PlaySFX("AudioClip/Click");
        _context?.StartGame(_mode);
        _callback?.Invoke();
    }
}

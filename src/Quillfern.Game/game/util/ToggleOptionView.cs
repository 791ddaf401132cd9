using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Util;

/// <summary>Which settings option a toggle stands for.</summary>
public enum EToggleOptionType { Unknown = -1, Sound = 0, Haptic = 1 }

/// <summary>An on/off option of the settings popup; the switch itself shows the state.</summary>
public sealed class ToggleOptionView : BehaviourBase
{
    public EToggleOptionType _optionType = EToggleOptionType.Unknown;
    public required Button _btn;

    /// <summary>Shows the state on the switch; set by the template.</summary>
    public Action<bool>? ShowState { get; init; }

    Action<bool>? _onPress;
    bool _on;

    public EToggleOptionType OptionType => _optionType;

    /// <summary>Binds the option and reports its initial state at once, so the owner applies it.</summary>
    public void Init(bool on, Action<bool>? onPress)
    {
        (_onPress, _on) = (onPress, on);
        _btn.Clicked += OnPressButton;
        ShowState?.Invoke(on);
        onPress?.Invoke(on);
    }

    public void Release()
    {
        _onPress = null;
        _btn.Clicked -= OnPressButton;
    }

    void OnPressButton()
    {
        AudioManager.PlaySFX("AudioClip/Click");
        _on = !_on;
        _onPress?.Invoke(_on);
        ShowState?.Invoke(_on);
    }
}

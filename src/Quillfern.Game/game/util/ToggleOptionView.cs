using Quillfern.Engine.Animation;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Util;

/// <summary>Which settings option a toggle stands for.</summary>
public enum EToggleOptionType { Unknown = -1, Sound = 0, Haptic = 1 }

/// <summary>
/// An on/off option of the settings popup: a button whose animator slides the switch between "Off" and "On" by its
/// bool "bState". The other parts of the row are the template's and only shown.
/// </summary>
public sealed class ToggleOptionView : BehaviourBase
{
    public static readonly int HASH_ON = Animator.StringToHash("On");
    public static readonly int HASH_OFF = Animator.StringToHash("Off");
    public static readonly int HASH_STATE = Animator.StringToHash("bState");

    public EToggleOptionType _optionType = EToggleOptionType.Unknown;
    public Image? _imgIcon;
    public Label? _txtTitle;
    public required Animator _btnAnimator;
    public required Button _btn;
    public Image? _imgBtnBG;
    public Label? _txtOn;
    public Label? _txtOff;
    public Image? _imgDot;

    Action<bool>? _onPress;
    bool _on;

    public EToggleOptionType OptionType => _optionType;

    /// <summary>Binds the option and reports its initial state at once, so the owner applies it.</summary>
    public void Init(bool on, Action<bool>? onPress)
    {
        (_onPress, _on) = (onPress, on);
        _btn.Clicked += OnPressButton;
        _btnAnimator.SetBool(HASH_STATE, on);
        _btnAnimator.Play(on ? HASH_ON : HASH_OFF);
        onPress?.Invoke(on);
    }

    /// <summary>Unbinds the option: the button keeps no click action at all, whoever added it.</summary>
    public void Release()
    {
        _onPress = null;
        _btn.RemoveAllClickListeners();
    }

    void OnPressButton()
    {
        AudioManager.PlaySFX("AudioClip/Click");
        _on = !_on;
        _onPress?.Invoke(_on);
        _btnAnimator.SetBool(HASH_STATE, _on);
    }
}

using Quillfern.Engine.Animation;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>
/// The opt-in row of the settings popup. A press reports the state before it and asks to switch; the row changes
/// only when told (<see cref="OnToggleChange"/>), so a refused opt-out leaves it on. Its animator shows "On" or
/// "Off" by the bool "bState".
/// </summary>
public sealed class BandwidthToggleOptionView : Behaviour
{
    public const string STATE_PARAMETER = "bState";
    public const string TEMPLATE_PATH = "BandwidthSharing/BandwidthToggleOption";

    public Button? _btn;
    public Animator? _btnAnimator;

    Action? onPress;
    Action<Action>? disAgree;
    Action<bool>? onClickPressButton;

    public bool IsOn { get; private set; }

    public void Init(bool isOn, Action onPressed, Action<Action> onDisagree, Action<bool> onClickPressButton)
    {
        (onPress, disAgree, this.onClickPressButton) = (onPressed, onDisagree, onClickPressButton);
        if (_btn is not null)
        {
            // A second Init keeps one press handler.
            _btn.Clicked -= OnPress;
            _btn.Clicked += OnPress;
        }
        OnToggleChange(isOn);
        _btnAnimator?.Play(isOn ? "On" : "Off");
    }

    public void OnToggleChange(bool isOn)
    {
        IsOn = isOn;
        _btnAnimator?.SetBool(STATE_PARAMETER, isOn);
    }

    void OnPress()
    {
        Core.Audio.AudioManager.PlaySFX("AudioClip/Click");
        onClickPressButton?.Invoke(IsOn);
        if (IsOn) disAgree?.Invoke(() => OnToggleChange(false));
        else onPress?.Invoke();
    }
}

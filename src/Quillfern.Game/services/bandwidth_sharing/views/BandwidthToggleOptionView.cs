using Quillfern.Engine.Animation;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>
/// The opt-in row of the settings popup. A press reports the state before it and asks to switch; the row changes
/// only when told (<see cref="OnToggleChange"/>), so a refused opt-out leaves it on. Its animator shows "On" or
/// "Off" by the bool "bState".
/// </summary>
public sealed class BandwidthToggleOptionView : UIBase
{
    public const string STATE_PARAMETER = "bState";
    public const string TEMPLATE_PATH = "BandwidthSharing/BandwidthToggleOption";

    public Button? BTN_Toggle;
    public Animator? AMT_Toggle;

    Action? onPress;
    Action<Action>? disAgree;
    Action<bool>? onClickPress;

    public bool IsOn { get; private set; }

    public void Init(bool isOn, Action onPressed, Action<Action> onDisagree, Action<bool> onClickPressButton)
    {
        (onPress, disAgree, onClickPress) = (onPressed, onDisagree, onClickPressButton);
        if (BTN_Toggle is not null) Bind(BTN_Toggle);
        OnToggleChange(isOn);
        AMT_Toggle?.Play(isOn ? "On" : "Off");
    }

    public void OnToggleChange(bool isOn)
    {
        IsOn = isOn;
        AMT_Toggle?.SetBool(STATE_PARAMETER, isOn);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Toggle) return;
        Core.Audio.AudioManager.PlaySFX("AudioClip/Click");
        onClickPress?.Invoke(IsOn);
        if (IsOn) disAgree?.Invoke(() => OnToggleChange(false));
        else onPress?.Invoke();
    }
}

using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>A switch that flips on click and shows its <see cref="Checkmark"/> while on; may belong to a group.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;
    ToggleGroup? group;

    public event Action<bool>? ValueChanged;

    /// <summary>Node shown while on.</summary>
    public Node? Checkmark { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Remove(this);
            group = value;
            group?.Add(this);
            if (isOn) group?.TurnedOn(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    /// <summary>Sets the state without telling listeners, for code that restores saved settings.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        isOn = value;
        Checkmark?.SetActive(isOn);
        if (isOn) group?.TurnedOn(this);
        if (notify) ValueChanged?.Invoke(isOn);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable) return;
        if (isOn && group is { AllowSwitchOff: false }) return;
        IsOn = !isOn;
    }

    protected internal override void OnEnable() => Checkmark?.SetActive(isOn);

    protected internal override void OnDestroy() => group?.Remove(this);
}

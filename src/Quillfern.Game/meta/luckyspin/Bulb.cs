using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>A rim bulb of the wheel: a lit and a dark look, one shown at a time.</summary>
public sealed class Bulb : BehaviourBase
{
    public required Node _goOn { get; init; }
    public required Node _goOff { get; init; }

    public bool IsOn => _goOn.ActiveSelf;

    public void SetLight(bool isOn)
    {
        _goOn.SetActive(isOn);
        _goOff.SetActive(!isOn);
    }
}

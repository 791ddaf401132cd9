using Quillfern.Engine.Scene;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>On the lobby's step-up button: its red dot shows while the free first sub reward still waits.</summary>
public sealed class StepUpRedDot : Behaviour
{
    public required Node Dot { get; init; }

    protected override void Update() => Dot.SetActive(!StepUpManager.Instance.GuideDone);
}

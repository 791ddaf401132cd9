using System.Numerics;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>What the step-up popup is given: the offer and the manager's callbacks.</summary>
public sealed record StepUpViewContext(
    StepUpRecord StepUpRecord,
    Action<StepUpRewardInst, Vector3> OnMainButton,
    Action<StepUpRewardInst, Vector3> OnSubButton,
    Action<StepUpRewardInst, Vector3> OnSubButtonFree,
    Action OnClose,
    Action OnTimeOver,
    Action Reset);

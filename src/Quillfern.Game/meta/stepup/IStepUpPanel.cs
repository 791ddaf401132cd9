namespace Quillfern.Game.Meta.StepUp;

/// <summary>A panel of the step-up popup, given its reward and the get button's paths.</summary>
public interface IStepUpPanel
{
    void Init(StepUpPanelContext context);
}

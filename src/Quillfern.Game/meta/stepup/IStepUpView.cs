namespace Quillfern.Game.Meta.StepUp;

/// <summary>The step-up popup as the manager drives it.</summary>
public interface IStepUpView
{
    void Init(StepUpViewContext context);

    void Show();

    void ShowResetButton();

    void RefreshView(int mainStepUpProgression, int mainRVCount, int subStepUpProgression, int subListCount, bool immediate);

    void Destroy();
}

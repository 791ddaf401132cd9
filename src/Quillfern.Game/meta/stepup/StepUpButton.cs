using System.Collections;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Arena.LobbyScreen;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>The lobby's step-up button: its red dot shows while the free first sub reward still waits.</summary>
public sealed class StepUpButton : OpenButton
{
    TaskHandle? _watch;

    protected override void OnEnable() => _watch = StartTask(Co_WatchGuide());

    protected override void OnDisable()
    {
        StopTask(_watch);
        _watch = null;
    }

    IEnumerator Co_WatchGuide()
    {
        while (true)
        {
            var on = !StepUpManager.Instance.GuideDone;
            if (RedDot.Node.ActiveSelf != on) RedDot.Node.SetActive(on);
            yield return null;
        }
    }
}

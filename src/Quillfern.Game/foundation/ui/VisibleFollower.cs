using System.Collections;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.UI;

/// <summary>Shows other objects one frame after this one is shown, and hides them the moment it is hidden.</summary>
public sealed class VisibleFollower : Behaviour
{
    public List<Node?> _followers { get; } = [];

    protected override void OnEnable() => StartTask(Co_Enable());

    protected override void OnDisable()
    {
        StopAllTasks();
        Set(false);
    }

    IEnumerator Co_Enable()
    {
        yield return null;
        Set(true);
    }

    void Set(bool visible)
    {
        foreach (var follower in _followers)
            if (follower) follower!.SetActive(visible);
    }
}

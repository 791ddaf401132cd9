using Quillfern.Engine.Scene;

namespace Quillfern.Game.Meta.Progress;

/// <summary>A stop of the track as the track drives it: a box that opens, or the boss.</summary>
public interface IProgressRewardButton
{
    Transform TF { get; }
    RectTransform Rect { get; }
    int Level { get; }
    int Index { get; }
    EProgressButtonState State { get; }

    void Init(ProgressRewardGroup stop, Action<ProgressRewardGroup> getReward, Action<ProgressRewardGroup, RectTransform> showPopup);

    void Refresh(EProgressButtonState state);

    void Open(Action? callback);
}

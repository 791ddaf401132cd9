/*
 * Runs the boss stop on the track. Init supplies the stop, its callbacks and the boss's face,
 * Refresh then sets the look for a state, and a tap passes the stop to the popup callback. Open
 * only plays a short glow and reports back; it neither pays nor changes the state.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.Progress;

/// <summary>The boss stop: it only ever lists what it holds; the stage claim pays it after the boss is beaten.</summary>
public sealed class ProgressRewardButton_Boss : ProgressRewardButton_Boss_Base, IProgressRewardButton
{
    public const string PATH_BOSS_ICON = "Icon/Progress/ICN_Boss_";

    public AnimationCurve _scaleCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    ProgressRewardGroup? _rewardInfo;
    Action<ProgressRewardGroup>? _getReward;
    Action<ProgressRewardGroup, RectTransform>? _showPopup;
    EProgressButtonState _state;

    public Transform TF => Transform;
    public RectTransform Rect => Node.Rect!;
    public int Level => _rewardInfo?.Level ?? 0;
    public int Index => _rewardInfo?.Index ?? 0;
    public EProgressButtonState State => _state;

    public void Init(ProgressRewardGroup stop, Action<ProgressRewardGroup> getReward, Action<ProgressRewardGroup, RectTransform> showPopup)
    {
        (_rewardInfo, _getReward, _showPopup) = (stop, getReward, showPopup);
        // When no sprite loads for this skin, the image keeps the one it already has.
        if (ResourceSource.Active.Load<Sprite>(PATH_BOSS_ICON + stop.BossSkinID) is { } icon) IMG_Icon?.Sprite = icon;
        TMP_Level?.Text = "Boss";
        GO_Gradation?.SetActive(false);
    }

    public void Refresh(EProgressButtonState state)
    {
        _state = state;
        // Ready lights the badge and text but leaves the glow off, which is kept for Open.
        if (state == EProgressButtonState.Ready) ProgressStopLook.Set(GO_Gradation, GO_LevelBG, TMP_Level, false, true, ProgressStopLook.ReadyColor);
        else if (state is EProgressButtonState.Lock or EProgressButtonState.Completed) ProgressStopLook.Set(GO_Gradation, GO_LevelBG, TMP_Level, false, false, Color.White);
    }

    public override void OnButtonEvent(Button button)
    {
        // The state is not checked, so a tap lists the contents whether the stop is locked, ready
        // or completed.
        if (button == BTN_GET && _rewardInfo is not null) _showPopup?.Invoke(_rewardInfo, Rect);
    }

    public void Open(Action? callback) => StartTask(Co_Open(callback));

    IEnumerator Co_Open(Action? callback)
    {
        if (GO_Gradation is { } glow)
        {
            glow.SetActive(true);
            // The curve is read at elapsed / 0.3, so 0.15 s in it is read at 0.5.
            for (var elapsed = 0f; elapsed < 0.3f; elapsed += GameTime.DeltaTime)
            {
                glow.Transform.LocalScale = new Vector3(_scaleCurve.Evaluate(elapsed / 0.3f));
                yield return null;
            }
            // The loop ends before the curve is read at 1, so the full size is set here.
            glow.Transform.LocalScale = Vector3.One;
        }
        // Runs without a glow node too, so a caller waiting on the opening is still told.
        callback?.Invoke();
    }
}

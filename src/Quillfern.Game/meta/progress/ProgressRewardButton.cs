/*
 * Holds a stop's data, its two callbacks and its state, and offers helpers for the look, the info
 * popup and a pulsing scale. Init must come first, since ShowInfo does nothing without a stop. A
 * subclass supplies Refresh and Open, and has to write the state itself because nothing here does.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;

namespace Quillfern.Game.Meta.Progress;

/// <summary>What the box and the boss stop share: their stop, their callbacks, their state and its colours.</summary>
public abstract class ProgressRewardButton : ProgressRewardButton_Base, IProgressRewardButton
{
    protected static readonly Color ReadyColor = Color.TryParseHtml("#F9FFA1", out var c) ? c : Color.White;

    protected ProgressRewardGroup? _rewardInfo;
    protected Action<ProgressRewardGroup>? _getReward;
    protected Action<ProgressRewardGroup, RectTransform>? _showPopup;
    protected EProgressButtonState _state;

    public Transform TF => Transform;
    public RectTransform Rect => Node.Rect!;
    /// <summary>
    /// Level and Index read 0 before Init, and 0 is also the first stop's index.
    /// </summary>
    public int Level => _rewardInfo?.Level ?? 0;
    public int Index => _rewardInfo?.Index ?? 0;
    public EProgressButtonState State => _state;

    public virtual void Init(ProgressRewardGroup stop, Action<ProgressRewardGroup> getReward, Action<ProgressRewardGroup, RectTransform> showPopup)
    {
        _rewardInfo = stop;
        _getReward = getReward;
        _showPopup = showPopup;
    }

    public abstract void Refresh(EProgressButtonState state);

    public abstract void Open(Action? callback);

    protected void SetLook(bool glow, bool badge, Color textColor)
    {
        GO_Gradation?.SetActive(glow);
        GO_LevelBG?.SetActive(badge);
        TMP_Level?.Color = textColor;
    }

    protected void ShowInfo()
    {
        if (_rewardInfo is not null) _showPopup?.Invoke(_rewardInfo, Rect);
    }

    protected static void Pulse(Transform? t, bool on)
    {
        if (t is null) return;
        // The old loop is killed and the scale reset first, so repeated calls don't stack and
        // switching off never leaves the target enlarged.
        Tween.Kill(t);
        t.LocalScale = Vector3.One;
        // Grows to 1.12 in 0.45 s and back in another 0.45 s, endlessly; SetTarget is what lets
        // the Kill above find it.
        if (on) t.TweenScale(1.12f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(t);
    }
}

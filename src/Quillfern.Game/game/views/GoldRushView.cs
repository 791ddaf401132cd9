/*
 * Plays the bonus-stage announcement as one tween sequence, which a single Init call builds and
 * starts. Init records where the template puts each flying element, moves it off screen, and uses
 * the recorded places as tween targets. The titles enter and leave first, then the information
 * line follows, and the last step calls the owner back. VisualFXHelper destroys the banner right
 * after that callback, and OnDestroy then kills the sequence through its target.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Arena.Views;

/// <summary>The gold-rush banner's elements.</summary>
public abstract class GoldRushView_Base : UIBase
{
    public Node GO_StretchRect = null!;
    public Image IMG_BG = null!, IMG_GoldSnake = null!, IMG_Gold = null!, IMG_Rush = null!, IMG_LeftCoin = null!, IMG_RightCoin = null!;
    public Label TMP_BonusStageInfo = null!;
}

/// <summary>
/// Announces the bonus stage: the strip, the two title words, a gold snake and two coins fly in from both sides,
/// cross and leave by the other side; then the information line slides in, shines and slides away (about 5 s).
/// </summary>
public sealed class GoldRushView : GoldRushView_Base
{
    /// <summary>
    /// Scales the title part only: its longest entry tween takes 0.75 of this, 1.125 s, and its
    /// longest exit 0.8, 1.2 s. The information line adds fixed times, 0.5 + 0.6 + 0.7 + 0.9 = 2.7
    /// s.
    /// </summary>
    public const float ANI_PLAY_TIME = 1.5f;

    public required RectTransform _canvasRTF;
    public required CanvasGroup _canvasGroup;
    public UIHighliter[] _bonusInfoHighliters = [];
    Sequence _aniSequence;

    /// <summary>
    /// Needs the elements at their template places: a second call would take wherever they are by
    /// then as their resting places.
    /// </summary>
    public void Init(Action? doneCallback)
    {
        var w = _canvasRTF.SizeDelta.X;
        // The last argument multiplies the resting height to give the starting height, so 1.5
        // makes the strip come in on a slant while 1 flies level.
        var bg = Place(IMG_BG.Rect, right: true, w, 1.5f);
        var gold = Place(IMG_Gold.Rect, right: false, w, 1);
        var rush = Place(IMG_Rush.Rect, right: true, w, 1);
        var left = Place(IMG_LeftCoin.Rect, right: false, w, 0.7f);
        var right = Place(IMG_RightCoin.Rect, right: true, w, 1.3f);
        var info = Place(TMP_BonusStageInfo.Rect, right: false, w, 1);
        // Read before the lines below overwrite them, because the template's angles are what the
        // coins turn to as they arrive.
        var leftAngles = IMG_LeftCoin.Transform.LocalEulerAngles;
        var rightAngles = IMG_RightCoin.Transform.LocalEulerAngles;
        IMG_LeftCoin.Transform.LocalEulerAngles = Vector3.Zero;
        IMG_RightCoin.Transform.LocalEulerAngles = new Vector3(0, 0, GameRandom.Global.Range(-360f, 360f));
        IMG_GoldSnake.Transform.LocalScale = Vector3.Zero;
        const float t = ANI_PLAY_TIME;

        // Each Append opens a new step and the Joins after it run beside it. Elements leave at
        // minus StartX, the opposite edge, and some change height: the left coin enters at 0.7 of
        // its resting height and leaves at 1.7 * 0.7 = 1.19 of it.
        _aniSequence = Tween.Sequence()
            .Append(IMG_BG.Rect.TweenAnchorPos(bg.Rest, t * 0.25f).SetEase(Ease.OutExpo))
            .Join(IMG_Gold.Rect.TweenAnchorPos(gold.Rest, t * 0.5f).SetEase(Ease.OutExpo))
            .Join(IMG_Rush.Rect.TweenAnchorPos(rush.Rest, t * 0.5f).SetEase(Ease.OutExpo))
            .Join(IMG_LeftCoin.Rect.TweenAnchorPos(left.Rest, t * 0.75f).SetEase(Ease.OutExpo))
            .Join(IMG_RightCoin.Rect.TweenAnchorPos(right.Rest, t * 0.75f).SetEase(Ease.OutExpo))
            .Join(IMG_LeftCoin.Transform.TweenLocalRotate(leftAngles, t * 0.75f, RotateMode.Beyond360).SetEase(Ease.OutExpo))
            .Join(IMG_RightCoin.Transform.TweenLocalRotate(rightAngles, t * 0.75f, RotateMode.Beyond360).SetEase(Ease.OutExpo))
            .Join(IMG_GoldSnake.Transform.TweenScale(1, t * 0.75f).SetEase(Ease.OutExpo))
            .Append(IMG_BG.Rect.TweenAnchorPos(new Vector2(-bg.StartX, 0.1f * bg.StartY), t * 0.4f).SetEase(Ease.OutExpo))
            .Join(IMG_Gold.Rect.TweenAnchorPos(new Vector2(-gold.StartX, gold.Rest.Y), t * 0.6f).SetEase(Ease.OutExpo))
            .Join(IMG_Rush.Rect.TweenAnchorPos(new Vector2(-rush.StartX, rush.Rest.Y), t * 0.6f).SetEase(Ease.OutExpo))
            .Join(IMG_LeftCoin.Rect.TweenAnchorPos(new Vector2(-left.StartX, 1.7f * left.StartY), t * 0.8f).SetEase(Ease.OutExpo))
            .Join(IMG_RightCoin.Rect.TweenAnchorPos(new Vector2(-right.StartX, 0.3f * right.StartY), t * 0.8f).SetEase(Ease.OutExpo))
            .Join(IMG_LeftCoin.Transform.TweenLocalRotate(Vector3.Zero, t * 0.8f).SetEase(Ease.OutExpo))
            .Join(IMG_RightCoin.Transform.TweenLocalRotate(new Vector3(0, 0, 180), t * 0.8f).SetEase(Ease.OutExpo))
            .Join(IMG_GoldSnake.Transform.TweenScale(0, t * 0.6f).SetEase(Ease.OutExpo))
            .Join(Tween.To(() => _canvasGroup.Alpha, a => _canvasGroup.Alpha = a, 0f, t * 0.16f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() =>
            {
                // The exit faded the whole group to zero, so it must be opaque again before the
                // information line enters. The title elements are past the edge or scaled to
                // nothing by now and don't reappear.
                _canvasGroup.Alpha = 1;
                TMP_BonusStageInfo.Text += "!";
            })
            .Append(TMP_BonusStageInfo.Rect.TweenAnchorPos(info.Rest, 0.6f).SetEase(Ease.OutExpo))
            .AppendCallback(() =>
            {
                // One sweep each, without a callback. The sequence doesn't wait for it: at the
                // default 0.8 s the shine is still running when the line starts to leave 0.7 s
                // later.
                foreach (var highliter in _bonusInfoHighliters) highliter.Do_Highlight((Action?)null);
            })
            .AppendInterval(0.7f)
            .Append(TMP_BonusStageInfo.Rect.TweenAnchorPos(new Vector2(-info.StartX, info.Rest.Y), 0.9f).SetEase(Ease.InExpo))
            .Join(Tween.To(() => TMP_BonusStageInfo.Color.A, a => TMP_BonusStageInfo.Color = TMP_BonusStageInfo.Color with { A = a }, 0f, 0.9f)
                .SetEase(Ease.InExpo))
            .AppendCallback(() => doneCallback?.Invoke())
            .SetAutoKill(false)
            .SetTarget(this);
        _aniSequence.Pause();
        _aniSequence.Restart();
    }

    /// <summary>Puts an element off the left or right edge; returns its resting place and its start.</summary>
    static Placed Place(RectTransform rect, bool right, float canvasWidth, float yFactor)
    {
        var rest = rect.AnchoredPosition;
        // Half the canvas plus half the element, measured from the centre: a 200 wide element on a
        // 1000 wide canvas starts at 600 or -600, just out of sight.
        var x = (canvasWidth / 2 + rect.SizeDelta.X / 2) * (right ? 1 : -1);
        var start = new Vector2(x, yFactor * rest.Y);
        rect.AnchoredPosition = start;
        return new Placed(rest, x, start.Y);
    }

    readonly record struct Placed(Vector2 Rest, float StartX, float StartY);

    /// <summary>
    /// Auto-kill is off, so even a finished sequence stays until it is killed here.
    /// </summary>
    protected override void OnDestroy() => Tween.Kill(this);
}

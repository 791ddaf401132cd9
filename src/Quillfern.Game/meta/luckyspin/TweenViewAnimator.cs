using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// Shows and hides a view by the four states of the view animator, played as tweens of its group and body: "Show" and "Hide" at once, "Showing" growing in past its size
/// and settling, "Hiding" shrinking and fading out. <see cref="IsShow"/> changes at the call, not at the end.
/// </summary>
public sealed class TweenViewAnimator : BehaviourBase
{
    public const string ANI_SHOW = "Show", ANI_SHOWING = "Showing", ANI_HIDE = "Hide", ANI_HIDING = "Hiding";
    const float ShowSeconds = 0.35f, HideSeconds = 0.2f;

    public required CanvasGroup Group { get; init; }

    /// <summary>The part that grows and shrinks; the group alone fades when none is given.</summary>
    public RectTransform? Body { get; init; }

    public bool IsShow { get; private set; }

    /// <summary>True while an animated state runs; false once it has settled.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The state played last, for tests and the screens' own checks.</summary>
    public string State { get; private set; } = ANI_HIDE;

    // A view starts hidden: see-through and letting touches pass until it is first shown.
    protected override void OnCreate()
    {
        Group.Alpha = 0;
        Group.Interactable = false;
        Group.BlocksTouches = false;
    }

    public void Show(bool isImmediate)
    {
        if (IsShow) return;
        IsShow = true;
        Play(isImmediate ? ANI_SHOW : ANI_SHOWING);
    }

    public void Hide(bool isImmediate)
    {
        if (!IsShow) return;
        IsShow = false;
        Play(isImmediate ? ANI_HIDE : ANI_HIDING);
    }

    void Play(string state)
    {
        State = state;
        Tween.Kill(this);
        IsPlaying = state is ANI_SHOWING or ANI_HIDING;
        var showing = state is ANI_SHOW or ANI_SHOWING;
        if (showing) Node.SetActive(true);
        Group.Interactable = showing;
        Group.BlocksTouches = showing;
        switch (state)
        {
            case ANI_SHOW:
                Group.Alpha = 1;
                if (Body is { } b) b.LocalScale = Vector3.One;
                break;
            case ANI_HIDE:
                Group.Alpha = 0;
                Node.SetActive(false);
                break;
            case ANI_SHOWING:
                Group.Alpha = 0;
                Tween.To(() => Group.Alpha, a => Group.Alpha = a, 1, ShowSeconds * 0.5f).SetUpdate(TweenClock.Unscaled).SetTarget(this);
                Tween.To(() => 0f, _ => { }, 1f, ShowSeconds).SetUpdate(TweenClock.Unscaled).SetTarget(this).OnComplete(() => IsPlaying = false);
                if (Body is { } grow)
                {
                    grow.LocalScale = new Vector3(0.82f);
                    grow.TweenScale(1, ShowSeconds).SetEase(Ease.OutBack).SetUpdate(TweenClock.Unscaled).SetTarget(this);
                }
                break;
            default:
                Body?.TweenScale(0.9f, HideSeconds).SetEase(Ease.InQuad).SetUpdate(TweenClock.Unscaled).SetTarget(this);
                Tween.To(() => Group.Alpha, a => Group.Alpha = a, 0, HideSeconds).SetUpdate(TweenClock.Unscaled).SetTarget(this)
                    .OnComplete(() =>
                    {
                        IsPlaying = false;
                        Node.SetActive(false);
                    });
                break;
        }
    }
}

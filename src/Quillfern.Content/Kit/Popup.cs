using System.Numerics;
using Quillfern.Content.Theme;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>
/// The one way popups come and go: shown, the veil fades in while the window grows past its size and settles;
/// hidden, the window shrinks back and everything fades before the node switches off. Touches are blocked by the
/// veil while shown and ignored while leaving. A popup is never left half-way: when something else stops its
/// motion (entering the lobby stops every tween), it settles where the motion was heading.
/// </summary>
public sealed class Popup : Behaviour
{
    enum Heading { Still, In, Out }

    Heading heading;

    public required RectTransform Window { get; init; }
    public required CanvasGroup Group { get; init; }
    public required CanvasGroup Veil { get; init; }

    /// <summary>Plays the entrance whenever the node is switched on.</summary>
    public bool ShowOnEnable { get; set; } = true;

    public bool IsShown { get; private set; }

    // Nothing in the game waits on these; they let a test see the entrance and the exit end.
    internal event Action? Appeared;
    internal event Action? Dismissed;

    public void Show()
    {
        if (!Node.ActiveSelf)
        {
            Node.SetActive(true);
            if (ShowOnEnable) return;
        }
        Play(entering: true);
    }

    public void Hide()
    {
        if (!Node.ActiveInHierarchy) return;
        Play(entering: false);
    }

    protected override void OnEnable()
    {
        if (ShowOnEnable) Play(entering: true);
    }

    protected override void OnDisable() => Stop();

    protected override void LateUpdate()
    {
        // The motion carries this popup as its target, so a motion that is gone without ending was stopped from outside.
        if (heading == Heading.Still || Tween.IsTweening(this)) return;
        if (heading == Heading.In)
        {
            Window.LocalScale = Vector3.One;
            Group.Alpha = Veil.Alpha = 1;
            Entered();
        }
        else Left();
    }

    /// <summary>Stops this popup's own motion, by its target: a stopped tween may already serve something else.</summary>
    void Stop()
    {
        Tween.Kill(this);
        heading = Heading.Still;
    }

    void Play(bool entering)
    {
        Stop();
        Group.Interactable = false;
        var window = Window;
        if (entering)
        {
            IsShown = false;
            Group.Alpha = 0;
            Veil.Alpha = 0;
            window.LocalScale = new Vector3(Motion.PopupStartScale);
        }
        var seconds = entering ? Motion.PopupShowSeconds : Motion.PopupHideSeconds;
        var scale = entering ? 1 : Motion.PopupEndScale;
        var alpha = entering ? 1f : 0f;
        heading = entering ? Heading.In : Heading.Out;
        Tween.Sequence()
            .Append(window.TweenScale(scale, seconds).SetEase(entering ? Motion.PopupShowEase : Motion.PopupHideEase))
            .Join(Tween.To(() => Group.Alpha, a => Group.Alpha = a, alpha, entering ? seconds * 0.4f : seconds).SetEase(Motion.FadeEase))
            .Join(Tween.To(() => Veil.Alpha, a => Veil.Alpha = a, alpha, Motion.BackdropSeconds).SetEase(Motion.FadeEase))
            .SetUpdate(Motion.Clock)
            .SetTarget(this)
            .OnComplete(entering ? Entered : Left);
    }

    void Entered()
    {
        heading = Heading.Still;
        IsShown = true;
        Group.Interactable = true;
        Appeared?.Invoke();
    }

    void Left()
    {
        heading = Heading.Still;
        IsShown = false;
        Node.SetActive(false);
        Dismissed?.Invoke();
    }
}

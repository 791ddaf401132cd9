using Quillfern.Engine.Animation;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Views;

/// <summary>
/// Plays a view's show and hide animations by state name and remembers whether the view is shown. "Show" and
/// "Hide" jump to the end pose; "Showing" and "Hiding" animate. The flag changes at the call, not at the end.
/// </summary>
public sealed class SimpleViewAnimator : BehaviourBase
{
    static readonly int ANI_SHOW = Animator.StringToHash("Show");
    static readonly int ANI_SHOWING = Animator.StringToHash("Showing");
    static readonly int ANI_HIDE = Animator.StringToHash("Hide");
    static readonly int ANI_HIDING = Animator.StringToHash("Hiding");

    public Animator? _animator;

    int _played;

    public bool IsShow { get; private set; }

    /// <summary>True from a call until the state it asked for has played to its end.</summary>
    public bool IsPlaying => _animator is { } a && _played != 0 && a.GetCurrentState() is var s && (s.NameHash != _played || s.NormalizedTime < 1);

    public void Show(bool isImmediate)
    {
        if (IsShow) return;
        Play(isImmediate ? ANI_SHOW : ANI_SHOWING);
        IsShow = true;
    }

    public void Hide(bool isImmediate)
    {
        if (!IsShow) return;
        Play(isImmediate ? ANI_HIDE : ANI_HIDING);
        IsShow = false;
    }

    void Play(int state)
    {
        _played = state;
        _animator?.Play(state);
    }
}

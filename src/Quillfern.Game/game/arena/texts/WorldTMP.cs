using Quillfern.Engine.Rendering;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>A floating text in the arena (coins earned, for instance): it rises, fades and goes back to its pool.</summary>
public sealed class WorldTMP : BehaviourBase, IPoolObject
{
    Sequence _spawnSequence;
    Color _originColor;

    public Label? Tmp { get; init; }

    public IPoolBase? OwnPool { get; set; }

    public bool IsShowing => _spawnSequence is { IsActive: true };

    public void OnGenerate() => _originColor = Tmp?.Color ?? Color.White;

    public void OnGet()
    {
        if (Tmp is not null) Tmp.Color = _originColor;
        Node.SetActive(true);
    }

    public void OnReturn()
    {
        Tween.Kill(Transform);
        _spawnSequence = default;
        Node.SetActive(false);
    }

    public void OnTerminate() { }

    /// <summary>Rises to a multiple of its start height (so a text at height 0 only fades), then fades out.</summary>
    public void Init(string text, Action? callback)
    {
        if (Tmp is not null) Tmp.Text = text;
        var y = Transform.Position.Y;
        var h = ArenaRandom.Range(2.5f, 5f);
        var rise = ArenaRandom.Range(0.3f, 0.8f);
        var fade = ArenaRandom.Range(0.1f, 0.3f);
        var label = Tmp;
        _spawnSequence = Tween.Sequence()
            .Append(Transform.TweenMoveY(y * h, rise).SetEase(Ease.OutExpo))
            .Append(Tween.To(() => label?.Color.A ?? 0, a =>
            {
                if (label is not null) label.Color = label.Color with { A = a };
            }, 0f, fade).SetEase(Ease.Linear))
            .AppendCallback(() => callback?.Invoke());
        _spawnSequence.SetTarget(Transform);
    }
}

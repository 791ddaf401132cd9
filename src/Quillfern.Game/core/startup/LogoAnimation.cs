using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;

namespace Quillfern.Game.Core.Startup;

/// <summary>
/// A logo's entrance, played by state name: "Logo" pops the mark in from below its size with a slight
/// overshoot while its lettering rises into place.
/// </summary>
public sealed class LogoAnimation : Behaviour
{
    public const string LogoState = "Logo";
    public const float Seconds = 0.8f;

    /// <summary>Parts that rise after the mark, each a little later.</summary>
    public List<Transform> Followers { get; } = [];

    public void Play(string state)
    {
        if (state != LogoState) return;
        Transform.LocalScale = new Vector3(0.6f);
        Transform.TweenScale(1, Seconds).SetEase(Ease.OutBack).SetTarget(this);
        for (var i = 0; i < Followers.Count; i++)
        {
            var part = Followers[i];
            var rest = part.LocalPosition;
            part.LocalPosition = rest - new Vector3(0, 40, 0);
            part.TweenLocalMove(rest, Seconds * 0.75f).SetEase(Ease.OutCubic).SetDelay(0.15f + i * 0.1f).SetTarget(this);
        }
    }

    protected override void OnDestroy() => Tween.Kill(this);
}

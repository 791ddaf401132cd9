using System.Collections;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>The count-up of one gain, paced by the obtain effect's icons.</summary>
public abstract partial class CurrencyCounter<TSelf, TValue, TCurrent>
{
    IEnumerator Co_PlayFx(LinkedListNode<ObtainInfo> node)
    {
        var info = node.Value;
        var duration = MinCountUpSeconds;
        var count = FxIconCount(info.Target);
        // An effect that cannot play (no icons asked for, or switched off) would never answer: count up at once.
        if (_useAbsorbFx && _fx is { } fx && count > 0 && fx.IsActiveAndEnabled)
        {
            var waiting = true;
            var waitTime = 0f;
            var (sprite, size) = FxLook();
            fx.Play(sprite, size, count, (minAbsorb, maxAbsorb) =>
            {
                waiting = false;
                waitTime = minAbsorb;
                duration = MathF.Max(duration, maxAbsorb - minAbsorb);
            }, null, null);
            // The effect's tasks end with it when its object goes inactive; stop waiting then too.
            while (waiting && fx.IsActiveAndEnabled) yield return null;
            if (waitTime > 0)
            {
                var until = GameTime.Time + waitTime;
                while (GameTime.Time < until) yield return null;
            }
        }
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            info.Current = CountedSoFar(elapsed, duration, info.Target);
            node.Value = info;
            ApplyValue_ForUI();
            if (_useAbsorbFx && _fx is null) OnAbsorbParticle();
        }
        _value += info.Target;
        _obtainInfos?.Remove(node);
        ApplyValue_ForUI();
    }

    /// <summary>Clamps without throwing when the least was set above the most.</summary>
    protected int ClampFxCount(int count) => Math.Min(Math.Max(count, _minFxMaxCountPerObtain), _maxFxMaxCountPerObtain);
}

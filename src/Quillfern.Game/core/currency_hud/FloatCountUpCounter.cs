using System.Numerics;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>
/// The counters of fixed-width integers, whose pending gains show a fractional part. The shown value rounds
/// the settled value plus the pending parts, halves to even, without passing the settled value through a
/// floating type, so balances beyond what a float or a double holds stay exact.
/// </summary>
public abstract class FloatCountUpCounter<TSelf, TValue> : CurrencyCounter<TSelf, TValue, float>
    where TSelf : FloatCountUpCounter<TSelf, TValue>
    where TValue : struct, IBinaryInteger<TValue>, IMinMaxValue<TValue>
{
    protected sealed override TValue SumShown(TValue settled, LinkedList<ObtainInfo> pending)
    {
        double parts = 0;
        foreach (var info in pending) parts += info.Current;
        var whole = Math.Floor(parts);
        var sum = Int128.CreateSaturating(settled) + Int128.CreateSaturating(whole);
        var half = parts - whole;
        if (half > 0.5 || (half == 0.5 && Int128.IsOddInteger(sum))) sum++;
        return TValue.CreateSaturating(sum);
    }

    protected sealed override int FxIconCount(TValue gain) =>
        ClampFxCount((int)Math.Clamp(Math.Round(_fxCountPerValue * float.CreateSaturating(gain), MidpointRounding.ToEven), int.MinValue, int.MaxValue));

    protected sealed override float CountedSoFar(float elapsed, float duration, TValue gain) =>
        elapsed / duration * float.CreateSaturating(gain);
}

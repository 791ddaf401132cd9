using System.Numerics;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>
/// A currency counter over unbounded values, with a registry of its own. Everything is summed exactly; the
/// fractional factors (icons per unit, count-up progress) are taken in steps of 1/10000 and applied with
/// integer division.
/// </summary>
public abstract class CurrencyHUDBase_BigInt : CurrencyCounter<CurrencyHUDBase_BigInt, BigInteger, BigInteger>
{
    public const int BIG_INTEGER_CALC_FACTOR = 10000;

    protected sealed override BigInteger SumShown(BigInteger settled, LinkedList<ObtainInfo> pending)
    {
        var sum = settled;
        foreach (var info in pending) sum += info.Current;
        return sum;
    }

    protected sealed override int FxIconCount(BigInteger gain)
    {
        var count = gain * Factor(_fxCountPerValue) / BIG_INTEGER_CALC_FACTOR;
        return (int)BigInteger.Min(BigInteger.Max(count, _minFxMaxCountPerObtain), _maxFxMaxCountPerObtain);
    }

    protected sealed override BigInteger CountedSoFar(float elapsed, float duration, BigInteger gain) =>
        gain * Factor(elapsed / duration) / BIG_INTEGER_CALC_FACTOR;

    static BigInteger Factor(float fraction) => new(MathF.Truncate(fraction * BIG_INTEGER_CALC_FACTOR));
}

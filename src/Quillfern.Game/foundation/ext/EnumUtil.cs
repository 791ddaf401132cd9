/*
 * Draws declared values of T at random, redrawing while the result is one to ignore, up to
 * MaxDraws times. Every draw advances the shared global generator; when no value can be returned,
 * Fail logs an error and gives default.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>Random declared values of an enumeration, drawn from the game's global generator.</summary>
public static class EnumUtil<T> where T : struct, Enum
{
    const int MaxDraws = 20;

    /// <summary>
    /// Read once per T. Names sharing a number each take a slot, so that value is drawn more often.
    /// </summary>
    static readonly T[] Values = Enum.GetValues<T>();

    public static T GetRandomValue()
    {
        if (Values.Length == 0) return Fail();
        return Values[GameRandom.Global.Range(0, Values.Length)];
    }

    public static T GetRandomValueWithIgnoreValue(T ignoreValue)
    {
        for (var i = 0; i < MaxDraws; i++)
        {
            var v = GetRandomValue();
            if (!EqualityComparer<T>.Default.Equals(v, ignoreValue)) return v;
        }
        return Fail();
    }

    public static T GetRandomValueWithIgnoreValues(IReadOnlyCollection<T> ignoreValues)
    {
        for (var i = 0; i < MaxDraws; i++)
        {
            var v = GetRandomValue();
            if (ignoreValues.Count == 0 || !ignoreValues.Contains(v)) return v;
        }
        return Fail();
    }

    static T Fail()
    {
        Log.Error("[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: " + typeof(T).Name);
        return default;
    }
}

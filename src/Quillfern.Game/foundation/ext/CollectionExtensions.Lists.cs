using Quillfern.Engine.Maths;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>Separated lists, safe element reads and the shuffle.</summary>
public static partial class CollectionExtensions
{
    /// <summary>Every piece between separators, kept as it is (empty pieces too).</summary>
    public static List<string> ToStringList(this string? text, char separator = ',') =>
        separator == '\0' || IsNullOrEmpty(text) ? [] : [.. text!.Split(separator)];

    /// <summary>The pieces converted in order; empty and "null" pieces are skipped.</summary>
    public static List<T> ToList<T>(this string? text, Func<string, T> convert, char separator = ',')
    {
        var result = new List<T>();
        if (separator == '\0' || IsNullOrEmpty(text)) return result;
        foreach (var piece in text!.Split(separator))
            if (!IsNullOrEmpty(piece)) result.Add(convert(piece));
        return result;
    }

    public static List<bool> ToBoolList(this string? text, char separator = ',') => ToList(text, static s => BoolValue(s), separator);
    public static List<float> ToFloatList(this string? text, char separator = ',') => ToList(text, static s => FloatValue(s), separator);
    public static List<double> ToDoubleList(this string? text, char separator = ',') => ToList(text, static s => DoubleValue(s), separator);
    public static List<sbyte> ToSbyteList(this string? text, char separator = ',') => ToList(text, static s => SbyteValue(s), separator);
    public static List<short> ToShortList(this string? text, char separator = ',') => ToList(text, static s => ShortValue(s), separator);
    public static List<int> ToIntList(this string? text, char separator = ',') => ToList(text, static s => IntValue(s), separator);
    public static List<long> ToLongList(this string? text, char separator = ',') => ToList(text, static s => LongValue(s), separator);
    public static List<byte> ToByteList(this string? text, char separator = ',') => ToList(text, static s => ByteValue(s), separator);
    public static List<ushort> ToUshortList(this string? text, char separator = ',') => ToList(text, static s => UshortValue(s), separator);
    public static List<uint> ToUintList(this string? text, char separator = ',') => ToList(text, static s => UintValue(s), separator);
    public static List<ulong> ToUlongList(this string? text, char separator = ',') => ToList(text, static s => UlongValue(s), separator);

    public static bool TryGetValue<T>(this IList<T>? list, int index, out T? value)
    {
        value = default;
        if (list is null || index < 0 || index >= list.Count) return false;
        value = list[index];
        return true;
    }

    /// <summary>
    /// Reorders in place: five rounds in which each element of the first half swaps with a random one of the
    /// second, so with an odd count the last element never moves. The global generator is left as it was.
    /// </summary>
    public static void Shuffle<T>(IList<T> list, int? seed = null)
    {
        ArgumentNullException.ThrowIfNull(list);
        if ((list.IsReadOnly && list is not T[]) || list.Count < 2) return;
        var random = GameRandom.Global;
        var saved = random.State;
        random.InitState(seed ?? unchecked((int)GameClock.UtcNow.Ticks));
        var half = list.Count / 2;
        for (var round = 0; round < 5; round++)
        {
            for (var i = 0; i < half; i++)
            {
                var j = half + random.Range(0, half);
                (list[i], list[j]) = (list[j], list[i]);
            }
        }
        random.State = saved;
    }

    public static void ShuffleIntArray(int[] array) => Shuffle(array);
    public static void ShuffleIntList(List<int> list) => Shuffle(list);
    public static void ShuffleStringList(string[] array) => Shuffle(array);
    public static void ShuffleStringList(List<string> list) => Shuffle(list);
}

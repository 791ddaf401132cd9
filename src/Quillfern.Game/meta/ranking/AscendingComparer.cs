namespace Quillfern.Game.Meta.Ranking;

/// <summary>Orders items by their own ordering, lowest first.</summary>
public sealed class AscendingComparer<T> : IComparer<T> where T : IComparable<T>
{
    public static readonly AscendingComparer<T> Instance = new();

    public int Compare(T? x, T? y) => x is null ? (y is null ? 0 : -1) : x.CompareTo(y!);
}

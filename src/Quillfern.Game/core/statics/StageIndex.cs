namespace Quillfern.Game.Core.Statics;

/// <summary>
/// Rows by stage (or another rising number) and the highest stage seen: the lookup most stage tables keep.
/// A stage past the last reads as the last one; a gap inside the range reads as nothing.
/// </summary>
internal sealed class StageIndex<TRow> where TRow : class
{
    readonly Dictionary<int, TRow> first = [];
    readonly Dictionary<int, List<TRow>> lists = [];

    int _maxStage;

    public int MaxStage => _maxStage;

    public void Add(int stage, TRow row)
    {
        first.TryAdd(stage, row);
        lists.Append(stage, row);
        _maxStage = Math.Max(_maxStage, stage);
    }

    /// <summary>The stage's first row, the last stage's beyond it.</summary>
    public TRow? FirstAtMost(int stage) => first.GetValueOrDefault(Math.Min(stage, _maxStage));

    /// <summary>The stage's rows in table order (shared, not to be changed), the last stage's beyond it.</summary>
    public List<TRow>? ListAtMost(int stage) => List(Math.Min(stage, _maxStage));

    /// <summary>The stage's rows without clamping.</summary>
    public List<TRow>? List(int stage) => lists.GetValueOrDefault(stage);

    public List<TRow>? LastList => List(_maxStage);
}

using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>
/// The leader board: the top three and the three rows around the player with dots between them, or the top six
/// once the player has entered them.
/// </summary>
public sealed class LeaderBoardView : Behaviour
{
    public LowRankLayout _lowRankLayout = null!;
    public HighRankLayout _highRankLayout = null!;

    public void Init()
    {
        _lowRankLayout.Init();
        _highRankLayout.Init();
        _lowRankLayout.Node.SetActive(false);
        _highRankLayout.Node.SetActive(false);
    }

    public void Release()
    {
        _lowRankLayout.Release();
        _highRankLayout.Release();
    }

    public void Show()
    {
        _lowRankLayout.Show();
        _highRankLayout.Show();
    }

    public void Hide()
    {
        _lowRankLayout.Hide();
        _highRankLayout.Hide();
        _lowRankLayout.Node.SetActive(false);
        _highRankLayout.Node.SetActive(false);
    }

    public void Refresh()
    {
        var entered = WorldRankingManager.RecentInfo.IsEntered;
        _highRankLayout.Node.SetActive(entered);
        _lowRankLayout.Node.SetActive(!entered);
        if (entered) _highRankLayout.Refresh();
        else _lowRankLayout.Refresh();
    }
}

/// <summary>A layout of pooled rows placed on its marks.</summary>
public abstract class RankLayout : Behaviour
{
    public RankerNodeView _origin = null!;
    public Transform _root = null!;
    protected ObjectPool<RankerNodeView>? _pool;

    /// <summary>The rows on show, for a look from outside.</summary>
    public IEnumerable<RankerNodeView> Rows => _pool?.GetActives() ?? [];

    public virtual void Init()
    {
        _origin.Node.SetActive(false);
        _pool = new ObjectPool<RankerNodeView>(_origin, _root, 6);
    }

    public void Release()
    {
        _pool?.Clear();
        _pool = null;
    }

    public virtual void Show()
    {
        foreach (var row in Rows) row.Show();
    }

    public virtual void Hide()
    {
        foreach (var row in Rows) row.Hide();
    }

    public abstract void Refresh();

    /// <summary>Takes a row onto <paramref name="mark"/> and fills it; the player's row is the one at the player's rank.</summary>
    protected void Place(Transform mark, RankingData data, int rank)
    {
        // A layout switched on this frame has not placed its marks yet.
        if (mark.Parent is RectTransform marks) Engine.UI.LayoutRebuilder.ForceRebuild(marks);
        if (_pool?.Get() is not { } row) return;
        row.SetWorldPosition(mark.Position);
        row.Refresh(rank, data.Name, data.Score, rank == WorldRankingManager.RecentInfo.PlayerRank);
    }
}

/// <summary>The top six, the best at the top; the player among them.</summary>
public sealed class HighRankLayout : RankLayout
{
    public const int HIGH_RANKER_COUNT = 6;

    /// <summary>Mark 0 holds rank 6, mark 5 rank 1.</summary>
    public Transform[] _marks = [];

    public override void Refresh()
    {
        _pool?.ReturnAll();
        var high = WorldRankingManager.RecentInfo.HighRankingDatas;
        var count = high.Count;
        // Seven entries with the player among them: the lowest is left out. With fewer, the best ones still show.
        for (var i = 0; i < HIGH_RANKER_COUNT && i < _marks.Length; i++)
        {
            var index = count - HIGH_RANKER_COUNT + i;
            if (index < 0) continue;
            Place(_marks[i], high[index], HIGH_RANKER_COUNT - i);
        }
    }
}

/// <summary>The top three above the dots, and the three generated rows around the player below them.</summary>
public sealed class LowRankLayout : RankLayout
{
    public const int HIGH_RANKER_MARKS_COUNT = 3;
    public const int LOW_RANKER_MARKS_COUNT = 3;

    /// <summary>Marks for ranks 3, 2 and 1, in that order.</summary>
    public Transform[] _highRankMarks = [];

    /// <summary>Marks for the three rows around the player, the first for the worst rank shown.</summary>
    public Transform[] _lowRankMarks = [];
    public Node _goDot = null!;

    public override void Init()
    {
        _pool?.Clear();
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        _goDot.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        _goDot.SetActive(false);
    }

    public override void Refresh()
    {
        _pool?.ReturnAll();
        var info = WorldRankingManager.RecentInfo;
        var (high, low) = (info.HighRankingDatas, info.LowRankingDatas);
        for (var i = 0; i < HIGH_RANKER_MARKS_COUNT; i++)
            if (high.Count - 3 + i >= 0) Place(_highRankMarks[i], high[high.Count - 3 + i], 3 - i);
        for (var i = 0; i < LOW_RANKER_MARKS_COUNT; i++)
            if (low.Count - 3 + i >= 0) Place(_lowRankMarks[i], low[low.Count - 3 + i], info.LowTopRank + 2 - i);
    }
}

using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Services;

namespace Quillfern.Game.Meta.Boosts;

/// <summary>The pre-game boost offer: which boosts it shows for the games played, and opening it.</summary>
public sealed partial class BoostManager
{
    /// <summary>The boosts to offer now, in row order; empty when the offer is off or nothing shows.</summary>
    public List<BoostRecord> GetPopupRecords()
    {
        var records = new List<BoostRecord>();
        if (!IsShowPopup) return records;
        foreach (var row in BoostPopupData.GetData(MetaServices.TotalAttemptCount()) ?? [])
            if (row.show) records.Add(new BoostRecord(row.BoostType, row.free));
        return records;
    }

    public bool TryShowPopup(Action? onDestroy)
    {
        var records = GetPopupRecords();
        if (records.Count == 0) return false;
        if (ObjectUtil.LoadAndInstantiate<IBoostPopupView>(PATH_BOOST_POPUP, null) is not { } popup)
        {
            _printer.Error(nameof(TryShowPopup), $"{PATH_BOOST_POPUP}에 프리팹이 없습니다.");
            return false;
        }
        popup.Init(records, TryReserveBoost, onDestroy);
        return true;
    }
}

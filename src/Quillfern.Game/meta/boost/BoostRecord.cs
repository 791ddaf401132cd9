using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Boosts;

/// <summary>One boost the pre-game offer shows, and whether it is free.</summary>
public readonly record struct BoostRecord(EBoostType Type, bool Free);

/// <summary>The pre-game boost offer as the boost service starts it.</summary>
public interface IBoostPopupView
{
    void Init(IReadOnlyList<BoostRecord> records, Action<EBoostType, bool, Action<bool>?> reserve, Action? onDestroy);
}

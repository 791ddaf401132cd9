using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The boosts the in-game buttons offer for a video; the boost service answers here.</summary>
public interface IIngameBoosts
{
    /// <summary>The configured row of a boost kind; null when there is none.</summary>
    BoostData? GetData(EBoostType boostType);

    /// <summary>Whether taking one boost takes all three buttons away.</summary>
    bool IsHideTogether();

    /// <summary>Plays the boost's video and boosts the player when it pays out.</summary>
    void TryBoost(EBoostType type, float duration, float value);
}

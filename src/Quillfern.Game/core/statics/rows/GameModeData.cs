namespace Quillfern.Game.Core.Statics;

/// <summary>
/// A game mode and what unlocks it; the mode registry reads all rows by id. <see cref="game_mode"/> holds the
/// mode's number (time attack 1, endless 2, team 3) and <see cref="unlock_condition"/> a player counter.
/// </summary>
public sealed class GameModeData : Data
{
    public int game_mode;
    public int unlock_condition;
    public int condition_factor;
    public bool always_lock;
    public string description = "";

    public EConditionType UnlockCondition => (EConditionType)unlock_condition;
}

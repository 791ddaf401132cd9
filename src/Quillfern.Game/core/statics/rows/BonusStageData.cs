namespace Quillfern.Game.Core.Statics;

/// <summary>Tuning of the bonus stage by key: its gold snakes, their coins and the coin boxes.</summary>
public sealed class BonusStageData : BalanceRow
{
    public const string BONUS_SNAKE_COUNT = "BONUS_SNAKE_COUNT";
    public const string BONUS_SKIN_ID = "BONUS_SKIN_ID";
    public const string COIN_AMOUNT_MIN = "COIN_AMOUNT_MIN";
    public const string COIN_AMOUNT_MAX = "COIN_AMOUNT_MAX";
    public const string BOX_SPAWN_INTERVAL = "BOX_SPAWN_INTERVAL";
    public const string BOX_SPAWN_SCALE = "BOX_SPAWN_SCALE";
    public const string BOX_SPAWN_SCALE_MAX = "BOX_SPAWN_SCALE_MAX";
    public const string BOX_SPAWN_RADIUS_MIN = "BOX_SPAWN_RADIUS_MIN";
    public const string BOX_SPAWN_RADIUS_MAX = "BOX_SPAWN_RADIUS_MAX";
    public const string BOX_COIN_COUNT_MIN = "BOX_COIN_COUNT_MIN";
    public const string BOX_COIN_COUNT_MAX = "BOX_COIN_COUNT_MAX";
    public const string BOX_SPAWN_DIST = "BOX_SPAWN_DIST";
    public const string BOX_SPAWN_COUNT_MAX = "BOX_SPAWN_COUNT_MAX";

    /// <summary>Every key the readers ask for; the table must hold each.</summary>
    public static IReadOnlyList<string> Keys { get; } = [BONUS_SNAKE_COUNT, BONUS_SKIN_ID, COIN_AMOUNT_MIN, COIN_AMOUNT_MAX, BOX_SPAWN_INTERVAL, BOX_SPAWN_SCALE, BOX_SPAWN_SCALE_MAX, BOX_SPAWN_RADIUS_MIN, BOX_SPAWN_RADIUS_MAX, BOX_COIN_COUNT_MIN, BOX_COIN_COUNT_MAX, BOX_SPAWN_DIST, BOX_SPAWN_COUNT_MAX];
}

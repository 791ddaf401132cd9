using System.Numerics;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// Everything in which the snake families differ, handed to each snake with its field. The snake core reads
/// these instead of asking which mode it plays in.
/// </summary>
public sealed record SnakeTuning
{
    public float LevelUpSpeed { get; init; } = SnakeBase.LEVEL_UP_SPEED;
    public float LevelUpScale { get; init; } = SnakeBase.LEVEL_UP_SCALE;

    /// <summary>The scale at which growth stops.</summary>
    public float MaxScale { get; init; } = SnakeBase.MAX_SCALE_SIZE;

    /// <summary>Whether growth stops once the scale reaches <see cref="MaxScale"/> (true) or only once it passes it.</summary>
    public bool StopAtMaxScale { get; init; } = true;

    public int MaxPartCount { get; init; } = SnakeBase.MAX_PART_COUNT;
    public int AddBodyUnit { get; init; } = SnakeBase.ADD_BODY_UNIT;
    public float PartDistance { get; init; } = SnakeBase.PART_DISTANCE;
    public int[] TransformationLevels { get; init; } = [50, 200, 400];
    public (int Min, int Max) RespawnBodyCountRange { get; init; } = (4, 20);

    /// <summary>Seconds added to the item boost per item upgrade.</summary>
    public float UpgradeSpeedValue { get; init; } = SnakeBase.UPGRADE_SPEED_VALUE;

    /// <summary>Seconds added to the shield and magnet per item upgrade.</summary>
    public float UpgradeItemValue { get; init; } = SnakeBase.UPGRADE_ITEM_VALUE;

    /// <summary>Head speed added per speed upgrade.</summary>
    public float SpeedUpgradeStep { get; init; } = 0.05f;

    public float ItemBoostDuration { get; init; } = SnakeBase.ITEM_BOOST_DURATION;
    public float ItemBoostSpeed { get; init; } = SnakeBase.ITEM_BOOST_SPEED;
    public float ItemShieldDuration { get; init; } = SnakeBase.ITEM_SHIELD_DURATION;
    public float ItemMagnetDuration { get; init; } = SnakeBase.ITEM_MAGNET_DURATION;
    public float SpeedCapBase { get; init; } = 25f;
    public float SpeedCapPerForm { get; init; } = 10f;

    /// <summary>A shield flashes each part in its own colour rather than the whole snake in one.</summary>
    public bool FlashPerPart { get; init; }

    /// <summary>A new segment's ripple plays only while the head is on screen.</summary>
    public bool BounceOnScreenOnly { get; init; }

    /// <summary>Every growth step ripples the body, not only a step that adds a segment.</summary>
    public bool BounceEveryStep { get; init; }

    /// <summary>The player's item upgrades lengthen its magnet too, not only its boost and shield.</summary>
    public bool MagnetUpgrades { get; init; } = true;

    /// <summary>How far above the head the form-change effect appears.</summary>
    public float LevelUpEffectHeight { get; init; } = 2f;

    /// <summary>A dying head adds the kill burst to its ink splash.</summary>
    public bool KillBurstOnDeath { get; init; }

    /// <summary>A losing head writes the winner's name as the field's last killer.</summary>
    public bool RecordKiller { get; init; }

    /// <summary>Coin boxes open on touch without flying into the mouth.</summary>
    public bool CoinBoxApart { get; init; }

    /// <summary>The player's speed bonus counts as a flat 3 once above 0.5, instead of in full.</summary>
    public bool FlatBonusSpeed { get; init; }

    /// <summary>Boosts reserved before a game run again at every later start instead of once.</summary>
    public bool KeepReservedBoosts { get; init; }

    /// <summary>
    /// What a player without a skin logs as it stops its set-up, left without ability, heading or nickname; with
    /// none it goes on undrawn.
    /// </summary>
    public string? PlayerNoSkinError { get; init; } = "플레이어 스킨이 없습니다.";

    /// <summary>The player takes its heading before its skin rather than after it.</summary>
    public bool HeadingBeforeSkin { get; init; }

    /// <summary>Readying the boss fight puts the snake's own outline back on after a shield.</summary>
    public bool BossFightRestoresOutline { get; init; } = true;

    /// <summary>Starting to move also shows the head; otherwise only its revive does, and the tasks start unasked.</summary>
    public bool StartMoveShowsHead { get; init; } = true;

    /// <summary>A new look puts the snake's own outline colour back on; otherwise the parts wear the skin's material as it is.</summary>
    public bool RefreshSkinResetsOutline { get; init; } = true;

    /// <summary>A respawned enemy keeps a form it once reached; otherwise its form is the one its new level gives.</summary>
    public bool RespawnKeepsForm { get; init; } = true;

    public Vector2 VisibleDistRange { get; init; } = new(100, 150);
    public Vector2 EarningRange { get; init; } = new(1, 10);

    /// <summary>The computer snakes' start speed, from the family's table; the plain enemy reads its own.</summary>
    public float EnemySpeed { get; init; }

    /// <summary>Degrees the enemy's heading turns per frame during a turn, least and most; from the family's table.</summary>
    public Vector2 RadarTurnRange { get; init; }

    /// <summary>The values of the plain families: endless-like behaviour with fixed constants.</summary>
    public static readonly SnakeTuning Generic = new()
    {
        FlashPerPart = true,
        BounceOnScreenOnly = true,
        FlatBonusSpeed = true,
        KeepReservedBoosts = true,
        PlayerNoSkinError = "현재 스킨이 없습니다.",
        HeadingBeforeSkin = true,
        StartMoveShowsHead = false,
        RefreshSkinResetsOutline = false,
        BossFightRestoresOutline = false,
    };

    /// <summary>Whether another growth step still changes speed and scale at <paramref name="scaleX"/>.</summary>
    public bool CanGrow(float scaleX) => StopAtMaxScale ? scaleX < MaxScale : scaleX <= MaxScale;
}

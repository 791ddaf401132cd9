/*
 * Declares what fields and views may read from and ask of the player's snake, plus a separate boss
 * fight contract whose ready step takes the start position and whose start step takes the
 * destination.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Snake;

/// <summary>The player's snake as fields and views see it.</summary>
public interface IPlayer
{
    Transform TF { get; }
    Transform HeadTF { get; }
    int Level { get; }
    string Name { get; }
    int TransformationLevel { get; }
    bool IsDead { get; }
    int EarnedCoin { get; }
    bool Revived { get; }
    int Rank { get; }
    int KillCount { get; }
    Vector3 Scale { get; }
    Vector2 VisibleDistRange { get; }
    void ChangeSkin(SkinItem? skinItem);
    void UpdateDirection(Vector2 dir);
    /// <summary>
    /// In SnakeBase a dead snake ignores this, and a new segment comes only when the level is a
    /// multiple of AddBodyUnit.
    /// </summary>
    void TryAddBody(bool levelUp, bool skipBounce);
    void Die();
    void Revive();
    void OnStart();
    void StartMove();
    void StopMove();
    void AddCoin(int amount);
    void CheckDead();
    void SetEarningRange(int min, int max);
    void SetPlayerContext(PlayerContext context);
    /// <summary>
    /// SnakeTuning.KeepReservedBoosts decides whether a reserved boost runs at one start or at
    /// every later one.
    /// </summary>
    void ReserveBoost(EBoostType type, float duration, float value);
    void Boost(EBoostType type, float duration, float value);
}

/// <summary>A snake that takes part in the boss fight.</summary>
public interface IBossFighter
{
    void ReadyToBossFight(Vector3 startPosition, int offsetLevel);
    void StartBossFight(Vector3 endPos, float duration, AnimationCurve? ease);
}

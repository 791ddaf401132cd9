using System.Collections;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// Boosts: reserved before a game and started with it, or started at once in play. Overlapping speed bonuses
/// do not stack: the newest value counts and the bonus lasts until the last of them runs out.
/// </summary>
public abstract partial class PlayerSnake
{
    readonly record struct Reserved(EBoostType Type, float Duration, float Value);

    readonly List<Reserved> _onStartBoost = [];
    readonly List<Reserved> reservations = [];
    protected float _bonusSpeed;
    float bonusLeft;
    bool bonusRunning;

    public float BonusSpeed => _bonusSpeed;
    public int ReservedBoostCount => _onStartBoost.Count;

    /// <summary>Every boost reserved on this snake, level boosts too, so that another field's player can take them over.</summary>
    public IEnumerable<(EBoostType Type, float Duration, float Value)> Reservations => reservations.Select(r => (r.Type, r.Duration, r.Value));

    public void ReserveBoost(EBoostType type, float duration, float value)
    {
        if (type is EBoostType.Magnet or EBoostType.Speed or EBoostType.Level) reservations.Add(new Reserved(type, duration, value));
        switch (type)
        {
            case EBoostType.Magnet:
                _head?.ShowMagnetFX();
                _onStartBoost.Add(new Reserved(type, duration, value));
                break;
            case EBoostType.Speed:
                _boostFX_Tail?.SetActive(true);
                _onStartBoost.Add(new Reserved(type, duration, value));
                break;
            case EBoostType.Level:
                LevelBoost(value);
                break;
        }
    }

    public virtual void Boost(EBoostType type, float duration, float value)
    {
        switch (type)
        {
            case EBoostType.Magnet: ActiveMagnet(duration); break;
            case EBoostType.Speed: ActiveBonusSpeed(value, duration); break;
            case EBoostType.Level: LevelBoost(value); break;
        }
    }

    /// <summary>One growth step with level-up and no bounce for each whole number below <paramref name="value"/>.</summary>
    void LevelBoost(float value)
    {
        for (var k = 0; k < value; k++) TryAddBody(true, true);
    }

    /// <summary>The game starts: the score restarts, the head resets and the reserved boosts run.</summary>
    public virtual void OnStart()
    {
        if (GameScore is { } score) score.Value = 0;
        _head?.Reset();
        foreach (var r in _onStartBoost)
        {
            if (r.Type == EBoostType.Magnet) ActiveMagnet(r.Duration);
            else ActiveBonusSpeed(r.Value, r.Duration);
        }
        if (!Tuning.KeepReservedBoosts) _onStartBoost.Clear();
    }

    public void ActiveBonusSpeed(float value, float duration)
    {
        if (!Node.ActiveInHierarchy) return;
        _boostFX_Tail?.SetActive(true);
        _bonusSpeed = _head!.Speed * value * SPEED_CORRECTION_VALUE;
        bonusLeft = MathF.Max(bonusLeft, duration);
        if (!bonusRunning) StartTask(Co_StartBoost());
    }

    IEnumerator Co_StartBoost()
    {
        bonusRunning = true;
        while (bonusLeft > 0)
        {
            yield return null;
            bonusLeft -= GameTime.DeltaTime;
        }
        bonusRunning = false;
        bonusLeft = 0;
        _bonusSpeed = 0;
        _boostFX_Tail?.SetActive(false);
    }
}

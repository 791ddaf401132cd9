using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The item effects that last a while: the speed boost, the shield and the magnet. Overlapping shields do not
/// stack or cut each other short: the snake stays shielded until the last of them runs out.
/// </summary>
public abstract partial class SnakeBase
{
    // The flashing is only looks, so it draws from a source of its own and leaves the game's sequence alone.
    static readonly PerRun<GameRandom> FlashRandom = Statics.PerRun(() => new GameRandom(0x5eed));

    protected float _boostSpeed;
    float shieldLeft;
    bool shieldRunning;

    /// <summary>Seconds the player's item upgrades add; computer snakes get none.</summary>
    protected virtual float ItemUpgradeSeconds(float perUpgrade) => 0;

    public void Boost()
    {
        if (!Node.ActiveInHierarchy) return;
        if (_coBoost is not null) StopTask(_coBoost);
        _coBoost = StartTask(Co_Boost(Tuning.ItemBoostDuration + ItemUpgradeSeconds(Tuning.UpgradeSpeedValue), Tuning.ItemBoostSpeed));
    }

    /// <summary>Rises from the current extra speed to the target over half the time, holds, then falls over another half.</summary>
    IEnumerator Co_Boost(float duration, float target)
    {
        _head?.ShowBoostFX();
        var half = duration * 0.5f;
        var elapsed = 0f;
        while (elapsed <= duration)
        {
            elapsed += GameTime.DeltaTime;
            _boostSpeed += (target - _boostSpeed) * Math.Clamp(elapsed / half, 0f, 1f);
            yield return null;
        }
        elapsed = 0;
        while (elapsed <= half)
        {
            elapsed += GameTime.DeltaTime;
            _boostSpeed = target * (1 - Math.Clamp(elapsed / half, 0f, 1f));
            yield return null;
        }
        _boostSpeed = 0;
        _head?.HideBoostFX();
        _coBoost = null;
    }

    public void SetInvincible()
    {
        if (!Node.ActiveInHierarchy) return;
        shieldLeft = MathF.Max(shieldLeft, Tuning.ItemShieldDuration + ItemUpgradeSeconds(Tuning.UpgradeItemValue));
        if (!shieldRunning) StartTask(Co_Invincible());
    }

    IEnumerator Co_Invincible()
    {
        shieldRunning = true;
        Invincibility = true;
        while (shieldLeft > 0)
        {
            shieldLeft -= GameTime.DeltaTime;
            if (_isDead) break;
            FlashOutline();
            yield return null;
        }
        shieldRunning = false;
        shieldLeft = 0;
        RestoreOutline();
        Invincibility = false;
    }

    void FlashOutline()
    {
        var random = FlashRandom.Value;
        if (!Tuning.FlashPerPart)
        {
            SetSnakeOutline(new Color(random.Value, random.Value, random.Value));
            return;
        }
        foreach (var part in _snakeParts) part.ChangeOutlineColor(new Color(random.Value, random.Value, random.Value));
    }

    public void ActiveMagnet()
    {
        if (Node.ActiveInHierarchy) ActiveMagnet(Tuning.ItemMagnetDuration + (Tuning.MagnetUpgrades ? ItemUpgradeSeconds(Tuning.UpgradeItemValue) : 0));
    }

    public void ActiveMagnet(float duration)
    {
        if (Node.ActiveInHierarchy) _head?.ActiveMagnet(duration);
    }
}

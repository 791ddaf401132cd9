using System.Numerics;
using Quillfern.Engine.Physics;
using Quillfern.Game.Arena;

namespace Quillfern.Game.Arena.Snake;

/// <summary>What the head makes of touching another head, a body, a wall or a pickup.</summary>
public partial class SnakeHead
{
    /// <summary>Whether this head passes through the other snake as if it were not there (allies, in team play).</summary>
    protected virtual bool Ignores(ISnakeBase other) => false;

    void OnEnterHead(Collider other)
    {
        if (Owner is not { } s || Identify(other)?.SnakeBase is not { } o || o == s || Ignores(o)) return;
        var f = FieldSnake;
        if (s.GetWin(o.Level))
        {
            if (!o.Invincibility)
            {
                TryPlayAni();
                f?.OnEatHead(o.IsBonusSnake);
            }
            else f?.OnDenyEat();
            return;
        }
        if (s.Tuning.RecordKiller) s.Field.LastKillerName = o.GO.Name;
        s.Die();
    }

    void OnEnterBody(Collider other)
    {
        if (Owner is not { } s || Identify(other)?.SnakeBase is not { } o || o == s || Ignores(o)) return;
        var f = FieldSnake;
        if (s.GetWin(o.Level) && !o.Invincibility)
        {
            TryPlayAni();
            f?.OnEatBody();
        }
        else f?.OnDenyEat();
    }

    void OnEnterWall()
    {
        if (FieldSnake is not { } f || Owner is not { } s) return;
        f.OnCollideWall();
        var p = Transform.Position;
        s.Field.TrySpawnEffect(EEffectType.Shield, p, s.Scale * 0.8f, s.IsPlayer);
        s.Field.TrySpawnEffect(EEffectType.ShieldAttack, p, s.Scale * 7, s.IsPlayer);
    }

    /// <summary>The mouth's handler: pickups fly in and reach the snake when they arrive.</summary>
    void OnEnterItem(Collider other, float eatDuration)
    {
        if (FieldSnake is not { } f || Owner is not { } s || other.GetComponent<Item>() is not { } item) return;
        // A collider that is off belongs to a pickup already flying into another mouth this step.
        if (!other.Enabled) return;
        var magnet = _mouth?.IsActiveMagnet == true;
        if (item._type == EItemType.CoinBox && s.Tuning.CoinBoxApart)
        {
            if (!magnet) f.OnGetItem(item);
            return;
        }
        if (item._type == EItemType.Magnet && magnet) return;
        if (TryPlayAni() && EatPoint is { } mouth) s.Field.TrySpawnEffect(EEffectType.Bubble, mouth.Position, s.Scale + Vector3.One, false);
        PickupCarry.Absorb(s, item, EatPoint ?? Transform, eatDuration, _magnetAniCurve);
    }
}

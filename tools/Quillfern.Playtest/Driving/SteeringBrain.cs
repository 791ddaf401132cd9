using System.Numerics;
using Quillfern.Engine.Physics;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Playtest.Driving;

/// <summary>
/// The bot's judgement: it looks round the player's head as a player looks at the screen, weighs a ring of
/// directions (walls ahead, stronger heads and bodies near, weaker heads to hunt, gold ones first, the pickup it is after) and
/// picks the best. It reads snakes through the shared snake interfaces and the physics layers every mode uses.
/// One after gold takes a bonus coin or an unopened coin box in sight before anything else, still minding the
/// snakes round it.
/// </summary>
sealed class SteeringBrain(bool goldFirst = false)
{
    const int Directions = 24;
    static readonly Vector2[] Ring = MakeRing();

    readonly Collider[] found = new Collider[512];
    readonly List<Other> heads = [];
    readonly List<Vector2> strongBodies = [];
    Item? target;

    readonly record struct Other(Vector2 At, Vector2 Heading, bool Stronger, bool Untouchable, bool Golden);

    /// <summary>The world direction (x, z) to steer this moment, or zero to leave the stick alone.</summary>
    public Vector2 Decide(FieldSettingBase field, IArenaSnake player)
    {
        var head3 = player.HeadTF.Position;
        var head = Flat(head3);
        var forward = Flat(player.HeadTF.Forward);
        forward = forward == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(forward);
        var size = MathF.Max(1, player.Scale.X);
        var look = 40 + 15 * player.TransformationLevel + 6 * size;
        Sense(head3, look * 1.5f, size, player);

        // No walls: the boss fight, where only the boss is left to go for.
        if (field.Wall is not { Node.ActiveInHierarchy: true })
            return heads.Count > 0 ? Toward(head, Nearest(head)) : forward;

        var goal = ChooseTarget(field, head, forward, look);
        var best = forward;
        var bestScore = float.NegativeInfinity;
        foreach (var d in Ring)
        {
            var score = Score(field, head3, head, d, forward, size, look, goal);
            if (score > bestScore) (best, bestScore) = (d, score);
        }
        return best;
    }

    float Score(FieldSettingBase field, Vector3 head3, Vector2 head, Vector2 d, Vector2 forward, float size, float look, Vector2? goal)
    {
        var score = 4 * Vector2.Dot(d, forward);
        var step = 5 + 2 * size;
        for (var k = 1; k <= 4; k++)
        {
            var probe = head3 + new Vector3(d.X, 0, d.Y) * (step * k);
            if (field.IsInsideField(probe, 2)) continue;
            score -= 120f / k;
            break;
        }
        foreach (var other in heads)
        {
            var v = other.At + other.Heading * 3 * size - head;
            var dist = MathF.Max(v.Length(), 0.01f);
            if (dist > look) continue;
            var near = 1 - dist / look;
            var align = Vector2.Dot(d, v / dist);
            if (other.Stronger)
                score -= (dist < 12 * size ? 150 : 50) * near * align;
            else if (!other.Untouchable)
                score += (other.Golden ? 60 : 30) * near * MathF.Max(0, align);
        }
        var bodyReach = 9 * size;
        foreach (var body in strongBodies)
        {
            var v = body - head;
            var dist = MathF.Max(v.Length(), 0.01f);
            if (dist < bodyReach) score -= 25 * (1 - dist / bodyReach) * MathF.Max(0, Vector2.Dot(d, v / dist));
        }
        if (goal is { } g) score += 20 * Vector2.Dot(d, Vector2.Normalize(g - head));
        return score;
    }

    /// <summary>
    /// The pickup to go for: near and ahead are cheap, power-ups count double, and one beside a stronger head is
    /// left alone. The last choice is kept unless a much better one turns up, so the bot does not dither. With
    /// nothing in sight it heads back towards the middle of the field.
    /// </summary>
    Vector2? ChooseTarget(FieldSettingBase field, Vector2 head, Vector2 forward, float look)
    {
        if (target is { } kept && (!kept.Node.ActiveInHierarchy || kept._collider is { Enabled: false })) target = null;
        var keptCost = target is null ? float.PositiveInfinity : Cost(target, head, forward) * 0.6f;
        if (goldFirst && NearestGold(field, head, look * 2.5f) is { } gold)
        {
            target = gold;
            return Flat(gold.Transform.Position);
        }
        var reach = look;
        var n = 0;
        for (var attempt = 0; attempt < 2 && n == 0; attempt++, reach *= 2.5f)
            n = Physics.OverlapSphere(new Vector3(head.X, 0, head.Y), reach, found, Physics.LayerBit(ObjectLayer.Item));
        for (var i = 0; i < n; i++)
        {
            if (found[i].GetComponent<Item>() is not { } item || item == target || !field.IsInsideField(item.Transform.Position, 3)) continue;
            var at = Flat(item.Transform.Position);
            if (NearThreat(at)) continue;
            var cost = Cost(item, head, forward);
            if (cost < keptCost) (target, keptCost) = (item, cost);
        }
        if (target is not null) return Flat(target.Transform.Position);
        var fromMiddle = head.Length();
        return fromMiddle > 40 ? Vector2.Zero : null;
    }

    /// <summary>
    /// The way to the nearest head that would win against the player's, leaving out snakes the player's head passes
    /// through (its own team's); zero when there is none, so the thumb lets go.
    /// </summary>
    public static Vector2 TowardStrongest(FieldSettingBase field, IArenaSnake player)
    {
        var head = Flat(player.HeadTF.Position);
        var own = TeamOf(player);
        var best = float.MaxValue;
        var way = Vector2.Zero;
        foreach (var snake in field.FieldSnakes)
        {
            if (snake == player || snake.IsDead || snake.Level <= player.Level || (own is { } team && TeamOf(snake) == team)) continue;
            var at = Flat(snake.HeadTF.Position);
            var d = Vector2.DistanceSquared(at, head);
            if (d >= best) continue;
            best = d;
            way = Toward(head, at);
        }
        return way;
    }

    static int? TeamOf(IArenaSnake snake) => snake is FieldSnakeView { Snake: Game.Modes.Team.ITeamSnake t } ? t.TeamType : null;

    static float Cost(Item item, Vector2 head, Vector2 forward)
    {
        var v = Flat(item.Transform.Position) - head;
        var dist = v.Length();
        var ahead = dist > 0.01f ? Vector2.Dot(forward, v / dist) : 1;
        var cost = dist * (1.6f - 0.6f * ahead);
        return item._type == EItemType.Feed ? cost : cost * 0.5f;
    }

    readonly Collider[] goldFound = new Collider[4096];

    /// <summary>
    /// The nearest bonus coin or unopened coin box in reach and away from stronger heads: a box throws its coins
    /// well beyond a bite's reach, and the field's feed would crowd them out of a smaller search.
    /// </summary>
    Item? NearestGold(FieldSettingBase field, Vector2 head, float reach)
    {
        var n = Physics.OverlapSphere(new Vector3(head.X, 0, head.Y), reach, goldFound, Physics.LayerBit(ObjectLayer.Item));
        Item? best = null;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < n; i++)
        {
            if (goldFound[i].GetComponent<Item>() is not { _type: EItemType.Coin or EItemType.CoinBox } item) continue;
            if (item.GetComponent<ICoinBox>() is { IsOpen: true } || !field.IsInsideField(item.Transform.Position, 3)) continue;
            var at = Flat(item.Transform.Position);
            var d = Vector2.DistanceSquared(at, head);
            if (d >= bestDistance || NearThreat(at)) continue;
            (best, bestDistance) = (item, d);
        }
        return best;
    }

    bool NearThreat(Vector2 at)
    {
        foreach (var other in heads)
            if (other.Stronger && Vector2.DistanceSquared(other.At, at) < 144) return true;
        return false;
    }

    /// <summary>Gathers the other heads in reach and the stronger bodies close by.</summary>
    void Sense(Vector3 head, float reach, float size, IArenaSnake player)
    {
        heads.Clear();
        strongBodies.Clear();
        var n = Physics.OverlapSphere(head, reach, found, Physics.LayerBit(ObjectLayer.Head));
        for (var i = 0; i < n; i++)
        {
            if (Owner(found[i], player) is not { } snake) continue;
            var tf = found[i].Transform;
            var heading = Flat(tf.Forward);
            heading = heading == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(heading);
            heads.Add(new Other(Flat(tf.Position), heading, snake.Level > player.Level, snake.Invincibility, snake.IsBonusSnake));
        }
        n = Physics.OverlapSphere(head, 10 * size, found, Physics.LayerBit(ObjectLayer.Body));
        for (var i = 0; i < n; i++)
            if (Owner(found[i], player) is { } snake && snake.Level > player.Level) strongBodies.Add(Flat(found[i].Transform.Position));
    }

    /// <summary>The living snake a collider belongs to, unless it is the player's own.</summary>
    static ISnakeBase? Owner(Collider collider, IArenaSnake player)
    {
        if (SnakePart.Identify(collider)?.SnakeBase is not { IsDead: false } snake) return null;
        return snake.IsPlayer || snake.HeadTF == player.HeadTF ? null : snake;
    }

    Vector2 Nearest(Vector2 head)
    {
        var best = heads[0].At;
        foreach (var other in heads)
            if (Vector2.DistanceSquared(other.At, head) < Vector2.DistanceSquared(best, head)) best = other.At;
        return best;
    }

    static Vector2 Toward(Vector2 from, Vector2 to) => to == from ? Vector2.UnitY : Vector2.Normalize(to - from);

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    static Vector2[] MakeRing()
    {
        var ring = new Vector2[Directions];
        for (var i = 0; i < Directions; i++)
        {
            var a = i * MathF.Tau / Directions;
            ring[i] = new Vector2(MathF.Sin(a), MathF.Cos(a));
        }
        return ring;
    }
}

using System.Numerics;
using Quillfern.Game.Arena;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// Tells the coins that boxes threw from those that gold snakes shed, and counts the thrown ones the player ate.
/// A thrown coin leaves the pool at scale zero with its collider off and grows in flight; a shed coin is laid at
/// full size, ready to eat. A coin that goes back to the pool while the player's coin count rises, nearer the
/// player's head than any other, went into the player's mouth.
/// </summary>
sealed class BoxCoinWatch(GameDriver game, FieldSetting_TimeAttack field)
{
    readonly Dictionary<Coin, Vector3> _thrown = [];
    readonly HashSet<Coin> _out = [];
    readonly List<Coin> _back = [];
    int _lastStep = -1;
    int _lastGain;

    public int Thrown { get; private set; }

    /// <summary>The step after which the first thrown coin was seen, or -1 while none has been.</summary>
    public int FirstThrowStep { get; private set; } = -1;

    public int EatenByPlayer { get; private set; }

    /// <summary>Looks once per step; calling it again in the same step changes nothing.</summary>
    public void Poll()
    {
        if (game.Steps == _lastStep) return;
        _lastStep = game.Steps;
        var player = field.TimeAttackPlayer;
        var gain = player?.BonusCoinGainCount ?? 0;
        var ate = gain > _lastGain;
        _lastGain = gain;

        _back.Clear();
        foreach (var (coin, at) in _thrown)
        {
            if (coin.Node.ActiveSelf) continue;
            _back.Add(coin);
            if (ate && player is not null && NearestHeadIsPlayer(player, at)) EatenByPlayer++;
        }
        foreach (var coin in _back) _thrown.Remove(coin);

        foreach (var child in (field.PoolTF ?? field.Transform).Children)
        {
            if (child.GetComponent<Coin>() is not { } coin) continue;
            // Back in the pool a coin may come out again as either kind, and is judged afresh then.
            if (!coin.Node.ActiveSelf) _out.Remove(coin);
            else if (_out.Add(coin) && coin._collider is { Enabled: false } && coin.Transform.LocalScale.X < 0.1f)
            {
                Thrown++;
                if (FirstThrowStep < 0) FirstThrowStep = game.Steps;
                _thrown[coin] = coin.Transform.Position;
            }
            else if (_thrown.ContainsKey(coin)) _thrown[coin] = coin.Transform.Position;
        }
    }

    bool NearestHeadIsPlayer(Player_TimeAttack player, Vector3 at)
    {
        var mine = Vector3.DistanceSquared(player.HeadTF.Position, at);
        foreach (var enemy in field.EnemySnakes)
            if (!enemy.IsDead && Vector3.DistanceSquared(enemy.HeadTF.Position, at) < mine) return false;
        return true;
    }
}

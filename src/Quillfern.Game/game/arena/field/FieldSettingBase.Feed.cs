using System.Collections;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>Feed and coins on the field: what cut parts leave behind, the power-up draw and the spawner loops.</summary>
public abstract partial class FieldSettingBase
{
    /// <summary>Feed left by a cut part is this many times the snake's scale (time attack 1.4, the others 1).</summary>
    protected virtual float BodyFeedScale => 1.4f;

    /// <summary>A coin left by a bonus snake's part is this many times its scale (time attack 3, the others 2).</summary>
    protected virtual float CoinScale => 3f;

    /// <summary>
    /// The material of a skin's feed. The skin catalogue answers here; a field without one leaves no feed.
    /// </summary>
    protected virtual Material? SkinMaterial(int skinID) => null;

    List<Item>? _gathering;

    /// <summary>Runs <paramref name="cut"/> and adds to <paramref name="into"/> every feed piece it leaves on the field.</summary>
    public void GatherFeed(List<Item> into, Action cut)
    {
        _gathering = into;
        try
        {
            cut();
        }
        finally
        {
            _gathering = null;
        }
    }

    /// <summary>Up to three feed pieces in the skin's colour round a cut part, those inside the walls only.</summary>
    public void SpawnBodyFeed(Vector3 pos, Vector3 scale, int skinID)
    {
        if (!ArenaFlow.IsGameStart || SkinMaterial(skinID) is not { } material) return;
        for (var i = 0; i < 3; i++) TryPlaceFeed(ScatterAround(pos), scale * (ArenaRandom.Range(0.8f, 1.3f) * BodyFeedScale), material);
    }

    /// <summary>One coin round a bonus snake's cut part, when it falls inside the walls.</summary>
    public void SpawnCoin(Vector3 pos, Vector3 scale)
    {
        if (!ArenaFlow.IsGameStart) return;
        var at = ScatterAround(pos);
        if (!IsInsideField(at) || GetItem(EItemType.Coin) is not { } coin) return;
        coin.Transform.Position = at;
        coin.Transform.LocalScale = scale * CoinScale;
    }

    /// <summary>The power-up draw: 80 % speed, 10 % magnet, 10 % shield.</summary>
    public static EItemType DrawPowerUp(int k) => k switch
    {
        8 => EItemType.Magnet,
        9 => EItemType.Shield,
        _ => EItemType.Speed,
    };

    public static EItemType DrawPowerUp() => DrawPowerUp(GameRandom.Global.Range(0, 10));

    /// <summary>Places a power-up within <paramref name="radius"/> of the centre, sized for the player.</summary>
    protected Item? SpawnPowerUp(float radius)
    {
        var at = ScatterDisc(radius);
        if (GetItem(DrawPowerUp()) is not { } item) return null;
        item.Transform.Position = at with { Y = 0.2f };
        if (_player is not null) item.CheckScale(_player);
        return item;
    }

    /// <summary>Places one feed within <paramref name="radius"/> of the centre.</summary>
    protected Item? SpawnFieldFeed(float radius, Material material) =>
        PlaceFeed(ScatterDisc(radius) with { Y = 0.2f }, new Vector3(1.5f) * ArenaRandom.Range(0.8f, 1.3f), material);

    /// <summary>
    /// Runs <paramref name="spawn"/> at once and again after every wait, until the game is no longer running. The
    /// wait is asked for each time, so a mode can change it as its clock runs.
    /// </summary>
    protected IEnumerator SpawnLoop(Func<float> wait, Action spawn)
    {
        while (ArenaFlow.IsGameStart)
        {
            spawn();
            yield return CoroutineUtil.WaitForSeconds(wait());
        }
    }

    /// <summary>The power-up spawner: one pickup within <paramref name="radius"/> at once and after every wait.</summary>
    protected IEnumerator Co_SpawnItem(Func<float> wait, float radius) => SpawnLoop(wait, () => SpawnPowerUp(radius));

    void TryPlaceFeed(Vector3 at, Vector3 scale, Material material)
    {
        if (IsInsideField(at) && PlaceFeed(at, scale, material) is { } feed) _gathering?.Add(feed);
    }

    Item? PlaceFeed(Vector3 at, Vector3 scale, Material material)
    {
        if (GetItem(EItemType.Feed) is not { } feed) return null;
        feed.Transform.Position = at;
        feed.Transform.LocalScale = scale;
        feed.SetMaterial(material);
        return feed;
    }

    static Vector3 ScatterAround(Vector3 pos)
    {
        var r = ArenaRandom.InsideUnitSphere() * 1.5f;
        return new Vector3(pos.X + r.X, 0.2f, pos.Z + r.Z);
    }

    /// <summary>A point within the radius on the ground, times the wall's widening.</summary>
    Vector3 ScatterDisc(float radius)
    {
        var p = ArenaRandom.InsideUnitSphere();
        var s = radius * (_dynamicWall?.WallScale ?? 1f);
        return new Vector3(p.X * s, 0, p.Z * s);
    }
}

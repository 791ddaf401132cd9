using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>
/// What every mode's field shares: the pools of pickups, effects and floating texts, the services the snakes and
/// pickups call, feed and coins left by cut parts, the power-up draw, the spawner loops, ranking and crown, the
/// wall check, opponent names and the growth pass. A mode's field adds its placement, clock, respawn and ending.
/// </summary>
public abstract partial class FieldSettingBase : BehaviourBase, IArenaField
{
    protected ItemPool? _itemPool;
    protected EffectPool? _effectPool;
    protected WorldTMPPool? _worldTMPPool;
    protected DynamicWall? _dynamicWall;
    protected IArenaSnake? _player;
    protected readonly List<IArenaSnake> _fieldSnakeList = [];
    protected readonly List<IArenaSnake> _enemys = [];

    /// <summary>Parent of every pooled object (template).</summary>
    public Transform? PoolTF { get; init; }

    public Dictionary_Item OriginItemDict { get; init; } = new();

    public Dictionary_Effect OriginEffectDict { get; init; } = new();

    /// <summary>The marker over the leading snake (template).</summary>
    public Transform? Crown { get; init; }

    public DynamicWall? Wall => _dynamicWall;

    public IArenaSnake? PlayerSnake => _player;

    public IReadOnlyList<IArenaSnake> FieldSnakes => _fieldSnakeList;

    public IReadOnlyList<IArenaSnake> Enemies => _enemys;

    /// <summary>A snake's haptic preset, played by the device's haptics under the player's switch.</summary>
    public void Haptic(Snake.HapticPreset preset) => Util.HapticHelper.Haptic(preset switch
    {
        Snake.HapticPreset.HeavyImpact => Util.EHapticType.HeavyImpact,
        Snake.HapticPreset.MediumImpact => Util.EHapticType.MediumImpact,
        _ => Util.EHapticType.LightImpact,
    });

    public ItemPool? Items => _itemPool;

    public EffectPool? Effects => _effectPool;

    public WorldTMPPool? Texts => _worldTMPPool;

    /// <summary>Builds the pools under <see cref="PoolTF"/>, or under the field when the template gives none.</summary>
    protected void CreatePools()
    {
        var parent = PoolTF ?? Transform;
        _itemPool = new ItemPool(OriginItemDict, parent);
        _effectPool = new EffectPool(OriginEffectDict, parent);
        _worldTMPPool = new WorldTMPPool(parent);
    }

    /// <summary>The player first, then the enemies in creation order; the field's ranking and checks walk this list.</summary>
    public void SetSnakes(IArenaSnake player, IEnumerable<IArenaSnake> enemies)
    {
        _player = player;
        _enemys.Clear();
        _enemys.AddRange(enemies);
        _fieldSnakeList.Clear();
        _fieldSnakeList.Add(player);
        _fieldSnakeList.AddRange(_enemys);
    }

    public Item? GetItem(EItemType type) => _itemPool?.GetItem(type);

    public void ReturnItem(Item? item) => _itemPool?.ReturnItem(item);

    public void ReturnAllItem() => _itemPool?.ReturnAllItem();

    public Effect? TrySpawnEffect(EEffectType type, Vector3 pos, Vector3 scale, bool force) =>
        _effectPool?.TrySpawnEffect(type, pos, scale, force, this);

    public Effect? TrySpawnEffect(EColorType colorType, Vector3 pos, Vector3 scale, bool kill) =>
        _effectPool?.TrySpawnEffect(colorType, pos, scale, kill, this);

    public void ShowWorldTMP(Vector3 pos, Vector3 scale, string text) => _worldTMPPool?.Show(pos, scale, text);

    public bool IsInsideField(Vector3 targetPoint) => IsInsideField(targetPoint, 0);

    /// <summary>The wall test with every wall moved inward by <paramref name="offset"/>; a field without walls of its own says where its edges are.</summary>
    public virtual bool IsInsideField(Vector3 targetPoint, float offset) =>
        _dynamicWall is not null && _dynamicWall.IsInsideField(targetPoint, offset);

    /// <summary>Advances an interval timer; true, and back to zero, once the period is reached.</summary>
    protected static bool Due(ref float timer, float period)
    {
        timer += Engine.Timing.GameTime.DeltaTime;
        if (timer < period) return false;
        timer = 0;
        return true;
    }

    /// <summary>The mode's interstitial point; a mode without one leaves it empty.</summary>
    public virtual void ShowModeInterstitial() { }
}

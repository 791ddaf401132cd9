using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Skins;
using B = Quillfern.Game.Core.Statics.BalanceData_Infinite;

namespace Quillfern.Game.Modes.Endless;

/// <summary>
/// The endless arena: the player against a grid of computer snakes in a fixed rectangle, with no time limit. A
/// clock counts the seconds played while phases from the phase table set how dead enemies return, how the far
/// ones grow and how often items appear. The game ends when the player dies with its one revive spent.
/// </summary>
public sealed partial class FieldSetting_Infinite : FieldSettingBase, ISnakeField
{
    public const int Initial_Body_Count = 4;
    public const float OutlineRefreshDelay = 0.5f;
    public const float RankDelay = 1.0f;
    public const float ColorLayerHeight = 0.25f;
    public const string PATH_PLAYER = "FieldSetting/Player_Infinite";
    public const string PATH_ENEMY = "FieldSetting/Enemy_Infinite";
    public const string PATH_REWARD_VIEW = "UI/RewardView_Infinite";
    public const string PATH_INGAME_VIEW = "UI/IngameView";
    public const string PAHT_REVIVE_VIEW = "UI/ReviveView";

    /// <summary>Enemy grid slots this close to the player stay empty.</summary>
    const float GridClearance = 30f;

    readonly LogClassPrinter _printer = new("FieldSetting_Infinite", "#c07bff");
    readonly List<Enemy_Infinite> _enemySnakes = [];
    readonly Stack<Enemy_Infinite> _deadEnemyPool = new();
    Player_Infinite? _playerSnake;
    SnakeTuning _tuning = SnakeTuning.Generic;
    float _rankTimer, _enemyCheckTimer, _growTimer, _respawnTimer, _outlineRefreshTimer;
    float _feedSpawnInterval, _itemSpawnRadius;
    Vector2 _feedSpawnRadiusRange;

    /// <summary>Corner of least x and greatest z (template).</summary>
    public Transform? _leftTopWallPoint { get; init; }

    /// <summary>Corner of greatest x and least z (template).</summary>
    public Transform? _rightBottomWallPoint { get; init; }

    /// <summary>Width of the band along the walls in which dead enemies come back (template).</summary>
    public float _spawnOffset { get; init; } = 20f;

    /// <summary>Seconds between checks for enemies outside the arena (template).</summary>
    public float _enemyCheckDelay { get; init; } = 1f;

    /// <summary>The material of spawned feed (template).</summary>
    public Material? _feedMat { get; init; }

    /// <summary>The player's record as its snake reads it, wearing the skin shop's choice; made at set-up.</summary>
    public IPlayerProfile? Profile { get; private set; }

    public string LastKillerName { get; set; } = "";

    public Node GO => Node;

    public Player_Infinite? InfinitePlayer => _playerSnake;

    public IReadOnlyList<Enemy_Infinite> EnemySnakes => _enemySnakes;

    public IReadOnlyCollection<Enemy_Infinite> DeadEnemies => _deadEnemyPool;

    public FieldRect Rect => new(_leftTopWallPoint, _rightBottomWallPoint);

    IFieldSnake? IFieldSetting.Player => _playerSnake;

    IPlayer? IFieldSetting.IPlayer => _playerSnake;

    ISnakeCamera ISnakeField.Camera => CameraSetting.Instance!;

    IPlayerProfile ISnakeField.Profile => Profile!;

    /// <summary>Spent names give the one fixed name, instead of starting the names over.</summary>
    protected override string? SpentName => "Chopper";

    protected override float BodyFeedScale => 1f;

    protected override float CoinScale => 2f;

    protected override Material? SkinMaterial(int skinID) => SkinManager.Instance.GetSkinItem(skinID)?.Material;

    public override bool IsInsideField(Vector3 targetPoint, float offset) => Rect.Contains(targetPoint, offset);

    public bool IsInsideFieldOffset(Vector3 position) => IsInsideField(position, _spawnOffset);

    /// <summary>Builds the arena: pools, the player, the phases, the enemy grid, the lights and the ground's colours.</summary>
    public void Init()
    {
        ObjectLayer.ApplyCollisionMatrix();
        SnakePart.Clear();
        CameraSetting.Instance?.SetDefault();
        CreatePools();
        CreateBodyPool();
        Profile ??= new UserDataProfile(SkinManager.Instance.GetSkinItem, SkinShopManager.Instance.GetEquipedSkin);
        _tuning = SnakeBase_Infinite.FromTable();
        var player = ObjectUtil.LoadAndInstantiate<Player_Infinite>(PATH_PLAYER, Transform);
        if (player is null)
        {
            _printer.Error(nameof(Init), $"{PATH_PLAYER}에 프리팹이 없습니다.");
            return;
        }
        player.Transform.Position = Vector3.Zero;
        CameraSetting.Instance?.SetTarget(player.HeadTF);
        _feedSpawnInterval = V(B.rule_feed_spawn_interval);
        _feedSpawnRadiusRange = new Vector2(V(B.rule_feed_spawn_radius_min), V(B.rule_feed_spawn_radius_max));
        _itemSpawnRadius = V(B.rule_item_spawn_radius);
        if (!LoadPhases()) return;
        player.Setup(this, _tuning);
        player.Init(OnDiePlayer, V(B.snake_player_default_speed));
        player.SetSpawnFeed(SpawnBodyFeed);
        player.SetPlayerContext(new PlayerContext(
            [V(B.player_camera_offset_level_1), V(B.player_camera_offset_level_2), V(B.player_camera_offset_level_3)],
            OnChangeTransformation, kills => IngameView?.RefreshKillCount(kills)));
        _playerSnake = player;
        for (var i = 0; i < UserData.LevelUpgradeCount; i++) player.TryAddBody(true, true);
        (_rankTimer, _enemyCheckTimer, _growTimer, _outlineRefreshTimer, _respawnTimer) = (RankDelay, 0, 0, 0, 0);
        CreateNamePool();
        var placed = PlaceEnemies();
        SetSnakes(new FieldSnakeView(player), _enemySnakes.Select(e => (IArenaSnake)new FieldSnakeView(e)));
        if (!placed) return;
        AttachLights(player.HeadTF);
        Crown?.Node.SetActive(false);
        IngameView?.HideBossLevel();
        ChangeFieldColor();
        for (var i = 0; i < Initial_Body_Count; i++)
        {
            player.AddBody();
            foreach (var e in _enemySnakes) e.AddBody();
        }
    }

    static float V(string key) => BalanceRow.Value<B>(key);

    /// <summary>
    /// A square grid centred on the origin, rows from the top down: the batch count plus one enemies, slots near the
    /// player left empty. A missing enemy template ends the placement, and the set-up after it, with the enemies made
    /// so far; false then.
    /// </summary>
    bool PlaceEnemies()
    {
        var speed = V(B.snake_enemy_default_speed);
        var parent = new Node("EnemyTF");
        parent.Transform.SetParent(Transform, keepWorldPose: false);
        foreach (var slot in GridSlots(V(B.enemy_batch_width), (int)V(B.enemy_batch_count) + 1, Vector3.Zero))
        {
            var enemy = ObjectUtil.LoadAndInstantiate<Enemy_Infinite>(PATH_ENEMY, parent.Transform);
            if (enemy is null)
            {
                _printer.Error(nameof(Init), $"{PATH_ENEMY} 에 프리팹이 없습니다.");
                return false;
            }
            enemy.Transform.Position = slot;
            _enemySnakes.Add(enemy);
            SetName(enemy.Node);
            enemy.Setup(this, _tuning);
            enemy.Init(() => OnDieEnemy(enemy), speed);
            enemy.SetSpawnFeed(SpawnBodyFeed);
            if (SkinManager.Instance.GetRandomSkin(ESkinType.Normal) is { } skin) enemy.ChangeSkin(skin);
            enemy._head!.Speed = speed;
        }
        return true;
    }

    /// <summary>The enemy grid's slots: <paramref name="count"/> of them, row by row from z = width / 2 down, none near <paramref name="player"/>.</summary>
    public static IEnumerable<Vector3> GridSlots(float width, int count, Vector3 player)
    {
        var r = MathF.Sqrt(count);
        var cell = width / r;
        var rest = width % cell;
        var (made, d, e) = (0, 0, 0);
        while (made < count)
        {
            int column;
            if (d > r)
            {
                column = 0;
                e++;
            }
            else column = d;
            var slot = new Vector3(rest / 2 - width / 2 + cell * column, 0, width / 2 - rest / 2 - cell * e);
            d = column + 1;
            if (Vector3.Distance(slot, player) <= GridClearance) continue;
            made++;
            yield return slot;
        }
    }

    public void OnDieEnemy(Enemy_Infinite? enemy)
    {
        if (enemy is not null && !_deadEnemyPool.Contains(enemy)) _deadEnemyPool.Push(enemy);
    }

    public void OnChangeTransformation() { }

    public void PromoteFieldGround(int preStage, int nextStage, Action? doneCallback) { }

    public void ReadyGame() { }

    void IFieldSetting.TrySpawnEffect(EEffectType type, Vector3 pos, Vector3 scale, bool force) => TrySpawnEffect(type, pos, scale, force);

    void IFieldSetting.TrySpawnEffect(EColorType colorType, Vector3 pos, Vector3 scale, bool kill) => TrySpawnEffect(colorType, pos, scale, kill);
}

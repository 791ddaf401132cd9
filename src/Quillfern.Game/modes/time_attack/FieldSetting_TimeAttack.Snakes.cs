using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>
/// The field as its snakes see it: it makes the player and one enemy per spawn point from their templates,
/// lends them body parts, pickups and effects, and keeps the dead enemies for respawn.
/// </summary>
public sealed partial class FieldSetting_TimeAttack : ISnakeField
{
    public const string PATH_PLAYER = "FieldSetting/Player_TimeAttack";
    public const string PATH_ENEMY = "FieldSetting/Enemy_TimeAttack";

    readonly List<Enemy_TimeAttack> _enemySnakes = [];
    readonly Stack<Enemy_TimeAttack> _deadEnemyPool = new();

    /// <summary>The snakes' values, built from the balance settings as the field is set up.</summary>
    SnakeTuning _tuning = SnakeTuning.Generic;

    /// <summary>The skins by id. The skin catalogue answers here; an enemy whose skin it lacks is left out.</summary>
    public Func<int, SkinItem?>? SkinCatalogue { get; init; }

    /// <summary>The saved record the player's snake reads; without one no snake is made.</summary>
    public IPlayerProfile? Profile { get; set; }

    public string LastKillerName { get; set; } = "";

    /// <summary>Feed left by a cut part wears its skin's material.</summary>
    protected override Engine.Rendering.Material? SkinMaterial(int skinID) => SkinCatalogue?.Invoke(skinID)?.Material;

    public IReadOnlyList<Enemy_TimeAttack> EnemySnakes => _enemySnakes;

    public IReadOnlyCollection<Enemy_TimeAttack> DeadEnemies => _deadEnemyPool;

    public Node GO => Node;

    IFieldSnake? IFieldSetting.Player => _playerSnake;

    IPlayer? IFieldSetting.IPlayer => _playerSnake;

    ISnakeCamera ISnakeField.Camera => CameraSetting.Instance!;

    IPlayerProfile ISnakeField.Profile => Profile!;

    /// <summary>Builds the field with its own player and enemies from their templates; without a record given, the saved one.</summary>
    public void Init()
    {
        Profile ??= new UserDataProfile(SkinCatalogue);
        Init(CreatePlayer());
    }

    Player_TimeAttack? CreatePlayer()
    {
        ObjectLayer.ApplyCollisionMatrix();
        SnakePart.Clear();
        FieldConfig.Init();
        _tuning = SnakeBase_TimeAttack.From(FieldConfig.Settings);
        CreateBodyPool();
        var player = ObjectUtil.LoadAndInstantiate<Player_TimeAttack>(PATH_PLAYER, Transform);
        if (player is null)
        {
            _printer.Error("Init", $"{PATH_PLAYER}에 프리팹이 없습니다.");
            return null;
        }
        player.Transform.Position = Vector3.Zero;
        player.Setup(SnakeBase_TimeAttack.FlowField, _tuning);
        player.Init(OnDiePlayer, FieldConfig.PlayerSpeed);
        player.SetSpawnFeed(SpawnBodyFeed);
        player.SetPlayerContext(new PlayerContext(FieldConfig.CameraOffset, OnChangeTransformation, RefreshKillCount));
        player.ChangeSkin(Profile!.EquippedSkin ?? SkinCatalogue?.Invoke(1));
        return player;
    }

    /// <summary>
    /// One enemy per spawn point, named as it is made and dressed in a skin of the stage's group; false when the
    /// group or the enemy template is missing, which ends the set-up.
    /// </summary>
    bool CreateEnemies()
    {
        var skinIds = StageSkinGroup(Stage);
        if (skinIds is null) return false;
        foreach (var point in _enemyTF?.Children ?? [])
        {
            var enemy = ObjectUtil.LoadAndInstantiate<Enemy_TimeAttack>(PATH_ENEMY, point);
            if (enemy is null)
            {
                _printer.Error("Init", $"{PATH_ENEMY}에 프리팹이 없습니다.");
                return false;
            }
            SetName(enemy.Node);
            var skinId = skinIds.Count == 0 ? 1 : skinIds[ArenaRandomIndex(skinIds.Count)];
            if (SkinCatalogue?.Invoke(skinId) is not { } skin)
            {
                _printer.Error("Init", $"SkinID:{skinId}의 스킨이 없습니다.");
                continue;
            }
            enemy.Setup(SnakeBase_TimeAttack.FlowField, _tuning);
            enemy.Init(() => OnDieEnemy(enemy), FieldConfig.EnemySpeed);
            enemy.SetSpawnFeed(SpawnBodyFeed);
            enemy.ChangeSkin(skin);
            _enemySnakes.Add(enemy);
        }
        return true;
    }

    /// <summary>One of the stage's enemy skin groups, drawn by the groups' weights; none with an error when it has no skins.</summary>
    IReadOnlyList<int>? StageSkinGroup(int stage)
    {
        var picker = new WeightedRandomPicker<EnemySkinData>();
        foreach (var row in EnemySkinData.GetList(stage) ?? []) picker.Add(row, row.prob);
        var group = picker.Count == 0 ? 0 : picker.RandomPick()!.skin_group;
        if (EnemySkinGroupData.GetSkinIDList(group) is { } ids) return ids;
        _printer.Error("Init", $"ID:{group}의 스킨 그룹이 없습니다.");
        return null;
    }

    static int ArenaRandomIndex(int count) => Engine.Maths.GameRandom.Global.Range(0, count);

    /// <summary>Every field snake gets its first body parts once the walls stand, since a part is only added inside them.</summary>
    void AddInitialBodies()
    {
        for (var i = 0; i < INITIAL_BODY_COUNT; i++)
        {
            _playerSnake?.AddBody();
            foreach (var e in _enemySnakes) e.AddBody();
        }
    }

    /// <summary>A dead enemy waits on the stack for respawn; the most recently dead comes back first.</summary>
    public void OnDieEnemy(Enemy_TimeAttack enemy)
    {
        if (!_deadEnemyPool.Contains(enemy)) _deadEnemyPool.Push(enemy);
    }

    public void StartMove()
    {
        _playerSnake?.StartMove();
        // The dead stay down: moving them again would raise them without a body.
        foreach (var e in _enemySnakes)
            if (!e.IsDead) e.StartMove();
    }

    public void StopMove()
    {
        _playerSnake?.StopMove();
        foreach (var e in _enemySnakes) e.StopMove();
    }

    void IFieldSetting.TrySpawnEffect(EEffectType type, Vector3 pos, Vector3 scale, bool force) => TrySpawnEffect(type, pos, scale, force);

    void IFieldSetting.TrySpawnEffect(EColorType colorType, Vector3 pos, Vector3 scale, bool kill) => TrySpawnEffect(colorType, pos, scale, kill);
}

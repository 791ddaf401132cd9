using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>
/// The time-attack arena: built at every lobby entry, it sets up pools, wall, ground, backdrop and billboards,
/// starts the spawners with a game and runs the clock, ranking, wall check and growth frame by frame.
/// </summary>
public sealed partial class FieldSetting_TimeAttack : FieldSettingBase, Arena.Flow.IFlowField
{
    public const float ENEMY_SPAWN_OFFSET = 20f;
    public const float ENEMY_CHECK_DELAY = 1f;
    public const float NO_RESPAWN_TIME_RATE = 0.9f;
    public const int INITIAL_BODY_COUNT = 4;
    public const float RANK_DELAY = 1f;
    public const string PATH_DYNAMIC_FIELD = "FieldSetting/DynamicWall";
    public const string PATH_LOBBY_FIELD = "Lobby/LobbyField";
    public const string PATH_FEED_MATERAIL = "FieldSetting/Feed";
    public const string PATH_FIELD_GROUND = "FieldSetting/FieldGround/FieldGround_{0}";

    static readonly Color GreyWall = new(0.35f, 0.35f, 0.35f, 0.25f);

    readonly LogClassPrinter _printer = new("FieldSetting_TimeAttack", "#08a4a7");
    float _rankTimer;
    float _enemyCheckTimer;
    float _growTimer;
    float _leftTime = 2147483648f;
    bool _stopTime;
    bool _timeExtended;
    LobbyField? _lobbyField;
    Player_TimeAttack? _playerSnake;
    FieldGround? _fieldGround;
    NativeADSObjManager? _nativeObjManager;

    /// <summary>Parent of the enemy spawn points; hidden while in the lobby (template).</summary>
    public Transform? _enemyTF { get; init; }

    int? _totalAttemptCount;

    /// <summary>
    /// Attempts played so far, as the saved record counts them; the backdrop and offers read it. Only tests set
    /// another count, to play a field without a record behind it.
    /// </summary>
    public int TotalAttemptCount
    {
        get => _totalAttemptCount ?? Arena.Records.ConditionHelper.GetConditionValue(EConditionType.TotalAttemptCount);
        internal set => _totalAttemptCount = value;
    }

    public float LeftTime => _leftTime;

    public bool StopTime => _stopTime;

    public LobbyField? Backdrop => _lobbyField;

    public FieldGround? Ground => _fieldGround;

    public NativeADSObjManager? Billboards => _nativeObjManager;

    public int Stage { get; private set; }

    /// <summary>Fraction of the game time gone: 0 at the start, 1 at the end, below 0 after an extension.</summary>
    public float LeftTimeRate => FieldConfig.LimitTime == 0 ? 0 : (FieldConfig.LimitTime - _leftTime) / FieldConfig.LimitTime;

    /// <summary>
    /// Builds the field for the current stage around <paramref name="player"/>, the player's snake already set up
    /// by its family, and makes one enemy per spawn point. A missing template or skin group ends here and keeps
    /// what was built before.
    /// </summary>
    public void Init(Player_TimeAttack? player)
    {
        CameraSetting.Instance?.SetDefault();
        FieldConfig.Init();
        CreatePools();
        _playerSnake = player;
        if (player is not null)
        {
            SetSnakes(new FieldSnakeView(player), []);
            CameraSetting.Instance?.SetTarget(player.HeadTF);
        }
        _leftTime = FieldConfig.LimitTime;
        // The player data's stage is the one a cleared boss raises; the user record follows it for ads and logs.
        Stage = ConditionHelper.GetConditionValue(EConditionType.Stage);
        User.Stage = Stage;
        User.Save();

        _dynamicWall = ObjectUtil.LoadAndInstantiate<DynamicWall>(PATH_DYNAMIC_FIELD, Transform);
        if (_dynamicWall is null)
        {
            _printer.Error("Init", $"{PATH_DYNAMIC_FIELD}에 프리팹이 없습니다.");
            return;
        }
        if (IsGreyWallStage(Stage)) _dynamicWall.SetColor(GreyWall);
        if (!CreateBoss()) return;
        _playerSnake?.ApplyLevelUpgrades();

        _growTimer = 0;
        _rankTimer = RANK_DELAY;
        _enemyCheckTimer = 0;
        if (!CreateEnemies()) return;
        if (player is not null) SetSnakes(new FieldSnakeView(player), _enemySnakes.Select(e => (IArenaSnake)new FieldSnakeView(e)));
        Crown?.Node.SetActive(false);
        AddInitialBodies();
        _enemyTF?.Node.SetActive(false);

        if (TotalAttemptCount > 0 && player is not null) CreateBackdrop(player);
        if (RemoteConfig.Int(RemoteConfig.NATIVE_AD_ON) == 1 && player is not null)
        {
            _nativeObjManager = new NativeADSObjManager(Transform, player.HeadTF, _dynamicWall._adSpawnPoints);
            if (_ingameView is { IsDestroyed: false } view) RegisterBillboardDebug(view);
        }
    }

    /// <summary>The ninth-ground stages (8, 17, 26 …) get the grey see-through wall.</summary>
    public static bool IsGreyWallStage(int stage) => (stage - 1) % StageData.UNIQUE_STAGE_COUNT == 7;

    void CreateBackdrop(Player_TimeAttack player)
    {
        _lobbyField = ObjectUtil.LoadAndInstantiate<LobbyField>(PATH_LOBBY_FIELD, Transform);
        if (_lobbyField is null)
        {
            _printer.Error("Init", $"{PATH_LOBBY_FIELD}에 프리팹이 없습니다.");
            return;
        }
        _lobbyField.Init(player, GetItem, ReturnItem, Stage);
    }

    public Player_TimeAttack? TimeAttackPlayer => _playerSnake;

    public bool IsInsideFieldOffset(Vector3 pos) => IsInsideField(pos, ENEMY_SPAWN_OFFSET);
}

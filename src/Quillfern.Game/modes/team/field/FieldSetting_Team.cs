using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Modes.Team;

/// <summary>
/// A team match: the player and the computer snakes of three nation teams in a square arena that widens over the
/// match, on a clock, until the time runs out, a team reaches the goal score or the player declines a revive. It
/// holds what the field base does not: the teams, the arena's size, the clock, the comebacks and the ending.
/// </summary>
public sealed partial class FieldSetting_Team : FieldSettingBase, ISnakeField
{
    public const string PATH_PLAYER = "FieldSetting/Player_team";
    public const string PATH_ENEMY_TEAM = "FieldSetting/Enemy_Team";
    public const string PATH_INGAME_VIEW = "UI/IngameView_Team";
    public const string PAHT_REVIVE_VIEW = "UI/ReviveView_Team";
    public const string PATH_NOTICE_VIEW = "UI/TeamNoticeView";
    public const string PATH_GAMEOVER_VIEW = "UI/GameOverView";
    public const string PATH_RANKING_VIEW = "UI/RankingView_Team";
    public const string PATH_REWARD_VIEW = "UI/RewardView_Team";
    public const string PATH_NATION_ICON = "Nation/";
    public const float RANK_UPDATE_DELAY = 1.0f;
    public const int Initial_Body_Count = 4;

    readonly LogClassPrinter _log = new("TeamModeManager", "#00ffffff");
    readonly List<Enemy_Team> _enemys_Team = [];
    readonly Queue<Enemy_Team> _deadEnemyPool = new();
    Player_Team? _playerTeam;
    TeamModeManager? _teamModeManager;
    SnakeTuning _tuning = SnakeTuning.Generic;

    /// <summary>One parent per team place, in the order the teams are drawn (template).</summary>
    public Transform[] _teamParents { get; init; } = [];

    /// <summary>The walls round the arena at the template's size 100; its scale sets the arena's size (template).</summary>
    public DynamicWall? GroundWall { get; init; }

    /// <summary>The arena's corners, under the walls so they scale with them (template).</summary>
    public Transform? _leftTopWallPoint { get; init; }

    public Transform? _rightBottomWallPoint { get; init; }

    public FieldRect Rect => new(_leftTopWallPoint, _rightBottomWallPoint);

    public override bool IsInsideField(Vector3 targetPoint, float offset) => Rect.Contains(targetPoint, offset);

    /// <summary>The material of the feed the spawner lays (template).</summary>
    public Material? _feedMat { get; init; }

    /// <summary>The wall margin of <see cref="IsInsideFieldOffset"/> (template).</summary>
    public float _spawnOffset { get; init; } = 20;

    /// <summary>Seconds between two checks of the enemies against the walls (template).</summary>
    public float _enemyCheckDelay { get; init; } = 1;

    /// <summary>The skins by id; the skin catalogue answers here.</summary>
    public Func<int, SkinItem?>? SkinCatalogue { get; init; }

    /// <summary>The player's saved record; the team field wears it in the nation's skin.</summary>
    public IPlayerProfile? Profile { get; private set; }

    public string LastKillerName { get; set; } = "";

    public Node GO => Node;

    public Player_Team? TeamPlayer => _playerTeam;

    public IReadOnlyList<Enemy_Team> TeamEnemies => _enemys_Team;

    public IReadOnlyCollection<Enemy_Team> DeadEnemies => _deadEnemyPool;

    public TeamModeManager? Rules => _teamModeManager;

    IFieldSnake? IFieldSetting.Player => _playerTeam;

    IPlayer? IFieldSetting.IPlayer => _playerTeam;

    ISnakeCamera ISnakeField.Camera => CameraSetting.Instance!;

    IPlayerProfile ISnakeField.Profile => Profile!;

    protected override float BodyFeedScale => 1f;

    protected override float CoinScale => 2f;

    protected override Material? SkinMaterial(int skinID) => SkinCatalogue?.Invoke(skinID)?.Material;

    /// <summary>The skin a nation's snakes wear, or null when the nation has none.</summary>
    public SkinItem? NationSkin(int nationCode) => SkinCatalogue?.Invoke(NationSkinData.GetSkinID(nationCode));

    public void ReadyGame() { }

    void IFieldSetting.TrySpawnEffect(EEffectType type, Vector3 pos, Vector3 scale, bool force) => TrySpawnEffect(type, pos, scale, force);

    void IFieldSetting.TrySpawnEffect(EColorType colorType, Vector3 pos, Vector3 scale, bool kill) => TrySpawnEffect(colorType, pos, scale, kill);

    public bool IsInsideFieldOffset(Vector3 pos) => IsInsideField(pos, _spawnOffset);

    public void StartMove()
    {
        _playerTeam?.StartMove();
        foreach (var e in _enemys_Team)
            if (!e.IsDead) e.StartMove();
    }

    /// <summary>Stops every task of the field (spawners, growth, pending calls, the ad wait) and every snake.</summary>
    public void StopMove()
    {
        StopAllTasks();
        _playerTeam?.StopMove();
        foreach (var e in _enemys_Team) e.StopMove();
    }

    static float Balance(string key) => BalanceRow.Value<BalanceData_Team>(key);
}

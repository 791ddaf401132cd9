/*
 * Builds what a match needs before its first frame and holds the state its frames count with. Init
 * is the entry that cleans up after a failure, while TryInit does the work in order: pools and
 * nation skin, player, views, rules, then the set-up of player and views, and the enemies. Later
 * steps read what earlier ones stored, some without null checks, so they cannot be swapped freely.
 * During play, answers to the revive offer come back here, to OnRevive or on to OnGameOver.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.Team.Views;

namespace Quillfern.Game.Modes.Team;

/// <summary>Building a match: pools, the player in its nation's skin, the views, the rules with their teams, and the computer snakes.</summary>
public sealed partial class FieldSetting_Team
{
    IngameView_Team? _ingameView;
    ReviveView_Team? _reviveView;
    /// <summary>
    /// Refresh lowers this by the frame time only while the player lives; zero or less ends the
    /// match.
    /// </summary>
    float _leftTime;
    float _respawnTimer, _respawnInterval;
    float _growInterval, _feedSpawnInterval;
    GrowRule _growRule;
    /// <summary>
    /// X is the shortest interval and Y the longest.
    /// </summary>
    Vector2 _itemSpawnInterval;
    float _currentMapSize;
    int _teamGoalScore;
    int _selectTeamCountGroupID, _selectTeamRspawnGroupID;
    float _rankTimer, _enemyCheckTimer, _growTimer;

    public float LeftTime => _leftTime;

    public float CurrentMapSize => _currentMapSize;

    public IngameView_Team? IngameView => _ingameView;

    public ReviveView_Team? ReviveView => _reviveView;

    /// <summary>
    /// Builds the match. False when it cannot be played (no player, no teams to draw, no view): the error is logged
    /// and the caller goes back to the lobby.
    /// </summary>
    public bool TryInit()
    {
        ObjectLayer.ApplyCollisionMatrix();
        SnakePart.Clear();
        CameraSetting.Instance?.SetDefault();
        _tuning = SnakeBase_Team.Load();
        CreatePools();
        CreateBodyPool();
        _dynamicWall = GroundWall;
        var nation = UserData.Player_NationCode;
        if (NationSkin(nation) is not { } skin)
        {
            _log.Error(nameof(TryInit), $"{nation}: 국가 스킨이 없습니다.");
            return false;
        }
        // The nation's skin is laid over the existing profile, or over the user data's when none
        // is set, before the player is created.
        Profile = new NationProfile(Profile ?? new UserDataProfile(SkinCatalogue), skin);
        _playerTeam = ObjectUtil.LoadAndInstantiate<Player_Team>(PATH_PLAYER, Transform);
        if (_playerTeam is null)
        {
            _log.Error(nameof(TryInit), $"{PATH_PLAYER}에 프리팹이 없습니다.");
            return false;
        }
        _playerTeam.Transform.Position = Vector3.Zero;
        // The || stops at the first failure, so the rules are not built without a match display.
        // Both must pass before OnInitPlayer, which uses _teamModeManager without a null check.
        if (!OnInitCreateView() || !OnInitTeamModeData(nation)) return false;
        OnInitPlayer(nation);
        OnInitView();
        OnInitEnemy();
        // Runs after OnInitEnemy, so the snakes in _enemys_Team get as many of these starting
        // bodies as the player.
        for (var i = 0; i < Initial_Body_Count; i++)
        {
            _playerTeam.AddBody();
            foreach (var e in _enemys_Team) e.AddBody();
        }
        return true;
    }

    /// <summary>The flow's set-up: a match that cannot be played shows no player, which sends the flow back to the lobby.</summary>
    public void Init()
    {
        if (TryInit()) return;
        // TryInit can fail after the player is made, for instance when no teams can be formed, so
        // a player may be left to remove.
        if (_playerTeam is not null) _playerTeam.Node.Destroy();
        _playerTeam = null;
    }

    bool OnInitCreateView()
    {
        _ingameView = ObjectUtil.LoadAndInstantiate<IngameView_Team>(PATH_INGAME_VIEW, Transform);
        if (_ingameView is null) _log.Error(nameof(OnInitCreateView), $"{PATH_INGAME_VIEW}에 프리팹이 없습니다.");
        _reviveView = ObjectUtil.LoadAndInstantiate<ReviveView_Team>(PAHT_REVIVE_VIEW, null);
        if (_reviveView is null) _log.Error(nameof(OnInitCreateView), $"{PAHT_REVIVE_VIEW}에 프리팹이 없습니다.");
        // The match is steered through its display; without it there is no match. A missing revive view reads as a declined revive.
        return _ingameView is not null;
    }

    bool OnInitTeamModeData(int nation)
    {
        _teamGoalScore = (int)Balance(BalanceData_Team.rule_target_score);
        _teamModeManager = new TeamModeManager();
        if (!_teamModeManager.Init(_teamGoalScore, nation, code => NationSkin(code)?.ColorType))
        {
            _log.Error(nameof(OnInitTeamModeData), "팀을 구성하지 못했습니다.");
            return false;
        }
        _leftTime = Balance(BalanceData_Team.rule_gameplay_time);
        _respawnInterval = DrawRespawnInterval();
        _growInterval = Balance(BalanceData_Team.rule_grow_interval);
        // Without a camera setting the on-screen test answers false, so a point then counts as off
        // screen.
        _growRule = new GrowRule((int)Balance(BalanceData_Team.rule_grow_count), (int)Balance(BalanceData_Team.rule_grow_level_limit),
            new Vector2(Balance(BalanceData_Team.rule_grow_level_min), Balance(BalanceData_Team.rule_grow_level_max)))
        {
            StopAtVisibleTail = true,
            IsOnScreen = static p => CameraSetting.Instance?.IsInViewport(p) == true,
        };
        _feedSpawnInterval = Balance(BalanceData_Team.rule_feed_spawn_interval);
        _itemSpawnInterval = new Vector2(Balance(BalanceData_Team.rule_item_spawn_interval_min), Balance(BalanceData_Team.rule_item_spawn_interval_max));
        _currentMapSize = Balance(BalanceData_Team.rule_map_size_min);
        OnRefreshMapSize(_currentMapSize);
        _rankTimer = RANK_UPDATE_DELAY;
        UserData.TeamReviveClickCount = 0;
        return true;
    }

    /// <summary>
    /// Drawn again after each comeback, so the gaps between comebacks vary within the balance's two
    /// limits.
    /// </summary>
    static float DrawRespawnInterval() =>
        GameRandom.Global.Range(Balance(BalanceData_Team.rule_respawn_interval_min), Balance(BalanceData_Team.rule_respawn_interval_max));

    void OnInitPlayer(int nation)
    {
        var player = _playerTeam!;
        CameraSetting.Instance?.SetTarget(player.HeadTF);
        // The rules' own methods are handed over as the player's score callbacks, so
        // _teamModeManager must exist by now.
        player.SetTeamProperty(nation, ETeamRespawnType.Player, _teamModeManager!.AddTeamScore, _teamModeManager!.SubTeamScore);
        player.Setup(this, _tuning);
        // A death is reported to OnDiePlayer, which opens the revive offer or, without that view,
        // ends the match.
        player.Init(OnDiePlayer, Balance(BalanceData_Team.snake_player_default_speed));
        player.SetSpawnFeed(SpawnBodyFeed);
        player.SetPlayerContext(new PlayerContext(
            [Balance(BalanceData_Team.player_camera_offset_level_1), Balance(BalanceData_Team.player_camera_offset_level_2),
                Balance(BalanceData_Team.player_camera_offset_level_3)],
            null, count => _ingameView?.RefreshKillCount(count)));
        player.SetEarningRange((int)Balance(BalanceData_Team.player_coin_min), (int)Balance(BalanceData_Team.player_coin_max));
        player.AddCoin((int)GameRandom.Global.Range(Balance(BalanceData_Team.player_basic_coin_min), Balance(BalanceData_Team.player_basic_coin_max)));
        for (var i = 0; i < UserData.LevelUpgradeCount; i++) player.TryAddBody(true, true);
    }

    void OnInitView()
    {
        // The second callback ends the match as a death, which leads to the coins-only result
        // screen instead of the ranking.
        _reviveView?.Init(OnRevive, () => OnGameOver(true));
        _ingameView?.Init(_teamGoalScore, _teamModeManager!.GetJoinTeamTypes(), Crown, _playerTeam!.HeadTF, _playerTeam.TeamType);
    }

    void OnRevive()
    {
        // An answer that arrives after the match has ended changes nothing.
        if (_playerTeam is not { } player || _isGameOver) return;
        // The bonus comes from the same call that fed the offer, taken on the level before it is
        // raised: level 10 with a bonus of 3 comes back at 13.
        player.SetLevel(player.Level + TeamModeManager.GetPlayerRespawnPlusLevel(player.Level));
        player.Revive();
        UserDataHelper.OnRevive(EGameMode.Team);
    }

    /// <summary>The arena's side scales with the ground and walls; 100 is the template's own size.</summary>
    public void OnRefreshMapSize(float mapSize)
    {
        // A map size of 150 gives a scale of 1.5 along X and Z; Y stays at 1, so the arena widens
        // without its walls growing taller.
        if (GroundWall is not null) GroundWall.Transform.LocalScale = new Vector3(0.01f * mapSize, 1, 0.01f * mapSize);
    }
}

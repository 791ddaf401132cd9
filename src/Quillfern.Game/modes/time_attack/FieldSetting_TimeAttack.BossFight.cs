using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The stage boss: made with the field, circling outside the walls, then met in the fight at the time-out.</summary>
public sealed partial class FieldSetting_TimeAttack
{
    public const string PATH_BOSS = "FieldSetting/Boss";
    public const float BOSS_SPEED = 10f;
    static readonly Vector3 BossFightCameraAngles = new(37, -15, 0);
    static readonly Vector3 BossFightCameraOffset = new(30, 87, -80);

    Boss? _boss;
    bool _bossFightDecided;

    /// <summary>Where the boss waits during the game (template).</summary>
    public Vector3 _bossSpawnPos { get; init; } = new(0, 0, -400);

    /// <summary>Where player and boss stand when the fight starts (template).</summary>
    public Vector3 _playerBossFightStartPoint { get; init; } = new(0, 0, -60);

    public Vector3 _enemyBossFightStartPoint { get; init; } = new(0, 0, 60);

    /// <summary>Where the boss fight's billboard stands, beside the lane (template); none puts it over the player.</summary>
    public Engine.Scene.Transform? _bossADSpawnPoint { get; init; }

    public AnimationCurve? _bossFightMoveCurve { get; init; }

    public int _offsetMaxLevel { get; init; } = 5000;

    public Vector2 _cameraOffsetRateRange { get; init; } = new(1f, 2.5f);

    public Vector2 _cameraFovRange { get; init; } = new(63f, 75f);

    public AnimationCurve? _offsetCurve { get; init; }

    public Boss? BossSnake => _boss;

    /// <summary>The boss of the stage's row, waiting outside the walls; false when its template is missing, which ends the set-up.</summary>
    bool CreateBoss()
    {
        if (_dynamicWall is null || StageData.GetData(StageGroup, Stage) is not { } row) return true;
        if (SkinCatalogue?.Invoke(row.boss_skin_id) is not { } skin)
        {
            _printer.Error("Init", $"SkinID:{row.boss_skin_id}의 스킨이 없습니다.");
            return true;
        }
        _boss = ObjectUtil.LoadAndInstantiate<Boss>(PATH_BOSS, Transform);
        if (_boss is null)
        {
            _printer.Error("Init", $"{PATH_BOSS}에 프리팹이 없습니다.");
            return false;
        }
        _boss.Transform.Position = _bossSpawnPos;
        _boss.Setup(SnakeBase_TimeAttack.FlowField, _tuning);
        _boss.Init(OnDieBoss, BOSS_SPEED);
        _boss.SetSpawnFeed(SpawnBodyFeed);
        _boss.SetInfo(skin, row.boss_level, _dynamicWall._wallArr);
        return true;
    }

    /// <summary>The time ran out without extension: the time-over banners, the arena cleared for the fight, then the charge.</summary>
    public void ShowBossFight()
    {
        GameFlowManager.ShowResult();
        StopAllTasks();
        _attemptBossFight = true;
        if (IngameView is { } view) view.ShowTimeOver(OnTimeOverEnd, StartBossFight);
        else
        {
            OnTimeOverEnd();
            StartBossFight();
        }
    }

    /// <summary>Behind the fade: walls, enemies, crown and pickups go; the camera tilts for the fight and both snakes line up.</summary>
    void OnTimeOverEnd()
    {
        _dynamicWall?.Hide();
        _enemyTF?.Node.SetActive(false);
        foreach (var e in _enemySnakes) e.Node.SetActive(false);
        Crown?.Node.SetActive(false);
        ReturnAllItem();
        var camera = CameraSetting.Instance;
        camera?.SetActive_Orthographic(false);
        camera?.SetRotation(MathX.Euler(BossFightCameraAngles.X, BossFightCameraAngles.Y, BossFightCameraAngles.Z));
        if (_playerSnake is null || _boss is null) return;
        var (playerLevel, bossLevel) = (_playerSnake.Level, _boss.Level);
        var s = 0f;
        if (FieldConfig.IsDynamic)
        {
            var t = _offsetCurve?.Evaluate((float)Math.Max(playerLevel, bossLevel) / _offsetMaxLevel)
                ?? Math.Clamp((float)Math.Max(playerLevel, bossLevel) / _offsetMaxLevel, 0, 1);
            camera?.SetFOV(MathX.Lerp(_cameraFovRange.X, _cameraFovRange.Y, t));
            s = MathX.Lerp(_cameraOffsetRateRange.X, _cameraOffsetRateRange.Y, t);
            camera?.SetOffset(BossFightCameraOffset * s);
            _playerSnake.ReadyToBossFight(_playerBossFightStartPoint, Math.Min(playerLevel > bossLevel ? playerLevel : 0, _offsetMaxLevel));
            _boss.ReadyToBossFight(_enemyBossFightStartPoint, Math.Min(bossLevel > playerLevel ? bossLevel + 500 : 0, _offsetMaxLevel));
        }
        else
        {
            camera?.SetFOV(63f);
            camera?.SetOffset(BossFightCameraOffset);
            _playerSnake.ReadyToBossFight(_playerBossFightStartPoint, 0);
            _boss.ReadyToBossFight(_enemyBossFightStartPoint, 0);
        }
        _nativeObjManager?.OnStartBossFight(_bossADSpawnPoint ?? _playerSnake.HeadTF, s);
    }

    /// <summary>Both charge at the other's tail; three seconds in, a fight nobody fell in is decided by level.</summary>
    void StartBossFight()
    {
        if (_playerSnake is null) return;
        if (_boss is null)
        {
            // A stage without its boss has no fight to wait for: the game ends on the result.
            ShowResult();
            return;
        }
        var bossTail = _boss.TailNode?.Value.TF.Position ?? _boss.HeadTF.Position;
        var playerTail = _playerSnake.TailNode?.Value.TF.Position ?? _playerSnake.HeadTF.Position;
        _playerSnake.StartBossFight(bossTail, BOSS_FIGHT_DURATION, _bossFightMoveCurve);
        _boss.StartBossFight(playerTail, BOSS_FIGHT_DURATION, _bossFightMoveCurve);
        this.Invoke(CoroutineUtil.WaitForSeconds(BOSS_FIGHT_DECISION_TIME), DecideBossFight);
    }

    /// <summary>The fight nobody fell in goes by level: the loser falls, so a loss is recorded as one.</summary>
    void DecideBossFight()
    {
        if (_bossFightDecided || _playerSnake is null || _boss is null || _playerSnake.IsDead || _boss.IsDead) return;
        if (PlayerWinsByLevel(_playerSnake.Level, _boss.Level)) _boss.Die();
        else _playerSnake.Die();
        // A loser that could not fall (its shield still on) is decided all the same.
        if (!_bossFightDecided)
        {
            if (PlayerWinsByLevel(_playerSnake.Level, _boss.Level)) OnDieBoss();
            else OnDiePlayer();
        }
    }

    /// <summary>The first outcome of a boss fight is final; a later contact in the charge changes nothing.</summary>
    bool TakeBossFightOutcome()
    {
        if (_bossFightDecided) return false;
        _bossFightDecided = true;
        return true;
    }
}

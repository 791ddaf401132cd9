using System.Collections;
using System.Numerics;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Modes.TimeAttack.Views;
using B = Quillfern.Game.Core.Statics.BonusStageData;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The bonus stage: some attempts turn a few enemies into gold snakes that shed coins, with coin boxes about the arena.</summary>
public sealed partial class FieldSetting_TimeAttack
{
    bool _isActiveBonusStage;

    public bool IsActiveBonusStage => _isActiveBonusStage;

    /// <summary>Whether this attempt is a bonus stage: the remote switch, a row for the stage, an attempt on the row's interval, then its chance.</summary>
    public bool IsBonusStageDue(int stage, int stageAttemptCount, float roll)
    {
        const string f = nameof(ActiveBonusStage);
        var on = RemoteConfig.Int(RemoteConfig.BONUS_STAGE_ON);
        if (on == 0)
        {
            _printer.Log(f, $"보너스 스테이지 RemoteConfig 값이 {on} 이므로 활성화하지 않습니다.");
            return false;
        }
        if (BonusStageProbData.GetData(stage) is not { } row)
        {
            _printer.Log(f, $"Stage:{stage} 보너스 스테이지 데이터가 없습니다.");
            return false;
        }
        // The flow counts the attempt before the game starts, so a stage's first attempt reads 1 here.
        if (stageAttemptCount <= 1)
        {
            _printer.Log(f, "최초시도이므로 비활성화");
            return false;
        }
        if (row.check_interval_value == 0 || stageAttemptCount % row.check_interval_value != 0)
        {
            _printer.Log(f, $"시도 횟수:{stageAttemptCount} 인터벌 체크 값{row.check_interval_value}이 나누어 떨어지지 않습니다.");
            return false;
        }
        _printer.Log(f, $"선별된랜덤 값 : {roll} / 시트의랜덤 값 : {row.prob}");
        if (roll <= row.prob) return true;
        _printer.Log(f, "랜덤 확률에 미치지 못했습니다.");
        return false;
    }

    public void ActiveBonusStage()
    {
        if (IsBonusStageDue(Stage, UserData.StageAttemptCount, ArenaRandom.Range(0f, 1f))) StartBonusStage();
    }

    /// <summary>Dresses the drawn enemies in the bonus skin, sheds coins from them, starts the boxes and the opening.</summary>
    public void StartBonusStage()
    {
        var skinId = (int)BalanceRow.Value<B>(B.BONUS_SKIN_ID);
        if (SkinCatalogue?.Invoke(skinId) is not { } skin)
        {
            _printer.Error(nameof(ActiveBonusStage), $"SkinID:{skinId} 보너스 스킨이 없습니다.");
            return;
        }
        var picker = new WeightedRandomPicker<Enemy_TimeAttack>();
        foreach (var e in _enemySnakes) picker.Add(e, 1);
        var count = Math.Min((int)BalanceRow.Value<B>(B.BONUS_SNAKE_COUNT), _enemySnakes.Count);
        for (var i = 0; i < count; i++)
        {
            if (picker.RandomPick() is not { } enemy) break;
            picker.Remove(enemy);
            enemy.SetSpawnFeed((pos, scale, _) => SpawnCoin(pos, scale));
            enemy.ChangeSkin(skin);
            enemy.SetBonusSnakeFlag(true);
        }
        if (RemoteConfig.Int(RemoteConfig.BONUS_STAGE_BOX_ON) == 1)
        {
            StartTask(Co_SpawnCoinBox());
            _printer.Log("Co_SpawnCoinBox", "보너스 스테이지 코인박스 스폰 Remote 값이 1 이므로 코인박스를 스폰합니다.");
        }
        this.Invoke(CoroutineUtil.WaitForSeconds(2), () =>
        {
            if (_playerSnake is not null && ObjectUtil.LoadAndInstantiate<BonusStageOpening>(BonusStageOpening.PATH, Transform) is { } opening)
                opening.StartOpening(1f, 3f, _playerSnake.HeadTF);
            VisualFXHelper.ShowGoldRushView(null);
        });
        _isActiveBonusStage = true;
    }

    /// <summary>Coin boxes out of the camera's sight, spaced apart and capped in number, sized to the player.</summary>
    IEnumerator Co_SpawnCoinBox()
    {
        static float V(string key) => BalanceRow.Value<B>(key);
        var (interval, scale, scaleMaxLevel) = (V(B.BOX_SPAWN_INTERVAL), V(B.BOX_SPAWN_SCALE), V(B.BOX_SPAWN_SCALE_MAX));
        var (radiusMin, radiusMax) = (V(B.BOX_SPAWN_RADIUS_MIN), V(B.BOX_SPAWN_RADIUS_MAX));
        var (coinMin, coinMax) = (V(B.BOX_COIN_COUNT_MIN), V(B.BOX_COIN_COUNT_MAX));
        var (dist, maxCount) = (V(B.BOX_SPAWN_DIST), (int)V(B.BOX_SPAWN_COUNT_MAX));
        var half = _leftTime * 0.5f;
        CoinBox.ResetSpawnBoxList();
        while (ArenaFlow.IsGameStart)
        {
            yield return CoroutineUtil.WaitForSeconds(interval);
            if (_playerSnake is null || _dynamicWall is null) continue;
            var r = ArenaRandom.InsideUnitSphere() * ((_leftTime > half ? radiusMin : radiusMax) * _dynamicWall.WallScale);
            var point = new Vector3(r.X, 0, r.Z);
            if (CameraSetting.Instance?.IsInViewport(point) == true || !CoinBox.CheckSpawnLocation(point, dist, maxCount)) continue;
            if (GetItem(EItemType.CoinBox) is not CoinBox box) continue;
            box.Init((int)ArenaRandom.Range(coinMin, coinMax));
            box.Transform.Position = point;
            box.Transform.LocalScale = _playerSnake.Scale * (_playerSnake.Level >= scaleMaxLevel ? 1f : scale);
            CoinBox.RegistSpawnBox(box);
        }
    }
}

using Quillfern.Engine.Rendering;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>Leaving the lobby, the start of a game and the per-frame loop of a running game.</summary>
public sealed partial class FieldSetting_TimeAttack
{
    public void ReadyGame()
    {
        if (_lobbyField is not null)
        {
            _lobbyField.Release();
            _lobbyField.Node.Destroy();
            _lobbyField = null;
        }
        _playerSnake?.StopMove();
        // The lobby snake roamed; every game starts from the arena's centre, heading up.
        _playerSnake?.ResetToStartPosition();
        // A skin put on in the lobby's shop is worn from this game on, though the field was built before.
        if (_playerSnake is { } player && Profile?.EquippedSkin is { } worn && worn.ID != player.SkinID) player.ChangeSkin(worn);
        _enemyTF?.Node.SetActive(true);
    }

    public void StartGame()
    {
        StopAllTasks();
        ReturnAllItem();
        if (_playerSnake is not null)
        {
            var s = FieldConfig.Settings;
            _playerSnake.SetEarningRange(s.EarnCoinMin, s.EarnCoinMax);
            _playerSnake.AddCoin((int)ArenaRandom.Range(s.BasicCoinMin, s.BasicCoinMax));
        }
        StartMove();
        _playerSnake?.OnStart();
        StartTask(Co_SpawnItem(ItemWait(), FieldConfig.ItemSpawnRadius));
        if (ResourceSource.Active.Load<Material>(PATH_FEED_MATERAIL) is { } feed)
            StartTask(SpawnLoop(() => FieldConfig.FeedSpawnInterval, FeedSpawner(feed)));
        else
            _printer.Error("Co_SpawnFeed", $"{PATH_FEED_MATERAIL}에 매터리얼이 없습니다.");
        if (FieldConfig.IsDynamic && _player is not null) _dynamicWall?.StartExpand(_player, FieldConfig.WallGrowth);
        Crown?.Node.SetActive(true);
        if (IngameView is { } view)
        {
            view.RefreshKillCount(0);
            view.Show();
            if (TotalAttemptCount > 0 && Core.Statics.RemoteConfig.Int(Core.Statics.RemoteConfig.IS_INGAME_BOOST_ON) == 1)
                this.Invoke(CoroutineUtil.WaitForSeconds(1), view.ShowBoostButton);
        }
        // The attempt is already counted: a stage's first game reads 1.
        if (Arena.Records.UserData.StageAttemptCount == 1) Services.Analytics.AnalyticsHelper.SendCustomEvent_StageStart();
        SendModeStart();
        _nativeObjManager?.OnStartGame();
        if (TotalAttemptCount > 0) ActiveBonusStage();
    }

    /// <summary>The item wait: the first value while more than half the game's time is left, the second after.</summary>
    Func<float> ItemWait()
    {
        var half = _leftTime * 0.5f;
        return () => _leftTime > half ? FieldConfig.ItemSpawnInterval.X : FieldConfig.ItemSpawnInterval.Y;
    }

    Action FeedSpawner(Material feed)
    {
        var half = _leftTime * 0.5f;
        return () =>
        {
            var range = FieldConfig.FeedSpawnRadiusRange;
            SpawnFieldFeed(_leftTime > half ? range.X : range.Y, feed);
        };
    }

    /// <summary>One frame of a running game.</summary>
    public void Refresh()
    {
        _effectPool?.RefreshTimer();
        if (_ingameView is { IsDestroyed: false, Joystick.Enabled: true } steering && steering.Joystick.IsHeld)
            _playerSnake?.UpdateDirection(steering.Joystick.Direction);
        if (!_stopTime && _player is { IsDead: false })
        {
            _leftTime -= GameTime.DeltaTime;
            if (_ingameView is { IsDestroyed: false } shown) shown.RefreshTime(_leftTime, true);
            if (_leftTime < 0)
            {
                _stopTime = true;
                _ingameView?.HideAlert();
                StopMove();
                if (IsTimeExtension()) ShowTimeExtension();
                else ShowBossFight();
                return;
            }
        }
        RespawnEnemy();
        if (Due(ref _rankTimer, RANK_DELAY))
        {
            var rank = RankLevel();
            _playerSnake?.SetRank(rank);
            ShowRanking(_ingameView, rank, _playerSnake);
        }
        if (Due(ref _enemyCheckTimer, ENEMY_CHECK_DELAY)) CheckEnemy();
        var s = FieldConfig.Settings;
        if (Due(ref _growTimer, s.GrowInterval)) GrowEnemy(new GrowRule(s.GrowCount, s.GrowLimitLevel, s.GrowLevelRange));
    }

    /// <summary>Extra seconds granted by the time-extension offer: the clock runs again.</summary>
    public void ExtendTime(float seconds)
    {
        _leftTime += seconds;
        _stopTime = false;
    }

    /// <summary>
    /// Whether the time-out offers extra seconds: once a game, only while the player is below the boss's level,
    /// only after the remote count of games and only while the remote switch is on.
    /// </summary>
    public bool IsTimeExtension(int bossLevel)
    {
        if (_timeExtended || _player is null || _player.Level >= bossLevel) return false;
        if (TotalAttemptCount <= Core.Statics.RemoteConfig.Int(Core.Statics.RemoteConfig.T_E_POPUP_COUNT)) return false;
        if (Core.Statics.RemoteConfig.Int(Core.Statics.RemoteConfig.T_E_POPUP_ON) != 0) return _timeExtended = true;
        _printer.Log("IsTimeExtension", "시간 연장 지면의 RemoteConfig 값이 0 이므로 비활성화.");
        return false;
    }

    /// <summary>Every game's start event: owned skins, the worn skin's name, the track's box state and the follows paid.</summary>
    void SendModeStart()
    {
        var skinName = _playerSnake is { } player ? Meta.Skins.SkinManager.Instance.GetSkinItem(player.SkinID)?.Name ?? "" : "";
        Services.Analytics.AnalyticsHelper.SendCustomEvent_TimeAttackModeStart(Meta.Skins.SkinShopManager.Instance.HasSkinCount, skinName,
            Meta.Progress.ProgressManager.Instance.RewardState.ToString(), Arena.Flow.GameFlowManager.SnsRewardedCount);
    }
}

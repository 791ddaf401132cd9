/*
 * Decides what follows when a snake falls or the clock runs out. During play, a player's death
 * leads to a revive offer or straight to the result; at the time-out, Refresh opens either the
 * time-extension offer or the boss fight, and a refused extension also goes on to the fight. Once
 * the fight is on, OnDiePlayer and OnDieBoss compete for a single outcome through
 * TakeBossFightOutcome, and the first to take it schedules ShowResult.
 */
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The end of a game: the revive offer after an early death, the time-extension offer, the boss fight and its outcome.</summary>
public sealed partial class FieldSetting_TimeAttack
{
    public const float REVIVE_MIN_LEFT_TIME = 10f;
    public const float BOSS_FIGHT_DURATION = 5f;
    public const float BOSS_FIGHT_DECISION_TIME = 3f;
    public const string PATH_REVIVE_VIEW = "UI/ReviveView";
    public const string PATH_TIME_EXTENSION_VIEW = "UI/TimeExtensionView";

    /// <summary>
    /// Raised by ShowBossFight; it selects the gem tier and, with the player alive, lets
    /// SendEndOfGame record a stage clear.
    /// </summary>
    bool _attemptBossFight;
    bool _isTryShowReviveRV;
    bool _isTryShowTimeExtensionRV;
    TimeExtensionView? _timeExtensionView;

    public bool AttemptBossFight => _attemptBossFight;

    /// <summary>A death is offered a revive only with more than ten seconds left, once a game.</summary>
    public static bool CanOfferRevive(float leftTime, bool revived) => leftTime > REVIVE_MIN_LEFT_TIME && !revived;

    /// <summary>The boss fight decided by level when nobody fell: the tie goes to the player.</summary>
    public static bool PlayerWinsByLevel(int playerLevel, int bossLevel) => playerLevel >= bossLevel;

    /// <summary>Gems of a game: one without a boss fight, three for a player alive after it, two for one who fell.</summary>
    public static int GemReward(bool attemptBossFight, bool playerDead) => !attemptBossFight ? 1 : playerDead ? 2 : 3;

    public void OnDiePlayer()
    {
        // The flow test comes first so that a death during play does not use up the outcome: a
        // player revived with 20 seconds left can still win or lose the fight.
        if (ArenaFlow.Flow == EFlowType.Show_Result && !TakeBossFightOutcome()) return;
        _printer.Log(nameof(OnDiePlayer), "Player Die");
        HapticHelper.Haptic(EHapticType.HeavyImpact);
        AudioManager.PlaySFX("AudioClip/Head");
        if (_playerSnake is not null) UserData.StageMaxLevel = Math.Max(UserData.StageMaxLevel, _playerSnake.Level);
        if (ArenaFlow.Flow == EFlowType.Show_Result)
        {
            if (_boss is not null && CameraSetting.Instance is { } camera) _boss.OnWin(camera);
            _ingameView?.Hide();
            this.Invoke(CoroutineUtil.WaitForSeconds(1), FailAndShowResult);
        }
        else if (_playerSnake is not null && CanOfferRevive(_leftTime, _playerSnake.Revived))
        {
            // Refresh counts down only while the player lives, so the time left holds while this
            // offer is open.
            ShowReviveView(() =>
            {
                _playerSnake.Revive();
                UserDataHelper.OnRevive(EGameMode.TimeAttack);
                _isTryShowReviveRV = true;
            }, FailAndShowResult, LastKillerName);
        }
        else FailAndShowResult();
    }

    void FailAndShowResult()
    {
        AudioManager.PlaySFX("AudioClip/Fail");
        ShowResult();
    }

    public void OnDieBoss()
    {
        if (!TakeBossFightOutcome()) return;
        _printer.Log(nameof(OnDieBoss), "Boss Die");
        _playerSnake?.HideLevelTMP();
        HapticHelper.Haptic(EHapticType.HeavyImpact);
        AudioManager.PlaySFX("AudioClip/Head");
        // ShowResult waits one more second itself, so the ranking opens about 3.5 seconds after
        // the boss falls.
        this.Invoke(CoroutineUtil.WaitForSeconds(2.5f), ShowResult);
    }

    public void ShowReviveView(Action onRevive, Action noRevive, string killerName)
    {
        var view = ObjectUtil.LoadAndInstantiate<ReviveView>(PATH_REVIVE_VIEW, Transform);
        if (view is null)
        {
            // Without the offer the game goes on as if it were declined.
            _printer.Error(nameof(ShowReviveView), $"{PATH_REVIVE_VIEW}에 프리팹이 없습니다.");
            noRevive();
            return;
        }
        view.Init(onRevive, noRevive, killerName);
    }

    /// <summary>
    /// Without a boss the level passed is int.MaxValue, so the level test does not block the offer
    /// and the other conditions decide.
    /// </summary>
    public bool IsTimeExtension() => IsTimeExtension(_boss?.Level ?? int.MaxValue);

    public void ShowTimeExtension()
    {
        _timeExtensionView = ObjectUtil.LoadAndInstantiate<TimeExtensionView>(PATH_TIME_EXTENSION_VIEW, Transform);
        if (_timeExtensionView is null)
        {
            _printer.Error(nameof(ShowTimeExtension), $"{PATH_TIME_EXTENSION_VIEW}에 시간 연장 지면 프리팹이 없습니다.");
            ShowBossFight();
            return;
        }
        _timeExtensionView.Init(OnExtend, OnNoExtension);
        // IsTimeExtension(int) has already set this when it returns true; setting it here keeps
        // the once-a-game rule for a direct call too.
        _timeExtended = true;
    }

    void OnExtend(float seconds) => AdsHelper.RewardedVideo.Show(ERewardedPlacement.Time_Extension, ok =>
    {
        if (!ok)
        {
            OnNoExtension();
            return;
        }
        _isTryShowTimeExtensionRV = true;
        // The clock stopped just below zero, so the overshoot comes off the grant: -0.02 plus 30
        // gives 29.98. ExtendTime also clears _stopTime, without which Refresh would not count
        // down again.
        ExtendTime(seconds);
        StartMove();
        UserData.CurrentStageRVExtraTimeCount++;
        CloseTimeExtensionView();
    });

    void OnNoExtension()
    {
        CloseTimeExtensionView();
        AudioManager.PlaySFX("AudioClip/Fail");
        ShowBossFight();
    }

    void CloseTimeExtensionView()
    {
        // Clearing the field below makes a repeated call do nothing.
        if (_timeExtensionView is null) return;
        _timeExtensionView.Release();
        _timeExtensionView.Node.Destroy();
        _timeExtensionView = null;
    }
}

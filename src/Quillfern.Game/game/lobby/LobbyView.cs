/*
 * Switches the lobby's button groups on and off, pulses the start label and routes button presses
 * to the context's delegates. Init comes first: it stores the context, without which presses are
 * ignored, and puts the groups into their hidden starting state. Show or ShowOnlyTapToStart then
 * activates the root node and finishes in ShowStartButton, while Hide stops the tasks and
 * deactivates the root. Presses arrive in OnButtonEvent, and some delegates also get a callback
 * that changes the view later, such as hiding a used boost button until the next Show.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.LobbyScreen;

/// <summary>
/// The lobby screen: tap to start, the feature columns, the boost buttons, the social-follow and developer
/// buttons, and the one-time unlock animation of the step-up and lucky-spin buttons. Every button calls back
/// through the <see cref="LobbyViewContext"/> that the lobby hands it.
/// </summary>
public sealed partial class LobbyView : LobbyView_Base
{
    public enum EOpenButtonType { Luckyspin = 0, StepUp = 1 }

    /// <summary>
    /// Settings entries that Init reads for the two unlockable buttons: the value 1 shows the
    /// button, any other number hides it.
    /// </summary>
    public const string KEY_OPEN_LUCKYSPIN = "k_o_l_s";
    public const string KEY_OPEN_STEPUP = "k_o_s_u";
    const string ClickSound = "AudioClip/Click";

    public required CanvasGroup _canvasGroup;
    public IWorldRankingButton? _worldRankingButton;
    public IOpenButton? _luckyspinButton, _stepUpButton;
    public AnimationCurve _bounceCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _moveCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _sizeCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    LobbyViewContext? _context;
    /// <summary>
    /// Handle of the start label's pulse. ShowStartButton replaces it, and Hide and HideStartButton
    /// set it to null so that no stopped task is kept.
    /// </summary>
    TaskHandle? _startBounce;

    public bool IsActive => Node.ActiveSelf;

    /// <summary>
    /// Calling this after Show would hide the columns again. The root node, the start button and
    /// the developer button keep whatever state they had.
    /// </summary>
    public void Init(LobbyViewContext context)
    {
        _context = context;
        BTN_GameMode.Node.SetActive(false);
        CLS_LeftButtons.GO_Self.SetActive(false);
        CLS_RightButtons.GO_Self.SetActive(false);
        BTN_GameSetting.Node.SetActive(false);
        CLS_SNSFollow.GO_Self.SetActive(false);
        // Switched off separately from its column: Show reactivates the column, yet this button
        // stays off until ActiveBonusButton(true).
        CLS_LeftButtons.BTN_BandwidthBonus.Node.SetActive(false);
        CLS_LeftButtons.GO_ShopReddot.SetActive(false);
        CLS_OnboardingBlind.GO_Self.SetActive(false);
        CLS_ButtonOpen.GO_Self.SetActive(false);
        _luckyspinButton?.Active(Settings.GetInt(KEY_OPEN_LUCKYSPIN) == 1);
        _stepUpButton?.Active(Settings.GetInt(KEY_OPEN_STEPUP) == 1);
    }

    public void Show()
    {
        // The root must be activated before ShowStartButton, which returns early while this node
        // is inactive.
        Node.SetActive(true);
        BTN_GameSetting.Node.SetActive(true);
        CLS_LeftButtons.GO_Self.SetActive(true);
        CLS_RightButtons.GO_Self.SetActive(true);
        // Brings back the buttons that successful boosts have hidden. The coin button needs its
        // own line below because ActivePopupRvButton leaves it out.
        ActivePopupRvButton(true);
        CLS_RightButtons.BTN_Coin.Node.SetActive(true);
        _worldRankingButton?.Refresh();
        ShowStartButton();
    }

    /// <summary>
    /// Leaves the social, game mode and developer buttons as they are, so a caller that wants them
    /// gone has to switch them off itself.
    /// </summary>
    public void ShowOnlyTapToStart()
    {
        Node.SetActive(true);
        CLS_LeftButtons.GO_Self.SetActive(false);
        CLS_RightButtons.GO_Self.SetActive(false);
        BTN_GameSetting.Node.SetActive(false);
        ShowStartButton();
    }

    /// <summary>Stops every task of the view (an unlock animation and the lobby's entry sequence too) and hides it.</summary>
    public void Hide()
    {
        StopAllTasks();
        _startBounce = null;
        Node.SetActive(false);
    }

    /// <summary>
    /// Passing false also removes the start button and ends its pulse. Passing true on an inactive
    /// view sets the flag but starts no pulse.
    /// </summary>
    public void ActiveInteract(bool active)
    {
        _canvasGroup.Interactable = active;
        if (active) ShowStartButton();
        else HideStartButton();
    }

    public void ShowStartButton()
    {
        if (!IsActive) return;
        BTN_TapToStart.Node.SetActive(true);
        TMP_TapToStart.Node.SetActive(true);
        // An earlier pulse may have been interrupted at any size, so the label goes back to scale
        // 1 before a new one starts.
        TMP_TapToStart.Transform.LocalScale = Vector3.One;
        // Ends the previous pulse first; otherwise repeated calls, such as Show followed by
        // ActiveInteract(true), would leave two tasks scaling the same label.
        StopTask(_startBounce);
        _startBounce = StartTask(SimpleDirectCoroutine.Co_BounceScale(TMP_TapToStart.Transform, new Vector3(1.1f), _bounceCurve, 1.6f, true));
    }

    public void HideStartButton()
    {
        StopTask(_startBounce);
        _startBounce = null;
        BTN_TapToStart.Node.SetActive(false);
        TMP_TapToStart.Node.SetActive(false);
    }

    public void RefreshRVCoin(string text) => CLS_RightButtons.TMP_CurrencyReward.Text = text;

    public void RefreshSNSReward(string text) => CLS_SNSFollow.TMP_Reward.Text = text;

    public void RefreshRVDesc(string magnet, string speed, string level)
    {
        CLS_RightButtons.TMP_MagnetReward.Text = magnet;
        CLS_RightButtons.TMP_SpeedReward.Text = speed;
        CLS_RightButtons.TMP_LevelReward.Text = level;
    }

    public void ActiveSNSButton(bool active) => CLS_SNSFollow.GO_Self.SetActive(active);

    public void ActiveDevButton(bool active) => BTN_Dev.Node.SetActive(active);

    public void ActiveGameModeButton(bool active) => BTN_GameMode.Node.SetActive(active);

    public void ActiveBonusButton(bool active) => CLS_LeftButtons.BTN_BandwidthBonus.Node.SetActive(active);

    public void ActivePopupRvButton(bool active)
    {
        CLS_RightButtons.BTN_Magnet.Node.SetActive(active);
        CLS_RightButtons.BTN_Speed.Node.SetActive(active);
        CLS_RightButtons.BTN_Level.Node.SetActive(active);
    }

    /// <summary>
    /// The start button returns before the click sound. Other presses play it first, even when the
    /// matching delegate is null or no branch matches.
    /// </summary>
    public override void OnButtonEvent(Button button)
    {
        if (_context is not { } c) return;
        if (button == BTN_TapToStart)
        {
            c.StartGame?.Invoke();
            return;
        }
        AudioManager.PlaySFX(ClickSound);
        // Two delegates below also take callbacks: world ranking gets one that refreshes its
        // button, and the coin boost gets the pressed button's position and one that hides that
        // button.
        var right = CLS_RightButtons;
        if (button == BTN_GameSetting) c.ShowSettingView?.Invoke(null);
        else if (button == BTN_GameMode) c.ShowGameModeView?.Invoke();
        else if (button == CLS_LeftButtons.BTN_Shop) c.ShowShop?.Invoke(false);
        else if (button == CLS_LeftButtons.BTN_WorldRanking) c.ShowWorldRanking?.Invoke(() => _worldRankingButton?.Refresh());
        else if (button == CLS_LeftButtons.BTN_Skin) c.ShowSkinShop?.Invoke();
        else if (button == right.BTN_Magnet) Boost(EBoostType.Magnet, button, "Magnet RV 시청 실패");
        else if (button == right.BTN_Speed) Boost(EBoostType.Speed, button, "Speed RV 시청 실패");
        else if (button == right.BTN_Level) Boost(EBoostType.Level, button, "Level RV 시청 실패");
        else if (button == right.BTN_Coin) c.BoostCoin?.Invoke(button.Transform.Position, () => right.BTN_Coin.Node.SetActive(false));
        else if (button == BTN_Dev) c.ShowDevView?.Invoke();
        else if (button == CLS_SNSFollow.BTN_SNS) c.ShowSNSView?.Invoke();
        else if (button == CLS_LeftButtons.BTN_BandwidthBonus) c.ShowBandwidthView?.Invoke(false);
        else if (button == right.BTN_StepUp) c.ShowStepUpView?.Invoke();
        else if (button == right.BTN_Luckyspin) c.ShowLuckyspinView?.Invoke();
    }

    /// <summary>A reserved boost hides its button until the next lobby entry; a failed video leaves it.</summary>
    void Boost(EBoostType type, Button button, string failLine) =>
        _context?.TryBoost?.Invoke(type, false, ok =>
        {
            // The callback captures the pressed button, so one handler serves all three boosts.
            // With a null TryBoost it never runs and the button stays visible.
            if (ok) button.Node.SetActive(false);
            else Log.Info(failLine);
        });
}

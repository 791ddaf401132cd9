/*
 * Holds the references through which LobbyView reaches its nodes, buttons and labels, grouped by
 * screen area. The group objects exist from construction, but the elements inside them start as
 * null and must be assigned before LobbyView.Init, which dereferences many of them. LobbyView
 * toggles a whole group through its GO_Self and compares a pressed button with these fields by
 * reference to pick the action.
 */
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Arena.LobbyScreen;

/// <summary>The lobby screen's elements, filled in by its template.</summary>
public abstract class LobbyView_Base : UIBase
{
    public sealed class LeftButtons
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Button BTN_Shop = null!, BTN_Skin = null!, BTN_WorldRanking = null!, BTN_BandwidthBonus = null!;
        public Node GO_ShopReddot = null!;
    }

    /// <summary>
    /// Magnet, speed and level are toggled together by ActivePopupRvButton, whereas the coin button
    /// is switched separately.
    /// </summary>
    public sealed class RightButtons
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Button BTN_Magnet = null!, BTN_Speed = null!, BTN_Level = null!, BTN_Luckyspin = null!, BTN_StepUp = null!, BTN_Coin = null!;
        public Label TMP_MagnetReward = null!, TMP_SpeedReward = null!, TMP_LevelReward = null!, TMP_CurrencyReward = null!;
    }

    /// <summary>
    /// Init hides this group and Show does not bring it back; ActiveSNSButton decides whether it
    /// appears.
    /// </summary>
    public sealed class SNSFollow
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Button BTN_SNS = null!;
        public Node GO_RedDot = null!;
        public Label TMP_Reward = null!;
    }

    public sealed class OnboardingBlind
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Button BTN_Button = null!;
        public RectTransform RTF_Up = null!, RTF_Down = null!, RTF_Right = null!, RTF_Left = null!, RTF_Target = null!;
    }

    public sealed class ButtonOpen
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_Dimd = null!;
    }

    public LeftButtons CLS_LeftButtons = new();
    public RightButtons CLS_RightButtons = new();
    public SNSFollow CLS_SNSFollow = new();
    public OnboardingBlind CLS_OnboardingBlind = new();
    public ButtonOpen CLS_ButtonOpen = new();
    /// <summary>
    /// These sit outside the groups, so hiding a column leaves them alone and LobbyView switches
    /// each one by itself.
    /// </summary>
    public Button BTN_GameMode = null!, BTN_TapToStart = null!, BTN_GameSetting = null!, BTN_Dev = null!;
    public RectTransform RTF_StretchRect = null!;
    public Label TMP_TapToStart = null!;
    public Transform TF_Upgrade = null!, TF_Progress = null!, TF_IdleRCoinRV = null!;

    public Transform UpgradeTF => TF_Upgrade;
    public Transform ProgressTF => TF_Progress;
    public Transform IdleCoinRVTF => TF_IdleRCoinRV;
}

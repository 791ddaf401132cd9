using System.Numerics;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Meta.Social;

/// <summary>One platform of the social popup: its name, the reward badge until followed, and the open button.</summary>
public sealed class SNS_Content : SNS_Content_Base
{
    public const string SOUND_CLICK = "AudioClip/Click";

    public required ESocialPlatform _type { get; init; }

    Func<ESocialPlatform, Vector3, bool>? _tryGetReward;

    public ESocialPlatform Platform => _type;

    public Vector3 ButtonPos => BTN_Open.Transform.Position;

    public void Init(bool rewarded, Func<ESocialPlatform, Vector3, bool> tryGetReward)
    {
        // Through the locale helper, so the line follows a language change while the popup is open.
        var key = _type switch
        {
            ESocialPlatform.Youtube => "YOUTUBE",
            ESocialPlatform.Tiktok => "TIKTOK",
            ESocialPlatform.Instagram => "INSTAGRAM",
            _ => null,
        };
        if (key is null) TMP_desc.Text = _type.ToString();
        else LocaleHelper.Localize(TMP_desc, key);
        TMP_Reward.Text = CoinHUD.GetCurrencyUnit(SNSFollowManager.REWARD_AMOUNT);
        GO_Get.SetActive(!rewarded);
        _tryGetReward = tryGetReward;
        Bind(BTN_Open);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Open || _tryGetReward is null) return;
        AudioManager.PlaySFX(SOUND_CLICK);
        if (_tryGetReward(_type, ButtonPos)) GO_Get.SetActive(false);
    }
}

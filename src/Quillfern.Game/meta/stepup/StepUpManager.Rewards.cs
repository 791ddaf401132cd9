/*
 * Pays the step-up rewards and moves the progress that leads to them. The main and sub entry
 * points change the counters, save, and then call GetReward with a view refresh as the callback.
 * GetReward draws an amount from the reward's range and branches on its kind: coins, gems and
 * upgrades are granted on the spot, while skins and boxes open another view that receives the
 * callback. A sub reward behind a video enters through ShowSubStepUpRV, which reaches GetSubStepUp
 * only after the video succeeds.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.Upgrade;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.StepUp;

public sealed partial class StepUpManager
{
    public const string PATH_NOTIFY_ICON = "Icon/Reward/ICN_";

    /// <summary>
    /// The cleared progress is saved before the payout starts, so a reload during a skin or box
    /// view finds the claim already spent. The refresh runs only when the payout calls back.
    /// </summary>
    public void GetMainStepUpReward(StepUpRewardInst inst, Vector3 pos)
    {
        // Progress beyond the needed count is not carried over.
        _mainStepUpProgression = 0;
        Save();
        GetReward(inst, pos, () => RefreshView(true));
    }

    public void ShowSubStepUpRV(StepUpRewardInst inst, Vector3 pos) =>
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.StepUp, success =>
        {
            // A video that doesn't succeed leaves progress, save and statistics untouched, so the
            // same reward can be tried again.
            if (!success) return;
            UserDataHelper.OnGetSubStepUp();
            AnalyticsHelper.SendCustomEvent_StepupCompleteStatus();
            GetSubStepUp(inst, pos);
        });

    /// <summary>A sub reward granted (also the free one): it counts one step towards the main reward too.</summary>
    public void GetSubStepUp(StepUpRewardInst inst, Vector3 pos)
    {
        // Both counters move together: main 2 and sub 4 become 3 and 5. The main one returns to 0
        // when its reward is claimed, while the sub one isn't reset there.
        _mainStepUpProgression++;
        _subStepUpProgression++;
        _guideDone = true;
        Save();
        GetReward(inst, pos, () => RefreshView(false));
    }

    /// <summary>Pays one reward and calls <paramref name="done"/> exactly once, also when it cannot be paid.</summary>
    internal void GetReward(StepUpRewardInst inst, Vector3 pos, Action done)
    {
        const string fn = nameof(GetReward);
        _printer.Log(fn, $"<color=cyan>GetReward RewardType :{inst.RewardType}</color>");
        // Wrapped before the switch so that every branch, and any view given the callback, shares
        // the same single-use guard.
        done = GlobalRewardManager.Once(done);
        // Drawn once as a whole number, the fraction cut off, so 2.7 gives 2. Skin and box rewards
        // ignore it.
        var n = (int)GameRandom.Global.Range(inst.RewardValueMin, inst.RewardValueMax);
        switch (inst.RewardType)
        {
            case EStepUpRewardType.Satisfactory_Coin_Amount or EStepUpRewardType.Gold:
                Arena.Util.CoinHUD.SetSpreadPoint(pos);
                UserDataHelper.OnGetCoin(n, false);
                AudioManager.PlaySFX("AudioClip/Coin");
                done();
                break;
            case EStepUpRewardType.Gem:
                Arena.Util.GemHUD.SetSpreadPoint(pos);
                UserDataHelper.OnGetGem(n, false);
                done();
                break;
            case EStepUpRewardType.RandomSkin_Common or EStepUpRewardType.RandomSkin_Rare or EStepUpRewardType.RandomSkin_Epic:
                // The callback goes to the skin view instead of being called here, so the step-up
                // popup's refresh waits for that view.
                SkinShopManager.Instance.ShowSkinGachaView(SkinGrade(inst.RewardType), done, "Stepup", "Free");
                break;
            case EStepUpRewardType.Upgrade_Level or EStepUpRewardType.Upgrade_Speed or EStepUpRewardType.Upgrade_Item:
                // Through the upgrade feature, so the lobby's snake, the flash and the button prices follow at once.
                for (var i = 0; i < n; i++) UpgradeManager.Upgrade(UpgradeType(inst.RewardType), null);
                // Called before the notice is shown, so the refresh doesn't wait for the notice to
                // close.
                done();
                VisualFXHelper.ShowSimpleNotifyView(ResourceSource.Active.Load<Sprite>(PATH_NOTIFY_ICON + inst.RewardType), UpgradeText(inst.RewardType, n), null);
                break;
            case EStepUpRewardType.BigBox or EStepUpRewardType.EpicBox or EStepUpRewardType.MegaBox:
                // Maps by position: BigBox gives 0 + 1 = 1, and the later boxes follow by their
                // distance from it. Both enums must therefore list the boxes in the same order
                // without gaps.
                TryGacha((ELuckyBoxType)(inst.RewardType - EStepUpRewardType.BigBox + 1), done);
                break;
            default:
                _printer.Error(fn, $"{inst.RewardType}은 지급할 수 없는 보상입니다.");
                done();
                break;
        }
    }

    /// <summary>
    /// Draws in two steps: a group is picked by its prob weight, then all rows of that group go to
    /// the reward view. Missing or empty data at either step logs an error and still calls done, so
    /// the caller's refresh isn't lost.
    /// </summary>
    void TryGacha(ELuckyBoxType boxType, Action done)
    {
        const string fn = nameof(TryGacha);
        if (StepUpBoxGachaGroupData.GetGroupData(boxType) is not { Count: > 0 } groups)
        {
            _printer.Error(fn, $"타입:{boxType} 박스 그룹 데이터가 없습니다.");
            done();
            return;
        }
        var groupPicker = new WeightedRandomPicker<StepUpBoxGachaGroupData>();
        foreach (var g in groups) groupPicker.Add(g, g.prob);
        // The group list was checked to be non-empty above, which is what the null-forgiving pick
        // relies on.
        var group = groupPicker.RandomPick()!.reward_group;
        if (StepUpBoxGachaData.GetDataList(group) is not { Count: > 0 } rows)
        {
            _printer.Error(fn, $"그룹:{group} 리워드 데이터가 없습니다");
            done();
            return;
        }
        GlobalRewardManager.ShowGlobalRewardView(EGlobalRewardCaller.StepUp, rows, done);
    }

    /// <summary>
    /// Common is the fallback, so a new skin kind added to the switch in GetReward needs its own
    /// arm here or it is drawn as Common.
    /// </summary>
    static ESkinGachaGrade SkinGrade(EStepUpRewardType type) => type switch
    {
        EStepUpRewardType.RandomSkin_Rare => ESkinGachaGrade.Rare,
        EStepUpRewardType.RandomSkin_Epic => ESkinGachaGrade.Epic,
        _ => ESkinGachaGrade.Common,
    };

    static string UpgradeText(EStepUpRewardType type, int n) => type switch
    {
        EStepUpRewardType.Upgrade_Level => $"Level Upgrade +{n}!",
        EStepUpRewardType.Upgrade_Speed => $"Speed Upgrade +{n}!",
        _ => $"Item Upgrade +{n}!",
    };

    /// <summary>
    /// Item is the fallback here and in UpgradeText; a new upgrade kind needs an arm in both, or
    /// the upgrade and its notice disagree.
    /// </summary>
    static EUpgradeType UpgradeType(EStepUpRewardType type) => type switch
    {
        EStepUpRewardType.Upgrade_Level => EUpgradeType.Level,
        EStepUpRewardType.Upgrade_Speed => EUpgradeType.Speed,
        _ => EUpgradeType.Item,
    };
}

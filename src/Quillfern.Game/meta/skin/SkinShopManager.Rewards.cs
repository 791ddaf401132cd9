using Quillfern.Engine.Storage;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// Skins won elsewhere: one shown on the reward screen (free, or the shadow skin claimed by a video) and skins
/// drawn at a grade. Every path calls its done callback exactly once, also when nothing can be shown.
/// </summary>
public sealed partial class SkinShopManager
{
    SkinRewardView? _rewardView;

    /// <summary>The reward screen on show, or none.</summary>
    public SkinRewardView? RewardView => _rewardView is { IsDestroyed: false } v ? v : null;

    public void ShowSkinRewardView(int skinID, Action? doneCallback, bool free, string location, string currencyType, string currencyAmount)
    {
        var skin = SkinManager.Instance.GetSkinItem(skinID);
        if (skin is null)
        {
            _printer.Error(nameof(ShowSkinRewardView), $"ID:{skinID} 스킨이 없습니다.");
            doneCallback?.Invoke();
            return;
        }
        var view = _rewardView = ObjectUtil.LoadAndInstantiate<SkinRewardView>(PATH_SKIN_REWARD_VIEW, null);
        if (view is null)
        {
            _printer.Error(nameof(ShowSkinRewardView), $"{PATH_SKIN_REWARD_VIEW}에 프리팹이 없습니다.");
            doneCallback?.Invoke();
            return;
        }
        var done = Once(doneCallback);
        var started = view.Init(skin,
            onNothanks: () =>
            {
                Settings.SetInt(skinID + UNLOCK_KEY, 1);
                done();
            },
            onClaim: () => ClaimWithVideo(skinID, done, location, currencyType, currencyAmount),
            onContinue: () =>
            {
                PurchaseSkin(skinID);
                done();
            },
            free);
        if (!started) done();
    }

    void ClaimWithVideo(int skinID, Action done, string location, string currencyType, string currencyAmount)
    {
        SimpleLoading.ShowPartsOfScreen();
        MetaServices.Videos.Show(Placements.ShadowReward, ok =>
        {
            SimpleLoading.HidePartsOfScreen();
            Settings.SetInt(skinID + UNLOCK_KEY, 1);
            if (ok) PurchaseSkin(skinID);
            done();
            AnalyticsHelper.SendCustomEvent_SkinPurchaseStatus(skinID, location, currencyType, currencyAmount);
        });
    }

    /// <summary>Draws a skin of the grade and shows it as a free reward.</summary>
    public void ShowSkinGachaView(ESkinGachaGrade grade, Action? doneCallback, string location, string currencyType) =>
        ShowSkinRewardView(GetSkinGachaID(grade), doneCallback, true, location, currencyType, "Free");

    /// <summary>Draws a skin of the grade and grants it at once; a failed draw grants nothing.</summary>
    public void PurchaseSkinGacha(ESkinGachaGrade grade) => PurchaseSkin(GetSkinGachaID(grade));

    /// <summary>A skin of the grade's gacha group, preferring skins not owned yet; −1 when the grade has none.</summary>
    public int GetSkinGachaID(ESkinGachaGrade grade)
    {
        var group = SkinGachaGroupData.GetRewardGroupID(grade);
        if (group == -1)
        {
            _printer.Error(nameof(GetSkinGachaID), $"Grade:{grade}의 가차데이터가 없습니다");
            return -1;
        }
        var rows = SkinGachaData.GetList(group);
        if (rows is null || rows.Count == 0)
        {
            _printer.Error(nameof(GetSkinGachaID), $"Grade:{group}의 가차데이터가 없습니다");
            return -1;
        }
        var candidates = rows.Where(r => !HasSkin(r.skin_id)).ToList();
        if (candidates.Count == 0) candidates = rows;
        var picker = new WeightedRandomPicker<SkinGachaData>();
        foreach (var row in candidates) picker.Add(row, row.prob);
        return picker.RandomPick()?.skin_id ?? -1;
    }

    /// <summary>The callback wrapped so that a second call does nothing.</summary>
    static Action Once(Action? callback)
    {
        var called = false;
        return () =>
        {
            if (called) return;
            called = true;
            callback?.Invoke();
        };
    }
}

using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>
/// The skin screens a reward can open: a drawn skin of a grade, or one play of the slot machine. Each calls its
/// done callback once its screen has finished.
/// </summary>
public interface ISkinRewards
{
    void ShowSkinGachaView(ESkinGrade grade, string location, string currencyType, Action done);

    void ShowSkinSlot(int stageIndex, Action done);
}

/// <summary>The skin shop's draw and the slot machine, as the rewards open them.</summary>
public sealed class SkinRewardScreens : ISkinRewards
{
    public void ShowSkinGachaView(ESkinGrade grade, string location, string currencyType, Action done) =>
        Skins.SkinShopManager.Instance.ShowSkinGachaView((ESkinGachaGrade)(int)grade, done, location, currencyType);

    public void ShowSkinSlot(int stageIndex, Action done) => Skins.SkinSlotManager.Show(stageIndex, done);
}

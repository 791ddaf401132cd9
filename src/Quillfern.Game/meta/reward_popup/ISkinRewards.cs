using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>
/// The skin screens a reward can open: a drawn skin of a grade, or one play of the slot machine. Each calls its
/// done callback once its screen has finished. The skin shop sets itself here when it starts.
/// </summary>
public interface ISkinRewards
{
    void ShowSkinGachaView(ESkinGrade grade, string location, string currencyType, Action done);

    void ShowSkinSlot(int stageIndex, Action done);
}

using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.Services;

/// <summary>The meta game's rewarded videos through the game's ad facade; a placement is named as the facade names it.</summary>
public sealed class AdsRewardedVideo : IRewardedVideo
{
    public bool IsShowing => AdsHelper.RewardedVideo.IsShowing;

    public void Show(string placement, Action<bool> done)
    {
        if (!Enum.TryParse<ERewardedPlacement>(placement, out var known)) known = ERewardedPlacement.Unknown;
        AdsHelper.RewardedVideo.Show(known, done);
    }
}

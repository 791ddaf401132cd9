using Quillfern.Engine.Logging;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.Services;

/// <summary>
/// The game's ad layer behind the meta game's videos. The ad layer drops a request made while another video
/// shows; here such a request, or a placement the ad layer does not know, is answered at once with false.
/// </summary>
public sealed class AdsRewardedVideo : IRewardedVideo
{
    public bool IsShowing => AdsHelper.RewardedVideo.IsShowing;

    public void Show(string placement, Action<bool> done)
    {
        if (!Enum.TryParse<ERewardedPlacement>(placement, out var known))
        {
            Log.Error($"[Quillfern.AdsRewardedVideo.Show] {placement}: no such placement.");
            done(false);
            return;
        }
        if (IsShowing)
        {
            done(false);
            return;
        }
        AdsHelper.RewardedVideo.Show(known, done);
    }
}

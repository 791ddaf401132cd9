namespace Quillfern.Game.Meta.Services;

/// <summary>
/// The rewarded videos the meta game asks for, by placement name. <see cref="Show"/> answers once with whether
/// the video paid out; callers refuse a request while another video shows rather than queue it.
/// </summary>
public interface IRewardedVideo
{
    bool IsShowing { get; }

    void Show(string placement, Action<bool> done);
}

/*
 * Fills the popup's rows from the followed list and hands each the manager's reward callback, so a
 * row claims its reward without this view taking part; the view itself handles only the close
 * button.
 */
using System.Numerics;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;

namespace Quillfern.Game.Meta.Social;

/// <summary>The social popup: one row per platform and a close button that takes it away.</summary>
public sealed class SNSFollowView : SNSFollowView_Base
{
    public required Dictionary<ESocialPlatform, SNS_Content> _contentDict { get; init; }

    public void Show(IReadOnlyList<ESocialPlatform> followedList, Func<ESocialPlatform, Vector3, bool> tryGetReward)
    {
        // A platform without an entry in the dictionary gets no row; the rows are set up before
        // the node is made active.
        foreach (var (platform, row) in _contentDict) row.Init(followedList.Contains(platform), tryGetReward);
        Bind(BTN_Close);
        Node.SetActive(true);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Close) return;
        AudioManager.PlaySFX(SNS_Content.SOUND_CLICK);
        Node.Destroy();
    }
}

using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Meta.Social;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// The social popup: a heading and three rows, one per platform, each with the platform's mark, its line, the
/// coins it pays while not yet followed and a follow button; and the addresses, empty unless a build sets them.
/// </summary>
static class SocialContent
{
    public const int SortingOrder = 15;

    static readonly (ESocialPlatform Platform, string Icon)[] Rows =
        [(ESocialPlatform.Youtube, "Video"), (ESocialPlatform.Tiktok, "Music"), (ESocialPlatform.Instagram, "Star")];

    public static void Register(SocialLinks? links = null)
    {
        Assets.RegisterTemplate(SNSFollowManager.PATH_SNS_FOLLOW_VIEW, View);
        Assets.Register(SocialLinks.ResourcePath, () => links ?? new SocialLinks());
    }

    static Node View()
    {
        var canvas = Screen(SNSFollowManager.PATH_SNS_FOLLOW_VIEW, SortingOrder);
        var rows = new Dictionary<ESocialPlatform, SNS_Content>();
        var v = Popup(new PopupRoot(),
            Label(Styles.Title, "").Localized("FOLLOW_US").Named("Title"),
            Column(Metrics.Gap, [.. Rows.Select(r => (Component)PlatformRow(r.Platform, r.Icon, rows))]));
        v.Under(canvas);
        var close = CloseButton().Named("BTN_Close").Pinned(new(1, 1), new(-18, -18));
        close.Under(v.Node.GetComponent<Popup>()!.Window);
        canvas.Node.Add(new SNSFollowView { _contentDict = rows, BTN_Close = close });
        return canvas.Node;
    }

    static Image PlatformRow(ESocialPlatform platform, string icon, Dictionary<ESocialPlatform, SNS_Content> rows)
    {
        var badge = Row(2, Icon(Icons.Coin, 40), Label(Styles.Number with { Size = 28, MinSize = 14 }, "500")).Named("GO_Get").Width(100);
        var name = Label(Styles.Ink.Aligned(Engine.Text.TextAlign.Left) with { Wrap = true, Size = 30 }, "", 64).FollowFont();
        var follow = ConfirmButton("").Sized(210, 80).Flexible(0).Named("BTN_Open_" + platform);
        var caption = follow.Node.GetComponentInChildren<Label>()!;
        caption.Style = caption.Style with { Size = 30, MinSize = 12 };
        caption.Localized("SNS_FOLLOW");
        var row = Sprite(Art.Row, 500, Metrics.RowHeight, "Row_" + platform).Flexible();
        var line = Row(Metrics.GapSmall, Icon(icon, 64), name.Flexible(), follow).Filling();
        line.Rect.SizeDelta = new Vector2(-40, -20);
        line.Under(row);
        // The coins still to be had sit on the button's top edge, so the platform's line keeps the room.
        badge.Pinned(new(0.5f, 1), new(0, 4)).Sized(100, 40).Under(follow);
        var content = row.Node.Add(new SNS_Content
        {
            _type = platform,
            BTN_Open = follow,
            GO_Get = badge.Node,
            GO_Enter = follow.Node,
            TMP_desc = name,
            TMP_Reward = badge.Node.GetComponentInChildren<Label>()!,
        });
        rows[platform] = content;
        return row.Height(Metrics.RowHeight);
    }

    sealed class PopupRoot : Behaviour;
}

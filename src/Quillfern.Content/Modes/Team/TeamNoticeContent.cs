using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Content.Views;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Resources;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Team;
using Quillfern.Game.Modes.Team.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Modes.Team;

/// <summary>
/// The start notice: a ribbon saying whose team the player is on, with the nation's flag. "Show" holds it off to
/// the left; "Hide" carries the whole appearance (in, a pause, out), so a notice shown and hidden in one frame
/// still plays in full before it goes.
/// </summary>
static class TeamNoticeContent
{
    public const float HideSeconds = 2.2f;

    public static void Register() => Assets.RegisterTemplate(FieldSetting_Team.PATH_NOTICE_VIEW, static () => Build().Node);

    static TeamNoticeView Build()
    {
        var root = ViewKit.Root("TeamNoticeView", GameArt.NoticeOrder);
        var panel = Box("Team", 640, 250).Pinned(new(0.5f, 0.62f), new(-900, 0));
        var ribbon = Ribbon("YOUR_TEAM", 600).Pinned(new(0.5f, 1), new(0, -50));
        var badge = Sprite(Art.Dot, 170, 170, "Badge").Pinned(new(0.5f, 0), new(0, 70));
        badge.Color = Palette.Outline;
        badge.TouchTarget = false;
        var icon = Sprite(TeamArt.Flag(ENationCode.Unknown), 136, 102, "IMG_icon").Pinned(new(0.5f, 0.5f));
        icon.TouchTarget = false;
        icon.Under(badge);
        panel.With(badge, ribbon);
        root.With(panel);
        var animator = root.Node.Add(new Animator { Controller = Controller() });
        var v = root.Node.Add(new TeamNoticeView { _animator = animator });
        v.CLS_Team = new TeamNoticeView_Base.Team { GO_Self = panel.Node, RTF_Self = panel, IMG_icon = icon };
        return v;
    }

    static AnimatorController Controller()
    {
        var away = AnimationCurve.Constant(0, 0.1f, -900);
        var through = new AnimationCurve(new Keyframe(0, -900, 0, 0), new Keyframe(0.4f, 20, 0, 0), new Keyframe(0.55f, 0, 0, 0),
            new Keyframe(1.8f, 0, 0, 0), new Keyframe(HideSeconds, 900, 0, 0));
        var show = new AnimationClip("Show", 0.1f).AnchoredPosition("Team", away);
        var hide = new AnimationClip("Hide", HideSeconds).AnchoredPosition("Team", through);
        return new AnimatorController().AddState("Show", show, loop: false).AddState("Hide", hide, loop: false).SetDefault("Show");
    }
}

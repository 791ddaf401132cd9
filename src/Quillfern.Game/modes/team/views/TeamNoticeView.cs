using System.Collections;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>The start notice's elements: one group holding the nation's icon.</summary>
public abstract class TeamNoticeView_Base : UIBase
{
    public sealed class Team
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_icon = null!;
    }

    public Team CLS_Team = new();
}

/// <summary>
/// The notice at the start of a team match: the flag of the player's nation slides in and out. Its "Hide" state
/// holds the whole appearance, so asking for "Show" and "Hide" in one frame still shows it; it destroys itself once
/// "Hide" has played to its end.
/// </summary>
public sealed class TeamNoticeView : TeamNoticeView_Base
{
    public static readonly string ANI_SHOW = "Show", ANI_HIDE = "Hide";

    public required Animator _animator;

    public void Init(Sprite? icon)
    {
        CLS_Team.IMG_icon.Sprite = icon;
        _animator.Play(ANI_SHOW, 0, 0);
    }

    public void HideAndDestory()
    {
        _animator.Play(ANI_HIDE, 0, 0);
        StartTask(Co_Hide());
    }

    IEnumerator Co_Hide()
    {
        yield return null;
        while (_animator.GetCurrentState(0).NormalizedTime < 1) yield return null;
        Node.Destroy();
    }
}

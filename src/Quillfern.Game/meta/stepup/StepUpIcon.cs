using System.Collections;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>
/// A reward's icon, built from the icon template of its kind into a panel's icon slot. Active, its effects show
/// and it bounces in a loop; inactive, it rests under its dim.
/// </summary>
public class StepUpIcon : Behaviour
{
    public const string PATH_STEPUP_ICON = "StepUp/StepUpIcon_";
    public const string HASH_ANI_BOUNCE = "Bounce";
    public const string HASH_ANI_BOUNCE_LOOP = "Bounce_Loop";
    public const string HASH_ANI_IDLE = "Idle";

    static readonly LogClassPrinter Printer = new("StepUpIcon", "#729867");

    public Node[] _fxList = [];
    public Node? _dimd;
    public Animator? _ani;

    /// <summary>Builds the icon of <paramref name="type"/> under <paramref name="slot"/>, as the kind of icon the panel wants.</summary>
    public static T? Create<T>(EStepUpRewardType type, RectTransform slot) where T : StepUpIcon
    {
        var node = ObjectUtil.Instantiate(ResourceSource.Active.Load<Template>(PATH_STEPUP_ICON + type), slot);
        if (node is null) Printer.Error(nameof(Create), PATH_STEPUP_ICON + type + "에 프리팹이 없습니다.");
        return node?.GetComponentInChildren<T>(true);
    }

    public void Active(bool on)
    {
        ActiveFX(on);
        ActiveDimd(!on);
        ActiveBounceAni(on);
    }

    public void ActiveFX(bool on)
    {
        foreach (var fx in _fxList) fx.SetActive(on);
    }

    public void ActiveDimd(bool on) => _dimd?.SetActive(on);

    public void ActiveBounceAni(bool on) => _ani?.Play(on ? HASH_ANI_BOUNCE_LOOP : HASH_ANI_IDLE);

    public void ShowBounceAni() => _ani?.SetTrigger(HASH_ANI_BOUNCE);
}

/// <summary>An icon that opens: the main reward's box.</summary>
public sealed class StepUpIcon_Box : StepUpIcon
{
    public const string HASH_ANI_OPEN = "Open";

    /// <summary>Plays the opening to its end, then <paramref name="callback"/>.</summary>
    public void Open(Action? callback) => StartTask(Co_Open(callback));

    IEnumerator Co_Open(Action? callback)
    {
        _ani?.Play(HASH_ANI_OPEN);
        yield return null;
        while (_ani is not null && _ani.GetCurrentState().NormalizedTime < 1) yield return null;
        callback?.Invoke();
    }
}

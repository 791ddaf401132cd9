using System.Collections;
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Meta.RewardPopup;

namespace Quillfern.Game.Meta.Progress;

/// <summary>The info popup's bindings: the column of lines.</summary>
public abstract class ProgressRewardInfoPopup_Base : UIBase
{
    public RectTransform? GLG_Contents;
}

/// <summary>
/// The bubble over a locked box or the boss that lists what it holds. It closes at the next touch anywhere,
/// and for a short guard after that a tap on the same stop does not reopen it.
/// </summary>
public sealed class ProgressRewardInfoPopup : ProgressRewardInfoPopup_Base
{
    public const string PATH_PROGRESS_REWARD_INFO_PANEL = "Progress/ProgressRewardInfoPanel";
    public const string HASH_ANI_SHOW = "Show";
    public const string HASH_ANI_HIDE = "Hide";
    public const string PATH_REWARD_ICON = "Icon/Progress/ICN_";
    const float GAURD_DURATION = 0.5f;

    /// <summary>Brings the popup in ("Show") and out ("Hide").</summary>
    public Engine.Animation.Animator? _animator;

    readonly List<ProgressRewardInfoPanel> _panelList = [];
    RectTransform? _activeRect;
    TaskHandle? _coHide, _coWaitTouch;

    public IReadOnlyList<ProgressRewardInfoPanel> Lines => _panelList;

    public void Show(ProgressRewardGroup rewardGroup, RectTransform requestRect, Transform viewTF)
    {
        if (_activeRect == requestRect) return;
        this.ReleaseCoroutine(ref _coHide);
        _activeRect = requestRect;
        var rows = rewardGroup.DataList;
        while (_panelList.Count < rows.Count)
        {
            if (ObjectUtil.LoadAndInstantiate<ProgressRewardInfoPanel>(PATH_PROGRESS_REWARD_INFO_PANEL, GLG_Contents) is not { } line) break;
            _panelList.Add(line);
        }
        for (var j = 0; j < _panelList.Count; j++)
        {
            var line = _panelList[j];
            line.Node.SetActive(j < rows.Count);
            if (j < rows.Count)
                line.Init(ResourceSource.Active.Load<Sprite>(PATH_REWARD_ICON + rows[j].GlobalRewardType), Text(rows[j]), j > 0);
        }
        // Just above the tapped stop, then kept at that place on screen under the track.
        Transform.SetParent(requestRect, false);
        Node.Rect!.AnchoredPosition = new Vector2(0, 75);
        Transform.SetParent(viewTF, true);
        Transform.SetAsLastSibling();
        _animator?.Play(HASH_ANI_SHOW);
        this.SwapCoroutine(ref _coWaitTouch, Co_WaitTouch());
    }

    /// <summary>A line's amount: one value, or low~high when the row is a range; coin rows at the player's scale.</summary>
    public static string Text(ProgressRewardGroupData row)
    {
        var scale = row.GlobalRewardType == EGlobalRewardType.Satisfactory_Coin_Amount ? Wallet.SatisfactoryCoinAmount : 1;
        var low = CoinHUD.GetCurrencyUnit(row.value_min * scale);
        return row.value_max == row.value_min ? low : $"{low}~{CoinHUD.GetCurrencyUnit(row.value_max * scale)}";
    }

    public void Hide()
    {
        this.ReleaseCoroutine(ref _coWaitTouch);
        this.SwapCoroutine(ref _coHide, Co_Hide());
    }

    IEnumerator Co_WaitTouch()
    {
        // The touch that opened the popup is still down this frame.
        yield return null;
        while (Node.ActiveInHierarchy && !(GameHost.Current?.Input.AnyDown ?? false)) yield return null;
        _coWaitTouch = null;
        Hide();
    }

    IEnumerator Co_Hide()
    {
        _animator?.Play(HASH_ANI_HIDE);
        yield return null;
        while (_animator is not null && _animator.GetCurrentState().NormalizedTime < 1) yield return null;
        // For a moment the tapped stop keeps its claim, so the touch that closed the popup does not reopen it.
        yield return CoroutineUtil.WaitForSeconds(GAURD_DURATION);
        _activeRect = null;
        _coHide = null;
    }
}

/*
 * Builds one button per offered boost, plays the show state, then either starts the pointing hand
 * or opens the way out. A tap on a boost goes through the reserve callback handed to Init; success
 * closes the popup, failure shows a toast and leaves it open. All closing runs through
 * HideAndDestroy, whose _closing flag also turns away later taps. The owner's onDestroy runs after
 * the hide state has played, just before the node is destroyed.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Boosts;

/// <summary>The bindings of the boost offer.</summary>
public abstract class BoostPopupView_Base : UIBase
{
    public Button? BTN_Nothanks_Invisible;
    public Button? BTN_Nothanks;
    public Image? IMG_Infinity;
    public RectTransform? RTF_Layout;
    public RectTransform? RTF_Guide;
    public Label? TMP_Title;
}

/// <summary>
/// The boost offer before a game: a row of boosts, free or for a video. It closes once one is taken, or on a
/// tap outside when there is a paid one; when every boost is free a hand points at them and there is no way out.
/// </summary>
public sealed class BoostPopupView : BoostPopupView_Base, IBoostPopupView
{
    public const string PATH_BOOST_BUTTON = "Boost/BoostButton";
    public const string PATH_ICON = "Icon/Boost";
    public const string ANI_SHOW = "Show";
    public const string ANI_HIDE = "Hide";

    /// <summary>Each state is waited on past its end, to half its length again, before the popup goes on.</summary>
    const float SettledTime = 1.5f;

    public CanvasGroup? _canvasGroup;
    public Animator? _animator;
    public Vector2 _guidePos = new(220, 0);
    public float _guideDuration = 0.8f;

    readonly List<BoostButton> _buttons = [];
    Action? _onDestroy;
    /// <summary>
    /// The hand's endless tween; null unless every boost was free. It never completes by itself, so
    /// Co_Hide kills it.
    /// </summary>
    Tween? _guide;
    /// <summary>
    /// Set once by HideAndDestroy and never cleared, so the hide task and onDestroy run at most
    /// once.
    /// </summary>
    bool _closing;

    public IReadOnlyList<BoostButton> Buttons => _buttons;

    public void Init(IReadOnlyList<BoostRecord> buttonDataList, Action<EBoostType, bool, Action<bool>?> boost, Action? onDestroy)
    {
        _onDestroy = onDestroy;
        var anyFree = false;
        // An empty list must not count as all free, or the popup would have neither a boost nor a
        // way out. One free and one paid record give anyFree true and allFree false: the free
        // title, with the way out.
        var allFree = buttonDataList.Count > 0;
        for (var i = 0; i < buttonDataList.Count; i++)
        {
            var record = buttonDataList[i];
            anyFree |= record.Free;
            allFree &= record.Free;
            // A button that fails to load is skipped, though its record has already counted
            // towards the title and the way out.
            if (ObjectUtil.LoadAndInstantiate<BoostButton>(PATH_BOOST_BUTTON, RTF_Layout) is not { } button) continue;
            var icon = ResourceSource.Active.Load<Sprite>($"{PATH_ICON}/{record.Type}_Icon");
            var desc = BoostManager.Instance.GetData(record.Type)?.Desc ?? "";
            button.Init(icon, Title(record.Type), desc, record.Free, result => Take(record, result));
            _buttons.Add(button);
            // Staggers the bounces by row position: the third button (i = 2) starts 0.4 seconds
            // later than the first would with the same BOUNCE_DELAY.
            this.Invoke(CoroutineUtil.WaitForSeconds(i * 0.2 + button.BOUNCE_DELAY + 1.5), button.Bounce);
        }
        TMP_Title?.Text = (anyFree ? "BOOST_POPUP_TITLE_FREE" : "BOOST_POPUP_TITLE_RV").Locale();
        // Both stay hidden until Co_Show has finished the show state and knows whether a way out
        // is allowed.
        BTN_Nothanks_Invisible?.Node.SetActive(false);
        IMG_Infinity?.Node.SetActive(false);
        StartTask(Co_Show(allFree));

        void Take(BoostRecord record, Action<bool> result)
        {
            // A late tap is dropped without calling result, because the popup is closing or
            // already gone.
            if (_closing || !this)
            {
                Engine.Logging.Log.Info("[Quillfern.BoostPopupView.Take] 부스트 팝업이 이미 파괴되었습니다.");
                return;
            }
            boost(record.Type, record.Free, ok =>
            {
                if (ok)
                {
                    result(true);
                    HideAndDestroy();
                    return;
                }
                SimpleToastMessage.Show("FAIL_SHOW_AD".Locale());
                result(false);
            });
        }
    }

    /// <summary>
    /// A type without a case shows its enum name, untranslated.
    /// </summary>
    static string Title(EBoostType type) => type switch
    {
        EBoostType.Speed => "SPEED".Locale(),
        EBoostType.Magnet => "MAGNET".Locale(),
        EBoostType.Level => "LEVEL".Locale(),
        _ => type.ToString(),
    };

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Nothanks_Invisible) HideAndDestroy();
    }

    /// <summary>
    /// Input stays off while the show state plays. If guide is true but no hand is bound, the code
    /// falls through to the way out.
    /// </summary>
    IEnumerator Co_Show(bool guide)
    {
        _canvasGroup?.Interactable = false;
        yield return Co_Play(ANI_SHOW);
        _canvasGroup?.Interactable = true;
        if (guide && RTF_Guide is { } hand)
        {
            hand.Node.SetActive(true);
            // Moves only X and keeps the hand's own height; each direction takes _guideDuration.
            _guide = hand.TweenAnchorPos(new Vector2(_guidePos.X, hand.AnchoredPosition.Y), _guideDuration)
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
            yield break;
        }
        RTF_Guide?.Node.SetActive(false);
        BTN_Nothanks_Invisible?.Node.SetActive(true);
        IMG_Infinity?.Node.SetActive(true);
    }

    public void HideAndDestroy()
    {
        if (_closing) return;
        _closing = true;
        StartTask(Co_Hide());
    }

    IEnumerator Co_Hide()
    {
        _guide?.Kill();
        RTF_Guide?.Node.SetActive(false);
        _canvasGroup?.Interactable = false;
        yield return Co_Play(ANI_HIDE);
        _onDestroy?.Invoke();
        Node.Destroy();
    }

    /// <summary>
    /// Waits at least one step, then until the named state is current and has reached SettledTime.
    /// Without an animator the loop ends straight after that first step.
    /// </summary>
    IEnumerator Co_Play(string state)
    {
        _animator?.Play(state);
        yield return null;
        // The state asked for starts at the animator's next step, which may come after this task's.
        while (_animator?.GetCurrentState() is { } s && (!s.IsName(state) || s.NormalizedTime < SettledTime)) yield return null;
    }
}

/*
 * Shows one stage's track and keeps its stops, dots and effects up to date. Init paints the
 * colours, builds the row and waits for the end of the frame before Refresh gives each button its
 * state and scrolls to the current stop. From then on Update fades the tracked dots by the scroll
 * position. FadeIn and ShowPromote both run on Co_Lerp, which reports the end through a callback.
 * The button list is shared by nearly all of this, and _canDrag tells the scroll what to restore
 * when it finishes.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.Progress;

/// <summary>
/// The horizontal track of one stage's stops, with dots between them, the stage's colours and title, a guide
/// hand on the first box and the transition that plays when a new stage's track arrives.
/// </summary>
public sealed partial class ProgressView : ProgressView_Base
{
    public const string PATH_PROGRESS_REWARD_BUTTON = "Progress/ProgressRewardButton_";
    public const string PATH_PROGRESS_DOT = "Progress/ProgressDot";
    public const string PAHT_PROGRESS_REWARD_INFO_POPUP = "Progress/ProgressRewardInfoPopup";

    static readonly LogClassPrinter Printer = new("ProgressView", "#6FCF97");

    public CanvasGroup? _canvasGroup;
    public CanvasGroup? _contentsGroup;
    public AnimationCurve _scrollCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _dotAlphaCurve = AnimationCurve.EaseInOut(0, 0.15f, 1, 1);
    public AnimationCurve _fadeCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public List<Node> _noneStageReward = [];

    /// <summary>The font listeners of the title and the best score, through which each new text takes the language's font.</summary>
    public FontChangeListener? _titleFCL, _descFCL;

    /// <summary>The shine that sweeps once across the track when a new stage's track has arrived.</summary>
    public Arena.Util.UIHighliter? _uh;

    /// <summary>
    /// Kept in the order the stops were added; the index given to Scroll, TryOpenReward, GetTF and
    /// ShowGuide is a position in this list.
    /// </summary>
    readonly List<IProgressRewardButton> _rewardButtonList = [];
    /// <summary>
    /// Holds just the dots between stops, which Update fades; the padding dots at the ends are left
    /// out.
    /// </summary>
    readonly List<ProgressDot> _dotList = [];
    ProgressRewardInfoPopup? _infoPopup;
    /// <summary>
    /// The waiting or running scroll, kept so that a new one can stop it; Co_Scroll clears it on
    /// finishing.
    /// </summary>
    TaskHandle? _coScroll;
    /// <summary>
    /// Loops without end, so it runs until ShowGuide replaces it or HideGuide kills it.
    /// </summary>
    Tween? _guideTween;
    bool _canDrag;

    public RectTransform RTF => Node.Rect!;
    public IReadOnlyList<IProgressRewardButton> Buttons => _rewardButtonList;
    public ProgressRewardInfoPopup? InfoPopup => _infoPopup.Alive();
    RectTransform? ContentRect => SR_Contents?.Content;

    /// <summary>
    /// Adds to the row and its lists without emptying them, so it expects a view that has not been
    /// filled yet. A null config leaves the colours as they are.
    /// </summary>
    public void Init(int progression, int maxLevel, IReadOnlyList<ProgressRewardGroup> stops, Action<ProgressRewardGroup> getReward, ProgressConfig? config)
    {
        RTF.AnchoredPosition = Vector2.Zero;
        if (config is not null)
        {
            SetColor(IMG_BG, config.bg_color, 0.7f);
            SetColor(IMG_TitleBG, config.title_bg_color, 1);
            SetColor(IMG_ScoreBG, config.score_bg_color, 1);
        }
        if (ContentRect is { } content) content.SizeDelta = new Vector2(0, content.SizeDelta.Y);
        // Two untracked dots pad each end and two tracked ones go between neighbours. Four stops
        // make 2 + 4 + 6 + 2 = 14 items, six of them tracked.
        AddDot(2, false, false);
        for (var i = 0; i < stops.Count; i++)
        {
            AddRewardButton(stops[i], getReward);
            if (i < stops.Count - 1) AddDot(2, true, false);
        }
        AddDot(2, false, false);
        // Dragging is allowed from four stops up.
        _canDrag = stops.Count > 3;
        StartTask(Co_RefreshAtEndOfFrame(progression, maxLevel));
    }

    /// <summary>The row is laid out by the end of the frame; only then do the scroll targets stand.</summary>
    IEnumerator Co_RefreshAtEndOfFrame(int progression, int maxLevel)
    {
        yield return Engine.Tasks.Wait.EndOfFrame;
        SR_Contents?.DragEnabled = _canDrag;
        Refresh(progression, maxLevel);
    }

    public void Refresh(int progression, int maxLevel)
    {
        if (_rewardButtonList.Count == 0)
        {
            Printer.Error(nameof(Refresh), "ProgressView 리워드 버튼이 없습니다.");
            return;
        }
        // With progression 2 and a best level of 10, stops 0 and 1 are completed and stop 2 is
        // ready if its level is 10 or less. Stop 3 stays locked even if its level has been
        // reached.
        foreach (var button in _rewardButtonList)
            button.Refresh(ProgressTrack.StateOf(button.Index, progression, maxLevel, button.Level));
        // Keeps the first and last stops out of the middle: with five stops the index stays within
        // 1 to 3. With a single stop this gives 1, which Scroll brings back to 0.
        Scroll(Math.Clamp(progression, 1, Math.Max(1, _rewardButtonList.Count - 2)), 0.1f, 0.35f);
    }

    /// <summary>
    /// Works from the states the buttons hold, so it follows the last Refresh. One ready stop gives
    /// Notopen; failing that, a locked first stop gives NoBox and anything else Opened. A row
    /// without buttons gives Unknown.
    /// </summary>
    public EProgressRewardState GetRewardState()
    {
        var states = new List<EProgressButtonState>(_rewardButtonList.Count);
        foreach (var button in _rewardButtonList) states.Add(button.State);
        return ProgressTrack.RewardStateOf(states);
    }

    public void RefreshTitle(string text) => SetText(_titleFCL, TMP_Title, text);

    public void RefreshBestScore(string text) => SetText(_descFCL, TMP_BestScore, text);

    static void SetText(FontChangeListener? listener, Label? label, string text)
    {
        FontManager.Instance.ApplyFont(listener);
        label?.Text = text;
    }

    /// <summary>Fades the track in; done runs once, at once when the track is not on screen.</summary>
    public void FadeIn(Action? done)
    {
        // A view without a canvas group also reports at once, so a caller waiting for done is not
        // left hanging.
        if (!Node.ActiveInHierarchy || _canvasGroup is null)
        {
            done?.Invoke();
            return;
        }
        StartTask(Co_Lerp(0.75f, k => _canvasGroup.Alpha = _fadeCurve.Evaluate(k), done));
    }

    /// <summary>The new stage's arrival: the track settles from large while its lock grows and its cover fades.</summary>
    public void ShowPromote(Action? done)
    {
        if (!Node.ActiveInHierarchy)
        {
            done?.Invoke();
            return;
        }
        var cover = CLS_Mask.GO_Self;
        var coverGroup = cover?.GetComponent<CanvasGroup>();
        cover?.SetActive(true);
        CLS_Mask.TF_Lock?.Node.SetActive(true);
        // Three lerps run side by side. The scale goes from 1.4 at the curve's 0 through 1.2 at
        // 0.5 to 1 at its end.
        StartTask(Co_Lerp(1f, k => Transform.LocalScale = new Vector3(1.4f - 0.4f * _fadeCurve.Evaluate(k)), null));
        if (CLS_Mask.TF_Lock is { } lockIcon)
            StartTask(Co_Lerp(0.9f, k => lockIcon.LocalScale = Vector3.Lerp(new Vector3(1, 1, 0), new Vector3(2), _fadeCurve.Evaluate(k)), () => lockIcon.Node.SetActive(false)));
        // The longest of the three, 1.25 seconds against 1 and 0.9, so the final state and done
        // belong to its end. Shorten it below the others and done would come while they still
        // move.
        StartTask(Co_Lerp(1.25f, k => coverGroup?.Alpha = 1 - _fadeCurve.Evaluate(k), () =>
        {
            coverGroup?.Alpha = 0;
            cover?.SetActive(false);
            Transform.LocalScale = Vector3.One;
            // With a highlighter present, done is handed on to it instead of being called here.
            if (_uh is null) done?.Invoke();
            else _uh.Do_Highlight(done);
        }));
    }

    public void ShowGuide(int index)
    {
        if (!Node.ActiveInHierarchy || RTF_Guide is null || _rewardButtonList.Count == 0) return;
        var button = _rewardButtonList[Math.Clamp(index, 0, _rewardButtonList.Count - 1)];
        RTF_Guide.Node.SetActive(true);
        // As a child of the button, the hand moves along when the row scrolls.
        RTF_Guide.SetParent(button.Rect, false);
        RTF_Guide.AnchoredPosition = new Vector2(40, -40);
        // The old tween would otherwise go on moving the same hand. The new one swings between
        // (40, -40) and (70, -70), 0.4 seconds each way.
        _guideTween?.Kill();
        _guideTween = RTF_Guide.TweenAnchorPos(new Vector2(70, -70), 0.4f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    /// <summary>
    /// The hand is hidden but stays under its last button until ShowGuide moves it.
    /// </summary>
    public void HideGuide()
    {
        _guideTween?.Kill();
        _guideTween = null;
        RTF_Guide?.Node.SetActive(false);
    }

    public void ShowRewardInfoPopup(ProgressRewardGroup stop, RectTransform rect)
    {
        // The popup is created on first need and then reused for later stops.
        if (_infoPopup.Alive() is null)
        {
            _infoPopup = ObjectUtil.LoadAndInstantiate<ProgressRewardInfoPopup>(PAHT_PROGRESS_REWARD_INFO_POPUP, Transform);
            if (_infoPopup is null)
            {
                Printer.Error(nameof(ShowRewardInfoPopup), "Progress/ProgressRewardInfoPopup에 팝업 프리팹이 없습니다.");
                return;
            }
        }
        _infoPopup!.Show(stop, rect, Transform);
    }

    protected override void Update()
    {
        if (SR_Contents is null || ContentRect is not { } content || RTF_Viewport is null) return;
        // A dot is brightest where the scroll position, read along the whole row, points.
        var at = SR_Contents.HorizontalNormalizedPosition * content.SizeDelta.X;
        // At least 1, so a viewport without width cannot cause a division by zero. With a viewport
        // of 400 and the scroll pointing at 500, a dot at 500 reads the curve at 1, one at 700 at
        // 0.5 and one at 900 at 0.
        var viewportWidth = Math.Max(1, RTF_Viewport.Rect.Width);
        foreach (var dot in _dotList)
            dot.RefreshAlpha(_dotAlphaCurve.Evaluate(1 - MathF.Abs(at - dot.Rect.AnchoredPosition.X) / viewportWidth));
    }

    /// <summary>
    /// Takes the hex with or without its '#'. Text that does not parse leaves the image unchanged,
    /// and the given alpha replaces the parsed one.
    /// </summary>
    static void SetColor(Engine.UI.Image? image, string hex, float alpha)
    {
        if (image is null || !Color.TryParseHtml(hex.StartsWith('#') ? hex : "#" + hex, out var c)) return;
        image.Color = c with { A = alpha };
    }

    /// <summary>
    /// Calls apply once a frame with the share of time passed, starting at 0, then once with
    /// exactly 1 before done. Callers can rely on that last step for their end value, and a
    /// duration of 0 goes straight to it.
    /// </summary>
    IEnumerator Co_Lerp(float duration, Action<float> apply, Action? done)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.DeltaTime)
        {
            apply(elapsed / duration);
            yield return null;
        }
        apply(1);
        done?.Invoke();
    }
}

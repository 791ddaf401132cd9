/*
 * Runs the slot machine screen from its entrance to the claim. Init stores the two callbacks and
 * starts the entrance; RefreshSlot, called next and again after a redraw, rebuilds the panels and
 * starts SlotSequence, which uncovers them, turns the buttons on and selects a slot. Taps on
 * panels and the sequence both end in SelectSlot, which keeps the selected id that RefreshSkin and
 * the claim read. The screen does not draw skins itself: it asks through the refresh callback and
 * waits for new slots or re-enabled buttons.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// The slot machine screen: three slots that uncover one after another, the selected skin turning in a preview
/// over a glow of its grade's colour, a redraw for a video and a claim.
/// </summary>
public sealed partial class SkinSlotView : SkinSlotView_Base
{
    public const string PATH_SKIN_SLOT_PANEL = "Skin/Slot/SkinSlotPanel_";
    public const string PATH_SKIN_PREVIEW_MOVING = "Skin/SkinPreview_Moving";

    public CanvasGroup _canvasGroup = null!;
    public Animator? _animator;
    public AnimationCurve _sizeCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    /// <summary>
    /// Panels by skin id, rebuilt on each draw. The ids in one draw must differ, or a later panel
    /// would take the earlier one's entry and the earlier one would stay hidden.
    /// </summary>
    readonly Dictionary<int, SkinSlotPanel> _panelDict = [];
    Action? _onRefresh;
    Action<int>? _getSkin;
    SkinPreview? _skinPreview;
    /// <summary>
    /// Set on the first load attempt, so a failed load is logged once and not retried at each
    /// selection.
    /// </summary>
    bool _previewTried;

    int _selectedSkinId;

    public int SelectedSkinId => _selectedSkinId;

    public IReadOnlyDictionary<int, SkinSlotPanel> Panels => _panelDict;

    public void Init(Action onRefresh, Action<int> getSkin)
    {
        (_onRefresh, _getSkin) = (onRefresh, getSkin);
        RIMG_SkinPreview.Transform.LocalScale = Vector3.Zero;
        StartTask(ShowSequence());
    }

    IEnumerator ShowSequence()
    {
        SetInput(false, 0);
        if (_animator is not null)
        {
            _animator.Play("Show");
            // One frame passes before the state is read, so the loop does not measure the state
            // that played before "Show".
            yield return null;
            while (_animator.GetCurrentState().NormalizedTime < 1) yield return null;
        }
        SetInput(true, 1);
    }

    void SetInput(bool on, float alpha)
    {
        _canvasGroup.Alpha = alpha;
        _canvasGroup.Interactable = on;
        _canvasGroup.BlocksTouches = on;
    }

    public void EnableButtons(bool on)
    {
        BTN_Claim.Interactable = on;
        BTN_Refresh.Interactable = on;
    }

    public void RefreshSlot(IReadOnlyList<SkinItem> skinItemList, bool showFX)
    {
        // Walks a copy, because destroying a child may change the list being enumerated.
        foreach (var child in GLG_Slot.Transform.Children.ToList()) child.Node.Destroy();
        _panelDict.Clear();
        for (var i = 0; i < skinItemList.Count; i++)
        {
            var skin = skinItemList[i];
            var panel = ObjectUtil.LoadAndInstantiate<SkinSlotPanel>(PATH_SKIN_SLOT_PANEL + skin.Grade, GLG_Slot.Transform);
            if (panel is null) continue;
            // The closure captures this slot's id, so its tap selects the right skin whatever was
            // selected since.
            var id = skin.ID;
            panel.Init(skin.Thumbnail, () => SelectSlot(id, true));
            panel.Node.Name = $"Slot_{i}";
            panel.Node.SetActive(false);
            _panelDict[id] = panel;
        }
        // Preselects the middle skin: 3 / 2 is 1, the second of three. The list must not be empty,
        // since index 0 would then throw.
        _selectedSkinId = skinItemList[skinItemList.Count / 2].ID;
        TF_Gradation.Transform.LocalScale = Vector3.Zero;
        GO_Twincle.SetActive(false);
        PTC_Paper?.Stop(true);
        // Claim and redraw stay off until SlotSequence ends, so neither can interrupt the
        // uncovering.
        EnableButtons(false);
        if (showFX)
        {
            IMG_Gradation.Transform.LocalScale = Vector3.Zero;
            IMG_Halo.Transform.LocalScale = Vector3.Zero;
            BTN_Claim.Transform.LocalScale = new Vector3(0, 1, 1);
            BTN_Refresh.Transform.LocalScale = new Vector3(0, 1, 1);
            TF_GLC.Transform.LocalScale = new Vector3(1, 0, 1);
        }
        StartTask(SlotSequence(showFX));
    }

    /// <summary>
    /// Takes about 1.4 seconds for three slots with effects (0.4 + 3 × 0.2 + 0.2 + 0.2) and about
    /// 0.8 without. The waits are unscaled, so they do not depend on the game's time scale.
    /// </summary>
    IEnumerator SlotSequence(bool showFX)
    {
        var grid = TF_GLC;
        // The resting place is read before the grid is shifted by 100, as the later tween must
        // return to it.
        var rest = grid.AnchoredPosition;
        if (showFX)
        {
            grid.AnchoredPosition = rest + new Vector2(0, 100);
            grid.Transform.TweenScale(Vector3.One, 0.4f).SetEase(_sizeCurve);
            // The slots come in only once the grid stands at full height.
            yield return Wait.Unscaled(0.4);
        }
        foreach (var panel in _panelDict.Values)
        {
            panel.Node.SetActive(true);
            panel.ShowFadeIn();
            // Shorter than the panel's 0.5 second fade, so neighbouring fades overlap.
            yield return Wait.Unscaled(0.2);
        }
        if (showFX)
        {
            grid.TweenAnchorPos(rest, 0.2f).SetEase(_sizeCurve);
            yield return Wait.Unscaled(0.2);
            IMG_Gradation.Transform.TweenScale(1, 0.15f).SetEase(Ease.OutBack);
            IMG_Halo.Transform.TweenScale(1, 0.2f).SetEase(Ease.OutBack);
            BTN_Claim.Transform.TweenScale(1, 0.5f).SetEase(Ease.OutBack);
            BTN_Refresh.Transform.TweenScale(1, 0.5f).SetEase(Ease.OutBack);
        }
        yield return Wait.Unscaled(0.2);
        EnableButtons(true);
        // Reads the id now rather than at the start, so a slot tapped during the uncovering stays
        // selected.
        SelectSlot(SelectedSkinId, showFX);
    }

    void SelectSlot(int skinID, bool showFX)
    {
        var effects = false;
        foreach (var (id, panel) in _panelDict)
        {
            var selected = id == skinID;
            panel.ActiveSelect(selected, selected && showFX);
            if (!selected) continue;
            _selectedSkinId = id;
            // Grade effects play at most until a panel's first tap is counted. If the middle slot
            // was preselected with effects and is then tapped, they play once more, because its
            // count is still 0.
            effects = showFX && panel.ClickCount == 0;
        }
        RefreshSkin(effects);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Claim && BTN_Claim.Interactable)
        {
            // Stops the sequences first, so none goes on to touch the preview image destroyed
            // below.
            StopAllTasks();
            _skinPreview?.Release();
            _skinPreview = null;
            RIMG_SkinPreview.Node.Destroy();
            SetInput(false, 0);
            EnableButtons(false);
            var claim = _getSkin;
            // Cleared before the call, so a repeated press cannot claim twice.
            _getSkin = null;
            claim?.Invoke(SelectedSkinId);
        }
        else if (button == BTN_Refresh && BTN_Refresh.Interactable)
        {
            StopAllTasks();
            // The buttons return either at the end of the new slots' sequence or, when no redraw
            // happens, through the manager's call to EnableButtons.
            EnableButtons(false);
            _onRefresh?.Invoke();
        }
    }

    SkinPreview? Preview()
    {
        if (_previewTried) return _skinPreview;
        _previewTried = true;
        _skinPreview = ObjectUtil.LoadAndInstantiate<SkinPreview>(PATH_SKIN_PREVIEW_MOVING, Transform);
        if (_skinPreview is null) Log.Error("Skin/SkinPreview_Moving에 스킨 프리뷰가 없습니다.");
        else RIMG_SkinPreview.Texture = _skinPreview.RT;
        return _skinPreview;
    }
}

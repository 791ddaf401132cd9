/*
 * Builds the shop's tiles and switches between its tabs. Init creates the tiles from the rows it
 * is given and opens the first tab; Refresh then marks owned and worn skins and updates the
 * preview, which it loads on first use. Presses on the tiles go to the callbacks given to Init,
 * while this screen's own buttons change the tab, ask for gems or leave. Back releases the preview
 * before it calls the hide callback.
 */
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// The skin shop: a tile per shop skin in three tabs (common, rare, epic), a preview of the worn skin, gems for
/// a video and a way back. It keeps no ownership of its own; the manager hands it the rows and refreshes it.
/// </summary>
public sealed class SkinShopView : SkinShopView_Base
{
    public const string PATH_SKIN_ITEM_VIEW = "Skin/UI/SkinItemView";
    public const string PATH_SKIN_PREVIEW = "Skin/SkinPreview";
    static readonly LogClassPrinter Printer = new("SkinShopView", "#245123");

    public ScrollRect _scrollRect = null!;
    public RectTransform[] _scrollContentsList = [];
    /// <summary>The label colours of the selected tab; the others read white.</summary>
    public Color _categoryCommonFontColor = Color.White, _categoryRareFontColor = Color.White, _categoryEpicFontColor = Color.White;

    /// <summary>The button faces of the selected tab, and the one face of the others.</summary>
    public Sprite? _categoryCommonSprite, _categoryRareSprite, _categoryEpicSprite, _categoryDeactiveSprite;

    /// <summary>
    /// Tiles by skin id, through which Refresh reaches them. If an id came twice, the later tile
    /// would take the entry and the earlier one would miss refreshes.
    /// </summary>
    readonly Dictionary<int, SkinItemView> _skinItemViewDict = [];
    Action? _hide;
    Action? _getGem;
    SkinPreview? _skinPreview;
    bool _previewTried;

    public IReadOnlyDictionary<int, SkinItemView> Tiles => _skinItemViewDict;

    /// <summary>
    /// It is -1 until Init opens tab 0.
    /// </summary>
    public int OpenTab { get; private set; } = -1;

    public void Init(Dictionary<ESkinGrade, List<SkinShopData>> dataDict, Action hide, Action getGem,
        Action<SkinShopData> onClickLock, Action<SkinShopData> onClickPurchase)
    {
        _hide = hide;
        _getGem = getGem;
        if (BTN_RVJam.Node.GetComponentInChildren<Label>() is { } gems) gems.Text = $"+{RemoteConfig.Int("S_RV_VALUE")}";
        var index = 0;
        // Tabs are filled in the dictionary's enumeration order and the grade key is not read, so
        // the caller must supply common, rare and epic in that order. Groups beyond the last
        // scroll content are dropped.
        foreach (var (_, rows) in dataDict)
        {
            if (index >= _scrollContentsList.Length) break;
            foreach (var row in rows)
            {
                // A row whose skin the catalogue lacks gets no tile.
                if (SkinManager.Instance.GetSkinItem(row.skin_id) is not { } skin) continue;
                var tile = ObjectUtil.LoadAndInstantiate<SkinItemView>(PATH_SKIN_ITEM_VIEW, _scrollContentsList[index].Transform);
                if (tile is null) continue;
                tile.Init(row, skin.Thumbnail, skin.Type, onClickLock, onClickPurchase);
                _skinItemViewDict[row.skin_id] = tile;
            }
            // Advances even when a group yields no tiles, so the following grades keep their own
            // tabs.
            index++;
        }
        OpenCategory(0);
    }

    public void Refresh(IReadOnlyList<int> hasSkinList, int equipSkinID)
    {
        foreach (var (id, tile) in _skinItemViewDict) tile.Refresh(hasSkinList.Contains(id), id == equipSkinID);
        // Loading is tried once. After a failure, or after Back has released the preview, later
        // calls still update the tiles and skip the preview.
        if (!_previewTried)
        {
            _previewTried = true;
            _skinPreview = ObjectUtil.LoadAndInstantiate<SkinPreview>(PATH_SKIN_PREVIEW, Transform);
            if (_skinPreview is null) Printer.Error(nameof(Refresh), "Skin/SkinPreview에 프리팹이 없습니다.");
            else RIMG_SkinPreview.Texture = _skinPreview.RT;
        }
        _skinPreview?.RefreshSkin(SkinManager.Instance.GetSkinItem(equipSkinID));
    }

    public override void OnButtonEvent(Button button)
    {
        AudioManager.PlaySFX("AudioClip/Click");
        if (button == BTN_Back)
        {
            _skinPreview?.Release();
            _skinPreview = null;
            var hide = _hide;
            // Cleared before the call, so a second press of Back cannot run the callback again.
            _hide = null;
            hide?.Invoke();
        }
        else if (button == BTN_CategoryCommon) OpenCategory(0);
        else if (button == BTN_CategoryRare) OpenCategory(1);
        else if (button == BTN_CategoryEpic) OpenCategory(2);
        else if (button == BTN_RVJam) _getGem?.Invoke();
    }

    void OpenCategory(int index)
    {
        OpenTab = index;
        for (var i = 0; i < _scrollContentsList.Length; i++) _scrollContentsList[i].Node.SetActive(i == index);
        // With fewer contents than tabs, the scroll view keeps its previous content, though the
        // tab buttons below are still repainted.
        if (index < _scrollContentsList.Length) _scrollRect.Content = _scrollContentsList[index];
        Tab(0, BTN_CategoryCommon, TMP_Common, _categoryCommonSprite, _categoryCommonFontColor);
        Tab(1, BTN_CategoryRare, TMP_Rare, _categoryRareSprite, _categoryRareFontColor);
        Tab(2, BTN_CategoryEpic, TMP_Epic, _categoryEpicSprite, _categoryEpicFontColor);

        // Compares its own i with the enclosing method's index: with index 1, the rare tab gets
        // its own face and colour, and the other two get the shared face and white.
        void Tab(int i, Button button, Label label, Sprite? selected, Color colour)
        {
            // A button without an Image keeps its look, but its label is still coloured.
            if (button.GetComponent<Image>() is { } face) face.Sprite = i == index ? selected : _categoryDeactiveSprite;
            label.Color = i == index ? colour : Color.White;
        }
    }
}

using System.Text.Json.Nodes;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Json;
using Quillfern.Engine.Storage;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// The player's skins: which are owned, which is worn, and every way one is gained (the shop, won skins, the
/// shadow skin). Ownership and the worn skin are saved at every change; the owned list only grows.
/// </summary>
public sealed partial class SkinShopManager
{
    public const int BASIC_SKIN_ID = 108;
    public const int BASIC_SKINSHOP_DATA_GROUP = 101;
    public const string UNLOCK_KEY = "skin_ul";
    public const string RV_COUNT_KEY = "skin_rv_count";
    public const string PATH_SKIN_SHOP_VIEW = "Skin/UI/SkinShopView";
    public const string PATH_SKIN_REWARD_VIEW = "Skin/UI/SkinRewardView";
    public const string SAVE_SKIN_DATA_NAME = "gd_ssm_sd";
    public const string SAVE_EQUIP_SKIN_NAME = "gd_sm_es";

    static readonly PerRun<SkinShopManager> Single = Statics.PerRun(() => new SkinShopManager());

    readonly LogClassPrinter _printer = new("SkinShopManager", "#245123");
    readonly List<int> _hasSkinList = [];
    readonly Dictionary<ESkinGrade, List<SkinShopData>> _dataDict = [];
    SkinShopView? _view;
    int _equipSkinID = BASIC_SKIN_ID;
    bool _initiated;

    SkinShopManager() => Init();

    public static SkinShopManager Instance => Single.Value;

    public int EquipSkinID => _equipSkinID;

    public int HasSkinCount => _hasSkinList.Count;

    public IReadOnlyList<int> HasSkinList => _hasSkinList;

    public bool IsShopOpen => _view is { IsDestroyed: false };

    /// <summary>The open shop screen, or none.</summary>
    public SkinShopView? View => IsShopOpen ? _view : null;

    public static int RvCount(int skinID) => Settings.GetInt(skinID + RV_COUNT_KEY);

    public static bool IsUnlockAnswered(int skinID) => Settings.GetInt(skinID + UNLOCK_KEY) == 1;

    public bool HasSkin(int skinID) => _hasSkinList.Contains(skinID);

    /// <summary>The catalogue skin that is worn; none when no skin is equipped.</summary>
    public SkinItem? GetEquipedSkin() => _equipSkinID <= 0 ? null : SkinManager.Instance.GetSkinItem(_equipSkinID);

    void Init()
    {
        var group = RemoteConfig.Int("SS_GROUP");
        var rows = SkinShopData.GetDictionary(group);
        if (rows is null || rows.Count == 0)
        {
            _printer.Log(nameof(Init), $"{group} 그룹 데이터가 없어 {BASIC_SKINSHOP_DATA_GROUP} 그룹 데이터로 대체합니다.");
            group = BASIC_SKINSHOP_DATA_GROUP;
            rows = SkinShopData.GetDictionary(group);
        }
        _printer.Log(nameof(Init), $"{group}그룹 데이터 사용");
        foreach (var row in rows?.Values ?? Enumerable.Empty<SkinShopData>())
        {
            if (!_dataDict.TryGetValue(row.ESkinGrade, out var list)) _dataDict[row.ESkinGrade] = list = [];
            list.Add(row);
        }
        // A stable sort keeps table order among rows of the same order value.
        foreach (var grade in _dataDict.Keys.ToList()) _dataDict[grade] = [.. _dataDict[grade].OrderBy(r => r.order)];
        Load();
        _initiated = true;
    }

    void Load()
    {
        foreach (var id in ReadIds(SAVE_SKIN_DATA_NAME))
            if (id > 0 && !_hasSkinList.Contains(id)) _hasSkinList.Add(id);
        var equipped = ReadIds(SAVE_EQUIP_SKIN_NAME);
        // An empty file or an id the catalogue lacks would leave the player's snake without a look.
        _equipSkinID = equipped.Count > 0 && SkinManager.Instance.GetSkinItem(equipped[0]) is not null ? equipped[0] : BASIC_SKIN_ID;
        _printer.Log(nameof(Load), $"SkinShopManager Load, 현재 스킨:{_equipSkinID}");
    }

    static List<int> ReadIds(string fileName)
    {
        var ids = new List<int>();
        var text = FileSaveUtil.Load(fileName, true, true);
        if (text.Length == 0 || JsonText.Parse(text, fileName) is not JsonArray array) return ids;
        foreach (var element in array)
        {
            var id = CollectionExtensions.IntValue(element?.ToText() ?? "", int.MinValue);
            if (id != int.MinValue) ids.Add(id);
        }
        return ids;
    }

    void Save()
    {
        FileSaveUtil.Save(SAVE_EQUIP_SKIN_NAME, new JsonArray(_equipSkinID.ToString()).ToJsonString(), true, true);
        FileSaveUtil.Save(SAVE_SKIN_DATA_NAME, new JsonArray([.. _hasSkinList.Select(id => (JsonNode)id.ToString())]).ToJsonString(), true, true);
        _printer.Log(nameof(Save), $"SkinShopManager Save, 현재 스킨:{_equipSkinID}");
    }

    /// <summary>Opens the shop; the worn skin is always owned from then on.</summary>
    public void Show()
    {
        if (!_initiated || IsShopOpen) return;
        _view = ObjectUtil.LoadAndInstantiate<SkinShopView>(PATH_SKIN_SHOP_VIEW, null);
        if (_view is null)
        {
            _printer.Error(nameof(Show), $"SkinShopManager {PATH_SKIN_SHOP_VIEW}에 프리팹이 없습니다.");
            return;
        }
        _view.Init(_dataDict, Hide, OnClickGem, OnClickLock, OnClickPurchase);
        PurchaseSkin(_equipSkinID);
        RefreshView();
        Save();
        UserDataHelper.OnVisit(ESourceType.SkinShop);
        AnalyticsHelper.Do_SendCustomEvent_SkinShopEnter();
    }

    public void RefreshView()
    {
        if (IsShopOpen) _view!.Refresh(_hasSkinList, _equipSkinID);
    }

    /// <summary>Back from the shop: the lobby's snake takes the worn skin, then the screen goes.</summary>
    void Hide()
    {
        if (GetEquipedSkin() is { } skin) MetaServices.Player()?.ChangeSkin(skin);
        _view?.Node.Destroy();
        _view = null;
    }

    /// <summary>Grants a skin without wearing it; an owned skin, or no skin (−1), changes nothing.</summary>
    public void PurchaseSkin(int skinID)
    {
        if (skinID <= 0 || HasSkin(skinID)) return;
        _hasSkinList.Add(skinID);
        RefreshView();
        Save();
    }

    void EquipSkin(int skinID)
    {
        _equipSkinID = skinID;
        RefreshView();
        Save();
    }
}

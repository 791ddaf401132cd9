/*
 * Keeps the list of followed platforms, pays coins for each new one and hands the popup what it
 * needs. Making the instance runs Load, so the list is filled before anyone can read it. Show
 * passes that list and TryGetReward to the view, whose rows call back with their platform and
 * button position. A first follow goes into the list, then to the save, then to the completion
 * listeners, and then the coins are paid. The popup's entry count and the lobby button's rationing
 * sit in the same class and read its completion state.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Json;
using Quillfern.Engine.Resources;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.Social;

/// <summary>
/// Rewards following the maker on three platforms: the popup lists them, a tap opens the page and pays 500 coins
/// the first time. The followed platforms are read once when the manager is made and written after each reward,
/// so each platform pays once for good.
/// </summary>
public sealed partial class SNSFollowManager
{
    public const string PATH_FILE = "SNS_Follow";
    public const string PATH_SNS_FOLLOW_VIEW = "SNS/SNSFollowView";
    public const int CONTENT_COUNT = 3;
    public const int REWARD_AMOUNT = 500;
    /// <summary>
    /// 500 coins for each of 3 platforms gives 1500; adding a platform means raising CONTENT_COUNT
    /// and the completion threshold of 2 as well.
    /// </summary>
    public const int REWARD_AMOUNT_ALL = REWARD_AMOUNT * CONTENT_COUNT;
    public const string SOUND_COIN = "AudioClip/Coin";

    static readonly PerRun<SNSFollowManager> Run = Statics.PerRun(() => new SNSFollowManager());
    static readonly LogClassPrinter _printer = new("SNSFollowManager", "#ff7aa8");

    readonly List<ESocialPlatform> _followedList = [];
    event Action<bool>? _onCompleteEvents;

    SNSFollowManager() => Load();

    public static SNSFollowManager Instance => Run.Value;

    public int RewardedCount => _followedList.Count;

    /// <summary>
    /// True from the third entry on; Load and TryGetReward both refuse duplicates, so the count
    /// equals the number of different platforms.
    /// </summary>
    public bool IsCompleted => _followedList.Count > 2;

    public IReadOnlyList<ESocialPlatform> FollowedList => _followedList;

    /// <summary>
    /// Returns null when the template is missing or carries no SNSFollowView; a node already built
    /// is destroyed so it doesn't linger, and the entry is counted only once the view is shown.
    /// </summary>
    public SNSFollowView? Show()
    {
        var node = ObjectUtil.Instantiate(Assets.Exists(PATH_SNS_FOLLOW_VIEW) ? Assets.LoadTemplate(PATH_SNS_FOLLOW_VIEW) : null, null);
        if (node?.GetComponent<SNSFollowView>() is not { } view)
        {
            _printer.Error(nameof(Show), PATH_SNS_FOLLOW_VIEW + "에 프리팹이 없습니다.");
            node?.Destroy();
            return null;
        }
        view.Show(_followedList, TryGetReward);
        CountEntry();
        return view;
    }

    public bool TryGetReward(ESocialPlatform type, Vector3 position)
    {
        var url = SocialLinks.Current.Of(type);
        if (url.Length > 0) GameHost.Current?.Options.Device.OpenUrl(url);
        // Checked after the page has opened, so a platform already followed still opens its page
        // but returns false and pays nothing.
        if (_followedList.Contains(type))
        {
            _printer.Log(nameof(TryGetReward), $"{type} 이미 팔로우 했습니다.");
            return false;
        }
        // Recorded and saved before the coins are paid, so a repeated call meets the check above
        // instead of paying twice.
        _followedList.Add(type);
        Save();
        _onCompleteEvents?.Invoke(_followedList.Count > 2);
        Arena.Util.CoinHUD.SetSpreadPoint(position);
        UserDataHelper.OnGetCoin(REWARD_AMOUNT, false);
        AudioManager.PlaySFX(SOUND_COIN);
        AnalyticsHelper.SendCustomEvent_SNSReward(type.ToString(), _followedList.Count);
        return true;
    }

    /// <summary>
    /// Listeners run on each new follow, with false for the first and second and true for the
    /// third; subscribing to a list that is already complete calls nothing.
    /// </summary>
    public void AddOnCompleteListner(Action<bool> listener) => _onCompleteEvents += listener;

    public void Load()
    {
        var json = FileSaveUtil.Load(PATH_FILE, true, true);
        if (string.IsNullOrEmpty(json))
        {
            _printer.Log(nameof(Load), "데이터(json)가 null 입니다.");
            return;
        }
        if (JsonText.TryParse(json) is not JsonArray array)
        {
            _printer.Warning(nameof(Load), "데이터(node)가 null 입니다..");
            return;
        }
        foreach (var element in array)
        {
            // Takes both strings and bare numbers, so ["1",3] loads Youtube and Instagram; a null
            // element becomes empty text and ends in the warning below.
            var text = element is JsonValue v ? v.ToString() : element?.ToJsonString() ?? "";
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined((ESocialPlatform)number))
            {
                if (!_followedList.Contains((ESocialPlatform)number)) _followedList.Add((ESocialPlatform)number);
            }
            else _printer.Warning(nameof(Load), $"{number}, {text}가 SNS 타입에 정의되지 않았습니다.");
        }
        _printer.Log(nameof(Load), "유저 데이터 Load에 성공했습니다.");
    }

    public void Save()
    {
        var array = new JsonArray();
        foreach (var type in _followedList) array.Add(((int)type).ToString(CultureInfo.InvariantCulture));
        if (FileSaveUtil.Save(PATH_FILE, array.ToJsonString(), true, true)) _printer.Log(nameof(Save), "유저 데이터 Save에 성공했습니다.");
    }
}

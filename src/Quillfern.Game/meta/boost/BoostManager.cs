using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Meta.Services;

namespace Quillfern.Game.Meta.Boosts;

/// <summary>
/// The one service behind every boost button: reserve a boost for the next game (free or for a video), boost
/// the player now for a video, coins for a video, and the pre-game boost offer. Reservations live in the
/// player's snake; this keeps only the configured group, read once from the remote values.
/// </summary>
public sealed partial class BoostManager : Modes.TimeAttack.IIngameBoosts
{
    public const string PATH_BOOST_POPUP = "Boost/BoostPopupView";
    public const EConditionType PopupCondition = EConditionType.TotalAttemptCount;

    static readonly PerRun<BoostManager> Single = Statics.PerRun(() => new BoostManager());
    readonly LogClassPrinter _printer = new("BoostManager", "#334455");
    readonly int _boostDataGroup;

    BoostManager()
    {
        _boostDataGroup = RemoteConfig.Int("BOOSTDATA_GROUP");
        IsShowPopup = RemoteConfig.Int("BOOST_POPUP") == 1;
    }

    public static BoostManager Instance => Single.Value;

    /// <summary>Whether the lobby's boost buttons and the pre-game offer show.</summary>
    public bool IsShowPopup { get; set; }

    public BoostData? GetData(EBoostType boostType)
    {
        var row = BoostData.GetData(_boostDataGroup, boostType);
        if (row is null) _printer.Error(nameof(GetData), $"BoostManager {_boostDataGroup}Group의 데이터가 없습니다.");
        return row;
    }

    public bool IsHideTogether() => BoostGroupData.IsHideTogether(_boostDataGroup);

    /// <summary>The video placement of a boost; any type without one is a programming error.</summary>
    public static string GetRewardPlacement(EBoostType type) => type switch
    {
        EBoostType.Magnet => Placements.BoostMagnet,
        EBoostType.Speed => Placements.BoostSpeed,
        EBoostType.Level => Placements.BoostLevel,
        EBoostType.Coin => Placements.BoostCoins,
        _ => throw new ArgumentOutOfRangeException(nameof(type), $"{type}을 변환할 수 없습니다."),
    };

    /// <summary>Reserves a boost for the next game; reports whether it was reserved to a callback, when one is given.</summary>
    public void TryReserveBoost(EBoostType type, bool free, Action<bool>? callback)
    {
        if (free)
        {
            var reserved = ReserveBoost(type);
            callback?.Invoke(reserved);
            return;
        }
        var videos = MetaServices.Videos;
        if (videos.IsShowing)
        {
            callback?.Invoke(false);
            return;
        }
        videos.Show(GetRewardPlacement(type), ok =>
        {
            var reserved = ok && ReserveBoost(type);
            if (reserved) UserDataHelper.OnBoost(type);
            callback?.Invoke(reserved);
        });
    }

    /// <summary>A missing row reserves nothing and reports false.</summary>
    bool ReserveBoost(EBoostType type)
    {
        var row = BoostData.GetData(_boostDataGroup, type);
        if (row is null)
        {
            _printer.Error(nameof(ReserveBoost), $"{type}의 데이터가 없습니다.");
            return false;
        }
        MetaServices.Player()?.ReserveBoost(type, row.duration, row.value);
        AudioManager.PlaySFX($"AudioClip/RV_{type}");
        return true;
    }

    /// <summary>Boosts the player at once for a video; a failed video changes nothing.</summary>
    public void TryBoost(EBoostType type, float duration, float value)
    {
        var videos = MetaServices.Videos;
        if (videos.IsShowing) return;
        videos.Show(GetRewardPlacement(type), ok =>
        {
            if (!ok) return;
            MetaServices.Player()?.Boost(type, duration, value);
            AudioManager.PlaySFX($"AudioClip/RV_{type}");
            UserDataHelper.OnBoost(type);
        });
    }

    /// <summary>Coins for a video, flying from <paramref name="position"/>; the callback runs either way.</summary>
    public void TryBoostCoin(Vector3 position, Action? callback)
    {
        var videos = MetaServices.Videos;
        if (videos.IsShowing)
        {
            callback?.Invoke();
            return;
        }
        videos.Show(GetRewardPlacement(EBoostType.Coin), ok =>
        {
            if (ok)
            {
                Arena.Util.CoinHUD.SetSpreadPoint(position);
                MetaServices.Wallet.AddCoins(MetaServices.SatisfactoryCoinAmount, true);
                AudioManager.PlaySFX("AudioClip/Coin");
            }
            callback?.Invoke();
        });
    }
}

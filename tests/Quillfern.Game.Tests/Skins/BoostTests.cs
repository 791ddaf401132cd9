/*
 * Checks how BoostManager turns boost requests into calls on the player, watch counts in UserData
 * and coins in the wallet. A free boost goes straight to the player, while others first ask the
 * host's scripted videos, whose answers are used up in the order given to Then.
 * MetaServices.Player supplies a RecordingPlayer, which notes the calls instead of acting on them.
 * Table values such as the boost group are changed in DataBase before the manager is asked.
 */
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta;
using Quillfern.Game.Meta.Boosts;
using Quillfern.Game.Meta.Services;
using Boost = Quillfern.Game.Core.Statics.EBoostType;

namespace Quillfern.Game.Tests.Skins;

[Collection("game")]
public sealed class BoostTests
{
    [Fact]
    public void Reserving_free_asks_no_video_and_a_paid_one_reserves_only_when_the_video_paid()
    {
        using var host = new SkinTestHost();
        var player = new RecordingPlayer();
        MetaServices.Player = () => player;
        var boosts = BoostManager.Instance;
        var results = new List<bool>();
        // The true marks the boost as free, so no scripted video answer is needed yet.
        boosts.TryReserveBoost(Boost.Magnet, true, results.Add);
        // The first answer goes to Speed, which is refused, and the second to Level, which is
        // paid.
        host.Videos.Then(false, true);
        boosts.TryReserveBoost(Boost.Speed, false, results.Add);
        boosts.TryReserveBoost(Boost.Level, false, results.Add);
        Assert.Equal([true, false, true], results);
        // Magnet is missing because a free boost must not request a video.
        Assert.Equal([Placements.BoostSpeed, Placements.BoostLevel], host.Videos.Requests);
        var magnet = boosts.GetData(Boost.Magnet)!;
        var level = boosts.GetData(Boost.Level)!;
        // Duration and value come from the boost's data row, and the refused Speed never reaches
        // the player.
        Assert.Equal([("reserve", EBoostType.Magnet, magnet.duration, magnet.value), ("reserve", EBoostType.Level, level.duration, level.value)], player.Calls);
        // Only the video that paid counts, for the attempt and for the stage.
        Assert.Equal((0, 0, 1, 1), (UserData.TryMagnetRVWatchCount, UserData.TrySpeedRVWatchCount, UserData.TryLevelRVWatchCount, UserData.CurrentStageRVLevelCount));
    }

    [Fact]
    public void A_missing_boost_row_reserves_nothing_and_reports_false()
    {
        using var host = new SkinTestHost();
        // Points the manager at a group for which the boost table has no Magnet row.
        DataBase.Get<RemoteConfig>("BOOSTDATA_GROUP")!.value = "77";
        var player = new RecordingPlayer();
        MetaServices.Player = () => player;
        bool? result = null;
        BoostManager.Instance.TryReserveBoost(Boost.Magnet, true, r => result = r);
        Assert.False(result);
        Assert.Empty(player.Calls);
        // The expected message says in Korean that there is no data for Magnet.
        Assert.Contains(host.Errors, e => e.Contains("Magnet의 데이터가 없습니다."));
    }

    /// <summary>
    /// The value is matched against "1" alone; other numbers, words and an empty value leave the
    /// offer off.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    [InlineData("", false)]
    [InlineData("on", false)]
    public void Only_a_remote_value_of_one_turns_the_boost_offer_on(string value, bool on)
    {
        using var host = new SkinTestHost();
        DataBase.Get<RemoteConfig>("BOOST_POPUP")!.value = value;
        Assert.Equal(on, BoostManager.Instance.IsShowPopup);
    }

    [Fact]
    public void The_offer_past_the_last_attempt_row_reads_the_last_rows_and_boosting_now_needs_a_paid_video()
    {
        using var host = new SkinTestHost();
        // An attempt count beyond the table must fall back to the last rows and not give an empty
        // offer.
        MetaServices.TotalAttemptCount = () => 500;
        var records = BoostManager.Instance.GetPopupRecords();
        // Only rows marked to be shown become records, in table order and with their free flag.
        Assert.Equal(BoostPopupData.GetData(500)!.Where(r => r.show).Select(r => new BoostRecord(r.BoostType, r.free)), records);
        Assert.NotEmpty(records);
        var player = new RecordingPlayer();
        MetaServices.Player = () => player;
        host.Videos.Then(false, true);
        BoostManager.Instance.TryBoost(Boost.Speed, 8, 5);
        BoostManager.Instance.TryBoost(Boost.Speed, 8, 5);
        // Two requests with one paid video give one boost, with 8 as the duration and 5 as the
        // value.
        Assert.Equal([("boost", EBoostType.Speed, 8f, 5f)], player.Calls);
        // The watch counts rise for the paid video only, so two requests count as 1.
        Assert.Equal((1, 1), (UserData.TrySpeedRVWatchCount, UserData.CurrentStageRVSpeedCount));
        var callbacks = 0;
        host.Videos.Then(false, true);
        // Read before the calls, because the check is on the gain and not on a fixed balance.
        var coins = MetaServices.Wallet.Coins;
        BoostManager.Instance.TryBoostCoin(Vector3.Zero, () => callbacks++);
        BoostManager.Instance.TryBoostCoin(Vector3.Zero, () => callbacks++);
        // The callback runs for the refused video too, so it signals the end of the request and
        // not a payment. The coins are added once.
        Assert.Equal((2, coins + MetaServices.SatisfactoryCoinAmount), (callbacks, MetaServices.Wallet.Coins));
        // Unknown has no video placement, and asking for one throws instead of giving a default.
        Assert.Throws<ArgumentOutOfRangeException>(() => BoostManager.GetRewardPlacement(Boost.Unknown));
    }

    /// <summary>A player snake that only records the boosts it is given.</summary>
    sealed class RecordingPlayer : IPlayer
    {
        /// <summary>
        /// One node serves as both body and head, which is enough because the boosts here only need
        /// some transform.
        /// </summary>
        readonly Node node = new("Player");

        public List<(string, EBoostType, float, float)> Calls { get; } = [];
        public Transform TF => node.Transform;
        public Transform HeadTF => node.Transform;
        public int Level => 1;
        public string Name => "Player";
        public int TransformationLevel => 0;
        public bool IsDead => false;
        public int EarnedCoin => 0;
        public bool Revived => false;
        public int Rank => 1;
        public int KillCount => 0;
        public Vector3 Scale => Vector3.One;
        public Vector2 VisibleDistRange => Vector2.One;
        /// <summary>
        /// Reserved and immediate boosts go into the same list, told apart by the first item, so
        /// tests can compare kind, order and values together.
        /// </summary>
        public void ReserveBoost(EBoostType type, float duration, float value) => Calls.Add(("reserve", type, duration, value));
        public void Boost(EBoostType type, float duration, float value) => Calls.Add(("boost", type, duration, value));
        public void ChangeSkin(SkinItem? skinItem) { }
        public void UpdateDirection(Vector2 dir) { }
        public void TryAddBody(bool levelUp, bool skipBounce) { }
        public void Die() { }
        public void Revive() { }
        public void OnStart() { }
        public void StartMove() { }
        public void StopMove() { }
        public void AddCoin(int amount) { }
        public void CheckDead() { }
        public void SetEarningRange(int min, int max) { }
        public void SetPlayerContext(PlayerContext context) { }
    }
}

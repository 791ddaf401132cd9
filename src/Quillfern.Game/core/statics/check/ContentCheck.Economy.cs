namespace Quillfern.Game.Core.Statics;

public sealed partial class ContentCheck
{
    /// <summary>
    /// Feed a first game eats when the player steers for it: the field scatters a piece every frame and a player who
    /// lives the whole game eats a few thousand. The economy checks measure the first hours against it.
    /// </summary>
    public const int FeedPerFirstGames = 2700;

    /// <summary>A new player should be able to afford the first upgrade after a game or two, see a skin within
    /// about five games, and beat the first boss on most tries.</summary>
    void CheckEconomy()
    {
        const string Table = "BalanceData_TimeAttack";
        var coinsPerGame = Balance(Table, "player_basic_coin_min")
            + FeedPerFirstGames * (Balance(Table, "player_coin_min") + Balance(Table, "player_coin_max")) / 2;
        var firstUpgrade = Remote(RemoteConfig.UPGRADE_VALUE);
        if (firstUpgrade <= 0 || firstUpgrade > 2 * coinsPerGame)
            Problem($"The first upgrade costs {firstUpgrade}, more than two games earn ({2 * coinsPerGame:0})");

        var firstShadow = Rows("ShadowRewardData").OrderBy(r => Int(r, "order")).FirstOrDefault();
        var cheapestCoinSkin = Rows("SkinShopData")
            .Where(r => Int(r, "price_type") == (int)ECurrencyType.Coin && Int(r, "unlock_type") == (int)ESkinUnlockType.Always_unlock && Int(r, "price_value") > 0)
            .Select(r => Int(r, "price_value")).DefaultIfEmpty(int.MaxValue).Min();
        if ((firstShadow is null || Int(firstShadow, "play_count") > 5) && cheapestCoinSkin > 5 * coinsPerGame)
            Problem("No new skin comes within about five games");

        // The boss of the first stage must lie within what the first games grow to, or a new player only loses.
        var group = Remote(RemoteConfig.STAGE_DATA_GROUP);
        var firstBoss = Rows("StageData").FirstOrDefault(r => Int(r, "group") == group && Int(r, "stage") == 1);
        if (firstBoss is null || Int(firstBoss, "boss_level") > FeedPerFirstGames * 0.75)
            Problem("The first boss is stronger than a new player grows in one game");
        if (Balance(Table, "rule_gameplay_time") < 60) Problem($"{Table}: a game shorter than a minute leaves no time to grow");
    }
}

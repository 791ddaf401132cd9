using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Ranking;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.FeatureLobby;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The world ranking from the real lobby: a new player is last with no goal to claim; a game played moves them
/// up; a player who has eaten enough sees the ranking button's red dot, claims the goal once by a tap and not
/// again after a restart; a player above the sixth ranker sees the top six with their own row lit.
/// </summary>
public sealed class WorldRankingScenario : Scenario
{
    public override string Name => "world-ranking";

    public override string Description => "Opens the world ranking from the real lobby low and high, claims a goal by tap and checks it after a restart.";

    public override Action<Engine.Hosting.GameHost>? Boot => FeatureLobby.Boot;

    public override void Run(GameDriver game)
    {
        var lobby = Player(game, 1);
        Expect(!RedDot(lobby), "a new player's ranking button shows a red dot");
        var view = Open(game);
        game.Shot("new-player");
        Expect(view._rewardBoardView._btn.Node.ActiveInHierarchy && !view._rewardBoardView._btn.IsInteractable && WorldRankingManager.RecentInfo.PlayerRank == 10000, $"a new player ranks {WorldRankingManager.RecentInfo.PlayerRank} and can claim a goal");
        var low = view._leaderBoardView._lowRankLayout;
        var lowRows = low.Rows.OrderBy(r => r.Rank).ToList();
        Expect(low.Node.ActiveSelf && low._goDot.ActiveSelf && !view._leaderBoardView._highRankLayout.Node.ActiveSelf && lowRows.Count == 6,
            $"a new player's board is not the top three, the dots and the rows around them ({lowRows.Count} rows)");
        Expect(lowRows.Take(3).All(r => r._imgMedal.Node.ActiveSelf && !r._txtRank.Node.ActiveSelf) && lowRows.Skip(3).All(r => !r._imgMedal.Node.ActiveSelf),
            "the top three carry no medal, or a lower row does");
        Expect(lowRows.Single(r => r.IsPlayer)._imgBG.Sprite != lowRows.First(r => !r.IsPlayer)._imgBG.Sprite, "the player's row is not lit");
        TextFit.InEveryLanguage(game, "new-player", ELanguage.German, ELanguage.ChineseSimplified);
        Close(game);

        // A game played: whatever was eaten lifts the player off the last place at the next lobby entry.
        lobby = RealLobby.PlayGame(game, playSeconds: 20);
        lobby = RealLobby.WaitReady(game);
        var afterGame = WorldRankingManager.RecentInfo.PlayerRank;
        Expect(UserData.TotalScore == 0 || afterGame < 10000, $"{UserData.TotalScore} eaten, yet the rank is {afterGame}");
        game.Measure("rank-after-a-game", afterGame);
        OtherModesGrowNoRanker(game, lobby);

        // A player who has eaten 4,000 in all games reaches the first goal: the dot lights, the goal pays once.
        UserData.TotalScore = 4000;
        UserData.Save();
        lobby = Restart(game);
        Expect(RedDot(lobby), "a reached goal does not light the ranking button");
        game.Shot("lobby-goal-dot");
        view = Open(game);
        game.Shot("goal-reached");
        var coins = RealLobby.CoinsBesidesLobbyCoins;
        game.Tap("BTN_Claim");
        game.Step(3);
        game.Shot("goal-claimed");
        var paid = RealLobby.CoinsBesidesLobbyCoins - coins;
        Expect(paid == 500 && !view._rewardBoardView._btn.IsInteractable, $"the goal paid {paid}, and the claim button still takes presses: {view._rewardBoardView._btn.IsInteractable}");
        Close(game);
        Expect(!RedDot(lobby), "the red dot stays after the claim");

        var claimed = User.Coin;
        lobby = Restart(game);
        Expect(RealLobby.CoinsBesidesLobbyCoins == claimed && UserData.TotalScore == 4000, "the goal's coins or the score were lost in the restart");
        Expect(!RedDot(lobby), "the claimed goal lights the button again after a restart");
        view = Open(game);
        Expect(!view._rewardBoardView._btn.IsInteractable, "the claimed goal is offered again after a restart");
        game.Shot("after-restart");
        Close(game);

        // Above the sixth ranker the board shows the top six, the player's row among them and lit.
        UserData.TotalScore = 80_000;
        UserData.Save();
        Restart(game);
        view = Open(game);
        var info = WorldRankingManager.RecentInfo;
        Expect(info.IsEntered && info.PlayerRank <= 6 && view._leaderBoardView._highRankLayout.Rows.Count(r => r.IsPlayer) == 1, $"top-six player: rank {info.PlayerRank}, entered {info.IsEntered}");
        game.Shot("top-six");
        Close(game);
        game.Measure("player-rank", info.PlayerRank);
        game.Measure("coins", User.Coin);
    }

    /// <summary>
    /// An endless game and a team match after the time-attack game: their feed adds to the player's total, yet the
    /// high rankers saved on the data folder stay as the time-attack game left them.
    /// </summary>
    static void OtherModesGrowNoRanker(GameDriver game, LobbyView lobby)
    {
        var saved = SavedHighRankers();
        var (total, timeAttack) = (UserData.TotalScore, Game.Modes.TimeAttack.Player_TimeAttack.Score);
        Expect(saved.Length > 0, "no high rankers saved after a time-attack game");

        var endless = EndlessPlay.Start(game);
        var player = endless.InfinitePlayer!;
        var bot = new JoystickBot(game);
        bot.PlayUntil(() => player.Level > 1 || player.IsDead, 60, "the bot to eat in endless play");
        var offer = player.IsDead ? EndlessPlay.Offer(game) : EndlessPlay.Die(game, expectOffer: true)!;
        game.WaitUntil(() => offer.BTN_NoThanks.Node.ActiveInHierarchy, 6, "no-thanks on the endless revive");
        game.Tap("BTN_NoThanks");
        var result = EndlessPlay.Result(game);
        game.WaitUntil(() => result.BTN_NoThanks.Node.ActiveInHierarchy, 4, "no-thanks on the endless result");
        game.Tap("BTN_NoThanks");
        EndlessPlay.BackInLobby(game);
        TakeEntryRewards(game);
        game.Measure("endless-feed", Game.Modes.Endless.Player_Infinite.Score);

        TeamPlay.ClearStages(5);
        TeamPlay.OpenModes(game);
        TeamPlay.Start(game);
        var member = TeamPlay.Field!.TeamPlayer!;
        var before = UserData.TotalScore;
        bot.PlayUntil(() => UserData.TotalScore > before || member.IsDead, 60, "the bot to eat in a team match");
        if (!member.IsDead)
        {
            // A release build has no button to end the snake; it ends as a head-on hit would end it.
            game.WaitUntil(() => !member.Invincibility, 10, "the team player's shield to run out");
            member.Die();
        }
        game.WaitUntil(() => TeamPlay.OfferOpen(game), 5, "the team revive offer");
        game.StepSeconds(0.5);
        game.Tap("BTN_NoThanks");
        game.WaitFor<Game.Arena.Views.GameOverView>(8);
        game.StepSeconds(2.5);
        game.Tap("BTN_NoThanks", 5);
        TeamPlay.BackToLobby(game, lobby);
        TakeEntryRewards(game);

        Expect(UserData.TotalScore > total, $"the endless and team games ate nothing: the total stayed {total}");
        Expect(Game.Modes.TimeAttack.Player_TimeAttack.Score == timeAttack, $"the time-attack score moved from {timeAttack} to {Game.Modes.TimeAttack.Player_TimeAttack.Score} in other modes");
        var after = SavedHighRankers();
        Expect(after == saved, $"the saved high rankers moved in other modes: {saved} became {after}");
        game.Measure("total-after-other-modes", UserData.TotalScore - total);
    }

    /// <summary>The high rankers as the data folder holds them.</summary>
    static string SavedHighRankers() =>
        System.Text.Json.Nodes.JsonNode.Parse(Game.Core.Users.FileSaveUtil.Load(WorldRankingManager.FILE_NAME, true, true) is { Length: > 0 } text ? text : "{}")?["high_ranker_list"]?.ToJsonString() ?? "";

    /// <summary>The button plays its red-dot state, and the dot is drawn.</summary>
    static bool RedDot(LobbyView lobby)
    {
        var button = lobby.CLS_LeftButtons.BTN_WorldRanking.Node.GetComponentInParent<WorldRankingButton>()!;
        return button._animator.GetCurrentState().IsName(WorldRankingButton.ANI_RED_DOT) && button.Node.Find("RedDot") is { ActiveInHierarchy: true };
    }

    static WorldRankingView Open(GameDriver game)
    {
        game.Tap("BTN_WorldRanking");
        var view = game.WaitFor<WorldRankingView>();
        game.Step(2);
        // Coming in, the popup takes no touch and holds back its rows and goal until it has arrived.
        Expect(view.IsPlaying && !view._canvasGroup.Interactable && !view._leaderBoardView._lowRankLayout.Node.ActiveSelf && !view._leaderBoardView._highRankLayout.Node.ActiveSelf,
            "the ranking popup shows its rows or takes touches before it has come in");
        game.WaitUntil(() => !view.IsPlaying, 3, "the ranking to come in");
        game.StepSeconds(0.5);
        return view;
    }

    static void Close(GameDriver game)
    {
        game.Tap("BTN_Close");
        game.WaitUntil(() => !game.Shows<WorldRankingView>(), 3, "the ranking to close");
        game.Step(3);
    }
}

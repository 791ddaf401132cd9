using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.TimeAttackPlay;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// An early death and a revive: the bot plays a few seconds, the developer's kill button ends the snake, the
/// offer counts down, a tap on its video button brings the snake back shielded and boosted, and the bot plays
/// on through a time-out to the reward. A second death in the same game gets no second offer.
/// </summary>
public sealed class ReviveScenario : Scenario
{
    public override string Name => "revive";

    public override string Description => "Killed early, revived by the video button, shielded and boosted, played on to the reward; no second offer.";

    public override bool IsDev => true;

    public override void Run(GameDriver game)
    {
        var lobby = ToLobby(game);
        Start(game);
        var field = Field!;
        var player = field.TimeAttackPlayer!;
        var bot = new JoystickBot(game);
        bot.PlayFor(4);
        // A shield picked up on the way would refuse the kill.
        bot.PlayUntil(() => !player.Invincibility, 10, "a moment without a shield");
        game.Tap("BTN_KillSelf");
        game.WaitFor<ReviveView>(3);
        var level = player.Level;
        game.StepSeconds(0.6);
        game.Shot("offer");
        Expect(player.IsDead, "the kill button left the player alive");
        game.Tap("BTN_Revive_AD");
        Expect(!game.Shows<ReviveView>() || UiProbe.WhyNotPressable("BTN_NoThanks", out _) is not null,
            "no-thanks could still be pressed after the video button");
        game.WaitUntil(() => !player.IsDead, 6, "the video to bring the player back");
        // Back where it fell, it may eat its own body's feed at once; it never loses a level.
        Expect(player.Level >= level, $"the revive took the level from {level} down to {player.Level}");
        game.StepSeconds(0.3);
        game.Shot("revived");
        Expect(player.Revived && player.Invincibility && player.BoostSpeed > 0, "the revived snake is not shielded and boosted");
        Expect(UserData.IsCurStageTryReviveAttempt, "the revive was not marked on the player's record");
        Expect(!game.Shows<ReviveView>(), "the offer stayed up after the revive");
        game.Measure("left_time_at_revive", MathF.Round(field.LeftTime, 1));

        // Power-ups on the way may stretch them, but the revive's shield and boost wear off.
        bot.PlayUntil(() => !player.Invincibility && player.BoostSpeed == 0, 15, "the revive's shield and boost to wear off");
        bot.PlayUntil(() => !player.Invincibility, 10, "a moment without a shield");
        game.Tap("BTN_KillSelf");
        game.WaitFor<Game.Arena.Views.RankingView>(6);
        game.Shot("second-death-ranking");
        Expect(FieldSetting_TimeAttack.CanOfferRevive(field.LeftTime, player.Revived) == false, "a second revive was on offer");
        game.Measure("player_level", player.Level);
        CollectReward(game, lobby);
        // The lobby sets up a new player: the revive belonged to the game it was taken in.
        Expect(!UserData.IsCurStageTryReviveAttempt, "the revive mark outlived its game into the lobby");
    }
}

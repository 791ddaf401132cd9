using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Platform;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios.Monkey;

/// <summary>
/// The whole shipped game under a careless player: seeded random taps, double taps, drags, steering, pauses,
/// app switches, clock jumps, restarts and random ad answers. It fails on an exception, an error line, a negative
/// balance, or a state from which tapping what is shown no longer leads to a new game; every failure names the
/// seed and the action that repeat it. One round is one action. Every fourth seed plays a development build,
/// whose lobby leads to the other modes, from the save of a player who has unlocked them all.
/// </summary>
public sealed class MonkeyScenario : Scenario
{
    const int ShortRun = 400;

    /// <summary>Every so many actions, and at the end, the way back to a new game is proved.</summary>
    const int ProveEvery = 500;

    const int DevEvery = 4;

    LocalSdks? sdks;

    public override string Name => "monkey";

    public override string Description => "Random taps, drags, pauses, clock jumps, restarts and ad answers over the whole game (every fourth seed a development build with every mode unlocked); reports the screens reached.";

    public override IReadOnlyList<string> ExpectedErrors => Saves.RealGame.KnownErrors;

    public override bool IsDevOn(int seed) => seed % DevEvery == 0;

    public override Action<GameHost> Boot => host =>
    {
        sdks = LocalSdks.Install();
        Content.Boot.Start(host);
    };

    public override void Run(GameDriver game)
    {
        var rounds = game.Rounds(ShortRun);
        var dev = game.Host.Options.IsDev;
        if (dev) ReturningPlayer.Write(game);
        var hand = new MonkeyHand(game, game.Seed, () => sdks);
        var tally = new ScreenTally();
        var proof = new GameRandom(game.Seed);
        var done = 0;
        var act = MonkeyHand.Act.Idle;
        var trail = new Queue<string>();
        try
        {
            for (; done < rounds; done++)
            {
                act = hand.Next(GameFlowManager.Flow == EFlowType.Game_Start);
                hand.Do(act);
                trail.Enqueue($"{act}->{GameFlowManager.Flow}[{string.Join("+", ScreenTally.ShownNow())}]");
                if (trail.Count > 8) trail.Dequeue();
                Saves.RealGame.CheckBalances();
                tally.Look();
                if ((done + 1) % ProveEvery == 0 || done + 1 == rounds)
                {
                    act = MonkeyHand.Act.Tap;
                    if (WayToNewGame.Find(game, proof) is { } stuck) throw new ScenarioFailedException($"no taps lead to a new game: {stuck}");
                    tally.Look();
                }
            }
        }
        catch (Exception e) when (e is not ScenarioFailedException || !e.Message.StartsWith("seed ", StringComparison.Ordinal))
        {
            var what = e is ScenarioFailedException ? e.Message : $"{e.GetType().Name}: {e.Message}";
            game.Shot("failure");
            if (e is not ScenarioFailedException) Console.Error.WriteLine(e);
            throw new ScenarioFailedException(
                $"seed {game.Seed}, action {done + 1} ({act}): {what}; before it: {string.Join(", ", trail)} (repeat: ./playtest monkey --seed {game.Seed} --rounds {rounds})");
        }
        finally
        {
            game.Measure("actions", done);
            game.Measure("restarts", hand.Restarts);
            game.Measure("attempts", UserData.TotalAttemptCount);
            game.Measure("screens_reached", tally.Reached.ToArray());
            game.Measure("dev_runs", dev ? 1 : 0);
            if (dev) game.Measure("dev_screens_reached", tally.Reached.ToArray());
        }
    }

}

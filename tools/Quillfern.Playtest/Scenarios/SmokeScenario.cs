using Quillfern.Engine.Scene;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>The least a build must do: boot, build a scene and run a few seconds without an error.</summary>
public sealed class SmokeScenario : Scenario
{
    public override string Name => "smoke";

    public override string Description => "Boots the game, plays a few seconds and takes a shot.";

    public override void Run(GameDriver game)
    {
        game.WaitUntil(() => World.Current.Roots.Count > 0, 5, "the first scene");
        game.StepSeconds(3);
        game.Shot("booted");
        game.Measure("roots", World.Current.Roots.Count);
        game.Measure("updating", World.Current.UpdatingCount);
    }
}

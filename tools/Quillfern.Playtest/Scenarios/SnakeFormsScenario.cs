using Quillfern.Content.Snake.Sandbox;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>Shows catalogue skins in every form side by side, head, body and tail, then the nine bosses, in the arena's tilted view.</summary>
public sealed class SnakeFormsScenario : Scenario
{
    public override string Name => "snake-forms";

    public override string Description => "A still lineup of snake skins by form, then the nine bosses, for judging heads, bodies, tails and patterns.";

    public override Action<GameHost> Boot => static _ =>
    {
        Scenes.Define((FormsScene.Name, FormsScene.Build), (FormsScene.BossesName, FormsScene.BuildBosses));
        Scenes.LoadNow(0);
    };

    public override void Run(GameDriver game)
    {
        game.WaitUntil(() => Scenes.ActiveName == FormsScene.Name, 5, "the forms scene");
        game.Step(2);
        game.Shot("forms");
        Scenes.Load(FormsScene.BossesName);
        game.WaitUntil(() => Scenes.ActiveName == FormsScene.BossesName, 5, "the bosses scene");
        game.Step(2);
        game.Shot("bosses");
    }
}

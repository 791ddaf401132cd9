using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Startup;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>The shared start of the meta-game scenarios: the real start-up, through to the game scene and the player's records.</summary>
static class MetaScenes
{
    /// <summary>Sits through the placeholder video until its countdown ends, then presses its Close.</summary>
    public static void WatchVideo(GameDriver game, bool toTheEnd = true)
    {
        Node? card = null;
        game.WaitUntil(() => (card = World.Current.Roots.FirstOrDefault(n => n.Name == "AdPlaceholderCard")) is not null, 10, "the video");
        var countdown = Descendant(card!, "Countdown")!.GetComponent<Label>()!;
        if (toTheEnd) game.WaitUntil(() => countdown.Text.Length == 0, 40, "the video's end");
        game.TapAt(UiQuery.Center(Descendant(card!, "BTN_Close")!));
        game.WaitUntil(() => card!.IsDestroyed, 5, "the video to close");
        game.Step(10);
    }

    static Node? Descendant(Node node, string name)
    {
        if (node.Name == name) return node;
        foreach (var child in node.Transform.Children)
            if (Descendant(child.Node, name) is { } found) return found;
        return null;
    }

    public static void BootToGame(GameDriver game)
    {
        game.WaitUntil(() => App.IsInitialized, 30, "the services");
        game.WaitUntil(() => Loader.IsDone, 10, "the game scene");
        game.WaitUntil(() => GameDriver.Find<Loader>() is null, 5, "the splash to go");
        // The game scene does not host the flow's life cycle yet; its record loads are done here in its place.
        UserData.Load();
        UserDataHelper.Init();
        TemporaryNoAdsManager.Init();
        game.StepSeconds(0.5);
    }
}

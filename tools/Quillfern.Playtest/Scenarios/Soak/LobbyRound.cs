using Quillfern.Engine.Maths;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Core.Statics;
using Quillfern.Playtest.Driving;
using Quillfern.Playtest.Scenarios.Monkey;

namespace Quillfern.Playtest.Scenarios.Soak;

/// <summary>
/// Looks round the lobby as a new player does before settling in: each button it shows, but the start, is pressed
/// once through the real hit test, and the player finds the way back. The lobby's screens are built on first sight
/// and kept for the run, and its features open up over the first games, so the soak takes a round before each
/// game until it starts counting; a button met again later is not pressed again.
/// </summary>
sealed class LobbyRound(GameDriver game, GameRandom random)
{
    const double MaxSecondsBack = 900;
    const string Start = "BTN_TapToStart";
    readonly HashSet<string> pressed = [];
    readonly List<PressableTargets.Target> targets = [];

    public IReadOnlyCollection<string> Pressed => pressed;

    public void Take()
    {
        while (AtLobby() && NextButton() is { } button)
        {
            pressed.Add(button.Node.Name);
            game.TapAt(button.Point);
            game.StepSeconds(1);
            BackToLobby();
        }
    }

    PressableTargets.Target? NextButton()
    {
        PressableTargets.Collect(targets);
        foreach (var t in targets)
            if (t.Node.Name != Start && !pressed.Contains(t.Node.Name)) return t;
        return null;
    }

    /// <summary>Taps on (close, no thanks ...) until the lobby's start can be pressed again, or plays a started game out.</summary>
    void BackToLobby()
    {
        var limit = game.Steps + (int)(MaxSecondsBack * GameDriver.StepsPerSecond);
        while (!(AtLobby() && UiProbe.WhyNotPressable(Start, out _) is null))
        {
            if (game.Steps > limit) throw new ScenarioFailedException($"no way back to the lobby after pressing {pressed.Last()}: {WayToNewGame.Find(game, random, 0)}");
            WayToNewGame.OneStepOnward(game, random, targets);
        }
        game.StepSeconds(1);
    }

    bool AtLobby() => GameFlowManager.Flow == EFlowType.Lobby_Enter && game.Shows<LobbyView>();
}

/*
 * Exercises the arena's flow of states, from app start through lobby, game, result and back to the
 * lobby. A test builds a FlowFixture, passing any event rows it needs as state, event, comparison
 * and threshold, then calls the static GameFlowManager and steps f.Host to let frames and time
 * pass. Flow state, lobby view and user data are static, so results are read from there, not from
 * returned objects. The shared "game" collection keeps xUnit from running these tests in parallel
 * with others of that collection.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Services.InterstitialTiming;

namespace Quillfern.Game.Tests.Arena;

[Collection("game")]
public sealed class FlowTests
{
    [Fact]
    public void The_life_cycle_opens_the_flow_and_a_first_game_starts_on_the_tap_and_returns_to_a_rebuilt_field()
    {
        using var f = new FlowFixture();
        // The splash gate is replaced before the component gets its first frame. Three steps with
        // the gate closed leave the flow Unknown, and one step after it opens is enough to enter
        // the lobby.
        GameLifeCycle.IsSplashDone = static () => false;
        new Node("GameLifeCycle").Add(new GameLifeCycle());
        f.Host.Step(3);
        Assert.Equal(EFlowType.Unknown, GameFlowManager.Flow);
        GameLifeCycle.IsSplashDone = static () => true;
        f.Host.Step();
        Assert.Equal(EFlowType.Lobby_Enter, GameFlowManager.Flow);
        var first = FlowFixture.Field;
        Assert.Equal((1, 1), (first.Inits, first.Ground));
        Assert.True(Lobby.LobbyView!.BTN_TapToStart.Node.ActiveInHierarchy);
        Assert.False(Lobby.LobbyView.CLS_LeftButtons.GO_Self.ActiveSelf);

        // Frames spent in the lobby must neither refresh the field nor add playtime; both counters
        // are still zero before the tap.
        f.Host.Step(10);
        Assert.Equal(0, first.Refreshes);
        Assert.Equal(0f, UserData.TotalPlaytime);

        GameFlowManager.ReadyGame();
        Assert.Equal(EFlowType.Game_Start, GameFlowManager.Flow);
        Assert.Equal((1, 1, 1), (first.Readies, first.Starts, UserData.TotalAttemptCount));
        // Thirty frames give thirty refreshes and about half a second of play, so a host step is
        // roughly 1/60 s. The range allows for float summing.
        f.Host.Step(30);
        Assert.Equal(30, first.Refreshes);
        Assert.InRange(UserData.TimeAttackTryPlayTime, 0.49f, 0.51f);

        GameFlowManager.ShowResult();
        f.Host.Step(5);
        Assert.Equal(30, first.Refreshes);
        GameFlowManager.GameOver();
        Assert.Equal(EFlowType.Lobby_Enter, GameFlowManager.Flow);
        // GameOver switches the state to the lobby within the call, but the old field is checked
        // for destruction only after another frame. FlowFixture.Field then has to be a different
        // instance.
        f.Host.Step();
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, FlowFixture.Field);
        // The fixture carries only the flow's tables: the lobby's features may miss theirs, the flow must miss nothing.
        Assert.DoesNotContain(f.Host.Lines(LogLevel.Error), static l => l.Contains("GameFlowManager", StringComparison.Ordinal) || l.Contains("Lobby", StringComparison.Ordinal)
            || l.Contains("FlowEvent", StringComparison.Ordinal));
    }

    [Fact]
    public void A_later_game_starts_behind_the_fade_and_taps_while_it_closes_are_ignored()
    {
        using var f = new FlowFixture();
        // Three earlier attempts take the path of a later game: ReadyGame leaves a pending start
        // behind the fade, whereas with zero attempts the flow was in Game_Start as soon as the
        // call returned.
        UserData.TotalAttemptCount = 3;
        GameFlowManager.AppOpen();
        f.Host.StepSeconds(3);
        Assert.True(Lobby.LobbyView!.CLS_LeftButtons.GO_Self.ActiveSelf);

        GameFlowManager.ReadyGame();
        // Taps fall at 0, 0.3 and 0.9 s. At 0.9 s the lobby view is already inactive while the
        // state is still Lobby_Enter; by 2.1 s the game runs. The attempt count moves from 3 to 4,
        // so three taps made one start.
        f.Host.StepSeconds(0.3);
        GameFlowManager.ReadyGame();
        Assert.True(GameFlowManager.IsReadyPending);
        f.Host.StepSeconds(0.6);
        GameFlowManager.ReadyGame();
        Assert.Equal(EFlowType.Lobby_Enter, GameFlowManager.Flow);
        Assert.False(Lobby.LobbyView.IsActive);
        f.Host.StepSeconds(1.2);
        Assert.Equal(EFlowType.Game_Start, GameFlowManager.Flow);
        Assert.Equal((1, 1, 4), (FlowFixture.Field.Readies, FlowFixture.Field.Starts, UserData.TotalAttemptCount));
    }

    [Fact]
    public void Rows_fire_in_order_when_their_condition_holds_and_again_on_a_repeated_state()
    {
        // Only the first row can act here: 1 >= 1 holds, the Less row is not met at 1, and the
        // Game_Over state is not entered in this test.
        using var f = new FlowFixture(
            (EFlowType.Show_Result, EFlowEventType.AppOpen, EComparisonType.Greater_Equal, 1),
            (EFlowType.Show_Result, EFlowEventType.Banner, EComparisonType.Less, 1),
            (EFlowType.Game_Over, EFlowEventType.AppOpen, EComparisonType.Equal, 1));
        GameFlowManager.AppOpen();
        GameFlowManager.ReadyGame();
        GameFlowManager.ShowResult();
        GameFlowManager.ShowResult();
        Assert.True(User.IsOnOpenAppAds);
        var runs = f.Host.Lines(LogLevel.Log).Count(l => l.Contains("FlowType : Show_Result EventType : AppOpen [1 >= 1]", StringComparison.Ordinal));
        Assert.Equal(2, runs);
        // Both ShowResult calls run the row, yet this message appears once, because only the
        // second run finds the app-open flag already set.
        Assert.Single(f.Host.Lines(LogLevel.Log), l => l == "이미 앱오픈 광고를 시청했습니다.");
    }

    [Fact]
    public void An_idle_interstitial_row_of_the_lobby_is_not_stopped_by_the_lobby_it_enters()
    {
        // With Greater_Equal and a threshold of 0 the row holds on the very first lobby entry,
        // before any attempt was made.
        using var f = new FlowFixture((EFlowType.Lobby_Enter, EFlowEventType.Idle_Interstitial, EComparisonType.Greater_Equal, 0));
        GameFlowManager.AppOpen();
        // The timing started by the row must survive the rest of the lobby entry. Starting a game
        // stops it, and the return to the lobby fires the row again.
        Assert.True(LobbyInterstitalManager.IsPlaying);
        GameFlowManager.ReadyGame();
        Assert.False(LobbyInterstitalManager.IsPlaying);
        GameFlowManager.GameOver();
        Assert.True(LobbyInterstitalManager.IsPlaying);
    }

    /// <summary>
    /// Equal operands separate strict from inclusive comparisons: 2 against 2 fails for Greater and
    /// Less but holds for the forms that include equality.
    /// </summary>
    [Theory]
    [InlineData(EComparisonType.Greater, 3, 2, true, ">")]
    [InlineData(EComparisonType.Greater, 2, 2, false, ">")]
    [InlineData(EComparisonType.Less, 2, 2, false, "<")]
    [InlineData(EComparisonType.Greater_Equal, 2, 2, true, ">=")]
    [InlineData(EComparisonType.Less_Eqaul, 2, 2, true, "<=")]
    [InlineData(EComparisonType.Less_Eqaul, 3, 2, false, "<=")]
    [InlineData(EComparisonType.Equal, 2, 2, true, "==")]
    public void Comparisons_of_the_rows(EComparisonType type, int a, int b, bool holds, string op)
    {
        Assert.Equal(holds, FlowEventManager.IsCorrect(type, a, b));
        Assert.Equal(op, FlowEventManager.GetOperation(type));
    }

    [Fact]
    public void An_undefined_comparison_stops_the_flow_change_after_the_state_was_stored()
    {
        // No comparison is defined for 9, so evaluating the row throws out of AppOpen. The state
        // was stored before the rows ran and stays at Lobby_Enter, while the lobby entry log line
        // comes after them and is missing.
        using var f = new FlowFixture(((EFlowType)2, EFlowEventType.Banner, (EComparisonType)9, 0));
        var e = Assert.Throws<InvalidOperationException>(GameFlowManager.AppOpen);
        Assert.Equal("9이 정의되어있지 않습니다.", e.Message);
        Assert.Equal(EFlowType.Lobby_Enter, GameFlowManager.Flow);
        Assert.DoesNotContain(f.Host.Lines(LogLevel.Log), l => l.EndsWith("로비 진입", StringComparison.Ordinal));
    }
}

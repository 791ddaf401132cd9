/*
 * Tests a keyed state machine through states that write their hooks into a list, so order and
 * arguments are compared as text. Init hands the machine a dictionary of states and an owner,
 * ChangeState moves between them, and Release ends them and empties that dictionary. Refused calls
 * show up as error lines in the GameTestHost's log, while the hook list stays unchanged.
 */
using System.Collections;
using Quillfern.Engine.Logging;
using Quillfern.Game.Foundation.Fsm;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class StateMachineTests
{
    enum Key { None, A, B }

    /// <summary>
    /// Ask and TryTask open ChangeState and StartCoroutine to the tests, as a state would call them
    /// from within. A null argument prints as nothing, giving lines such as "B.start(A,)".
    /// </summary>
    sealed class Recorder(Key key, List<string> log) : SimpleState<Key>
    {
        public Action? OnStart;
        public override Key StateKey => key;
        protected override void _Init(object? initParam) => log.Add($"{key}.init({initParam})");
        protected override void _Release() => log.Add($"{key}.release");
        protected override void _Start(Key preStateKey, object? startParam)
        {
            log.Add($"{key}.start({preStateKey},{startParam})");
            OnStart?.Invoke();
        }
        protected override void _Finish(Key nextStateKey) => log.Add($"{key}.finish({nextStateKey})");
        public void Ask(Key next) => ChangeState(next);
        public bool TryTask() => StartCoroutine(Idle()) is not null;
        static IEnumerator Idle()
        {
            yield return null;
        }
    }

    [Fact]
    public void Transitions_finish_the_old_state_before_starting_the_new()
    {
        using var t = new GameTestHost();
        var log = new List<string>();
        var a = new Recorder(Key.A, log);
        var b = new Recorder(Key.B, log);
        // A null state is accepted by Init and skipped, but changing to it is refused.
        var set = new Dictionary<Key, SimpleState<Key>?> { [Key.A] = a, [Key.B] = b, [Key.None] = null };
        var fsm = new SimpleStateMachine<Key>();
        fsm.Init(set, t.Owner(), "p");
        Assert.True(fsm.IsInited);
        // Reads the key from inside the start hook, proving that it is switched before the new
        // state starts.
        b.OnStart = () => log.Add($"current={fsm.CurrentStateKey}");
        fsm.ChangeState(Key.A, 1);
        a.Ask(Key.B);
        // Changing to the current state is not ignored: B finishes and starts again, with itself
        // as next and previous key.
        fsm.ChangeState(Key.B);
        // Init releases a state before initialising it, so release hooks must cope with a state
        // that was never set up.
        Assert.Equal(["A.release", "A.init(p)", "B.release", "B.init(p)", "A.start(None,1)", "A.finish(B)", "B.start(A,)", "current=B", "B.finish(B)", "B.start(B,)", "current=B"], log);

        fsm.ChangeState(Key.None);
        Assert.Contains("[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: None", t.Lines(LogLevel.Error));
        Assert.Equal(Key.B, fsm.CurrentStateKey);

        log.Clear();
        // Release calls no finish hook on the running B, so cleanup that must happen here belongs
        // in the release hook.
        fsm.Release();
        Assert.Equal(["A.release", "B.release"], log);
        Assert.Empty(set);
        Assert.Equal((Key.None, false), (fsm.CurrentStateKey, fsm.IsInited));
        // A released state is cut off from the machine, so its request adds nothing to the hook
        // list.
        a.Ask(Key.B);
        fsm.ChangeState(Key.A);
        Assert.Contains("[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다.", t.Lines(LogLevel.Error));
        Assert.Equal(["A.release", "B.release"], log);
    }

    /// <summary>A machine of its own kind, whose release must run whenever the base releases.</summary>
    sealed class CountingMachine : SimpleStateMachine<Key>
    {
        public int Released;

        public override void Release()
        {
            Released++;
            base.Release();
        }
    }

    [Fact]
    public void Init_releases_through_the_overridable_release_so_the_same_set_given_again_arrives_empty()
    {
        using var t = new GameTestHost();
        var log = new List<string>();
        var set = new Dictionary<Key, SimpleState<Key>?> { [Key.A] = new Recorder(Key.A, log) };
        var fsm = new CountingMachine();
        var owner = t.Owner();
        fsm.Init(set, owner);
        // Init releases the old set first. Here that is the very dictionary being passed, so it is
        // empty by the time it is read and A is not initialised again.
        fsm.Init(set, owner);
        Assert.Equal(2, fsm.Released);
        Assert.Empty(set);
        Assert.Equal(["A.release", "A.init()", "A.release"], log);
        fsm.ChangeState(Key.A);
        Assert.Equal(Key.None, fsm.CurrentStateKey);
        Assert.Equal(["[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: A"], t.Lines(LogLevel.Error));

        // Without an owner Init still releases what was there, but the machine stays
        // uninitialised.
        fsm.Init(new() { [Key.A] = new Recorder(Key.A, log) }, null);
        Assert.Equal(3, fsm.Released);
        Assert.False(fsm.IsInited);
        fsm.ChangeState(Key.A);
        // One error was there before; the refused Init and the refused change add the other two.
        Assert.Equal(3, t.Lines(LogLevel.Error).Count());
        Assert.Contains("[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다.", t.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_state_runs_tasks_only_while_its_host_lives()
    {
        using var t = new GameTestHost();
        var state = new Recorder(Key.A, []);
        var owner = t.Owner();
        new SimpleStateMachine<Key>().Init(new() { [Key.A] = state }, owner);
        Assert.True(state.TryTask());
        owner.Node.Destroy();
        // The owner must be really gone, which takes a step after Destroy. From then on
        // StartCoroutine gives null and logs an error.
        t.Step();
        Assert.False(state.TryTask());
        Assert.Equal(["[SimpleFSM.SimpleState.StartCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다."], t.Lines(LogLevel.Error));
    }
}

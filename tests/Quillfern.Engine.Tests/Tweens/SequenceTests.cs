/*
 * Checks how sequences place their steps on one timeline and how they pause, loop and restart as a
 * unit. Each test builds a sequence, lets TestHost run counted frames at 60 per second, and
 * compares values with what the timeline gives at that moment.
 */
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;

namespace Quillfern.Engine.Tests.Tweens;

[Collection("engine")]
public sealed class SequenceTests
{
    [Fact]
    public void Append_join_and_insert_place_steps_and_later_moves_start_where_earlier_ones_ended()
    {
        using var host = new TestHost();
        var node = new Node();
        var x = 0f;
        var log = new List<string>();
        // The moves fill 0 to 0.5 s and 0.5 to 1 s. Join starts with the first move, Insert runs
        // from 0.75 to 1 s, and the callbacks sit at 1 s and 0 s.
        var seq = Tween.Sequence()
            .Append(node.Transform.TweenLocalMove(new Vector3(6, 0, 0), 0.5f).SetEase(Ease.Linear))
            .Join(Tween.To(() => x, v => x = v, 10f, 0.25f).SetEase(Ease.Linear))
            .Append(node.Transform.TweenLocalMove(new Vector3(6, 3, 0), 0.5f).SetEase(Ease.Linear))
            .Insert(0.75f, Tween.To(() => x, v => x = v, 20f, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add("end"))
            .InsertCallback(0, () => log.Add("start"));
        Assert.Equal(1f, seq.Duration, 4);

        host.Step(15);
        Assert.Equal(3f, node.Transform.LocalPosition.X, 2);
        Assert.Equal(10f, x, 3);
        Assert.Equal(["start"], log);

        // Frame 45 is 0.75 s: the second move is halfway, so Y is 1.5, and the inserted tween is
        // only about to leave 10.
        host.Step(30);
        Assert.Equal(new Vector3(6, 1.5f, 0), node.Transform.LocalPosition, Vector3Close);
        Assert.Equal(10f, x, 3);

        host.Step(16);
        Assert.Equal(new Vector3(6, 3, 0), node.Transform.LocalPosition, Vector3Close);
        Assert.Equal(20f, x, 3);
        Assert.Equal(["start", "end"], log);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Paused_sequence_restarts_from_its_start_values_and_loops_as_a_whole()
    {
        using var host = new TestHost();
        var node = new Node();
        var completions = 0;
        var seq = Tween.Sequence()
            .Append(node.Transform.TweenLocalMove(new Vector3(2, 0, 0), 0.25f))
            .Append(node.Transform.TweenLocalMove(new Vector3(2, 2, 0), 0.25f))
            .SetLoops(2)
            .SetAutoKill(false)
            .OnComplete(() => completions++)
            .Pause();
        host.Step(60);
        Assert.Equal(Vector3.Zero, node.Transform.LocalPosition);

        seq.Play();
        host.Step(20);
        Assert.Equal(2f, node.Transform.LocalPosition.X, 3);
        // Frame 40 is about 0.67 s, past the 0.5 s loop, so X is climbing from 0 again.
        host.Step(20);
        Assert.True(node.Transform.LocalPosition.X < 2f, "the second loop starts over from the first move's start");
        host.Step(30);
        Assert.Equal(new Vector3(2, 2, 0), node.Transform.LocalPosition, Vector3Close);
        Assert.Equal(1, completions);
        Assert.True(seq.IsActive);

        seq.Restart();
        Assert.Equal(Vector3.Zero, node.Transform.LocalPosition, Vector3Close);
        host.Step(70);
        Assert.Equal(2, completions);
    }

    /// <summary>
    /// Vectors within the tolerance count as equal and must share a hash code, hence the constant.
    /// </summary>
    static readonly IEqualityComparer<Vector3> Vector3Close = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 1e-3f, v => 0);
}

/*
 * Checks the timed effects that move, scale, squash and count up, along with two colour helpers.
 * An effect is started as a task on an owner from GameTestHost, which runs it at 60 frames a
 * second whenever a test steps. Tests compare the transform or label at chosen frames, so their
 * expected values come from frame counts and the linear curve.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;

namespace Quillfern.Game.Tests.Arena;

[Collection("game")]
public sealed class EffectTests
{
    /// <summary>
    /// With this curve the share of time passed equals the share of the way covered, which keeps
    /// expected values easy to work out.
    /// </summary>
    static readonly AnimationCurve Linear = AnimationCurve.Linear(0, 0, 1, 1);

    [Fact]
    public void A_blend_of_no_time_ends_on_its_value_within_the_starting_call()
    {
        using var t = new GameTestHost();
        var owner = t.Owner();
        var called = 0;
        // No step follows: the final value and the single callback must both be there when
        // StartTask returns.
        owner.StartTask(SimpleDirectCoroutine.Co_LerpScale(owner.Transform, Vector3.Zero, new Vector3(3), Linear, 0, () => called++));
        Assert.Equal((new Vector3(3), 1), (owner.Transform.LocalScale, called));
    }

    [Fact]
    public void A_blend_changes_nothing_in_its_first_frame_and_ends_exactly_on_its_target()
    {
        using var t = new GameTestHost();
        var owner = t.Owner();
        owner.Transform.Position = Vector3.Zero;
        owner.StartTask(SimpleDirectCoroutine.Co_LerpPosition(owner.Transform, Vector3.Zero, new Vector3(10, 0, 0), Linear, 0.5f, (Action?)null));
        Assert.Equal(Vector3.Zero, owner.Transform.Position);
        // Half a second is 30 frames, so ten of them cover about a third of the way, near 3.3; the
        // wide range allows for a frame of offset.
        t.Step(10);
        Assert.InRange(owner.Transform.Position.X, 1, 9.9f);
        t.Step(30);
        Assert.Equal(new Vector3(10, 0, 0), owner.Transform.Position);
    }

    [Fact]
    public void Endless_bounces_of_no_time_keep_the_game_running_and_return_to_their_start()
    {
        using var t = new GameTestHost();
        var owner = t.Owner();
        owner.Transform.LocalScale = new Vector3(2);
        // With no duration, an endless loop that never waited for a frame would hang inside
        // StartTask, and the test would not get past this line.
        var bounce = owner.StartTask(SimpleDirectCoroutine.Co_BounceScale(owner.Transform, new Vector3(4), Linear, 0, true));
        var yoyo = owner.StartTask(SimpleDirectCoroutine.Co_LerpPosition(owner.Transform, Vector3.Zero, Vector3.One, Linear, 0, true));
        t.Step(120);
        Assert.True(bounce!.IsRunning && yoyo!.IsRunning);
        Assert.Equal(new Vector3(2), owner.Transform.LocalScale);
    }

    [Fact]
    public void Yoyos_and_looped_bounces_start_their_next_round_in_the_frame_the_last_one_ends()
    {
        using var t = new GameTestHost();
        var mover = t.Owner();
        var bouncer = t.Owner();
        bouncer.Transform.LocalScale = Vector3.One;
        // Ten frames a leg, a hair less so the sum of frame steps surely reaches it on the tenth.
        const float leg = 10 / 60f - 1e-4f;
        mover.StartTask(SimpleDirectCoroutine.Co_LerpPosition(mover.Transform, Vector3.Zero, Vector3.One, Linear, leg, true));
        // A bounce's time covers the way there and back, so two legs give it the same twenty-frame
        // round as the yoyo.
        bouncer.StartTask(SimpleDirectCoroutine.Co_BounceScale(bouncer.Transform, new Vector3(3), Linear, 2 * leg, true));
        t.Step(10);
        Assert.Equal(Vector3.One, mover.Transform.Position);
        // Frame 11 is already a tenth into the way back, so X is about 0.9. A frame lost at the
        // turn would leave it at 1.
        t.Step();
        Assert.InRange(mover.Transform.Position.X, 0.85f, 0.95f);
        t.Step(9);
        Assert.Equal(Vector3.One, bouncer.Transform.LocalScale);
        // Frame 21 is a tenth into the next round: the bounce reads 1 + 2 * 0.1 = 1.2 and the yoyo
        // about 0.1.
        t.Step();
        Assert.InRange(bouncer.Transform.LocalScale.X, 1.15f, 1.25f);
        Assert.InRange(mover.Transform.Position.X, 0.05f, 0.15f);
    }

    [Fact]
    public void The_horizontal_squash_ignores_the_start_scale_and_comes_back_to_it()
    {
        using var t = new GameTestHost();
        var owner = t.Owner();
        owner.Transform.LocalScale = new Vector3(2);
        owner.StartTask(SimpleDirectCoroutine.Co_Bounce_Horizontal(owner.Transform, 1, Linear));
        var flattest = owner.Transform.LocalScale;
        // The exact frame of the flattest shape is not assumed; the loop keeps the scale with the
        // lowest Y seen over 40 of the effect's 60 frames.
        for (var i = 0; i < 40; i++)
        {
            t.Step();
            if (owner.Transform.LocalScale.Y < flattest.Y) flattest = owner.Transform.LocalScale;
        }
        // These are absolute values: had the start scale of 2 been multiplied in, Y would be 1.2.
        Assert.Equal(new Vector3(1.7f, 0.6f, 1), flattest);
        t.StepSeconds(0.5);
        Assert.Equal(new Vector3(2), owner.Transform.LocalScale);
    }

    [Fact]
    public void The_counting_label_ends_on_the_compact_text_of_its_target()
    {
        using var t = new GameTestHost();
        var owner = t.Owner();
        var label = new Node("Amount", rect: true).Add(new Label());
        owner.StartTask(SimpleDirectCoroutine.Co_LerpCurrency(label, 0, 1500, 1, Linear));
        t.StepSeconds(0.5);
        // The number halfway depends on frame timing, so only its leading x is checked.
        Assert.StartsWith("x", label.Text, StringComparison.Ordinal);
        t.StepSeconds(0.6);
        Assert.Equal("x" + CoinHUD.GetCurrencyUnit(1500), label.Text);
    }

    [Theory]
    [InlineData("#F9FFA1")]
    [InlineData("F9FFA1")]
    public void Hex_colours_read_with_or_without_their_mark(string hex)
    {
        // F9 is 249, FF is 255 and A1 is 161, each divided by 255.
        var c = ColorUtils.HexToColor(hex, 1);
        Assert.Equal((249 / 255f, 1f, 161 / 255f, 1f), (c.R, c.G, c.B, c.A));
        Assert.Equal(ColorUtils.RainbowColors[3], ColorUtils.LerpRainbow(0.5f));
        // A position below zero gives the first colour.
        Assert.Equal(ColorUtils.RainbowColors[0], ColorUtils.LerpRainbow(-1));
    }
}

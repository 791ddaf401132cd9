/*
 * Tests the small UI components by stepping frames and reading transforms, anchors and particle
 * meshes. The click bounce, the followers and the safe area fitters are checked for when they act
 * as well as for the values they leave. The particle tests first check the quad and sheet
 * arithmetic alone, then put a UIParticle beside a ParticleSystem on a canvas, where the graphic
 * takes over stepping the system and its children. Steady emission or a known burst makes the
 * particle counts predictable.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class UiComponentTests
{
    [Fact]
    public void A_click_bounces_to_about_1_2_and_settles_a_second_click_restarts_and_hiding_restores_the_scale()
    {
        using var t = new GameTestHost();
        var button = ScreenTestKit.ButtonOnScreen(out var clicks);
        // A resting scale of 2 shows that the bounce multiplies the scale it finds: the peak lies
        // near 2.4, not 1.2.
        button.Transform.LocalScale = new Vector3(2);
        var bounce = button.Node.Add(new SimpleClickAnimation()).Attach(button);

        t.Tap(ScreenTestKit.Middle);
        var peak = 0f;
        // The scale is read before each step, so the frame right after the tap is included in the
        // peak.
        for (var i = 0; i < 20; i++, t.Step()) peak = MathF.Max(peak, button.Transform.LocalScale.X);
        Assert.Equal(1, clicks());
        Assert.InRange(peak, 2 * 1.18f, 2 * 1.21f);
        Assert.False(bounce.IsPlaying);
        Assert.Equal(new Vector3(2), button.Transform.LocalScale);

        bounce.OnClickButton(button);
        t.Step(7);
        var midway = button.Transform.LocalScale.X;
        // Restarting must go back to the resting scale first. If it took the scale of this moment
        // as the resting one, quick clicks would leave the button a different size.
        bounce.OnClickButton(button);
        Assert.Equal(2f, button.Transform.LocalScale.X, 3);
        // Guards the check above: had the scale been 2 already, the restart would have had nothing
        // to undo.
        Assert.NotEqual(2f, midway, 3);

        t.Step(5);
        // Hiding in mid-bounce ends the animation and restores the scale, and showing the button
        // again does not resume it.
        button.Node.SetActive(false);
        button.Node.SetActive(true);
        Assert.False(bounce.IsPlaying);
        Assert.Equal(new Vector3(2), button.Transform.LocalScale);
    }

    [Fact]
    public void Followers_show_a_frame_later_and_hide_at_once()
    {
        using var t = new GameTestHost();
        var (leader, a, b) = (new Node("Leader"), new Node("A"), new Node("B"));
        a.SetActive(false);
        b.SetActive(false);
        leader.SetActive(false);
        // The leader is still inactive here, so the list is complete before activation uses it.
        // The null entry must be skipped without stopping B from showing.
        leader.Add(new VisibleFollower())._followers.AddRange([a, null, b]);
        leader.SetActive(true);
        // Activation does not show the followers in the same call; that takes a step, while hiding
        // below needs none.
        Assert.False(a.ActiveSelf);
        t.Step();
        Assert.True(a.ActiveSelf && b.ActiveSelf);
        leader.SetActive(false);
        Assert.False(a.ActiveSelf || b.ActiveSelf);
    }

    /// <summary>
    /// Columns are the area, isOuter, then the expected anchors. The safe area ends at 60 + 2296 =
    /// 2356 of 2400. With isOuter, Top and Bottom give the strip outside the safe area, while
    /// Vertical gives the same result either way.
    /// </summary>
    public static TheoryData<SafeAreaFitter.AreaType, bool, Vector2, Vector2> Fits => new()
    {
        // A 1080 x 2400 screen whose safe area leaves 44 pixels at the top and 60 at the bottom.
        { SafeAreaFitter.AreaType.Top, false, new(0, 0), new(1, 2356 / 2400f) },
        { SafeAreaFitter.AreaType.Vertical, false, new(0, 60 / 2400f), new(1, 2356 / 2400f) },
        { SafeAreaFitter.AreaType.Bottom, true, new(0, 0), new(1, 60 / 2400f) },
        { SafeAreaFitter.AreaType.Top, true, new(0, 2356 / 2400f), new(1, 1) },
        { SafeAreaFitter.AreaType.Vertical, true, new(0, 60 / 2400f), new(1, 2356 / 2400f) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void Fitters_anchor_to_the_safe_area_or_its_strips(SafeAreaFitter.AreaType type, bool outer, Vector2 min, Vector2 max)
    {
        using var t = new GameTestHost();
        // Replaces the device's screen data; the rectangle is measured from the bottom, so its y
        // of 60 is the bottom strip.
        SafeAreaFitter.Source = () => (new RectF(0, 60, 1080, 2296), new Vector2(1080, 2400));
        var fitter = new Node("Bar", rect: true).Add(new SafeAreaFitter { Type = type, isOuter = outer });
        t.Step();
        Assert.Equal((min, max), (fitter.Node.Rect!.AnchorMin, fitter.Node.Rect.AnchorMax));
    }

    [Fact]
    public void A_changed_screen_refits_every_fitter_on_the_next_frame_and_a_late_fitter_fits_at_once()
    {
        using var t = new GameTestHost();
        var screen = (Safe: new RectF(0, 0, 100, 90), Size: new Vector2(100, 100));
        // The lambda captures the variable, so assigning a new screen later is seen by the fitters
        // without setting Source again.
        SafeAreaFitter.Source = () => screen;
        var early = new Node("Early", rect: true).Add(new SafeAreaFitter { Type = SafeAreaFitter.AreaType.Top });
        t.Step(3);
        Assert.Equal(0.9f, early.Node.Rect!.AnchorMax.Y, 4);
        screen = (new RectF(0, 0, 100, 160), new Vector2(100, 200));
        t.Step();
        // 160 of 200 is 0.8; a fitter that had not run again would still show 0.9.
        Assert.Equal(0.8f, early.Node.Rect.AnchorMax.Y, 4);
        // Created after the change, so it must fit on its own and not wait for another change of
        // screen.
        var late = new Node("Late", rect: true).Add(new SafeAreaFitter { Type = SafeAreaFitter.AreaType.Top });
        t.Step();
        Assert.Equal(0.8f, late.Node.Rect!.AnchorMax.Y, 4);
    }

    [Fact]
    public void Particle_quads_turn_with_the_particle_and_pick_their_sheet_tile()
    {
        Span<Vector2> c = stackalloc Vector2[4];
        // The size argument is half the quad: 2 around x = 10 gives 8 to 12. Corners run from
        // bottom left, clockwise.
        UIParticle.Corners(new Vector2(10, 20), new Vector2(2, 2), 0, c);
        Assert.Equal([new(8, 18), new(8, 22), new(12, 22), new(12, 18)], c.ToArray());
        UIParticle.Corners(Vector2.Zero, new Vector2(2, 2), 90, c);
        // A quarter turn maps the square onto itself, each corner moved on by one place clockwise.
        Vector2[] turned = [new(-2, 2), new(2, 2), new(2, -2), new(-2, -2)];
        // Compared with a tolerance, since the rotation is computed in floating point.
        for (var i = 0; i < 4; i++) Assert.True(Vector2.Distance(turned[i], c[i]) < 1e-4f, $"corner {i}: {c[i]}");

        // At 60 % of its life: tile 2 of a whole 2 × 2 sheet; tile 2 of row 1 (index 6) of a single-row 4 × 2 sheet.
        var p = new Particle { StartLifetime = 1, RemainingLifetime = 0.4f };
        (int, int, SheetAnimation, int Row, float StartFrame, RectF Uv)[] cases =
        [
            (2, 2, SheetAnimation.WholeSheet, 0, 0, new RectF(0, 0.5f, 0.5f, 0.5f)),
            (4, 2, SheetAnimation.SingleRow, 1, 0, new RectF(0.5f, 0.5f, 0.25f, 0.5f)),
            (4, 2, SheetAnimation.SingleRow, 0, 0.5f, new RectF(0, 0, 0.25f, 0.5f)),
            (1, 1, SheetAnimation.WholeSheet, 0, 0, new RectF(0, 0, 1, 1)),
        ];
        using var t = new GameTestHost();
        var system = new Node("Sheet").AddComponent<ParticleSystem>();
        foreach (var (cols, rows, mode, row, start, uv) in cases)
        {
            (system.SheetGrid, system.SheetAnimation, system.SheetRow, system.SheetStartFrame) = ((cols, rows), mode, row, start);
            // The 2 × 2 case takes 0.6 of 4 tiles, 2.4, so tile 2: first column, second row. In
            // the third case the start frame of 0.5 brings 0.6 to 1.1, past the last tile, so it
            // wraps to tile 0.
            Assert.Equal(uv, system.SheetUv(p));
        }
    }

    /// <summary>
    /// The system is added before the graphic on the same node, and the canvas above them supplies
    /// the scale.
    /// </summary>
    static (Node Root, ParticleSystem System, UIParticle Graphic) UiParticleOnScreen()
    {
        var root = new Node("Screen", rect: true);
        root.Add(new Canvas());
        var node = new Node("Burst", rect: true);
        node.Transform.SetParent(root.Transform, keepWorldPose: false);
        var system = node.Add(Steady());
        return (root, system, node.Add(new UIParticle()));
    }

    /// <summary>One still particle a frame, none dying during a test.</summary>
    static ParticleSystem Steady() => new() { EmissionRate = 60, StartLifetime = 100, StartSpeed = 0, Shape = EmitterShape.Point };

    /// <summary>
    /// Each quad owns four vertices in a row, so quad 1 starts at vertex 4. Their average is the
    /// particle's position in the graphic's own space.
    /// </summary>
    static Vector2 QuadCentre(UIParticle graphic, int quad)
    {
        var v = graphic.GetMesh().Vertices;
        return (v[quad * 4].Position + v[quad * 4 + 1].Position + v[quad * 4 + 2].Position + v[quad * 4 + 3].Position) / 4;
    }

    [Fact]
    public void A_ui_particle_steps_its_systems_once_a_frame_with_children_and_on_unscaled_time_when_the_game_is_paused()
    {
        using var t = new GameTestHost();
        var (_, system, graphic) = UiParticleOnScreen();
        var child = new Node("Sparks", rect: true);
        child.Transform.SetParent(system.Transform, keepWorldPose: false);
        var sparks = child.Add(Steady());
        // A plain system that no graphic drives is the yardstick: a UI system stepped twice a
        // frame would hold about twice as many particles.
        var beside = new Node("Beside").Add(Steady());
        t.Step(30);
        Assert.Equal(beside.ParticleCount, system.ParticleCount);
        Assert.Equal(beside.ParticleCount, sparks.ParticleCount);
        Assert.Same(graphic, sparks.SteppedBy);

        // Set on the parent only; the child must follow it, since the graphic steps both.
        system.Unscaled = true;
        var (before, besideBefore) = (system.ParticleCount, beside.ParticleCount);
        GameTime.TimeScale = 0;
        try
        {
            t.Step(30);
        }
        finally
        {
            // The time scale is static, so it is restored even if a step throws, or later tests
            // would run paused.
            GameTime.TimeScale = 1;
        }
        Assert.Equal(besideBefore, beside.ParticleCount);
        // Thirty frames at 60 particles a second emit 30; one either way allows for rounding at
        // the emission boundary.
        Assert.Equal(before + 30, system.ParticleCount, tolerance: 1);
        Assert.Equal(before + 30, sparks.ParticleCount, tolerance: 1);

        graphic.Enabled = false;
        // Disabling the graphic must release the child systems it was stepping.
        Assert.Null(sparks.SteppedBy);
    }

    /// <summary>
    /// The system moves 40 to the right after emitting, so the particle, which stays with the
    /// panel, appears at -40 from it. Shape scaling divides out the canvas scale of 2, which gives
    /// -20.
    /// </summary>
    [Theory]
    [InlineData(ParticleScalingMode.Hierarchy, -40f)]
    [InlineData(ParticleScalingMode.Shape, -20f)]
    public void Custom_space_particles_stay_with_their_space_and_shape_scaled_ones_undo_the_canvas_scale(ParticleScalingMode mode, float expectedX)
    {
        using var t = new GameTestHost();
        var (root, system, graphic) = UiParticleOnScreen();
        root.GetComponent<Canvas>()!.ScaleFactor = 2;
        var panel = new Node("Panel", rect: true);
        panel.Transform.SetParent(root.Transform, keepWorldPose: false);
        panel.Transform.LocalPosition = new Vector3(0, 50, 0);
        (system.SimulationSpace, system.CustomSimulationSpace, system.ScalingMode) = (SimulationSpace.Custom, panel.Transform, mode);
        // With steady emission off, the single emitted particle is certain to be quad 0.
        system.EmissionRate = 0;
        system.Emit(1);
        system.Transform.LocalPosition = new Vector3(40, 0, 0);
        t.Step();
        Assert.Equal(expectedX, QuadCentre(graphic, 0).X, 3);
        // The panel's offset of 50 cancels out: the position goes into panel space when emitted
        // and comes back out when drawn.
        Assert.Equal(0f, QuadCentre(graphic, 0).Y, 3);
    }

    [Fact]
    public void Ui_particles_draw_one_quad_per_live_particle()
    {
        using var t = new GameTestHost();
        var root = new Node("Screen", rect: true);
        root.Add(new Canvas());
        var node = new Node("Burst", rect: true);
        node.Transform.SetParent(root.Transform, keepWorldPose: false);
        // One burst of six that live five seconds, so none can die within the three steps.
        var system = node.Add(new ParticleSystem { EmissionRate = 0, Looping = false, StartLifetime = 5 });
        system.Bursts.Add(new Burst(0, 6));
        var graphic = node.Add(new UIParticle());
        t.Step(3);
        Assert.Equal(system.ParticleCount * 4, graphic.GetMesh().Vertices.Count);
        // Without this, zero particles and zero vertices would pass the comparison above.
        Assert.True(system.ParticleCount > 0);
    }
}

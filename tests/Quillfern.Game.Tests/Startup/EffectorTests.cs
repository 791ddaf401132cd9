/*
 * Tests the effect that throws currency icons out around one point and draws them in to another.
 * The helper builds an effector with its own layer, two points and an icon pool; tests then call
 * Play, or the planning step alone, and read the pool, the landing event and the callback with the
 * shortest and longest absorb times.
 */
using Quillfern.Content.Core;
using Quillfern.Content.Kit;
using Quillfern.Engine.Resources;
using Quillfern.Game.Core.CurrencyHud;

namespace Quillfern.Game.Tests.Startup;

[Collection("game")]
public sealed class EffectorTests
{
    /// <summary>
    /// The pool starts with the given number of icons; grow decides whether it may make more. Init
    /// comes last, once the points are set and the layer is on a screen.
    /// </summary>
    static CurrencyEffector Effector(int pool, bool grow = true)
    {
        var layer = Ui.Box("Layer", 0, 0);
        var spread = Ui.Box("Spread", 10, 10).Under(layer);
        var absorb = Ui.Box("Absorb", 10, 10).Under(layer);
        absorb.AnchoredPosition = new(200, 300);
        var fx = layer.Node.Add(new CurrencyEffector
        {
            _particleOrigin = Assets.LoadTemplate(CurrencyContent.CoinParticle),
            _particleCount = pool,
            _autoGenerate = grow,
            _spread_CenterPoint = spread,
            _absorb_CenterPoint = absorb,
        });
        Ui.Screen("Screen", 0, layer);
        fx.Init();
        return fx;
    }

    [Fact]
    public void One_icon_flies_in_over_the_longest_absorb_time_and_lands_once()
    {
        using var t = new StartupTestHost();
        var fx = Effector(10);
        var calls = new List<(float, float)>();
        var landed = 0;
        fx.OnAbsorbParticle += () => landed++;
        fx.Play(1, (min, max) => calls.Add((min, max)));
        t.StepSeconds(2);
        // With a single icon the shortest and longest times are the same, and it is given the
        // longest, 0.7 s.
        Assert.Equal([(0.7f, 0.7f)], calls);
        Assert.Equal(1, landed);
        Assert.All(fx._particleList!, p => Assert.False(p.IsUsed));
    }

    [Fact]
    public void A_play_of_nothing_does_nothing_and_never_calls_back()
    {
        using var t = new StartupTestHost();
        var fx = Effector(10);
        var called = false;
        fx.Play(0, (_, _) => called = true);
        t.StepSeconds(1);
        Assert.False(called);
    }

    /// <summary>
    /// Asking for 70 with 10 in the pool grows it by whole steps to 110, leaving 40 free. Asking
    /// for 400 stops at the limit of 300, so only 300 icons fly. Without growth the 10 at hand are
    /// all there are.
    /// </summary>
    [Theory]
    [InlineData(true, 70, 110, 70)]
    [InlineData(true, 400, 300, 300)]
    [InlineData(false, 70, 10, 10)]
    public void More_icons_than_free_ones_grow_the_pool_in_steps_up_to_its_limit(bool grow, int asked, int poolAfter, int taken)
    {
        using var t = new StartupTestHost();
        var fx = Effector(10, grow);
        var (plan, _, _, _) = fx.Calc_PlayInfos(null, default, asked);
        Assert.Equal((poolAfter, taken), (fx._particleList!.Count, plan.Count));
    }

    [Fact]
    public void Hiding_every_icon_mid_play_parks_them_with_no_event_or_callback()
    {
        using var t = new StartupTestHost();
        var fx = Effector(10);
        var events = 0;
        fx.OnAbsorbParticle += () => events++;
        // Landings and the callback share one counter, so the zero at the end rules out both.
        fx.Play(5, (_, _) => events++);
        t.StepSeconds(0.1);
        fx.HideAllParticle();
        t.StepSeconds(2);
        Assert.Equal(0, events);
        Assert.All(fx._particleList!, p => Assert.Equal((false, 0f), (p.IsUsed, p.Alpha)));
    }

    [Fact]
    public void Without_an_icon_template_the_effect_makes_no_icons_and_answers_at_once()
    {
        using var t = new StartupTestHost();
        var fx = Effector(10);
        fx._particleOrigin = null;
        // Marking the pooled icons as used leaves none free, so Play would have to make new ones
        // and has no template for it. It must still answer, with times of zero, or a caller
        // waiting for the callback would hang.
        fx._particleList!.ForEach(p => p.Use());
        var calls = new List<(float, float)>();
        fx.Play(3, (min, max) => calls.Add((min, max)));
        t.Step();
        Assert.Equal([(0f, 0f)], calls);
        Assert.Equal(10, fx._particleList.Count);
    }
}

/*
 * Compares the roulette's geometry with its logic by pointing the arrow at chosen angles and
 * looking at three things: the wedge mesh under the needle, the active block object and the
 * multiplier to be paid. BlocksUnderNeedle answers the first from the meshes; the test collects
 * all mismatches before asserting, so one run reports every bad angle.
 */
using System.Numerics;
using Quillfern.Content.Views;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Tests.Arena;

/// <summary>The reward roulette as drawn: the needle points into the block that lights up, and that block pays.</summary>
[Collection("game")]
public sealed class RouletteTests
{
    /// <summary>The blocks whose drawn shape holds the needle's line across the whole ring, read from the meshes.</summary>
    static List<int> BlocksUnderNeedle(Transform arrow, IReadOnlyList<MeshGraphic> blocks)
    {
        var under = new List<int>();
        for (var i = 0; i < blocks.Count; i++)
        {
            var all = true;
            // Samples the needle at three radii: 3 units inside either edge of the ring and midway
            // between them. The margin keeps points off the rims. Each point starts on the arrow's
            // own upward axis and is carried to canvas space by its matrix, and one miss rules the
            // block out.
            foreach (var r in (float[])[RouletteContent.Inner + 3, (RouletteContent.Inner + RouletteContent.Outer) / 2, RouletteContent.Outer - 3])
            {
                var p = Vector3.Transform(new Vector3(0, r, 0), arrow.LocalToWorld);
                all &= blocks[i].ContainsCanvasPoint(new Vector2(p.X, p.Y));
            }
            if (all) under.Add(i);
        }
        return under;
    }

    [Fact]
    public void At_every_angle_across_the_bounds_the_needle_points_into_the_lit_block_and_the_video_pays_it()
    {
        using var t = new GameTestHost();
        ResourceSource.Active = new ResourceSource();
        FlowContent.RegisterAll();
        var view = ObjectUtil.LoadAndInstantiate<GameOverView>(RewardContent.GameOverPath, null)!;
        var paid = new List<int>();
        view.Init(100, (_, amount) => paid.Add(amount), null);
        t.StepSeconds(3);
        // The position in this list serves as the block index, so the wedges must come out of the
        // tree in the same order as LIST_GO_Block.
        var blocks = view.CLS_Roulette.GO_Self.GetComponentsInChildren<MeshGraphic>().Where(static g => g.Node.Name.StartsWith("Wedge", StringComparison.Ordinal)).ToList();
        var bounds = view._rouletteRotationArr;
        // Bounds enclose blocks: block i lies between bounds i and i + 1, so there is one bound
        // more than there are blocks.
        Assert.Equal(bounds.Length - 1, blocks.Count);

        var problems = new List<string>();
        foreach (var bound in bounds)
            foreach (var offset in (float[])[-11, -1, -0.05f, 0, 0.05f, 1, 11])
            {
                var angle = bound + offset;
                // The bounds run downward from the largest angle to the smallest; offsets leading
                // outside the two outer bounds are skipped.
                if (angle > bounds[0] || angle < bounds[^1]) continue;
                view._roulette.PointAt(angle, view, null);
                var lit = view.CLS_Roulette.LIST_GO_Block.FindIndex(static b => b.ActiveSelf);
                var under = BlocksUnderNeedle(view.CLS_Roulette.TF_Arrow, blocks);
                // On a bound itself the needle runs along the edge the two blocks share, and the later one lights.
                if (offset != 0 && under.SequenceEqual([lit]) is false) problems.Add($"{angle}°: lit {lit}, under the needle {string.Join(",", under)}");
                // Exactly on bound i, block i must light. The final bound is left out, because no
                // later block starts there.
                if (offset == 0 && bound != bounds[^1] && lit != Array.IndexOf(bounds, bound)) problems.Add($"{angle}°: on a bound block {lit} lit, not the later one");
                if (view._rvMultiplyValue != view._rouletteValueArr[lit]) problems.Add($"{angle}°: pays x{view._rvMultiplyValue} with block {lit} lit");
            }
        Assert.Empty(problems);

        // A hair below bounds[2] lies inside block 2. Init was given 100 coins, so the click has
        // to pay that block's multiplier times 100.
        view._roulette.PointAt(bounds[2] - 0.05f, view, null);
        view.BTN_RVReward.Click();
        Assert.Equal([view._rouletteValueArr[2] * 100], paid);
    }
}

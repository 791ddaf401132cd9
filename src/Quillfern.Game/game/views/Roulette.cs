using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;

namespace Quillfern.Game.Arena.Views;

/// <summary>
/// The multiplier roulette of the reward popups: an arrow sweeps over blocks bounded by descending angles, and the
/// block under it lights up, bounces its label and becomes the multiplier paid for a video. The sweep repeats in a
/// plain loop for as long as its owner runs it.
/// </summary>
public sealed class Roulette
{
    public required Transform Arrow { get; init; }
    public required IReadOnlyList<Node> Blocks { get; init; }
    public required IReadOnlyList<Image> Values { get; init; }

    /// <summary>Angles in degrees bounding the blocks, descending: block i lies between entries i and i + 1.</summary>
    public required float[] RotationArr { get; init; }
    public required int[] ValueArr { get; init; }
    public float SweepTime { get; init; } = 2;
    public AnimationCurve Curve { get; init; } = new(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0));
    public AnimationCurve BounceCurve { get; init; } = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public int Current { get; private set; } = -1;

    /// <summary>The multiplier of the block under the arrow; the first block's until the arrow has found one.</summary>
    public int Multiplier => ValueArr.Length == 0 ? 1 : ValueArr[Math.Max(0, Current)];

    /// <summary>The block whose angle range holds the angle; on a boundary the later block of the two.</summary>
    public int BlockAt(float angle)
    {
        var found = -1;
        for (var i = 0; i + 1 < RotationArr.Length; i++)
            if (RotationArr[i + 1] <= angle && angle <= RotationArr[i]) found = i;
        return found;
    }

    /// <summary>
    /// Sweeps from the first angle to the last and back to the start again, for ever; onChange hears each new block.
    /// Every sweep starts with no block current, so the first block it meets lights up and bounces again.
    /// </summary>
    public IEnumerator Co_Spin(Behaviour host, Action<int>? onChange)
    {
        var start = RotationArr[0];
        var target = RotationArr[^1];
        while (true)
        {
            Arrow.LocalEulerAngles = new Vector3(0, 0, start);
            Current = -1;
            var elapsed = 0f;
            while (elapsed < SweepTime)
            {
                yield return null;
                elapsed += GameTime.DeltaTime;
                PointAt(start + (target - start) * Curve.Evaluate(Math.Clamp(elapsed / SweepTime, 0, 1)), host, onChange);
            }
        }
    }

    /// <summary>The sweep of a reward popup: <paramref name="amount"/> shows the coins times the lit multiplier.</summary>
    public IEnumerator Co_SpinAmount(Behaviour host, Label amount, int coin) =>
        Co_Spin(host, multiplier => amount.Text = "+" + CoinHUD.GetCurrencyUnit(multiplier * coin));

    /// <summary>Turns the arrow to the angle; the block under it lights up when it is not the current one already.</summary>
    public void PointAt(float angle, Behaviour host, Action<int>? onChange)
    {
        Arrow.LocalEulerAngles = new Vector3(0, 0, angle);
        var block = BlockAt(angle);
        if (block >= 0 && block != Current) Select(block, host, onChange);
    }

    void Select(int block, Behaviour host, Action<int>? onChange)
    {
        Current = block;
        for (var i = 0; i < Blocks.Count; i++) Blocks[i].SetActive(i == block);
        for (var i = 0; i < Values.Count; i++) Values[i].Color = i == block ? Color.White : new Color(1, 1, 1, 0.6f);
        if (block < Values.Count)
            host.StartTask(SimpleDirectCoroutine.Co_BounceScale(Values[block].Transform, new Vector3(1.15f), BounceCurve, 0.1f, (Action?)null));
        onChange?.Invoke(ValueArr[block]);
    }
}

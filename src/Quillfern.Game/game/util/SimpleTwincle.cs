using System.Collections;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Util;

/// <summary>Makes an image twinkle white, once per cycle, each starting at a random moment of its first second.</summary>
public sealed class SimpleTwincle : BehaviourBase
{
    public required Image _image;
    public float _cycle = 3;

    protected override void Start() =>
        this.Invoke(CoroutineUtil.WaitForSecondsRealtime(Engine.Maths.GameRandom.Global.Range(0f, 1f)), () => StartTask(Co_Twincle()));

    /// <summary>
    /// Fades up and down for ever: a frame, then a step up, until half the cycle; a frame; then steps down until
    /// below zero, where the next round's first frame follows at once. The alpha overshoots a little at each turn.
    /// </summary>
    IEnumerator Co_Twincle()
    {
        // A zero cycle would divide by nothing; the shortest twinkle is a blink.
        var half = Math.Max(_cycle * 0.5f, 1e-3f);
        while (true)
        {
            var elapsed = 0f;
            while (elapsed < half)
            {
                yield return null;
                elapsed += GameTime.DeltaTime;
                _image.Color = new Color(1, 1, 1, elapsed / half);
            }
            yield return null;
            while (true)
            {
                elapsed -= GameTime.DeltaTime;
                _image.Color = new Color(1, 1, 1, elapsed / half);
                if (elapsed < 0) break;
                yield return null;
            }
        }
    }
}

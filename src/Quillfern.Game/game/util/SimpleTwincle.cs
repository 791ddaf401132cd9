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
        this.Invoke(CoroutineUtil.WaitForSeconds(Engine.Maths.GameRandom.Global.Range(0f, 1f)), () => StartTask(Co_Twincle()));

    /// <summary>Fades up and down for ever in a plain loop, one frame at least per round.</summary>
    IEnumerator Co_Twincle()
    {
        var half = Math.Max(_cycle * 0.5f, 1e-3f);
        while (true)
        {
            var elapsed = 0f;
            yield return null;
            while (elapsed < half)
            {
                elapsed += GameTime.DeltaTime;
                _image.Color = new Color(1, 1, 1, elapsed / half);
                yield return null;
            }
            while (elapsed >= 0)
            {
                elapsed -= GameTime.DeltaTime;
                _image.Color = new Color(1, 1, 1, elapsed / half);
                yield return null;
            }
        }
    }
}

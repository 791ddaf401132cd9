using System.Collections;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Behaviours;

/// <summary>Shows its sprites one after another on a UI image or a 2-D sprite renderer, once or looping.</summary>
public sealed class SpriteAnimator : SpriteImport
{
    TaskHandle? coSprite;

    public bool SetNativeSize { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }
    public Image? Image { get; set; }

    /// <summary>The world-space target, used when there is no UI image.</summary>
    public SpriteRenderer? Renderer { get; set; }

    /// <summary>Seconds of game time each sprite shows.</summary>
    public double Interval { get; set; } = 0.1;

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play(Loop);
    }

    public void Play(bool inLoop)
    {
        StopTask(coSprite);
        coSprite = StartTask(Co_Sprite(inLoop));
    }

    IEnumerator Co_Sprite(bool inLoop)
    {
        do
        {
            foreach (var sprite in Sprites)
            {
                if (Image is not null)
                {
                    Image.Sprite = sprite;
                    if (SetNativeSize) Image.SetNativeSize();
                }
                else if (Renderer is not null) Renderer.Sprite = sprite;
                var until = GameTime.Time + Interval;
                while (GameTime.Time < until) yield return null;
            }
        }
        while (inLoop && Sprites.Count > 0);
    }
}

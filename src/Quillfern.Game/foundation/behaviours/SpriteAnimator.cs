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

    public bool m_SetNativeSize { get; set; }
    public bool m_Loop { get; set; }
    public bool playOnAwake { get; set; }
    public Image? m_Image { get; set; }

    /// <summary>The world-space target, used when there is no UI image.</summary>
    public SpriteRenderer? m_Renderer { get; set; }

    /// <summary>Seconds of game time each sprite shows.</summary>
    public double m_Interval { get; set; } = 0.1;

    protected override void OnEnable()
    {
        if (playOnAwake) Play(m_Loop);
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
            foreach (var sprite in m_Sprites)
            {
                if (m_Image is not null)
                {
                    m_Image.Sprite = sprite;
                    if (m_SetNativeSize) m_Image.SetNativeSize();
                }
                else if (m_Renderer is not null) m_Renderer.Sprite = sprite;
                var until = GameTime.Time + m_Interval;
                while (GameTime.Time < until) yield return null;
            }
        }
        while (inLoop && m_Sprites.Count > 0);
    }
}

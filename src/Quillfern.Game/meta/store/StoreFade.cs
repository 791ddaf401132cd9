using System.Collections;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Meta.Store;

/// <summary>The store screens' straight alpha fades: in over 0.15 s when they open, out in a blink when they close.</summary>
public static class StoreFade
{
    public const float InSeconds = 0.15f;
    public const float OutSeconds = 0.01f;

    /// <summary>Each frame the alpha moves its share of the way; it ends exactly on <paramref name="to"/>.</summary>
    public static IEnumerator Co_Fade(CanvasGroup group, float from, float to, float duration)
    {
        group.Alpha = from;
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.UnscaledDeltaTime)
        {
            group.Alpha = from + (to - from) * (elapsed / duration);
            yield return null;
        }
        group.Alpha = to;
    }

    /// <summary>Whether the screen takes touches: only once fully in.</summary>
    public static void SetLive(CanvasGroup group, bool live) => group.Interactable = group.BlocksTouches = live;
}

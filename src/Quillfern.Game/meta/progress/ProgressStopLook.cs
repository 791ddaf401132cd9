using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Meta.Progress;

/// <summary>The look both kinds of stop share: the glow, the level badge and the level text's colour.</summary>
static class ProgressStopLook
{
    public static readonly Color ReadyColor = Color.TryParseHtml("#F9FFA1", out var c) ? c : Color.White;

    public static void Set(Node? glow, Node? badge, Label? level, bool glowOn, bool badgeOn, Color textColor)
    {
        glow?.SetActive(glowOn);
        badge?.SetActive(badgeOn);
        level?.Color = textColor;
    }
}

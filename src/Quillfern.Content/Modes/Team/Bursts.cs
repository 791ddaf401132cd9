/*
 * Builds three ready-made piece effects as small UI boxes that a screen can place. Each preset
 * fills a UiBurst with its sprite, colours, count and ranges, then passes it to Make, which puts
 * it on a box and returns that box's transform. The box comes back with no anchor and no parent,
 * so the caller pins it and adds it to its own tree.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Modes.Team.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Modes.Team;

/// <summary>The pieces the team's result screens throw: paper, drifting sparkles and coins.</summary>
static class Bursts
{
    static readonly Color[] PaperColours = [Color.Html("#FF5A6E"), Color.Html("#FFD23F"), Color.Html("#4FC3FF"), Color.Html("#7CE85A"), Color.Html("#B07CFF")];

    /// <summary>
    /// Leaves Looping and Area at the UiBurst defaults, where the sparkles set both and the coins
    /// set Looping.
    /// </summary>
    public static RectTransform Paper(string name) => Make(name, new UiBurst
    {
        PieceSprite = ThemeSprites.Get(TeamArt.Paper),
        Colours = PaperColours,
        Count = 36,
        Size = new Vector2(22, 14),
        SpeedRange = new Vector2(380, 820),
        LifeRange = new Vector2(1.1f, 1.9f),
        Gravity = -1100,
    });

    public static RectTransform Sparkles(string name, Vector2 area) => Make(name, new UiBurst
    {
        PieceSprite = ThemeSprites.Get(TeamArt.Sparkle),
        Colours = [new Color(1, 0.95f, 0.7f, 0.9f), new Color(0.8f, 0.95f, 1, 0.8f)],
        Count = 18,
        Size = new Vector2(26, 26),
        SpeedRange = new Vector2(10, 40),
        LifeRange = new Vector2(0.8f, 1.6f),
        Gravity = 0,
        Area = area,
        Looping = true,
    });

    public static RectTransform Coins(string name) => Make(name, new UiBurst
    {
        PieceSprite = ThemeSprites.Get(Theme.Art.Icon(Theme.Icons.Coin)),
        Colours = [Color.White],
        Count = 10,
        Size = new Vector2(34, 34),
        SpeedRange = new Vector2(200, 420),
        LifeRange = new Vector2(0.5f, 0.8f),
        Gravity = -900,
        Looping = true,
    });

    /// <summary>
    /// The burst goes on the box's own node, not on a child, because the ranking screen reads it
    /// back with GetComponent on that node.
    /// </summary>
    static RectTransform Make(string name, UiBurst burst)
    {
        var box = Box(name, 10, 10);
        box.Node.Add(burst);
        return box;
    }
}

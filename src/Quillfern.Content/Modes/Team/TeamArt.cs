namespace Quillfern.Content.Modes.Team;

/// <summary>The team screens' own sprites: gauges, bar boxes, the green card and badges, crowns, glows and pieces.</summary>
static class TeamArt
{
    public const string GaugeBlue = "Team/Gauge_Blue", GaugeRed = "Team/Gauge_Red", PlayerBox = "Team/player_box_nateion", Box = "Team/box_nation";
    public const string GoldBox = "Team/box_gold";
    public const string CardGreen = "Team/Card_Green", BadgeGreen = "Team/Badge_Green", Badge = "Team/Badge";
    public const string Gradient = "Team/Gradient", LightDisc = "Team/LightDisc", LightDiscBlue = "Team/LightDisc_Blue";
    public const string Paper = "Team/Paper", Sparkle = "Team/Sparkle";

    /// <summary>The crown of a team place, 1 to 3.</summary>
    public static string Crown(int place) => $"Team/Crown_{place}";

    public static string Flag(Game.Core.Statics.ENationCode code) => "Nation/" + code;
}

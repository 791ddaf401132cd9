namespace Quillfern.Content.Views;

/// <summary>The sprites of the game's own screens, beside the theme's: rings, medals, cards, pointers and the joystick.</summary>
static class GameArt
{
    public const string Ring = "UI/Game/Ring", RingTrack = "UI/Game/RingTrack", RankRow = "UI/Game/RankRow", Card = "UI/Game/Card";
    public const string PlayerCard = "UI/Game/PlayerCard", Pointer = "UI/Game/Pointer", EdgeArrow = "UI/Game/EdgeArrow";
    public const string SnakeHead = "UI/Game/SnakeHead", GoldSnake = "UI/Game/GoldSnake", Stick = "UI/Game/Stick", Knob = "UI/Game/Knob";
    public const string Strip = "UI/Game/Strip", Segment = "UI/Game/Segment";
    public const string MedalGold = "UI/Game/MedalGold", MedalSilver = "UI/Game/MedalSilver", MedalBronze = "UI/Game/MedalBronze";

    public static readonly string[] All =
    [
        Ring, RingTrack, RankRow, Card, PlayerCard, Pointer, EdgeArrow, SnakeHead, GoldSnake, Stick, Knob, Strip, Segment, MedalGold, MedalSilver,
        MedalBronze,
    ];

    /// <summary>Canvas orders: play screens under popups, the currency bar over them, notices and fades on top.</summary>
    public const int PlayOrder = 10, PopupOrder = 20, HudOrder = 30, NoticeOrder = 40, FadeOrder = 50;
}

namespace Quillfern.Content.Theme;

/// <summary>
/// The resource paths of the interface art by role. Stretchable pieces carry their nine-slice border in the
/// file itself (<c>data-border</c> on the root element), so the art and its slicing never drift apart.
/// </summary>
public static class Art
{
    public const string Panel = "UI/Panel/Panel";
    public const string Header = "UI/Panel/Header";
    public const string Inset = "UI/Panel/Inset";
    public const string Row = "UI/Panel/Row";
    public const string Pill = "UI/Panel/Pill";
    public const string Ribbon = "UI/Panel/Ribbon";
    public const string Shadow = "UI/Panel/Shadow";
    public const string Sheen = "UI/Panel/Sheen";
    public const string Rays = "UI/Panel/Rays";
    public const string StageOffer = "UI/Shop/StageOffer";

    public const string Ranker = "UI/Ranking/Ranker";
    public const string RankerPlayer = "UI/Ranking/RankerPlayer";
    public const string MedalGold = "UI/Ranking/MedalGold";
    public const string MedalSilver = "UI/Ranking/MedalSilver";
    public const string MedalBronze = "UI/Ranking/MedalBronze";

    public const string TabOn = "UI/Widget/TabOn";
    public const string TabOff = "UI/Widget/TabOff";
    public const string TrackOn = "UI/Widget/TrackOn";
    public const string TrackOff = "UI/Widget/TrackOff";
    public const string Knob = "UI/Widget/Knob";
    public const string GaugeFrame = "UI/Widget/GaugeFrame";
    public const string Badge = "UI/Widget/Badge";
    public const string CheckBox = "UI/Widget/Check";
    public const string Dot = "UI/Widget/Dot";
    public const string Close = "UI/Widget/Close";

    /// <summary>Colours the wide button bodies come in.</summary>
    public static readonly string[] ButtonColours = ["Green", "Orange", "Grey", "Gold", "Violet", "Blue", "Red"];

    /// <summary>Colours the round button bodies come in.</summary>
    public static readonly string[] RoundColours = ["Blue", "Green", "Red"];

    /// <summary>Colours the gauge fills come in.</summary>
    public static readonly string[] GaugeColours = ["Green", "Gold", "Blue", "Red"];

    public static string GaugeFill(string colour) => $"UI/Widget/Gauge{colour}";

    public static string Button(string colour, bool pressed = false) => $"UI/Button/{colour}{(pressed ? "Pressed" : "")}";

    public static string RoundButton(string colour, bool pressed = false) => $"UI/Button/Round{colour}{(pressed ? "Pressed" : "")}";

    public static string Card(Grade grade) => $"UI/Card/{grade}";

    public static string Icon(string name) => $"Icon/{name}";

    /// <summary>Every path above, for content checks.</summary>
    public static IEnumerable<string> All()
    {
        string[] fixedPaths = [Panel, Header, Inset, Row, Pill, Ribbon, Shadow, Sheen, Rays, Ranker, RankerPlayer, MedalGold, MedalSilver, MedalBronze, TabOn, TabOff, TrackOn, TrackOff, Knob, GaugeFrame, Badge, CheckBox, Dot, Close];
        return fixedPaths
            .Concat(ButtonColours.SelectMany(c => new[] { Button(c), Button(c, true) }))
            .Concat(RoundColours.SelectMany(c => new[] { RoundButton(c), RoundButton(c, true) }))
            .Concat(GaugeColours.Select(GaugeFill))
            .Concat(Enum.GetValues<Grade>().Select(Card))
            .Concat(Icons.All.Select(Icon));
    }
}

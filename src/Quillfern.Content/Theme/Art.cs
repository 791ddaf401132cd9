using System.Numerics;

namespace Quillfern.Content.Theme;

/// <summary>A sprite of the theme: its resource path and, for stretchable art, the nine-slice border in SVG units (left, bottom, right, top).</summary>
public readonly record struct ArtRef(string Path, Vector4 Border = default)
{
    public bool IsSliced => Border != Vector4.Zero;
}

/// <summary>Every piece of interface art by role, with the borders that let it stretch without smearing its corners.</summary>
public static class Art
{
    static readonly Vector4 ButtonBorder = new(40, 50, 40, 44);
    static readonly Vector4 CardBorder = new(44, 44, 44, 44);

    public static readonly ArtRef Panel = new("UI/Panel/Panel.svg", new(56, 56, 56, 56));
    public static readonly ArtRef Header = new("UI/Panel/Header.svg", new(50, 20, 50, 50));
    public static readonly ArtRef Inset = new("UI/Panel/Inset.svg", new(30, 30, 30, 30));
    public static readonly ArtRef Row = new("UI/Panel/Row.svg", new(34, 34, 34, 34));
    public static readonly ArtRef Pill = new("UI/Panel/Pill.svg", new(32, 31, 32, 31));
    public static readonly ArtRef Ribbon = new("UI/Panel/Ribbon.svg", new(96, 0, 96, 0));
    public static readonly ArtRef Shadow = new("UI/Panel/Shadow.svg");
    public static readonly ArtRef Sheen = new("UI/Panel/Sheen.svg");
    public static readonly ArtRef Rays = new("UI/Panel/Rays.svg");

    public static readonly ArtRef TabOn = new("UI/Widget/TabOn.svg", new(40, 20, 40, 40));
    public static readonly ArtRef TabOff = new("UI/Widget/TabOff.svg", new(40, 20, 40, 48));
    public static readonly ArtRef TrackOn = new("UI/Widget/TrackOn.svg", new(34, 33, 34, 33));
    public static readonly ArtRef TrackOff = new("UI/Widget/TrackOff.svg", new(34, 33, 34, 33));
    public static readonly ArtRef Knob = new("UI/Widget/Knob.svg");
    public static readonly ArtRef GaugeFrame = new("UI/Widget/GaugeFrame.svg", new(26, 25, 26, 25));
    public static readonly ArtRef Badge = new("UI/Widget/Badge.svg");
    public static readonly ArtRef CheckBox = new("UI/Widget/Check.svg", new(22, 22, 22, 22));
    public static readonly ArtRef Dot = new("UI/Widget/Dot.svg");
    public static readonly ArtRef Close = new("UI/Widget/Close.svg");

    public static ArtRef GaugeFill(string colour) => new($"UI/Widget/Gauge{colour}.svg", new(20, 19, 20, 19));

    /// <summary>A wide button body ("Green", "Orange", "Grey", "Gold", "Violet", "Blue", "Red").</summary>
    public static ArtRef Button(string colour, bool pressed = false) =>
        new($"UI/Button/{colour}{(pressed ? "Pressed" : "")}.svg", ButtonBorder);

    /// <summary>A round button body ("Blue", "Green", "Red").</summary>
    public static ArtRef RoundButton(string colour, bool pressed = false) =>
        new($"UI/Button/Round{colour}{(pressed ? "Pressed" : "")}.svg");

    public static ArtRef Card(Grade grade) => new($"UI/Card/{grade}.svg", CardBorder);

    public static ArtRef Icon(string name) => new($"Icon/{name}.svg");
}

using Quillfern.Engine.Rendering;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// How the loading overlay looks: a full-screen cover that fades, with an optional picture, and a lighter
/// blocker with a turning icon. An empty settings object holds the defaults below.
/// </summary>
public sealed record SimpleLoadingSettings
{
    public enum EPartsOfScreenIconDirectingStyle { Rotation = 0, HeartBeat = 1 }

    public sealed record FullOfScreen
    {
        public Color DimdColor { get; init; } = Color.Black;
        public Sprite? Thumbnail { get; init; }
        public float Duration_show { get; init; } = 0.25f;
        public float Duration_hide { get; init; } = 0.25f;
    }

    public sealed record PartsOfScreen
    {
        public Color DimdColor { get; init; } = new(0, 0, 0, 0);
        public Sprite? LoadingIcon { get; init; }
        public EPartsOfScreenIconDirectingStyle DirectingStyle { get; init; }

        /// <summary>Turns per second of the icon.</summary>
        public float DirectingSpeed { get; init; } = 1;
    }

    readonly FullOfScreen? _fullOfScreen = new();

    public FullOfScreen? FullOfScreenInfo
    {
        get => _fullOfScreen;
        init => _fullOfScreen = value;
    }

    readonly PartsOfScreen? _partsOfScreen = new();

    public PartsOfScreen? PartsOfScreenInfo
    {
        get => _partsOfScreen;
        init => _partsOfScreen = value;
    }
}

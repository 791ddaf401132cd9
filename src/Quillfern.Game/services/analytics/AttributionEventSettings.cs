using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Services.Analytics;

public enum EFirstOpenStyle { Unknown = 0, App = 1, Shop = 2, Shop_RewardedVideo = 3 }

public enum ESpecificValueStyle { Unknown = 0, Level = 10, AdImpression_All = 20, AdImpression_Interstitial = 21, AdImpression_RewardedVideo = 22, AdImpression_Banner = 23 }

public enum ESpecificActionStyle { Unknown = 0, Start = 1, End = 2, Allways = 3 }

public sealed record FirstOpenEventInfo(EFirstOpenStyle FirstOpenStyleEnum, string EventToken);

public sealed record SpecificValueEventInfo(ESpecificValueStyle ValueStyleEnum, ESpecificActionStyle ActionStyleEnum, int Value, string EventToken);

/// <summary>
/// The attribution service's event tokens ("Quillfern/AttributionEventSettings"), looked up by first-open style
/// or by (value style, action style, value). A later entry replaces an earlier one; "Unknown" styles are skipped.
/// </summary>
public sealed class AttributionEventSettings
{
    public const string ResourcePath = "Quillfern/AttributionEventSettings";

    static readonly PerRun<Holder> Loaded = Statics.PerRun(() => new Holder());

    sealed class Holder
    {
        public AttributionEventSettings? Settings = Shipped();
    }

    readonly Dictionary<EFirstOpenStyle, string> firstOpen = [];
    readonly Dictionary<string, string> specific = new(StringComparer.Ordinal);

    public AttributionEventSettings(IEnumerable<FirstOpenEventInfo> firstOpenEvents, IEnumerable<SpecificValueEventInfo> specificEvents)
    {
        foreach (var e in firstOpenEvents)
            if (e.FirstOpenStyleEnum != EFirstOpenStyle.Unknown) firstOpen[e.FirstOpenStyleEnum] = e.EventToken;
        foreach (var e in specificEvents)
            if (e.ValueStyleEnum != ESpecificValueStyle.Unknown && e.ActionStyleEnum != ESpecificActionStyle.Unknown)
                specific[Key(e.ValueStyleEnum, e.ActionStyleEnum, e.Value)] = e.EventToken;
    }

    /// <summary>The settings of the run; null when they could not be loaded, so no token is ever found.</summary>
    public static AttributionEventSettings? Instance { get => Loaded.Value.Settings; set => Loaded.Value.Settings = value; }

    public bool TryGetFirstOpenEventToken(EFirstOpenStyle style, out string token) =>
        Found(firstOpen.TryGetValue(style, out var t), t, out token);

    public bool TryGetSpecificEventToken(ESpecificValueStyle valueStyle, ESpecificActionStyle actionStyle, int value, out string token) =>
        Found(specific.TryGetValue(Key(valueStyle, actionStyle, value), out var t), t, out token);

    /// <summary>A token for the triple, or null when there is none or it is empty.</summary>
    public static string? Token(ESpecificValueStyle valueStyle, ESpecificActionStyle actionStyle, int value) =>
        Instance is { } s && s.TryGetSpecificEventToken(valueStyle, actionStyle, value, out var t) && t.Length > 0 ? t : null;

    static bool Found(bool found, string? value, out string token)
    {
        token = found ? value ?? "" : "";
        return found;
    }

    static string Key(ESpecificValueStyle v, ESpecificActionStyle a, int value) => $"{(int)v}_{(int)a}_{value}";

    /// <summary>The tokens this game ships with: first open, early stage starts and clears, impression milestones.</summary>
    static AttributionEventSettings Shipped() => new(
        [new(EFirstOpenStyle.App, "qf1open")],
        [
            new(ESpecificValueStyle.Level, ESpecificActionStyle.Start, 1, "qfls01"),
            new(ESpecificValueStyle.Level, ESpecificActionStyle.End, 1, "qfle01"),
            new(ESpecificValueStyle.Level, ESpecificActionStyle.End, 5, "qfle05"),
            new(ESpecificValueStyle.Level, ESpecificActionStyle.End, 10, "qfle10"),
            new(ESpecificValueStyle.AdImpression_All, ESpecificActionStyle.Allways, 10, "qfai10"),
            new(ESpecificValueStyle.AdImpression_Interstitial, ESpecificActionStyle.Allways, 5, "qfii05"),
            new(ESpecificValueStyle.AdImpression_RewardedVideo, ESpecificActionStyle.Allways, 5, "qfri05"),
        ]);
}

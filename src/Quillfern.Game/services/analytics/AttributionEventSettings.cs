using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;

namespace Quillfern.Game.Services.Analytics;

public enum EFirstOpenStyle { Unknown = 0, App = 1, Shop = 2, Shop_RewardedVideo = 3 }

public enum ESpecificValueStyle { Unknown = 0, Level = 10, AdImpression_All = 20, AdImpression_Interstitial = 21, AdImpression_RewardedVideo = 22, AdImpression_Banner = 23 }

public enum ESpecificActionStyle { Unknown = 0, Start = 1, End = 2, Allways = 3 }

public sealed record FirstOpenEventInfo(EFirstOpenStyle FirstOpenStyleEnum, string EventToken);

public sealed record SpecificValueEventInfo(ESpecificValueStyle ValueStyleEnum, ESpecificActionStyle ActionStyleEnum, int Value, string EventToken);

/// <summary>
/// The attribution service's event tokens, a settings asset among the resources
/// ("Quillfern/AttributionEventSettings"), looked up by first-open style or by (value style, action style, value).
/// A later entry replaces an earlier one; "Unknown" styles are skipped.
/// </summary>
public sealed class AttributionEventSettings
{
    public const string ResourcePath = "Quillfern/AttributionEventSettings";

    static readonly PerRun<Holder> Loaded = Statics.PerRun(() => new Holder());

    sealed class Holder
    {
        public bool Loaded;
        public AttributionEventSettings? Settings;
    }

    readonly Dictionary<EFirstOpenStyle, string> firstOpen = [];
    readonly Dictionary<string, string> specific = new(StringComparer.Ordinal);

    public AttributionEventSettings(IReadOnlyList<FirstOpenEventInfo> firstOpenEvents, IReadOnlyList<SpecificValueEventInfo> specificEvents)
    {
        _firstOpenEventInfos = firstOpenEvents;
        _specificValueEventInfos = specificEvents;
        foreach (var e in firstOpenEvents)
            if (e.FirstOpenStyleEnum != EFirstOpenStyle.Unknown) firstOpen[e.FirstOpenStyleEnum] = e.EventToken;
        foreach (var e in specificEvents)
            if (e.ValueStyleEnum != ESpecificValueStyle.Unknown && e.ActionStyleEnum != ESpecificActionStyle.Unknown)
                specific[Key(e.ValueStyleEnum, e.ActionStyleEnum, e.Value)] = e.EventToken;
    }

    public IReadOnlyList<FirstOpenEventInfo> _firstOpenEventInfos { get; }

    public IReadOnlyList<SpecificValueEventInfo> _specificValueEventInfos { get; }

    /// <summary>The asset, loaded once a run on first use; null when the resources lack it, so no token is found.</summary>
    public static AttributionEventSettings? Instance
    {
        get
        {
            var h = Loaded.Value;
            if (!h.Loaded) (h.Loaded, h.Settings) = (true, Assets.Load<AttributionEventSettings>(ResourcePath));
            return h.Settings;
        }
    }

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
}

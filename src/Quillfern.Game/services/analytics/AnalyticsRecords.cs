/*
 * Defines the values that travel between the game, the analytics hub and its handlers: ad errors,
 * paid revenue, typed custom-event parameters and funnel names. A parameter is a name plus a value
 * whose type is fixed by its sealed subclass, and a group collects parameters of one such type
 * through chained Add calls.
 */
namespace Quillfern.Game.Services.Analytics;

/// <summary>
/// The source decides how ErrorCode is read: GameStatsHelper translates codes for MediationSdk
/// alone, and AppAnalyticsHelper sends the member's name as text, so a rename changes the reported
/// value.
/// </summary>
public enum EErrorFromType { Unknown = 0, MediationSdk = 1, AppOpenSdk = 2, OtherMediation = 3 }

/// <summary>An ad error as the analytics services receive it.</summary>
public readonly record struct ErrorInfo(EErrorFromType ErrorFromType, int ErrorCode, string? ErrorStr);

/// <summary>The revenue of one paid impression, in US dollars.</summary>
public readonly record struct RevenuePaidInfo(string NetworkName, string AdUnitId, string Placement, string NetworkPlacement, double Revenue);

/// <summary>What every custom-event parameter has: a name.</summary>
public abstract class CustomEventParam
{
    public string Name { get; set; } = "";
}

/// <summary>A named parameter of a custom event.</summary>
public class CustomEventParam<T> : CustomEventParam
{
    /// <summary>
    /// Needed by CustomEventParamGroup, whose new() constraint creates the parameter first and sets
    /// Name and Value afterwards.
    /// </summary>
    public CustomEventParam() { }

    public CustomEventParam(string name, T value)
    {
        Name = name;
        Value = value;
    }

    public T? Value { get; set; }
}

public sealed class CustomEventStringParam : CustomEventParam<string>
{
    public CustomEventStringParam() { }
    /// <summary>
    /// A null text is let through and stored; AnalyticsSender writes such a value as an empty text
    /// when it appends user properties.
    /// </summary>
    public CustomEventStringParam(string name, string? value) : base(name, value!) { }
}

public sealed class CustomEventLongParam : CustomEventParam<long>
{
    public CustomEventLongParam() { }
    public CustomEventLongParam(string name, long value) : base(name, value) { }
}

public sealed class CustomEventDoubleParam : CustomEventParam<double>
{
    public CustomEventDoubleParam() { }
    public CustomEventDoubleParam(string name, double value) : base(name, value) { }
}

/// <summary>Builds one list of parameters; <see cref="ToList"/> hands out that same list.</summary>
public class CustomEventParamGroup<TParam, TValue> where TParam : CustomEventParam<TValue>, new()
{
    readonly List<TParam> list = [];

    /// <summary>
    /// Returns the group itself so that calls can be chained. Names are not checked for duplicates:
    /// adding "a" twice gives two entries, in call order.
    /// </summary>
    public CustomEventParamGroup<TParam, TValue> Add(string name, TValue value)
    {
        list.Add(new TParam { Name = name, Value = value });
        return this;
    }

    public List<TParam> ToList() => list;
}

public sealed class CustomEventStringParamGroup : CustomEventParamGroup<CustomEventStringParam, string>;

public sealed class CustomEventLongParamGroup : CustomEventParamGroup<CustomEventLongParam, long>;

public sealed class CustomEventDoubleParamGroup : CustomEventParamGroup<CustomEventDoubleParam, double>;

public enum EFunnelCategory { Tutorial = 0, Normal = 1 }

public enum EFunnelAction { Start = 0, End = 1, Open = 2 }

public enum EFunnelEventKey { FirstOpen = 0, World = 1, Level = 2 }

namespace Quillfern.Engine.Timing;

/// <summary>
/// The wall clock as the game may read it: the host gives the time source, so tests and scenarios can set the
/// date and let days pass. Game code reads dates only through here.
/// </summary>
public static class GameClock
{
    static TimeProvider provider = TimeProvider.System;
    static long startTicks;

    public static TimeProvider Provider
    {
        get => provider;
        set
        {
            provider = value;
            startTicks = value.GetTimestamp();
        }
    }

    public static DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => provider.GetLocalNow().DateTime;

    public static TimeZoneInfo LocalTimeZone => provider.LocalTimeZone;

    /// <summary>Seconds on the time source since it was given to the clock.</summary>
    public static double SecondsSinceStart => provider.GetElapsedTime(startTicks).TotalSeconds;
}

/// <summary>
/// A time source that moves only when told to: headless runs advance it one step at a time. Setting it back moves
/// the wall clock alone; its timestamps never run backwards, as a machine's monotonic clock never does.
/// </summary>
public sealed class SteppedTimeProvider(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    long ticks;
    long wallBack;

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start + TimeSpan.FromTicks(Interlocked.Read(ref ticks) + Interlocked.Read(ref wallBack));

    public void Advance(TimeSpan by) => Interlocked.Add(ref by.Ticks >= 0 ? ref ticks : ref wallBack, by.Ticks);
}

namespace Quillfern.Platform.Ads;

/// <summary>How a stand-in answers a load.</summary>
public enum LoadOutcome { Fill, NoFill, Error, Silent }

/// <summary>How a stand-in full-screen ad ends once shown.</summary>
public enum ShowOutcome
{
    /// <summary>Watched to the end of its countdown, then closed (the reward, for a rewarded video).</summary>
    WatchToEnd,

    /// <summary>Closed before the countdown ran out: no reward.</summary>
    CloseEarly,

    /// <summary>The SDK fails to display it.</summary>
    DisplayFail,

    /// <summary>Never displayed and never answered; the game is not suspended.</summary>
    Silent,

    /// <summary>Watched and closed, with the reward reported just after the close.</summary>
    RewardAfterHidden,

    /// <summary>Stays on screen until the player presses Close.</summary>
    WaitForPlayer,

    /// <summary>Comes up only after <see cref="OutcomeScript.LateDisplaySeconds"/>, then is watched to the end.</summary>
    DisplayLate,
}

/// <summary>
/// Scripted outcomes of one format: each load or show takes the next queued outcome, or the default when the
/// queue is empty. Scenarios and tests fill the queues; a tester can set the defaults.
/// </summary>
public sealed class OutcomeScript
{
    public Queue<LoadOutcome> Loads { get; } = new();
    public Queue<ShowOutcome> Shows { get; } = new();
    public LoadOutcome DefaultLoad { get; set; } = LoadOutcome.Fill;
    public ShowOutcome DefaultShow { get; set; } = ShowOutcome.WatchToEnd;

    /// <summary>Real seconds a late display takes to come up: longer than any player would call prompt.</summary>
    public double LateDisplaySeconds { get; set; } = 8;

    /// <summary>Real seconds from a show call to the display the outcome leads to.</summary>
    public double DisplayDelay(ShowOutcome outcome) => outcome == ShowOutcome.DisplayLate ? LateDisplaySeconds : Core.LocalScheduler.DefaultDelay;

    /// <summary>Revenue of each paid impression in US dollars; 0 unless scripted.</summary>
    public double Revenue { get; set; }

    public LoadOutcome NextLoad() => Loads.TryDequeue(out var o) ? o : DefaultLoad;

    public ShowOutcome NextShow() => Shows.TryDequeue(out var o) ? o : DefaultShow;
}

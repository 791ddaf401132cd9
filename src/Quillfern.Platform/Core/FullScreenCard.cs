using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;

namespace Quillfern.Platform.Core;

/// <summary>
/// The placeholder card of a full-screen stand-in ad. While it shows, the whole game is suspended and paused as a
/// phone would pause it; the card itself runs on real time. It says plainly that no real ad is shown.
/// </summary>
public sealed class FullScreenCard
{
    public const string PlaceholderText = Game.Services.Ads.AdPlaceholderViews.PLACEHOLDER_TEXT;

    sealed class Slot
    {
        public FullScreenCard? Card;
    }

    static readonly PerRun<Slot> Shown = Statics.PerRun(() => new Slot());

    readonly Action onClosed;
    double shownAt;

    FullScreenCard(string title, double countdown, Action onClosed)
    {
        Title = title;
        Countdown = countdown;
        this.onClosed = onClosed;
    }

    /// <summary>The card on screen, if any: the overlay draws it and the player's Close reaches it.</summary>
    public static FullScreenCard? Current => Shown.Value.Card;

    public string Title { get; }

    /// <summary>Real seconds the card counts down before it is "watched"; Close is always available.</summary>
    public double Countdown { get; }

    public double SecondsLeft => Math.Max(0, Countdown - (GameTime.RealTime - shownAt));

    public bool IsWatched => SecondsLeft <= 0;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Shows a card: displayed → pause(true); the game stands still until <see cref="Close"/>. A form that is not
    /// an ad (the consent form) suspends the game without pausing the app.
    /// </summary>
    public static FullScreenCard Open(string title, double countdown, Action onClosed, bool pausesApp = true, string text = PlaceholderText,
        bool rewarded = false, string closeCaption = Game.Core.Statics.LocaleKey.CLOSE)
    {
        Shown.Value.Card?.Close();
        var card = new FullScreenCard(title, countdown, onClosed)
        {
            shownAt = GameTime.RealTime,
            IsOpen = true,
            PausesApp = pausesApp,
            Text = text,
            IsRewarded = rewarded,
            CloseCaption = closeCaption,
        };
        Shown.Value.Card = card;
        if (GameHost.Current is { } host)
        {
            host.Suspended = true;
            if (pausesApp) host.SetPaused(true);
        }
        return card;
    }

    public bool PausesApp { get; private init; }

    /// <summary>What the card says under its title.</summary>
    public string Text { get; private init; } = PlaceholderText;

    /// <summary>A video's card tells the player whether closing now still pays.</summary>
    public bool IsRewarded { get; private init; }

    public string CloseCaption { get; private init; } = Game.Core.Statics.LocaleKey.CLOSE;

    /// <summary>close → pause(false) → the SDK's hidden event, which <c>onClosed</c> schedules.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        if (Shown.Value.Card == this) Shown.Value.Card = null;
        if (GameHost.Current is { } host)
        {
            host.Suspended = false;
            if (PausesApp) host.SetPaused(false);
        }
        onClosed();
    }
}

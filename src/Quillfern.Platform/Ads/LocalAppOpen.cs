/*
 * Simulates an app-open ad. Load takes a scripted outcome and, unless it is silent, calls back
 * later through the scheduler with an ad or an error. Showing that ad takes a second outcome,
 * opens a placeholder card and reports opening, impression, payment and closing to the ad's
 * listener.
 */
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Core;

namespace Quillfern.Platform.Ads;

/// <summary>The stand-in app-open SDK: each load gives one single-use ad, an error or silence.</summary>
public sealed class LocalAppOpen(LocalScheduler scheduler, SdkJournal journal) : IAppOpenSdk
{
    public const string Service = "app_open";

    /// <summary>
    /// Kept as fields because the nested Ad reaches them through its sdk reference, which primary
    /// constructor parameters do not allow.
    /// </summary>
    readonly LocalScheduler scheduler = scheduler;
    readonly SdkJournal journal = journal;

    public OutcomeScript Script { get; } = new();

    /// <summary>The paid value of each impression in millionths of a dollar, 0 unless scripted; null scripts a paid event without a value.</summary>
    public long? PaidMicros { get; set; } = 0;

    public double CardSeconds { get; set; } = 1;

    public void Load(string adUnitId, Action<IAppOpenAd?, string?> done)
    {
        journal.Add(Service, "Load", adUnitId);
        var outcome = Script.NextLoad();
        if (outcome == LoadOutcome.Silent) return;
        scheduler.Soon(() =>
        {
            if (outcome == LoadOutcome.Fill) done(new Ad(this), null);
            else done(null, "No fill");
        });
    }

    sealed class Ad(LocalAppOpen sdk) : IAppOpenAd
    {
        bool shown;

        public IAppOpenAdListener? Listener { get; set; }

        public void Show()
        {
            sdk.journal.Add(Service, "Show");
            if (shown) return;
            // Set before the outcome is taken, so a silent or failed show also spends the ad, and
            // a repeated Show uses up no scripted outcome.
            shown = true;
            var outcome = sdk.Script.NextShow();
            if (outcome == ShowOutcome.Silent) return;
            sdk.scheduler.After(sdk.Script.DisplayDelay(outcome), () =>
            {
                if (outcome == ShowOutcome.DisplayFail)
                {
                    sdk.journal.Add(Service, "FailedToShow");
                    Listener?.OnFailedToShow("local display failure");
                    return;
                }
                sdk.journal.Add(Service, "Opened");
                Listener?.OnOpened();
                var card = FullScreenCard.Open(LocaleKey.AD_APP_OPEN, sdk.CardSeconds, () => sdk.scheduler.After(0.05, () =>
                {
                    sdk.journal.Add(Service, "Closed");
                    Listener?.OnClosed();
                }));
                Listener?.OnImpression();
                Listener?.OnPaid(sdk.PaidMicros, sdk.PaidMicros is null ? null : "USD");
                // WaitForPlayer sets no timer. CloseEarly closes after a third of the countdown:
                // with CardSeconds at 1, about 0.33 s.
                if (outcome != ShowOutcome.WaitForPlayer) sdk.scheduler.After(outcome == ShowOutcome.CloseEarly ? sdk.CardSeconds / 3 : sdk.CardSeconds, card.Close);
            });
        }
    }
}

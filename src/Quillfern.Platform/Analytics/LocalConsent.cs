using Quillfern.Engine.Storage;
using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Core;

namespace Quillfern.Platform.Analytics;

/// <summary>How the stand-in consent form ends.</summary>
public enum FormOutcome { Obtained, StillRequired, Error, WaitForPlayer }

/// <summary>
/// The stand-in consent SDK. Its status is stored on the device; a release-style request finds consent not
/// required, while a development request (as if in the EEA, after a reset) requires the form at every start.
/// </summary>
public sealed class LocalConsent(LocalScheduler scheduler, SdkJournal journal) : IConsentSdk
{
    public const string Service = "consent";

    readonly LocalScheduler scheduler = scheduler;
    readonly SdkJournal journal = journal;
    public const string KeyStatus = "local_consent_status";
    public const string ConfigurationMessage = "Failed to read publisher's account configuration";

    /// <summary>An error text for the next update; null lets it succeed.</summary>
    public string? UpdateError { get; set; }

    public bool FormLoadFails { get; set; }

    public FormOutcome FormOutcome { get; set; } = FormOutcome.Obtained;

    /// <summary>The form on screen, waiting for the player's answer.</summary>
    public Action<ConsentStatus>? OpenForm { get; private set; }

    public ConsentStatus Status => (ConsentStatus)Settings.GetInt(KeyStatus, (int)ConsentStatus.Unknown);

    public void Reset()
    {
        journal.Add(Service, "Reset");
        Settings.DeleteKey(KeyStatus);
    }

    public void Update(ConsentRequest request, Action<string?> done)
    {
        journal.Add(Service, "Update", request.DebugGeographyEea);
        var error = UpdateError;
        scheduler.Soon(() =>
        {
            if (error is null && Status == ConsentStatus.Unknown)
                Settings.SetInt(KeyStatus, (int)(request.DebugGeographyEea ? ConsentStatus.Required : ConsentStatus.NotRequired));
            journal.Add(Service, error is null ? "Updated" : "UpdateFailed");
            done(error);
        });
    }

    public void LoadForm(Action<IConsentForm?, string?> done)
    {
        journal.Add(Service, "LoadForm");
        var fails = FormLoadFails;
        scheduler.Soon(() =>
        {
            if (fails) done(null, "local form failed to load");
            else done(new Form(this), null);
        });
    }

    /// <summary>The player's answer on the form: obtained, or still required when they leave it.</summary>
    public void Answer(ConsentStatus status) => OpenForm?.Invoke(status);

    sealed class Form(LocalConsent sdk) : IConsentForm
    {
        public void Show(Action<string?> onDismissed)
        {
            sdk.journal.Add(Service, "ShowForm");
            sdk.OpenForm = status =>
            {
                sdk.OpenForm = null;
                Settings.SetInt(KeyStatus, (int)status);
                sdk.journal.Add(Service, "FormDismissed", status.ToString());
                onDismissed(null);
            };
            switch (sdk.FormOutcome)
            {
                case FormOutcome.Obtained:
                    sdk.scheduler.Soon(() => sdk.Answer(ConsentStatus.Obtained));
                    break;
                case FormOutcome.StillRequired:
                    sdk.scheduler.Soon(() => sdk.Answer(ConsentStatus.Required));
                    break;
                case FormOutcome.Error:
                    sdk.OpenForm = null;
                    sdk.scheduler.Soon(() => onDismissed("local form failed to show"));
                    break;
                case FormOutcome.WaitForPlayer:
                    // Drawn before tables and texts exist, so it carries its own plain words.
                    FullScreenCard.Open("CONSENT", 0, () => sdk.Answer(ConsentStatus.Obtained), pausesApp: false,
                        text: "Consent placeholder — a real form would ask here about ads and data.", closeCaption: "AGREE");
                    break;
            }
        }
    }
}

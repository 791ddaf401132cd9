/*
 * Runs the ad-consent step of start-up against the consent SDK. RunConsentProc starts Init, whose
 * result goes to OnInitResult; that either ends the flow or opens the consent form, and
 * OnFormResult then ends it. Both endings save the first-run marker and call the done callback,
 * whether consent was given or a step failed. The shared state holds whether the SDK's update has
 * succeeded in this run and whether this is the first run. The funnel events sent along the way
 * depend on the latter.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Consent;

/// <summary>
/// Asks the consent SDK for the user's status before any ad is requested, shows its form when ads may not yet be
/// requested, and reports each step as a funnel event on the installation's first run. Start-up waits for the
/// done callback without a time limit, so every path ends in it.
/// </summary>
public static class ConsentHelper
{
    public const string SAVE_FILE_NAME = "qa_umph";
    const string PublisherConfigMessage = "Failed to read publisher's account configuration";

    /// <summary>
    /// The member names are sent as the event names through ToString, so renaming a member changes
    /// what analytics receives.
    /// </summary>
    public enum EFunnelType
    {
        consent_0100_call_init, consent_0110_call_update, consent_0111_callback_update, consent_0112_update_haserror, consent_0113_done_update,
        consent_0200_callback_init, consent_0210_failed_init, consent_0220_canrequestads,
        consent_0221_notrequired, consent_0221_obtained, consent_0221_required, consent_0221_unknown,
        consent_0300_call_showpopup, consent_0310_callback_shopopup, consent_0320_haserror, consent_0330_isok,
        consent_0331_notrequired, consent_0331_obtained, consent_0331_required, consent_0331_unknown,
    }

    sealed class State
    {
        public bool IsInited;
        /// <summary>
        /// Null until IsFirst is first read; after that it holds the answer for the rest of the
        /// run.
        /// </summary>
        public bool? IsFirst;
    }

    static readonly PerRun<State> S = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Log = new("ConsentHelper", "#9932cc");

    public static bool IsInited => S.Value.IsInited;

    static IConsentSdk? Sdk => Sdks.Consent;

    /// <summary>
    /// Without an SDK the status is Unknown, so CanRequestAds stays false.
    /// </summary>
    static ConsentStatus Status => Sdk?.Status ?? ConsentStatus.Unknown;

    /// <summary>
    /// True only after a successful Init and with a status of NotRequired or Obtained; Required and
    /// Unknown both give false. A call before Init has succeeded logs an error and gives false.
    /// </summary>
    public static bool CanRequestAds
    {
        get
        {
            if (!S.Value.IsInited)
            {
                Engine.Logging.Log.Error("[Quillfern.ConsentHelper.CanRequestAds] You must first initialize the ConsentHelper class and then use the features.");
                return false;
            }
            return Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
        }
    }

    public static bool IsNotRequiredStatus => Status == ConsentStatus.NotRequired;

    /// <summary>
    /// An empty or missing marker file means first run. The answer is read once and kept, so
    /// MarkedAsNotFirst shows its effect in the next run, and a value read early in the flow holds
    /// for all its later events.
    /// </summary>
    public static bool IsFirst => S.Value.IsFirst ??= string.IsNullOrEmpty(FileSaveUtil.Load(SAVE_FILE_NAME, true, true));

    /// <summary>
    /// Returns before the flow has ended if the SDK answers later; code that depends on consent
    /// belongs in the done callback, not after this call.
    /// </summary>
    public static void RunConsentProc(Action done)
    {
        Log.GetFuncPrinter(nameof(RunConsentProc)).Begin();
        Log.GetFuncPrinter(nameof(RunConsentProc)).Call(nameof(Init));
        SendFunnelEvent(EFunnelType.consent_0100_call_init);
        Init(ok => OnInitResult(ok, done));
        Log.GetFuncPrinter(nameof(RunConsentProc)).End();
    }

    /// <summary>
    /// Asks the SDK to update its consent information and reports success through the callback. The
    /// callback runs at once when the update has already succeeded or there is no SDK, otherwise
    /// when the SDK answers. A failed update leaves IsInited false, so a later call asks again.
    /// </summary>
    public static void Init(Action<bool> callback)
    {
        Log.GetFuncPrinter(nameof(Init)).Begin();
        if (S.Value.IsInited)
        {
            Log.GetFuncPrinter(nameof(Init)).Stop("Already inited");
            callback(true);
            return;
        }
        if (Sdk is not { } sdk)
        {
            // No consent SDK in this run: the update cannot succeed, and the app goes on.
            Log.GetFuncPrinter(nameof(Init)).Stop("No consent SDK");
            callback(false);
            return;
        }
        ConsentRequest request;
        if (BuildSetting.IS_DEV)
        {
            // Development builds reset the SDK before each request and name the test device;
            // release builds pass no device id.
            sdk.Reset();
            Log.GetFuncPrinter(nameof(Init)).Proc("FOR DEV");
            request = new ConsentRequest(true, ServiceSettings.ConsentTestDeviceId, false);
        }
        else
        {
            Log.GetFuncPrinter(nameof(Init)).Proc("FOR RELEASE");
            request = new ConsentRequest(false, null, false);
        }
        Log.GetFuncPrinter(nameof(Init)).Call("ConsentSdk.Update");
        SendFunnelEvent(EFunnelType.consent_0110_call_update);
        sdk.Update(request, error =>
        {
            Log.GetFuncPrinter(nameof(Init)).Callback("ConsentSdk.Update");
            SendFunnelEvent(EFunnelType.consent_0111_callback_update);
            if (error is not null)
            {
                // An error with the publisher configuration text is left out of the error log, but
                // it still counts as a failed update: the funnel event goes out and the callback
                // gets false.
                if (!error.Contains(PublisherConfigMessage, StringComparison.Ordinal))
                    Engine.Logging.Log.Error("[Quillfern.ConsentHelper.UpdateConsentStatus] Failed to get the consent info: " + error);
                SendFunnelEvent(EFunnelType.consent_0112_update_haserror);
                callback(false);
                return;
            }
            SendFunnelEvent(EFunnelType.consent_0113_done_update);
            // Set before the callback, because OnInitResult reads CanRequestAds there, which would
            // log an error and return false while the flag is unset.
            S.Value.IsInited = true;
            callback(true);
        });
        Log.GetFuncPrinter(nameof(Init)).End();
    }

    /// <summary>
    /// Picks one of three ways on. A failed update ends the flow without a form. A status that
    /// allows ads, for example Obtained, sends 0220 and then consent_0221_obtained and ends too. A
    /// successful update with Required or Unknown goes on to the form, and the early return leaves
    /// the ending to OnFormResult, so done is not called twice.
    /// </summary>
    static void OnInitResult(bool ok, Action done)
    {
        Log.GetFuncPrinter(nameof(RunConsentProc)).Callback(nameof(Init), $"Result: {ok},  consentStatus: {Status}");
        SendFunnelEvent(EFunnelType.consent_0200_callback_init);
        if (!ok) SendFunnelEvent(EFunnelType.consent_0210_failed_init);
        else if (!CanRequestAds)
        {
            Log.GetFuncPrinter(nameof(RunConsentProc)).Call(nameof(LoadAndShowConsentFormIfRequired));
            SendFunnelEvent(EFunnelType.consent_0300_call_showpopup);
            LoadAndShowConsentFormIfRequired(error => OnFormResult(error, done));
            return;
        }
        else
        {
            SendFunnelEvent(EFunnelType.consent_0220_canrequestads);
            SendFunnelEvent(ByStatus(EFunnelType.consent_0221_unknown, EFunnelType.consent_0221_notrequired, EFunnelType.consent_0221_required, EFunnelType.consent_0221_obtained));
        }
        MarkedAsNotFirst();
        done();
    }

    /// <summary>
    /// Loads the form and shows it, passing null to the callback when there was no error. Null also
    /// comes back at once when ads may already be requested or there is no SDK.
    /// </summary>
    public static void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed)
    {
        const string fn = nameof(LoadAndShowConsentFormIfRequired);
        Log.GetFuncPrinter(fn).Begin();
        if (CanRequestAds || Sdk is not { } sdk)
        {
            Log.GetFuncPrinter(fn).Stop("true == canRequestAds");
            onDismissed(null);
            return;
        }
        Log.GetFuncPrinter(fn).Call("ConsentSdk.LoadForm");
        sdk.LoadForm((form, error) =>
        {
            Log.GetFuncPrinter(fn).Callback("ConsentSdk.LoadForm");
            if (form is null)
            {
                Engine.Logging.Log.Info("[Quillfern.ConsentHelper.LoadAndShowConsentFormIfRequired] Failed to load the form: " + error);
                // The fallback text keeps the result non-null when the SDK gives no reason, since
                // the caller takes null as success.
                onDismissed(error ?? "no form");
                return;
            }
            // The form gets the callback directly, so whatever error it reports on closing reaches
            // the caller unchanged.
            form.Show(onDismissed);
        });
    }

    /// <summary>
    /// Ends the flow after the form. An error is logged and reported, but start-up still goes on
    /// through done; the status then decides whether ads may be requested.
    /// </summary>
    static void OnFormResult(string? error, Action done)
    {
        const string fn = nameof(RunConsentProc);
        Log.GetFuncPrinter(fn).Callback(nameof(LoadAndShowConsentFormIfRequired));
        SendFunnelEvent(EFunnelType.consent_0310_callback_shopopup);
        if (error is not null)
        {
            SendFunnelEvent(EFunnelType.consent_0320_haserror);
            Log.Error(fn, "Failed to load or show consent form");
        }
        else
        {
            SendFunnelEvent(EFunnelType.consent_0330_isok);
            SendFunnelEvent(ByStatus(EFunnelType.consent_0331_unknown, EFunnelType.consent_0331_notrequired, EFunnelType.consent_0331_required, EFunnelType.consent_0331_obtained));
            Log.Log(fn, $"consentStatus: {Status}");
        }
        MarkedAsNotFirst();
        Log.Log(fn, "LoadAndShowConsentFormIfRequired. Done");
        done();
    }

    /// <summary>
    /// Serves both the 0221 and the 0331 events, so the caller passes its own four members in this
    /// order. A status outside the three named ones gives the unknown member.
    /// </summary>
    static EFunnelType ByStatus(EFunnelType unknown, EFunnelType notRequired, EFunnelType required, EFunnelType obtained) => Status switch
    {
        ConsentStatus.NotRequired => notRequired,
        ConsentStatus.Required => required,
        ConsentStatus.Obtained => obtained,
        _ => unknown,
    };

    /// <summary>Funnel steps go out only on the installation's first run, until the flow has ended once.</summary>
    public static void SendFunnelEvent(EFunnelType type)
    {
        if (IsFirst) AnalyticsSender.FunnelEvent.SendFunnelEvent(EFunnelCategory.Normal, EFunnelAction.Start, type.ToString());
    }

    /// <summary>
    /// The text itself does not matter, only that it is not empty, because IsFirst tests for
    /// nothing else.
    /// </summary>
    public static void MarkedAsNotFirst() => FileSaveUtil.Save(SAVE_FILE_NAME, "notfirst", true, true);
}

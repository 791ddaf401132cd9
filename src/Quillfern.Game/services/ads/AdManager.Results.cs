using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Services.Ads;

/// <summary>
/// Results on their way back to callers: the adapter's callbacks only set flags, the per-frame step hands each
/// result on after the update-notice gate, and every caller is taken off its slot as it is answered.
/// </summary>
public static partial class AdManager
{
    /// <summary>The per-frame step: each flag is cleared before its caller is called, so a new result waits a frame.</summary>
    static void Deliver()
    {
        var s = S.Value;
        if (s.IsCallbackDoneRV)
        {
            var code = s.CallbackResultRV;
            s.IsCallbackDoneRV = false;
            s.CallbackResultRV = Code.NONE;
            InvokeCallback_ShowRewardedVideo(code);
        }
        if (s.IsCallbackDoneIS)
        {
            var shown = s.CallbackResultIS;
            s.IsCallbackDoneIS = false;
            s.CallbackResultIS = false;
            InvokeCallback_ShowInterstitial(shown);
        }
    }

    static void OnRewardedResult(Code code)
    {
        S.Value.CallbackResultRV = code;
        S.Value.IsCallbackDoneRV = true;
    }

    static void OnInterstitialResult(bool shown)
    {
        S.Value.CallbackResultIS = shown;
        S.Value.IsCallbackDoneIS = true;
    }

    static void InvokeCallback_ShowRewardedVideo(Code c)
    {
        const string tag = "[Quillfern.Admanager.InvokeCallback_ShowRewardedVideo] ";
        Engine.Logging.Log.Info($"{tag}BEGIN | code: {c}");
        switch (VersionGate.Check(Remote.Text("ADS_NR"), Remote.Text("USPATH_A"), BuildSetting.APP_VERSION))
        {
            case VersionGate.Verdict.Off:
                Engine.Logging.Log.Info($"{tag}STOP | code: {c},  reason 1");
                break;
            case VersionGate.Verdict.PartsDiffer:
                Engine.Logging.Log.Info($"{tag}STOP | code: {c},  reason 2");
                break;
            case VersionGate.Verdict.UpToDate:
                Engine.Logging.Log.Info($"{tag}PROC | code: {c},  proc 2");
                break;
            default:
                Engine.Logging.Log.Info($"{tag}CALL | ShowNotiPopup, code: {c}");
                ServiceContext.ShowUpdateNotice(r =>
                {
                    Engine.Logging.Log.Info($"{tag}CALLBACK | ShowNotiPopup, code: {c}");
                    OpenStoreOn(r);
                    Engine.Logging.Log.Info($"{tag}PROC | code: {c},  proc 1");
                    TakeRV()?.Invoke(c);
                });
                return;
        }
        TakeRV()?.Invoke(c);
    }

    static void InvokeCallback_ShowInterstitial(bool shown)
    {
        if (VersionGate.Check(Remote.Text("ADS_NR"), Remote.Text("USPATH_A"), BuildSetting.APP_VERSION) == VersionGate.Verdict.Outdated)
        {
            ServiceContext.ShowUpdateNotice(r =>
            {
                OpenStoreOn(r);
                TakeIS()?.Invoke(shown);
            });
            return;
        }
        TakeIS()?.Invoke(shown);
    }

    /// <summary>The store page is a remote value, so it is opened only as an absolute http(s) address.</summary>
    static void OpenStoreOn(UpdateNoticeResult result)
    {
        if (result != UpdateNoticeResult.Update) return;
        var url = Remote.Text("USPATH_A");
        if (!ServiceContext.OpenUrl(url)) Engine.Logging.Log.Warning("[Quillfern.Admanager.OpenStore] Not an http(s) address; nothing opened.");
    }

    static Action<Code>? TakeRV()
    {
        var cb = S.Value.CallbackRV;
        S.Value.CallbackRV = null;
        return cb;
    }

    static Action<bool>? TakeIS()
    {
        var cb = S.Value.CallbackIS;
        S.Value.CallbackIS = null;
        return cb;
    }
}

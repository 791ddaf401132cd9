using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>
/// The wrapper over the bandwidth-sharing SDK. Requests wait for the next frame on a hidden runner. This build
/// reports every device as not supported, so the opt-in is wired but never offered.
/// </summary>
public static class BandwidthSharingHelper
{
    public enum EDeviceStatus { NoSelections = 0, Agreed = 1, Disagreed = 2, NotSupportedDevice = 3 }

    sealed class State
    {
        public ReservedManager? Runner;
        public Action<bool>? Init, OptIn, OptOut;
        public bool IsInited;
    }

    static readonly PerRun<State> S = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Log = new("BandwidthSharingHelper", "#1e90ff");

    public static bool IsInited => S.Value.IsInited;

    public static bool IsSupportedDevice => false;

    /// <summary>The hidden runner exists once something asked; tests read this.</summary>
    public static bool HasRunner => S.Value.Runner is not null;

    public static EDeviceStatus DeviceStatusEnum
    {
        get
        {
            EnsureRunner();
            Log.GetFuncPrinter(nameof(DeviceStatusEnum)).Stop("Not supported device");
            return EDeviceStatus.NotSupportedDevice;
        }
    }

    public static void TryInit(Action<bool> done)
    {
        EnsureRunner();
        var s = S.Value;
        if (s.IsInited) done(true);
        else Reserve(ref s.Init, done);
    }

    public static void TryOptIn(Action<bool> done)
    {
        EnsureRunner();
        Reserve(ref S.Value.OptIn, done);
    }

    public static void TryOptOut(Action<bool> done)
    {
        EnsureRunner();
        Reserve(ref S.Value.OptOut, done);
    }

    /// <summary>A second request of a kind while one waits is answered false at once; the waiting one keeps its callback.</summary>
    static void Reserve(ref Action<bool>? slot, Action<bool> done)
    {
        if (slot is null) slot = done;
        else done(false);
    }

    static void EnsureRunner()
    {
        var s = S.Value;
        if (s.Runner is not null) return;
        var node = new Node("BandwidthSharingHelper");
        node.KeepAcrossScenes();
        s.Runner = node.AddComponent<ReservedManager>();
    }

    static bool InitializeSdk()
    {
        var sdk = Sdks.BandwidthSharing;
        if (sdk is null) return false;
        Log.Log(nameof(InitializeSdk), "Auth SDK Status before init: " + sdk.AuthorizationStatus);
        sdk.Initialize(ConsentScreen.Configuration, ChoiceChanged);
        Log.Log(nameof(InitializeSdk), "SDK Status: " + sdk.Choice);
        Log.Log(nameof(InitializeSdk), "SDK UUID: " + sdk.DeviceId);
        Log.Log(nameof(InitializeSdk), "Auth SDK Status: " + sdk.AuthorizationStatus);
        S.Value.IsInited = true;
        return true;
    }

    static void ChoiceChanged(int choice)
    {
        Log.Log(nameof(ChoiceChanged), "SDK Status: " + choice);
        Log.Log(nameof(ChoiceChanged), choice == 1 ? "Skip ads (SDK is enabled)" : "TODO Initialize ads (SDK is disabled)");
    }

    /// <summary>Carries out the waiting requests, one frame after they were made.</summary>
    sealed class ReservedManager : Behaviour
    {
        protected override void Update()
        {
            var s = S.Value;
            if (Take(ref s.Init) is { } init) init(InitializeSdk());
            if (Take(ref s.OptIn) is { } optIn)
            {
                Log.Warning(nameof(Update), "지원하지 않는 기기 입니다.");
                optIn(false);
            }
            if (Take(ref s.OptOut) is { } optOut)
            {
                Log.Log(nameof(Update), "result: TRUE");
                optOut(true);
            }
        }

        static Action<bool>? Take(ref Action<bool>? slot)
        {
            var taken = slot;
            slot = null;
            return taken;
        }
    }
}

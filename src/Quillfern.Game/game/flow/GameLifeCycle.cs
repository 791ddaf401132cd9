using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.InterstitialTiming;

namespace Quillfern.Game.Arena.Flow;

/// <summary>
/// The one behaviour of the game scene: once the splash has finished it brings the game's own services up in
/// order and opens the flow, and from then on it steps the flow every frame.
/// </summary>
public sealed class GameLifeCycle : BehaviourBase
{
    /// <summary>
    /// Whether the splash has finished and gone; the start-up waits for it without a time limit. The lobby entry
    /// kills every tween, so it must not run while the splash still plays its update notice or its exit.
    /// </summary>
    /// <remarks>A scenario without the splash may stand in for it.</remarks>
    public static Func<bool> IsSplashDone { get; internal set; } = SplashGone;

    // The seam goes back to the real splash when a new run starts.
    static GameLifeCycle() => Statics.OnReset(static () => IsSplashDone = SplashGone);

    protected override void OnCreate() => Tween.SetCapacity(200, 150);

    protected override void Start() => StartTask(Co_StartUp());

    protected override void Update() => GameFlowManager.Refresh();

    static bool SplashGone()
    {
        if (!Loader.IsDone) return false;
        foreach (var root in World.Current.Roots)
            if (root.GetComponentInChildren<Loader>(includeInactive: true) is not null) return false;
        return true;
    }

    static IEnumerator Co_StartUp()
    {
        while (!IsSplashDone()) yield return null;
        UserData.Load();
        UserDataHelper.Init();
        AdsHelper.Paused.Init();
        LobbyInterstitalManager.Init();
        HapticHelper.Init();
        TemporaryNoAdsManager.Init();
        // Last before the flow opens: the developer panel starts its clocks.
        Meta.Dev.DevController.Init();
        Modes.Selection.GameModeManager.Init(GameFlowManager.ReadyMode);
        GameFlowManager.AppOpen();
    }
}

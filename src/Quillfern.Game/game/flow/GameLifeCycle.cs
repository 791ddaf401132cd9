using System.Collections;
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
    /// <summary>Called last in the start-up, before the flow opens: the developer panel starts its clocks here.</summary>
    public static Action? OnServicesStarted { get; set; }

    protected override void OnCreate() => Tween.SetCapacity(200, 150);

    protected override void Start() => StartTask(Co_StartUp());

    protected override void Update() => GameFlowManager.Refresh();

    static IEnumerator Co_StartUp()
    {
        while (!Loader.IsDone) yield return null;
        UserData.Load();
        ServiceContext.Player = new PlayerRecordLink();
        UserDataHelper.Init();
        AdsHelper.Paused.Init();
        LobbyInterstitalManager.Init();
        HapticHelper.Init();
        TemporaryNoAdsManager.Init();
        OnServicesStarted?.Invoke();
        GameFlowManager.AppOpen();
    }
}

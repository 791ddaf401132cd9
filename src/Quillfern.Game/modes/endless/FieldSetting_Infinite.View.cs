using Quillfern.Game.Arena.Views;

namespace Quillfern.Game.Modes.Endless;

/// <summary>The in-game view of the endless field, built on first use; it shows the time played, and development builds get two cheats.</summary>
public sealed partial class FieldSetting_Infinite
{
    const int CHEAT_LEVEL_STEPS = 100;

    IngameView? _ingameView;

    IngameView? IngameView => IngameViewOf(ref _ingameView, PATH_INGAME_VIEW, _playerSnake?.HeadTF, _printer, view =>
    {
        if (!Core.Startup.BuildSetting.IS_DEV) return;
        view.ShowCheatButton(() => _playerSnake?.Die(), LevelUpSelf, null);
        // An untimed game has no time to run out.
        view.BTN_TimeOver.Node.SetActive(false);
    });

    public IngameView? View => _ingameView is { IsDestroyed: false } ? _ingameView : null;

    void LevelUpSelf()
    {
        for (var i = 0; i < CHEAT_LEVEL_STEPS; i++) _playerSnake?.TryAddBody(true, true);
    }

    public void DestroyIngameView()
    {
        if (_ingameView is not { IsDestroyed: false } view) return;
        view.Release();
        view.Node.Destroy();
        _ingameView = null;
    }

    /// <summary>Starts the in-game interstitial loop of the endless game (once; the flow's start event asks for it).</summary>
    public override void ShowModeInterstitial() =>
        StartModeInterstitial(Core.Statics.RemoteConfig.Float(Core.Statics.RemoteConfig.IS_INFINITE_INTERVAL),
            Services.Ads.EInterstitialPlacement.Infinite_Play, () => _playerSnake is { IsDead: false });
}

using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.CurrencyHud;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Arena.Util;

/// <summary>The on-screen gem counter: the player record's gems, a shortcut to the skin shop and a development button.</summary>
public sealed class GemHUD : CurrencyHUDBase
{
    public Button? _shortcutButton, _cheatButton;

    protected override void _OnDestroy() { }

    protected override void _Start() => RefreshAll_CurrentType(UserData.Gem);

    protected override void RegistEvent(Action<int> callback)
    {
        UserData.OnChangedGemEvent.AddListener(callback);
        if (_shortcutButton is not null) _shortcutButton.Clicked += OpenSkinShop;
        if (_cheatButton is not null)
        {
            _cheatButton.Node.SetActive(BuildSetting.IS_DEV);
            _cheatButton.Clicked += Cheat;
        }
    }

    protected override void UnregistEvent(Action<int> callback)
    {
        UserData.OnChangedGemEvent.RemoveListener(callback);
        if (_shortcutButton is not null) _shortcutButton.Clicked -= OpenSkinShop;
        if (_cheatButton is not null) _cheatButton.Clicked -= Cheat;
    }

    protected override void PlayHaptic() { }

    protected override void _OnAbsorbParticle() { }

    protected override void _ApplyValue_ForUI(int value) { }

    protected override int GetCurrencyValue_FromUserData() => UserData.Gem;

    protected override string ValueToString(int value) => CoinHUD.GetCurrencyUnit(value);

    public void EnableShortCut(bool enable) => _shortcutButton?.Node.SetActive(enable);

    public static void SetSpreadPoint(Vector3 canvasWorldPosition) => GetFocusedHUD(typeof(GemHUD))?.SetSpreadPoint_FromUI(canvasWorldPosition);

    public static void UseFX(bool use)
    {
        if (GetFocusedHUD(typeof(GemHUD)) is { } hud) hud.UseAbsorbFx = use;
        else Log.Info($"{nameof(GemHUD)}에 맞는 HUD가 없습니다.");
    }

    static void OpenSkinShop() => LobbyFeatures.Current.ShowSkinShop?.Invoke();

    static void Cheat() => UserData.Gem += 10;
}

using Quillfern.Engine.Logging;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.CurrencyHud;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Arena.Util;

/// <summary>
/// A counter of the screens' coin and gem strip: the compact amount text, a shortcut to where more of it is got,
/// and in development builds a button that adds some. Each currency says whose change event it follows, where its
/// shortcut leads and what its cheat adds.
/// </summary>
public abstract class ShortcutCurrencyHUD : CurrencyHUDBase
{
    public Button? _shortcutButton, _cheatButton;

    /// <summary>
    /// The middle of the screen in canvas units, whole halves: where a payout bursts from when no button of its
    /// own stands behind it (a reward popup's grant, a spin of the wheel).
    /// </summary>
    public static System.Numerics.Vector3 ScreenCentre =>
        new((int)UiSystem.ReferenceSize.X / 2, (int)UiSystem.ReferenceSize.Y / 2, 0);

    protected abstract void Follow(Action<int> callback);

    protected abstract void Unfollow(Action<int> callback);

    protected abstract void OpenShortcut();

    protected abstract void Cheat();

    protected sealed override void RegistEvent(Action<int> callback)
    {
        Follow(callback);
        if (_shortcutButton is not null) _shortcutButton.Clicked += OpenShortcut;
        if (_cheatButton is not null)
        {
            _cheatButton.Clicked += Cheat;
            _cheatButton.Node.SetActive(BuildSetting.IS_DEV);
        }
    }

    /// <summary>Stops following the amount and clears both buttons of every action, whoever added it.</summary>
    protected sealed override void UnregistEvent(Action<int> callback)
    {
        Unfollow(callback);
        _shortcutButton?.RemoveAllClickListeners();
        _cheatButton?.RemoveAllClickListeners();
    }

    protected override void _OnDestroy() { }

    protected override void PlayHaptic() { }

    protected override void _OnAbsorbParticle() { }

    protected override void _ApplyValue_ForUI(int value) { }

    protected override string ValueToString(int value) => CoinHUD.GetCurrencyUnit(value);

    public void EnableShortCut(bool enable) => _shortcutButton?.Node.SetActive(enable);

    /// <summary>Switches the obtain effect of the focused counter of <typeparamref name="T"/>; says so when there is none.</summary>
    protected static void UseFX<T>(bool use) where T : ShortcutCurrencyHUD
    {
        if (GetFocusedHUD(typeof(T)) is { } hud) hud.UseAbsorbFx = use;
        else Log.Info($"{typeof(T).FullName}에 맞는 HUD가 없습니다.");
    }
}

/*
 * Binds the shared currency counter to the gem count in MetaPlayerData: it supplies the starting
 * value, the change event and the label text, and leaves the other hooks empty.
 */
using System.Numerics;
using Quillfern.Game.Core.CurrencyHud;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>The gem counter: shows the player data's gems, and lets a reward say where its gems fly from.</summary>
public sealed class GemHUD : CurrencyHUDBase
{
    public static void SetSpreadPoint(Vector3 position) => GetFocusedHUD(typeof(GemHUD))?.SetSpreadPoint_FromUI(position);

    protected override void _OnDestroy() { }
    protected override void _Start() { }
    protected override void _OnAbsorbParticle() { }
    protected override void PlayHaptic() { }
    protected override void RegistEvent(Action<int> callback) => MetaPlayerData.Current.OnChangedGemEvent += callback;
    /// <summary>
    /// Current is read again here, so it must still be the object the callback was added to.
    /// </summary>
    protected override void UnregistEvent(Action<int> callback) => MetaPlayerData.Current.OnChangedGemEvent -= callback;
    protected override void _ApplyValue_ForUI(int value) => ValueTMP?.Text = ValueToString(value);
    protected override int GetCurrencyValue_FromUserData() => MetaPlayerData.Current.Gem_Coin;
}

/*
 * Shows one permanent upgrade and forwards its presses. Init must come first, as it sets the type
 * and the handler; Refresh then switches the whole button between its coin look and its video look
 * from one affordable flag. A press goes to the handler in either look: the button itself neither
 * takes coins nor starts a video.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Upgrade;

/// <summary>The bindings of an upgrade button.</summary>
public abstract class UpgradeButton_Base : UIBase
{
    public Button? BTN_Upgrade;
    public Node? GO_Coin;
    public Node? GO_AD;
    public Node? GO_FREE;
    public Image? IMG_Icon;
    public Image? IMG_InfoBG;
    public Label? TMP_Title;
    public Label? TMP_Info;
    public Label? TMP_Cost;
}

/// <summary>One upgrade: its title, the next level, and either its price in coins or a video badge.</summary>
public sealed class UpgradeButton : UpgradeButton_Base
{
    public const string PATH_ICON = "Icon/Upgrade/Icon_";
    const double UPGRADE_INTERVAL = 0.05;

    public Sprite? _baseBG;
    public Sprite? _adBG;
    public Color _baseLvColor = Color.White;
    public Color _adLvColor = Color.White;

    EUpgradeType _type;
    Action<EUpgradeType, Action<bool>?>? _tryUpgrade;
    /// <summary>
    /// Negative infinity lets the first press through at whatever time it comes.
    /// </summary>
    double _lockedUntil = double.NegativeInfinity;

    public EUpgradeType Type => _type;
    public bool Affordable { get; private set; }

    public void Init(EUpgradeType type, Action<EUpgradeType, Action<bool>?> tryUpgrade)
    {
        _type = type;
        _tryUpgrade = tryUpgrade;
        RefreshTitle();
        // The enum name completes the path, so Speed loads Icon/Upgrade/Icon_Speed, and a renamed
        // member needs its icon renamed too.
        IMG_Icon?.Sprite = ResourceSource.Active.Load<Sprite>(PATH_ICON + type);
    }

    /// <summary>The title follows the language from here on.</summary>
    public void RefreshTitle() => LocaleHelper.Localize(TMP_Title, _type switch
    {
        EUpgradeType.Level => "START_LEVEL",
        EUpgradeType.Speed => "SPEED",
        EUpgradeType.Item => "ITEM_POWER",
        _ => null,
    });

    public void Refresh(string info, string cost, bool affordable)
    {
        Affordable = affordable;
        // A look without its sprite keeps the background already shown.
        if (BTN_Upgrade?.Node.GetComponent<Image>() is { } bg && (affordable ? _baseBG : _adBG) is { } sprite) bg.Sprite = sprite;
        IMG_InfoBG?.Color = affordable ? _baseLvColor : _adLvColor;
        GO_Coin?.SetActive(affordable);
        TMP_Cost?.Node.SetActive(affordable);
        GO_AD?.SetActive(!affordable);
        GO_FREE?.SetActive(!affordable);
        TMP_Info?.Text = info;
        TMP_Cost?.Text = cost;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Upgrade) return;
        var now = Engine.Timing.GameTime.Time;
        // A press at 10.00 locks until 10.05; one at 10.03 is dropped without extending the lock.
        if (now < _lockedUntil) return;
        _lockedUntil = now + UPGRADE_INTERVAL;
        AudioManager.PlaySFX("AudioClip/Upgrade", 0.5f);
        _tryUpgrade?.Invoke(_type, null);
        var t = Transform;
        // The pulse takes 0.1 s, up and back, longer than the lock, so a press can land mid-pulse;
        // stopping it and resetting the scale keeps the button from growing with each press.
        Tween.Kill(t);
        t.LocalScale = Vector3.One;
        t.TweenScale(1.1f, 0.05f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear).SetTarget(t);
    }
}

/*
 * Sells permanent upgrade steps from a row of buttons, for coins or for a rewarded video. Show
 * builds the buttons and subscribes to coin and font changes; Hide undoes both, so the two belong
 * in pairs. A press goes to TryUpgrade, which picks coins or video, and both routes end in
 * Upgrade, which places the effect, raises the saved counter and redraws the buttons. Prices and
 * labels are not stored but worked out from those counters, so raising a counter is enough to move
 * its button to the next step.
 */
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.Upgrade;

/// <summary>
/// The lobby's three permanent upgrades. A step costs the price step times the next level; a player short of
/// coins may take it for a video instead. A step is paid only once it has been applied.
/// </summary>
public static class UpgradeManager
{
    public const string PATH_UPGRADE_BUTTON = "Upgrade/UpgradeButton";
    public const string PATH_FX = "FX/FX_{0}";

    sealed class State
    {
        /// <summary>
        /// Null while no buttons are shown; Show, Hide and the refresh methods test it for that.
        /// </summary>
        public Dictionary<EUpgradeType, UpgradeButton>? _upgradeButtonDict;
        public IUpgradePlayer? Player;
    }

    static readonly PerRun<State> Run = Quillfern.Engine.Hosting.Statics.PerRun(() => new State());

    public static readonly EUpgradeType[] Types = [EUpgradeType.Level, EUpgradeType.Speed, EUpgradeType.Item];

    /// <summary>The lobby's snake: one set here, or else the field's player snake.</summary>
    public static IUpgradePlayer? Player
    {
        // With none set, the field's snake is asked for and wrapped anew on each read, so the
        // target follows the current snake, and two reads give two different objects.
        get => Run.Value.Player ?? (MetaServices.Player() is { } snake ? new SnakeTarget(snake) : null);
        internal set => Run.Value.Player = value;
    }

    public static IReadOnlyDictionary<EUpgradeType, UpgradeButton>? Buttons => Run.Value._upgradeButtonDict;

    public static void Show(Transform buttonParent)
    {
        // Clears an earlier row first; otherwise its buttons would stay behind and both listeners
        // would be registered a second time.
        if (Run.Value._upgradeButtonDict is not null) Hide();
        var buttons = new Dictionary<EUpgradeType, UpgradeButton>();
        foreach (var type in Types)
        {
            // A type whose prefab does not load is left out, so the dictionary can hold fewer
            // entries than Types.
            if (ObjectUtil.LoadAndInstantiate<UpgradeButton>(PATH_UPGRADE_BUTTON, buttonParent) is not { } button) continue;
            button.Node.Name = $"Upgrade_{type}";
            button.Init(type, TryUpgrade);
            buttons[type] = button;
        }
        Run.Value._upgradeButtonDict = buttons;
        User.OnChangedCoinEvent += RefreshUpgradeButton;
        FontManager.Instance.RegisteListener(RefreshUpgradeButtonTitle);
        // The event reports only later changes, so the first labels and prices are drawn by hand.
        // The dictionary must be stored by then, since the refresh reads it from the state.
        RefreshUpgradeButton(User.Coin);
    }

    public static void Hide()
    {
        if (Run.Value._upgradeButtonDict is not { } buttons) return;
        foreach (var button in buttons.Values) button.Alive()?.Node.Destroy();
        Run.Value._upgradeButtonDict = null;
        User.OnChangedCoinEvent -= RefreshUpgradeButton;
        FontManager.Instance.UnregisteListener(RefreshUpgradeButtonTitle);
    }

    public static void RefreshUpgradeButtonTitle()
    {
        if (Run.Value._upgradeButtonDict is not { } buttons) return;
        foreach (var button in buttons.Values) button.RefreshTitle();
    }

    /// <summary>
    /// Steps taken so far. An undefined type throws here, and so in GetCost and GetInfo too, while
    /// GetPlacement answers Unknown.
    /// </summary>
    public static int Count(EUpgradeType type) => type switch
    {
        EUpgradeType.Level => UserData.LevelUpgradeCount,
        EUpgradeType.Speed => UserData.SpeedUpgradeCount,
        EUpgradeType.Item => UserData.ItemUpgradeCount,
        _ => throw new ArgumentOutOfRangeException(nameof(type), $"{type}타입은 정의되어있지 않습니다."),
    };

    /// <summary>
    /// With a price step of 100 and two steps taken, the next one costs 100 * (2 + 1) = 300.
    /// </summary>
    public static int GetCost(EUpgradeType type) => Core.Statics.RemoteConfig.Int(Core.Statics.RemoteConfig.UPGRADE_VALUE) * (Count(type) + 1);

    public static string GetInfo(EUpgradeType type) => $"Lv +{Count(type) + 1}";

    public static ERewardedPlacement GetPlacement(EUpgradeType type) => type switch
    {
        EUpgradeType.Level => ERewardedPlacement.Upgrade_Level,
        EUpgradeType.Speed => ERewardedPlacement.Upgrade_Speed,
        EUpgradeType.Item => ERewardedPlacement.Upgrade_Item,
        _ => ERewardedPlacement.Unknown,
    };

    /// <summary>Buys one step with coins, or for a video when the coins do not reach; a failed video changes nothing.</summary>
    public static void TryUpgrade(EUpgradeType type, Action<bool>? callback)
    {
        // Taken before Upgrade raises the counter; afterwards GetCost would give the following
        // step's price, 400 instead of 300 in the case of a price step of 100 and two steps taken.
        var price = GetCost(type);
        if (User.Coin < price)
        {
            if (AdsHelper.RewardedVideo.IsShowing) return;
            AdsHelper.RewardedVideo.Show(GetPlacement(type), ok =>
            {
                if (ok) Upgrade(type, callback);
            });
            return;
        }
        // The coins leave inside the callback, so a missing player or effect prefab costs nothing,
        // and they have left before the caller hears the result.
        Upgrade(type, applied =>
        {
            if (applied) Wallet.OnGetCoin(-price, false);
            callback?.Invoke(applied);
        });
    }

    /// <summary>Applies one step: the flash at the snake's head, the counter, and for the start level the snake grows.</summary>
    public static void Upgrade(EUpgradeType type, Action<bool>? callback)
    {
        if (Player is not { } player)
        {
            Log.Error("[Quillfern.UpgradeManager.Upgrade] Player가 없습니다.");
            callback?.Invoke(false);
            return;
        }
        var path = string.Format(PATH_FX, type);
        // Comes before the counter moves, so that a missing prefab ends the step with nothing
        // raised or saved.
        if (ObjectUtil.Instantiate(ResourceSource.Active.Load<Template>(path), null) is not { } fx)
        {
            Log.Error($"[Quillfern.UpgradeManager.Upgrade] {path}에 프리팹이 없습니다.");
            callback?.Invoke(false);
            return;
        }
        fx.Transform.LocalScale = new Vector3(3);
        fx.Transform.LocalRotation = Engine.Maths.MathX.Euler(new Vector3(-90, 0, 0));
        fx.Transform.Position = player.HeadPosition + new Vector3(0, 0.2f, 0);
        // The effect is made without a parent, so hiding the buttons does not take it away; it has
        // to remove itself.
        fx.AddComponent<SelfDestruct>().Seconds = 2;
        switch (type)
        {
            case EUpgradeType.Level: UserData.LevelUpgradeCount++; break;
            case EUpgradeType.Speed: UserData.SpeedUpgradeCount++; break;
            case EUpgradeType.Item: UserData.ItemUpgradeCount++; break;
        }
        UserData.Save();
        // A new endless field adds one body part per LevelUpgradeCount in its Init. A snake
        // already standing is past that, so it grows here; Speed and Item only raise their
        // counters.
        if (type == EUpgradeType.Level) player.LevelUp();
        RefreshUpgradeButton(User.Coin);
        callback?.Invoke(true);
    }

    /// <summary>
    /// Coins equal to the price count as enough, as they do in TryUpgrade, so the button and the
    /// purchase agree.
    /// </summary>
    static void RefreshUpgradeButton(int coin)
    {
        if (Run.Value._upgradeButtonDict is not { } buttons) return;
        foreach (var (type, button) in buttons)
            button.Refresh(GetInfo(type), CoinHUD.GetCurrencyUnit(GetCost(type)), coin >= GetCost(type));
    }

    /// <summary>The field's player snake as an upgrade target: its head, and a level with its bounce.</summary>
    sealed class SnakeTarget(Arena.Snake.IPlayer snake) : IUpgradePlayer
    {
        public Vector3 HeadPosition => snake.HeadTF.Position;

        public void LevelUp() => snake.TryAddBody(true, false);
    }

    /// <summary>Removes its node after a few seconds, if nothing removed it first.</summary>
    sealed class SelfDestruct : Behaviour
    {
        /// <summary>
        /// Has to be set right after AddComponent: left at 0, the first Update would destroy the
        /// node.
        /// </summary>
        public float Seconds;
        float _age;

        protected override void Update()
        {
            _age += Engine.Timing.GameTime.DeltaTime;
            if (_age >= Seconds) Node.Destroy();
        }
    }
}

using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>
/// Turns reward rows into coins, gems and skins. It rolls each row's value, sums the values per kind, shows one
/// tile per kind and, on Get, runs each kind's grant after the one before has finished. Every way out of a showing,
/// the failures included, ends in exactly one call of the done callback.
/// </summary>
public static class GlobalRewardManager
{
    public const string PATH_VIEW = "GlobalReward/GlobalRewardView";
    public const string PATH_ICON = "Icon/Reward/ICN_";

    sealed class State
    {
        public ISkinRewards? Skins = new SkinRewardScreens();
    }

    static readonly PerRun<State> Run = Quillfern.Engine.Hosting.Statics.PerRun(() => new State());
    static readonly LogClassPrinter Printer = new("GlobalRewardManager", "#F2C94C");

    /// <summary>The skin screens that skin rewards open; without any a skin reward is logged and skipped.</summary>
    public static ISkinRewards? Skins { get => Run.Value.Skins; internal set => Run.Value.Skins = value; }

    public static void ShowGlobalRewardView(EGlobalRewardCaller caller, IReadOnlyList<IGlobalRewardData>? dataList, Action? doneCallback)
    {
        var done = Once(doneCallback);
        if (dataList is null || dataList.Count == 0)
        {
            Printer.Error(nameof(ShowGlobalRewardView), "GlobalRewardManager 보상 데이터가 없습니다.");
            done();
            return;
        }
        var sums = SumByType(dataList);
        var infos = new List<GlobalRewardInfo>(sums.Count);
        var actions = new List<Action<Action>?>(sums.Count);
        foreach (var (type, value) in sums)
        {
            infos.Add(new GlobalRewardInfo(type, value, LoadIcon(type)));
            actions.Add(GetRewardAction(caller, type, value));
        }
        var view = ObjectUtil.LoadAndInstantiate<GlobalRewardView>(PATH_VIEW, null);
        if (view is null)
        {
            Printer.Error(nameof(ShowGlobalRewardView), "GlobalReward/GlobalRewardView에 프리팹이 없습니다");
            done();
            return;
        }
        view.Init(infos, actions, done);
    }

    /// <summary>The rolled values summed per kind, in the order each kind is first met.</summary>
    public static List<(EGlobalRewardType Type, int Value)> SumByType(IReadOnlyList<IGlobalRewardData> rows)
    {
        var sums = new List<(EGlobalRewardType Type, int Value)>();
        foreach (var row in rows)
        {
            var value = GetValue(row.GlobalRewardType, row.MinValue, row.MaxValue);
            var at = sums.FindIndex(s => s.Type == row.GlobalRewardType);
            if (at < 0) sums.Add((row.GlobalRewardType, value));
            else sums[at] = (row.GlobalRewardType, sums[at].Value + value);
        }
        return sums;
    }

    public static Sprite? LoadIcon(EGlobalRewardType type) => ResourceSource.Active.Load<Sprite>(PATH_ICON + type);

    /// <summary>A row's value: coins scaled by the satisfactory amount, coins and gems whole, one of anything else.</summary>
    public static int GetValue(EGlobalRewardType rewardType, float minValue, float maxValue)
    {
        var r = minValue + (maxValue - minValue) * GameRandom.Global.Value;
        return rewardType switch
        {
            EGlobalRewardType.Satisfactory_Coin_Amount => (int)MathF.Floor(r * Wallet.SatisfactoryCoinAmount),
            EGlobalRewardType.Gold or EGlobalRewardType.Gem => (int)r,
            _ => 1,
        };
    }

    /// <summary>
    /// The grant of a kind and value, or null for a kind without one. A grant takes the callback it calls once it
    /// has finished. Coins and gems fly from the middle of the screen as it is when the grant is made.
    /// </summary>
    public static Action<Action>? GetRewardAction(EGlobalRewardCaller caller, EGlobalRewardType rewardType, int value)
    {
        var centre = ShortcutCurrencyHUD.ScreenCentre;
        switch (rewardType)
        {
            case EGlobalRewardType.Satisfactory_Coin_Amount:
            case EGlobalRewardType.Gold:
                return done =>
                {
                    CoinHUD.SetSpreadPoint(centre);
                    Wallet.OnGetCoin(value, false);
                    AudioManager.PlaySFX("AudioClip/Coin");
                    if (caller == EGlobalRewardCaller.Progress) Book(() => UserData.Progress_Coin_Get += value);
                    done();
                };
            case EGlobalRewardType.Gem:
                return done =>
                {
                    GemHUD.SetSpreadPoint(centre);
                    Wallet.OnGetGem(value, false);
                    if (caller == EGlobalRewardCaller.Progress) Book(() => UserData.Progress_Gem_Get += value);
                    done();
                };
            case EGlobalRewardType.RandomSkin_Common:
            case EGlobalRewardType.RandomSkin_Rare:
            case EGlobalRewardType.RandomSkin_Epic:
                var grade = (ESkinGrade)(rewardType - EGlobalRewardType.RandomSkin_Common + 1);
                // One screen whatever the merged value: the tile's count is what the rows added up to, not draws.
                return done => OpenSkinScreen(rewardType, s => s.ShowSkinGachaView(grade, "Global", "Free", Once(done)), done);
            case EGlobalRewardType.Skin_Slot:
                return done => OpenSkinScreen(rewardType, s => s.ShowSkinSlot(StageIndex(), Once(done)), done);
            default:
                return null;
        }
    }

    /// <summary>Wraps a callback so that only its first call goes through.</summary>
    public static Action Once(Action? callback)
    {
        var called = false;
        return () =>
        {
            if (called) return;
            called = true;
            callback?.Invoke();
        };
    }

    static int StageIndex() => UserData.Stage - 1;

    static void Book(Action change)
    {
        change();
        UserData.Save();
    }

    static void OpenSkinScreen(EGlobalRewardType type, Action<ISkinRewards> open, Action next)
    {
        if (Skins is { } skins)
        {
            open(skins);
            return;
        }
        Printer.Error(nameof(GetRewardAction), $"{type}: no skin screens to open");
        next();
    }
}

using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>
/// The snake the player steers in time attack: the core player plus bonus-stage coins and boxes, the bonus
/// counters, the record of boosts used, the rank and its part in the boss fight.
/// </summary>
public sealed partial class Player_TimeAttack : PlayerSnake, SnakeBase_TimeAttack, IBossFighter, Arena.Views.IRankedPlayer
{
    readonly Dictionary<EBoostType, bool> boostedTypeDict = new()
    {
        [EBoostType.Level] = false,
        [EBoostType.Magnet] = false,
        [EBoostType.Speed] = false,
    };

    bool bossFighting;

    static readonly Engine.Hosting.PerRun<FeedScore> ScoreOfRun = FeedScore.PerRun();

    /// <summary>Feed the player ate in the current or the last time-attack game; the world ranking grows by it.</summary>
    public static int Score
    {
        get => ScoreOfRun.Value.Value;
        set => ScoreOfRun.Value.Value = value;
    }

    protected override FeedScore GameScore => ScoreOfRun.Value;

    public int BonusKillCount { get; set; }
    public int BonusBoxOpenCount { get; set; }
    public int BonusCoinGainCount { get; set; }
    public int BonusCoinAmount { get; set; }
    public bool BossFighting => bossFighting;

    /// <summary>Coins the lobby coins paid while this snake roamed the lobby.</summary>
    public int LobbyCoinEarned { get; private set; }

    protected override bool KeepsBodyOnDeath => bossFighting;

    public bool IsBoosted(EBoostType type) => boostedTypeDict.GetValueOrDefault(type);

    public void SetRank(int value) => _rank = value;

    public void HideLevelTMP() => _levelTMP?.Show(false);

    public override void Boost(EBoostType type, float duration, float value)
    {
        base.Boost(type, duration, value);
        boostedTypeDict[type] = true;
    }

    public override void OnEatHead(bool isBonusSnake)
    {
        base.OnEatHead(isBonusSnake);
        if (isBonusSnake) BonusKillCount++;
    }

    public override void OnGetItem(Item item)
    {
        if (!Node.ActiveInHierarchy) return;
        switch (item._type)
        {
            case EItemType.Feed:
                EarnFeed();
                PlaySound("AudioClip/Feed");
                TryAddBody(true, false);
                Field.ReturnItem(item);
                break;
            case EItemType.Coin:
                if (item is not Coin) break;
                var (min, max) = (BalanceRow.Value<BonusStageData>(BonusStageData.COIN_AMOUNT_MIN), BalanceRow.Value<BonusStageData>(BonusStageData.COIN_AMOUNT_MAX));
                var n = (int)Range(new((int)min, (int)max));
                _earnedCoin += n;
                TryAddBody(true, false);
                ShowEarned(item, n, (int)min, (int)max);
                BonusCoinGainCount++;
                BonusCoinAmount += n;
                UserData.Bonus_Coin_Get += n;
                PlaySound("AudioClip/Coin");
                Field.ReturnItem(item);
                break;
            case EItemType.CoinBox:
                // A box counts once, however often it is touched while it bursts.
                if (!Field.Camera.IsInViewport(item.Transform.Position) || item.GetComponent<ICoinBox>() is not { IsOpen: false } box) break;
                box.Open(() => Field.ReturnItem(item), Scale);
                BonusBoxOpenCount++;
                break;
            case EItemType.LobbyCoin:
                if (item is LobbyCoin coin) EatLobbyCoin(coin);
                break;
            default:
                ApplyItem(item);
                break;
        }
    }

    /// <summary>A lobby coin pays the stage's lobby amount at once, without the counter's flight.</summary>
    void EatLobbyCoin(LobbyCoin coin)
    {
        if (LobbyCoinData.GetData(ConditionHelper.GetConditionValue(EConditionType.Stage)) is { } row)
        {
            var amount = (int)Range(new(row.value_min, row.value_max));
            CoinHUD.UseFX(false);
            UserDataHelper.OnGetCoin(amount, false);
            LobbyCoinEarned += amount;
            CoinHUD.UseFX(true);
            ShowEarned(coin, amount, row.value_min, row.value_max);
        }
        coin.ReturnPool();
    }

    /// <summary>
    /// "+amount" floats up over the pickup at the snake's size, larger the nearer the amount is to the most it
    /// could be.
    /// </summary>
    void ShowEarned(Item item, int amount, int min, int max)
    {
        if (Field is not FieldSettingBase field) return;
        var share = max > min ? (float)(amount - min) / (max - min) : 0;
        field.ShowWorldTMP(item.Transform.Position + new Vector3(0, Scale.Y, 0), Scale * MathX.Lerp(0.3f, 0.6f, share), "+" + CoinHUD.GetCurrencyUnit(amount));
    }
}

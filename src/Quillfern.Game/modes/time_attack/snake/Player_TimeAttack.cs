using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>
/// The snake the player steers in time attack: the core player plus bonus-stage coins and boxes, the bonus
/// counters, the record of boosts used, the rank and its part in the boss fight.
/// </summary>
public sealed partial class Player_TimeAttack : PlayerSnake, Arena.Views.IRankedPlayer
{
    readonly Dictionary<EBoostType, bool> boostedTypeDict = new()
    {
        [EBoostType.Level] = false,
        [EBoostType.Magnet] = false,
        [EBoostType.Speed] = false,
    };

    bool bossFighting;

    public int BonusKillCount { get; set; }
    public int BonusBoxOpenCount { get; set; }
    public int BonusCoinGainCount { get; set; }
    public int BonusCoinAmount { get; set; }
    public bool BossFighting => bossFighting;

    protected override bool KeepsBodyOnDeath => bossFighting;

    public bool IsBoosted(EBoostType type) => boostedTypeDict.GetValueOrDefault(type);

    public void SetRank(int value) => rank = value;

    public void HideLevelTMP() => LevelText?.Show(false);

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
        switch (item.Type)
        {
            case EItemType.Feed:
                EarnFeed();
                PlaySound("AudioClip/Feed");
                TryAddBody(true, false);
                Field.ReturnItem(item);
                break;
            case EItemType.Coin:
                var n = (int)Range(TimeAttackTuning.BonusCoinRange);
                earnedCoin += n;
                TryAddBody(true, false);
                BonusCoinGainCount++;
                BonusCoinAmount += n;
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
                break;
            default:
                ApplyItem(item);
                break;
        }
    }
}

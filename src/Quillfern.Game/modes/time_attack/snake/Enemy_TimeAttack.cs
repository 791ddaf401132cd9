using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The time-attack computer snake: it may be a bonus-stage snake, grows on coins and opens coin boxes it sees.</summary>
public sealed class Enemy_TimeAttack : EnemySnake, SnakeBase_TimeAttack
{
    bool isBonusSnake;

    public override bool IsBonusSnake => isBonusSnake;

    public void SetBonusSnakeFlag(bool value) => isBonusSnake = value;

    public override void OnGetItem(Item item)
    {
        if (!Node.ActiveInHierarchy) return;
        switch (item._type)
        {
            case EItemType.Coin:
                TryAddBody(true, false);
                Field.ReturnItem(item);
                break;
            case EItemType.CoinBox:
                OpenCoinBox(item);
                break;
            default:
                ApplyItem(item);
                break;
        }
    }

    // Apart from the switch above, so that the callback's capture of the item is made only for a box.
    void OpenCoinBox(Item item)
    {
        if (Field.Camera.IsInViewport(item.Transform.Position) && item.GetComponent<ICoinBox>() is { IsOpen: false } box)
            box.Open(() => Field.ReturnItem(item), Scale);
    }
}

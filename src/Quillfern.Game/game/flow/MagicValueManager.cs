using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Flow;

/// <summary>Reward values derived from the player's data; the satisfactory coin amount sizes coin offers.</summary>
public static class MagicValueManager
{
    public static int GetValue(EMagicValueType type) => type switch
    {
        EMagicValueType.Satisfactory_Coin_Amount => SatisfactoryCoinAmount,
        _ => throw new InvalidOperationException($"{type}이 정의되어있지 않습니다."),
    };

    /// <summary>Grows by a third of a thousand per permanent upgrade, times 1.5: 1500 with none, 1999 with one.</summary>
    public static int SatisfactoryCoinAmount
    {
        get
        {
            var n = (UserData.LevelUpgradeCount + UserData.SpeedUpgradeCount + UserData.ItemUpgradeCount) * 1000 + 3000;
            var m = n / 3;
            return (int)MathF.Floor(m * 1.5f);
        }
    }
}

using System.Globalization;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>How a step-up reward is described on its panel: the table's text with its value range, in its colour.</summary>
public static class RewardText
{
    static readonly LogClassPrinter Printer = new("StepUpPanel", "#729867");

    /// <summary>
    /// The text and colour of <paramref name="inst"/>, or none when its kind has no row. The main panel writes the
    /// values as they stand; a sub panel in whole coins' short form (<paramref name="compact"/>).
    /// </summary>
    public static (string Text, Color Color)? Describe(StepUpRewardInst inst, bool compact)
    {
        if (StepUpRewardData.GetData(inst.RewardType) is not { } row)
        {
            Printer.Error(nameof(Describe), $"{inst.RewardType} 데이터가 없습니다.");
            return null;
        }
        if (!Color.TryParseHtml("#" + row.desc_color, out var color))
        {
            Printer.Log(nameof(Describe), "#" + row.desc_color + " 와 매칭되는 색상이 없어 하얀색으로 대체합니다.");
            color = Color.White;
        }
        string Value(float v) => compact ? Arena.Util.CoinHUD.GetCurrencyUnit((int)v) : v.ToString(CultureInfo.InvariantCulture);
        // The row names its text by a key of the locale table; a range's word agrees with its upper end.
        return (Arena.Util.Plural.Of(row.desc, (long)inst.RewardValueMax).Replace("[n]", Value(inst.RewardValueMin)).Replace("[m]", Value(inst.RewardValueMax)), color);
    }
}

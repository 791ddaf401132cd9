using System.Globalization;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>How a step-up reward is described on its panel: the table's text with its value range, in its colour.</summary>
public static class RewardText
{
    static readonly LogClassPrinter Printer = new("StepUpPanel", "#729867");

    public static (string Text, Color Color) Describe(StepUpRewardInst inst, bool compact)
    {
        if (StepUpRewardData.GetData(inst.RewardType) is not { } row)
        {
            Printer.Error(nameof(Describe), $"{inst.RewardType} 데이터가 없습니다.");
            return ("", Color.White);
        }
        var color = Color.White;
        if (row.desc_color.Length == 6 && int.TryParse(row.desc_color, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
            color = ColorUtils.HexToColor(row.desc_color, 1);
        else Printer.Log(nameof(Describe), "#" + row.desc_color + " 와 매칭되는 색상이 없어 하얀색으로 대체합니다.");
        string Value(float v) => compact ? Arena.Util.CoinHUD.GetCurrencyUnit((int)v) : ((int)v).ToString(CultureInfo.InvariantCulture);
        // The row names its text by a key of the locale table.
        return (row.desc.Locale().Replace("[n]", Value(inst.RewardValueMin)).Replace("[m]", Value(inst.RewardValueMax)), color);
    }
}

/*
 * Turns a reward's type and value into what the player sees: an icon, a short wheel text or a
 * notice. Icons go from type to path to sprite, and a null at either step leaves the caller
 * without one. Texts use the value cut to a whole number, except for percentage gold, which is
 * worked out from the current coin amount at each call.
 */
using System.Globalization;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>How a lucky-spin reward looks: its wheel icon, its wheel text and the notice after it is paid.</summary>
public static class ViewUtil
{
    public const string ICON_FOLDER = "Icon/Reward/ICN_";

    static readonly LogClassPrinter Printer = new("ViewUtil", "#c0a060");

    public static string? IconPath(ELuckyspinReward type) => type switch
    {
        ELuckyspinReward.Gold_Percent or ELuckyspinReward.Gold => ICON_FOLDER + "Gold",
        ELuckyspinReward.Gem => ICON_FOLDER + "Gem",
        ELuckyspinReward.Skin => ICON_FOLDER + "SkinSlot",
        ELuckyspinReward.Skin_Random => ICON_FOLDER + "RandomSkin",
        ELuckyspinReward.NoAds => ICON_FOLDER + "NoAds",
        ELuckyspinReward.Upgrade_Level => ICON_FOLDER + "LevelUpgrade",
        ELuckyspinReward.Upgrade_Speed => ICON_FOLDER + "SpeedUpgrade",
        ELuckyspinReward.Upgrade_Item => ICON_FOLDER + "ItemUpgrade",
        _ => null,
    };

    public static Sprite? LoadIcon(ELuckyspinReward type, float value)
    {
        // An unmapped type is logged here, while a mapped path whose asset does not exist returns
        // null from LoadSprite without a log.
        if (IconPath(type) is not { } path)
        {
            Printer.Warning(nameof(LoadIcon), $"RewardType({type})에 대응되는 Icon을 불러오지 못했습니다.");
            return null;
        }
        return LoadSprite(path);
    }

    public static string? ConvertText(ELuckyspinReward type, float value)
    {
        var n = (int)value;
        switch (type)
        {
            // Takes the uncut value, because a share such as 0.5 would become 0 as a whole number;
            // at a coin amount of 1000 it gives 500.
            case ELuckyspinReward.Gold_Percent: return CoinHUD.GetCurrencyUnit(GoldPercent(value)) ?? "";
            case ELuckyspinReward.Gold: return CoinHUD.GetCurrencyUnit(n) ?? "";
            case ELuckyspinReward.Gem: return CoinHUD.GetCurrencyUnit(n) ?? "";
            // Localized, so the text has to be converted again after a language change.
            case ELuckyspinReward.Skin or ELuckyspinReward.Skin_Random: return "SKIN".Locale();
            case ELuckyspinReward.NoAds: return string.Format(CultureInfo.InvariantCulture, "{0} Days", n);
            case ELuckyspinReward.Upgrade_Level or ELuckyspinReward.Upgrade_Speed or ELuckyspinReward.Upgrade_Item:
                return string.Format(CultureInfo.InvariantCulture, "{0} UP", n);
            default:
                Printer.Error(nameof(ConvertText), $"RewardType({type})에 대응되는 텍스트가 없습니다.");
                // Null is returned only for a type without a text; the gold and gem cases turn a
                // null into an empty string.
                return null;
        }
    }

    /// <summary>The notice after a payout; only a timed no-ads period and upgrades have one.</summary>
    public static string? GetMessage(ELuckyspinReward type, float value)
    {
        var format = type switch
        {
            ELuckyspinReward.NoAds => "{0} +{1} Days!",
            ELuckyspinReward.Upgrade_Level or ELuckyspinReward.Upgrade_Speed or ELuckyspinReward.Upgrade_Item => "{0} +{1} UP!",
            _ => null,
        };
        // The type is written by its enum name and underscores become spaces: Upgrade_Speed with 2
        // reads "Upgrade Speed +2 UP!".
        return format is null ? null : string.Format(CultureInfo.InvariantCulture, format, type, (int)value).Replace('_', ' ');
    }

    /// <summary>Coins of a percentage piece: a share of the satisfactory coin amount at this moment.</summary>
    public static int GoldPercent(float value) => (int)(value * MagicValueManager.GetValue(EMagicValueType.Satisfactory_Coin_Amount));

    /// <summary>
    /// The scale never drops below 1: a pixel scale of 0.5 loads at 1 and 2 loads at 2, and without
    /// a UI system or its text part it is 1.
    /// </summary>
    internal static Sprite? LoadSprite(string path) =>
        Assets.Exists(path) ? Assets.LoadSprite(path, UiSystem.Exists ? MathF.Max(1, UiSystem.Current.Text?.PixelScale ?? 1) : 1) : null;
}

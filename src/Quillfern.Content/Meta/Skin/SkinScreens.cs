/*
 * Ties the skin features' resource paths to the code that builds them. Register hands over builder
 * methods rather than finished nodes, so the screens themselves are not built in this call. Slot
 * panels and currency icons get one registration per variant, under a shared path prefix plus the
 * variant's name.
 */
using Quillfern.Content.Kit;
using Quillfern.Content.Skin;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Game.Meta.Skins;

namespace Quillfern.Content.Meta.Skin;

/// <summary>Registers the skin features' screens, preview stages, currency icons and every skin's look.</summary>
public static class SkinScreens
{
    public static void Register()
    {
        SkinContent.Register();
        Assets.RegisterTemplate(SkinShopManager.PATH_SKIN_SHOP_VIEW, SkinShopScreen.Build);
        Assets.RegisterTemplate(SkinShopView.PATH_SKIN_ITEM_VIEW, SkinTileTemplate.Build);
        Assets.RegisterTemplate(SkinShopManager.PATH_SKIN_REWARD_VIEW, SkinRewardScreen.Build);
        Assets.RegisterTemplate(SkinShopView.PATH_SKIN_PREVIEW, SkinPreviewTemplates.Still);
        Assets.RegisterTemplate(SkinSlotView.PATH_SKIN_PREVIEW_MOVING, SkinPreviewTemplates.Moving);
        Assets.RegisterTemplate(SkinSlotManager.PATH_SKIN_SLOT_VIEW, SkinSlotScreen.Build);
        // The loop variable is new on each pass, so each builder keeps its own grade. The grade's
        // name completes the path, ending it in "Epic" for Grade.Epic.
        foreach (var grade in new[] { Grade.Common, Grade.Rare, Grade.Epic })
            Assets.RegisterTemplate(SkinSlotView.PATH_SKIN_SLOT_PANEL + grade, () => SkinSlotScreen.Panel(grade));
        foreach (var (currency, icon) in new[] { ("Coin", Icons.Coin), ("Gem", Icons.Gem), ("RV", Icons.Video) })
            Assets.Register<Sprite>(SkinItemView.PATH_CURRENCY_ICON + currency, () => ThemeSprites.Get(Art.Icon(icon))!);
    }
}

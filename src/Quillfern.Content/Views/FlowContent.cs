
/*
 * Gathers the registration of the screens in one call and lists their template paths for checking.
 * The calls and the list are written out separately and neither is derived from the other, so a
 * new screen needs an entry in both.
 */
namespace Quillfern.Content.Views;

/// <summary>Registers the game's screens and overlays under their resource paths; safe to call again.</summary>
public static class FlowContent
{
    public static void RegisterAll()
    {
        // The Register methods of the lobby, currency bar, in-game view and bonus opening pass a
        // path and a builder method to Assets.
        LobbyContent.Register();
        HudContent.Register();
        OverlayContent.Register();
        BannerContent.Register();
        ReviveContent.Register();
        RankingContent.Register();
        RewardContent.Register();
        TimeExtensionContent.Register();
        IngameContent.Register();
        BonusOpeningContent.Register();
    }

    /// <summary>Every template path registered here, for content checks.</summary>
    public static readonly string[] TemplatePaths =
    [
        Game.Arena.LobbyScreen.Lobby.PATH_Lobby_VIEW, Game.Arena.Views.HUDManager.PATH_HUD_VIEW, Game.Arena.Util.VisualFXHelper.PATH_FADE,
        Game.Arena.Util.VisualFXHelper.PATH_NOTIFY, Game.Arena.Util.VisualFXHelper.PATH_TOUCH_BLOCKER, Game.Arena.Util.VisualFXHelper.PATH_COUNTDOWN,
        Game.Arena.Util.VisualFXHelper.PATH_GOLD_RUSH, ReviveContent.Path, RankingContent.Path, RewardContent.GameOverPath,
        RewardContent.TimeAttackPath, TimeExtensionContent.Path, IngameContent.Path, Game.Modes.TimeAttack.Views.BonusStageOpening.PATH,
    ];
}

/*
 * Checks what the lobby holds when it is entered on opening the app and on coming back from a
 * game. Each test builds a ModeKit and writes the user data before GameFlowManager.AppOpen, so
 * that the first lobby is made from that data. GameFlowManager.GameOver then stands for the way
 * back, and the tests inspect the current field or the scene's roots.
 */
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Tests.Modes;

namespace Quillfern.Game.Tests.TimeAttack;

[Collection("game")]
public sealed class LobbyEntryTests
{
    [Fact]
    public void The_first_lobby_after_a_boss_win_dresses_the_enemies_in_the_new_stages_skin_groups()
    {
        using var kit = new ModeKit();
        UserData.Stage = 4;
        UserData.TotalAttemptCount = 1;
        GameFlowManager.AppOpen();
        kit.Host.StepSeconds(1);
        Assert.Equal(4, User.Stage);
        // Stage 5 brings in a group that stage 4 lacks; here it is the only one stage 5 draws.
        const int newGroup = 3;
        // Guards the test's own premise: if stage 4 also held this group, enemies dressed for the
        // old stage could pass the last check.
        Assert.DoesNotContain(EnemySkinData.GetList(4)!, r => r.skin_group == newGroup);
        // A probability of 1 for the new group and 0 for the others leaves the draw a single
        // outcome, so the test does not depend on chance.
        foreach (var row in EnemySkinData.GetList(5)!) row.prob = row.skin_group == newGroup ? 1 : 0;

        // Has to come before GameOver, because the lobby entered there dresses its enemies for the
        // stage reached by then, 5 instead of 4.
        UserDataHelper.OnClearStage();
        GameFlowManager.GameOver();
        kit.Host.Step();

        var field = Assert.IsType<FieldSetting_TimeAttack>(GameFlowManager.CurrentField);
        var skins = EnemySkinGroupData.GetSkinIDList(newGroup)!;
        // Assert.All passes on an empty list, so the field must be shown to have enemies first.
        Assert.NotEmpty(field.EnemySnakes);
        Assert.All(field.EnemySnakes, e => Assert.Contains(e.SkinID, skins));
        Assert.Equal(5, User.Stage);
    }

    [Fact]
    public void A_new_players_first_lobby_makes_the_settings_popup_so_the_way_back_from_the_first_game_does_not()
    {
        using var kit = new ModeKit();
        GameFlowManager.AppOpen();
        kit.Host.Step();
        Assert.Equal(0, UserData.TotalAttemptCount);
        var popup = Assert.Single(SettingViews());
        Assert.False(popup.IsShown);

        UserData.TotalAttemptCount = 1;
        GameFlowManager.GameOver();
        kit.Host.Step();
        // Finding the same instance shows that the second lobby reused the popup and did not build
        // another.
        Assert.Same(popup, Assert.Single(SettingViews()));
    }

    /// <summary>
    /// The popup is hidden, so inactive nodes have to be searched too. At most one view per root is
    /// found, and roots without one are dropped.
    /// </summary>
    static List<Meta.Setting.SettingView> SettingViews() =>
        [.. Engine.Scene.World.Current.Roots.Select(r => r.GetComponentInChildren<Meta.Setting.SettingView>(includeInactive: true)).OfType<Meta.Setting.SettingView>()];

    [Fact]
    public void Name_labels_are_white_over_a_dark_ground_and_black_over_a_light_one()
    {
        // Collects the kinds of ground met. The count of 2 at the end shows that both branches of
        // the colour check were really exercised.
        var seen = new HashSet<Game.Arena.EBrightness>();
        for (var stage = 1; stage <= StageData.UNIQUE_STAGE_COUNT; stage++)
        {
            // A player who reached the stage opens the game: once shown, the lobby keeps the ground of the stage its
            // progress bar shows until that bar is promoted.
            using var kit = new ModeKit();
            UserData.TotalAttemptCount = 1;
            UserData.Stage = stage;
            GameFlowManager.AppOpen();
            GameFlowManager.EnterLobby();
            var field = Assert.IsType<FieldSetting_TimeAttack>(GameFlowManager.CurrentField);
            var dark = field.Ground!.Brightness == Game.Arena.EBrightness.Dark;
            seen.Add(field.Ground.Brightness);
            var labels = field.EnemySnakes.Select(e => e._levelTMP!.Text!.Style).Append(field.TimeAttackPlayer!._levelTMP!.Text!.Style).Append(field.BossSnake!._levelTMP!.Text!.Style);
            // Fill and outline are compared as a pair, so a label with the right colour but the
            // outline of the other font material fails.
            Assert.All(labels, style => Assert.Equal(dark ? (Engine.Rendering.Color.White, field._brightFontMat!.OutlineColor) : (Engine.Rendering.Color.Black, field._darkFontMat!.OutlineColor), (style.Color, style.OutlineColor)));
        }
        Assert.Equal(2, seen.Count);
    }
}

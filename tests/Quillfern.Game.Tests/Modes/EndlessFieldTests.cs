/*
 * Tests the endless field from its construction to the result screen: the enemy grid, missing
 * templates, skins, phases, death and revive, outlines and enemy forms. Most tests let ModeKit
 * build the field, set ArenaFlow.Flow to Game_Start, call StartGame and then play frames, as the
 * running parts depend on that flow. The few rules that need no field, such as video coins and
 * outline widths, are called as static methods. Flow, user data and the active resource source are
 * static, which is why the class shares the "game" collection.
 */
using System.Numerics;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Endless;

namespace Quillfern.Game.Tests.Modes;

[Collection("game")]
public sealed class EndlessFieldTests
{
    /// <summary>
    /// A size of 100 around the origin starts at (-50, 50) and steps by 25, five slots to a row.
    /// The slot (0, 0, 25) lies only 25 from the player and is left out, while (-25, 0, 25) is
    /// about 35 away and may stay. Skipped slots do not count, so sixteen are still returned.
    /// </summary>
    [Fact]
    public void The_enemy_grid_fills_rows_from_the_top_and_leaves_the_slots_near_the_player_empty()
    {
        var slots = FieldSetting_Infinite.GridSlots(100, 16, Vector3.Zero).ToList();
        Assert.Equal(16, slots.Count);
        Assert.All(slots, s => Assert.True(s.Length() > 30));
        Assert.Equal(new Vector3(-50, 0, 50), slots[0]);
        Assert.Equal([-50f, -25f, 0f, 25f, 50f], slots.Take(5).Select(s => s.X));
        Assert.DoesNotContain(new Vector3(0, 0, 25), slots);
        Assert.DoesNotContain(new Vector3(-25, 0, 0), slots);
    }

    [Fact]
    public void A_built_field_has_the_batch_of_enemies_plus_one_each_with_its_first_parts_inside_the_arena()
    {
        using var kit = new ModeKit();
        var field = kit.Endless();
        // EnemySnakes holds one more than the batch size, and FieldSnakes holds one more again
        // because it includes the player.
        var count = (int)BalanceRow.Value<BalanceData_Infinite>(BalanceData_Infinite.enemy_batch_count) + 1;
        Assert.Equal(count, field.EnemySnakes.Count);
        Assert.Equal(count + 1, field.FieldSnakes.Count);
        // PartCount includes the head, hence the 1 added to the initial bodies.
        Assert.Equal(1 + FieldSetting_Infinite.Initial_Body_Count, field.InfinitePlayer!.PartCount);
        Assert.All(field.EnemySnakes, e =>
        {
            Assert.Equal(1 + FieldSetting_Infinite.Initial_Body_Count, e.PartCount);
            Assert.True(field.IsInsideField(e.HeadTF.Position));
            // Three levels separate four forms, numbered 0 to 3.
            Assert.Equal(3, e.Tuning.TransformationLevels.Length);
        });
        Assert.False(field.Crown!.Node.ActiveSelf);
    }

    [Fact]
    public void A_missing_enemy_template_ends_the_set_up_there_and_keeps_the_player_made_before_it()
    {
        using var kit = new ModeKit();
        // The shipped templates go in first and the enemy is then taken out, so that it is the
        // only one of them missing. The source has to be active before the field is built, since
        // the templates are looked up during set-up.
        kit.Host.Resources.AddShipped(thumbnails: false);
        kit.Host.Resources.Remove(FieldSetting_Infinite.PATH_ENEMY);
        Game.Foundation.Pool.ResourceSource.Active = kit.Host.Resources;
        var field = kit.Endless();
        Assert.Contains(kit.Host.Lines(Engine.Logging.LogLevel.Error), line => line.Contains(FieldSetting_Infinite.PATH_ENEMY, StringComparison.Ordinal));
        Assert.Empty(field.EnemySnakes);
        // The one snake left in the field must be the player itself, matched by its head
        // transform.
        Assert.Same(field.InfinitePlayer!.HeadTF, Assert.Single(field.FieldSnakes).HeadTF);
        // The first bodies are the set-up's last step, so the player is only its head.
        Assert.Equal(1, field.InfinitePlayer.PartCount);
    }

    [Fact]
    public void The_player_wears_the_skin_the_shop_saved_with_its_ability_and_the_enemies_wear_plain_catalogue_skins()
    {
        using var kit = new ModeKit();
        // Skin 301 starts its wearer ten levels up.
        Game.Core.Users.FileSaveUtil.Save(Game.Meta.Skins.SkinShopManager.SAVE_EQUIP_SKIN_NAME, "[\"301\"]", true, true);
        var field = kit.Endless();
        var player = field.InfinitePlayer!;
        Assert.Equal(301, player.SkinID);
        // A snake starts at level 1, and the ten levels of the skin bring it to 11.
        Assert.True(player.Level >= 11, $"level {player.Level}");
        var catalogue = Game.Meta.Skins.SkinManager.Instance;
        Assert.All(field.EnemySnakes, e => Assert.Equal(ESkinType.Normal, catalogue.GetSkinType(e.SkinID)));
        // More than three different skins shows that they are drawn per enemy and not once for the
        // whole batch.
        Assert.True(field.EnemySnakes.Select(e => e.SkinID).Distinct().Count() > 3);
    }

    [Fact]
    public void A_running_game_moves_through_its_phases_spawns_pickups_and_counts_up_without_a_last_seconds_alert()
    {
        using var kit = new ModeKit();
        var field = kit.Endless();
        ArenaFlow.Flow = EFlowType.Game_Start;
        field.StartGame();
        // Read from the table so that the waits below follow the length of the first phase if the
        // data changes.
        var first = DataBase.GetValues<PhaseData_Infinite>(DataBase.TYPE_BY.ID)[0].play_time;
        // The first frame ranks and crowns the leader.
        kit.Play(field, 0.01);
        Assert.Same(field.Ranking[0].HeadTF, field.Crown!.Parent);
        // The clock counts the time played up; with no limit to run down to, its first seconds raise no alert.
        Assert.False(field.View!.TMP_Alert.Node.ActiveSelf);
        kit.Play(field, 3);
        Assert.Equal("00:03", field.View.TMP_Timer.Text);
        Assert.False(field.View.TMP_Alert.Node.ActiveSelf);
        kit.Play(field, 3);
        Assert.False(field.View.TMP_Alert.Node.ActiveSelf);
        Assert.True(field.Items!.ActiveCount(EItemType.Feed) > 0);
        // About 6 seconds have been played, so this ends roughly one second past the first phase,
        // and Phase moves from 0 to 1.
        kit.Play(field, first - 5);
        Assert.Equal(1, field.Phase);
        Assert.True(field.ElapsedTime >= first);
    }

    [Fact]
    public void A_revive_brings_the_player_back_at_the_level_it_died_at_with_its_body_whole_and_the_feed_it_fell_into_gone()
    {
        using var kit = new ModeKit(isDev: true);
        // With this on, pressing the video button revives the player within the same call; no
        // frame is played before the checks.
        Game.Services.Ads.AdsHelper.RewardedVideo.IsOnSkippedCheat = true;
        var field = kit.Endless();
        ArenaFlow.Flow = EFlowType.Game_Start;
        field.StartGame();
        kit.Play(field, 0.5);
        var player = field.InfinitePlayer!;
        for (var i = 0; i < 14; i++) player.TryAddBody(true, true);
        // Taken before the death, so the comparison at the end covers level, body and feed
        // together. The dying body adds feed, and the revive has to remove as much again, leaving
        // the count where it was.
        var (level, parts, feed) = (player.Level, player.PartCount, field.Items!.ActiveCount(EItemType.Feed));
        player.Invincibility = false;
        player.Die();
        Assert.True(field.Items.ActiveCount(EItemType.Feed) > feed, "the body left no feed");
        var offer = field.Node.GetComponentInChildren<ReviveView>()!;
        offer.OnButtonEvent(offer.BTN_Revive_AD);
        Assert.False(player.IsDead);
        Assert.Equal((level, parts, feed), (player.Level, player.PartCount, field.Items.ActiveCount(EItemType.Feed)));
    }

    /// <summary>
    /// Positions have to be read in the frame of the return, before the enemy swims away from the
    /// wall. The loop therefore plays single frames and stops when all five are back or after 40
    /// seconds.
    /// </summary>
    [Fact]
    public void Dead_enemies_come_back_only_in_the_band_along_the_walls()
    {
        using var kit = new ModeKit();
        var field = kit.Endless();
        ArenaFlow.Flow = EFlowType.Game_Start;
        field.StartGame();
        var dead = field.EnemySnakes.Take(5).ToList();
        foreach (var e in dead) e.Die();
        var back = new List<Vector3>();
        for (var t = 0.0; t < 40 && back.Count < dead.Count; t += Engine.Timing.GameTime.StepSeconds)
        {
            // ToList fixes who was dead before the frame; a lazy query would test IsDead after it
            // and miss those that just came back.
            var before = dead.Where(e => e.IsDead).ToList();
            kit.Play(field, Engine.Timing.GameTime.StepSeconds);
            back.AddRange(before.Where(e => !e.IsDead).Select(e => e.HeadTF.Position));
        }
        Assert.NotEmpty(back);
        // The band is the ground inside the field but outside its inner offset area, so both
        // conditions are needed.
        Assert.All(back, p => Assert.True(field.IsInsideField(p) && !field.IsInsideFieldOffset(p), $"{p} lies outside the band"));
    }

    [Fact]
    public void The_first_death_offers_a_revive_and_a_declined_one_ends_the_game_once_keeping_the_best_score_saved()
    {
        using var kit = new ModeKit();
        var field = kit.Endless();
        ArenaFlow.Flow = EFlowType.Game_Start;
        field.StartGame();
        // The old best lies below the level reached next, so 45 has to replace 40 and mark the
        // result as a new best.
        UserData.InfiniteBestScore = 40;
        while (field.InfinitePlayer!.Level < 45) field.InfinitePlayer.TryAddBody(true, true);
        field.InfinitePlayer.Die();
        // Single also checks that the death raised exactly one offer.
        var offer = Engine.Scene.World.Current.Roots.SelectMany(r => r.GetComponentsInChildren<ReviveView>()).Single();
        offer.OnButtonEvent(offer.BTN_NoThanks);
        Assert.True(field.IsGameOver);
        Assert.Equal(EFlowType.Show_Result, ArenaFlow.Flow);
        // The flow changes at once, but the reward view comes only after a delay, so about two
        // seconds are stepped first.
        kit.Host.StepSeconds(2.1);
        var result = Engine.Scene.World.Current.Roots.SelectMany(r => r.GetComponentsInChildren<RewardView_Infinite>()).Single();
        Assert.True(result.IsNewBest);
        // The value in memory is wiped before loading, so the 45 read back can only come from the
        // saved data.
        UserData.InfiniteBestScore = 0;
        UserData.Load();
        Assert.Equal(45, UserData.InfiniteBestScore);
    }

    [Fact]
    public void The_interstitial_loop_ends_as_soon_as_the_game_stops_running()
    {
        using var kit = new ModeKit();
        var field = kit.Endless();
        ArenaFlow.Flow = EFlowType.Game_Start;
        field.StartGame();
        field.ShowModeInterstitial();
        Assert.True(field.IsInterstitialLoopRunning);
        ArenaFlow.Flow = EFlowType.Show_Result;
        // Waiting one second longer than the interval lets the loop wake up and find that the flow
        // has changed.
        kit.Host.StepSeconds(RemoteConfig.Float(RemoteConfig.IS_INFINITE_INTERVAL) + 1);
        Assert.False(field.IsInterstitialLoopRunning);
    }

    /// <summary>
    /// Without a drawn rate the factor is 2, so 25 becomes 50. A fractional result is paid in whole
    /// coins: 25 times 2.5 is 62.5 and pays 62.
    /// </summary>
    [Theory]
    [InlineData(25, null, 50)]
    [InlineData(25, 3f, 75)]
    [InlineData(25, 2.5f, 62)]
    public void A_video_pays_the_coins_times_the_drawn_rate_or_twice_without_one(int coin, float? rate, int paid) =>
        Assert.Equal(paid, FieldSetting_Infinite.VideoCoin(coin, rate is { } r ? new MultipleProbData { mulitple = r } : null));

    /// <summary>
    /// Two factors multiply: 0.6 for the player or 1 for others, and 1, 0.7, 0.7 or 0.6 for the
    /// player's form from 0 to 3. The player in form 1 gets 0.6 times 0.7, which is 0.42. An
    /// enemy's outline also follows the player's form, not its own.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0.6f)]
    [InlineData(true, 1, 0.42f)]
    [InlineData(true, 2, 0.42f)]
    [InlineData(true, 3, 0.36f)]
    [InlineData(false, 0, 1f)]
    [InlineData(false, 2, 0.7f)]
    [InlineData(false, 3, 0.6f)]
    public void Outlines_thin_out_as_the_players_form_widens_the_view(bool isPlayer, int playerForm, float width) =>
        Assert.Equal(width, SnakeBase_Infinite.GetOutlineWidth(isPlayer, playerForm), 3);

    [Fact]
    public void Stronger_enemies_are_ringed_red_and_the_others_black()
    {
        using var kit = new ModeKit();
        var field = kit.Endless();
        // This enemy is grown until it stands above the player's level, while the next one stays
        // as built and serves as the weaker case.
        var strong = field.EnemySnakes[0];
        while (strong.Level <= field.InfinitePlayer!.Level) strong.TryAddBody(true, true);
        // The refresh is repeated over 31 frames, so the result does not rest on one call reaching
        // both labels.
        for (var i = 0; i < 31; i++)
        {
            field.RefreshOutline();
            kit.Host.Step();
        }
        Assert.Equal(new Engine.Rendering.Color(1, 0, 0), strong._levelTMP!.Text!.Style.OutlineColor);
        Assert.Equal(new Engine.Rendering.Color(0, 0, 0), field.EnemySnakes[1]._levelTMP!.Text!.Style.OutlineColor);
    }

    /// <summary>
    /// The form is worked out from the level given to Revive and not kept from before the death:
    /// the enemy dies in form 2 and returns one level past the first threshold, which is form 1.
    /// Assert.Same on the material requires the skin's own instance, not a tinted copy.
    /// </summary>
    [Fact]
    public void An_endless_enemy_takes_the_form_of_its_new_level_wears_its_skin_as_it_is_and_shows_its_head_only_on_revive()
    {
        using var kit = new ModeKit();
        var field = kit.Endless();
        var e = field.EnemySnakes[0];
        var levels = e.Tuning.TransformationLevels;
        while (e.TransformationLevel < 2) e.TryAddBody(true, true);
        e.Die();
        e.Revive(e.HeadTF.Position, levels[0] + 1);
        Assert.Equal(1, e.TransformationLevel);
        Assert.All(e.Parts, p => Assert.Same(e.Skin!.Material, ((Game.Arena.Snake.SnakePart)p).Renderers[0].SharedMaterial));
        // The head is hidden by hand after the revive. If StartMove switched it on again, the next
        // check would fail, so showing it is left to the revive alone.
        e._head!.Node.SetActive(false);
        e.StartMove();
        Assert.False(e._head.Node.ActiveSelf);
    }
}

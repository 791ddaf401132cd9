/*
 * Takes the time-attack field from the lobby through a game to its result, checking snakes, skins,
 * grounds, lobby coins, billboards and the crown. Build, which other test classes use too,
 * registers the content, loads the tables and returns a field that has been through Init. A game
 * then needs ReadyGame, the flow at Game_Start and StartGame, in that order. No game flow runs
 * here, so tests that watch the ranking or the crown call Refresh before each host step. The flow
 * and the user's stage and coins are static state that the field reads.
 */
using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Content.Snake;
using Quillfern.Content.Snake.Sandbox;
using Quillfern.Content.Views;
using Quillfern.Engine.Resources;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Game.Tests.ArenaField;

[Collection("game")]
public sealed class TimeAttackFieldTests
{
    /// <summary>
    /// Builds a field that stands in the lobby. The attempts count decides whether the lobby
    /// backdrop appears. With sandboxProfile false the profile argument is ignored and the field is
    /// left to find its own player data, which the skin test relies on.
    /// </summary>
    internal static FieldSetting_TimeAttack Build(GameTestHost host, int attempts = 0, bool sandboxProfile = true, Action? configure = null, SandboxProfile? profile = null)
    {
        ArenaContent.RegisterAll();
        SnakeTemplates.Register();
        host.Resources.AddShipped(thumbnails: false);
        Helper.Init(new Parser());
        Assert.True(Helper.Load());
        // Runs after the tables are loaded, as there would be no rows to change before, and ahead
        // of the field, which reads the changed values while it is set up.
        configure?.Invoke();
        ArenaFlow.Flow = EFlowType.Lobby_Enter;
        var field = (FieldSetting_TimeAttack)Game.Arena.Flow.GameFlowManager.FieldSetting!;
        // The profile and the attempt count must be in place before Init, which builds the player
        // and the backdrop from them.
        if (sandboxProfile) field.Profile = profile ?? new SandboxProfile();
        field.TotalAttemptCount = attempts;
        field.Init();
        return field;
    }

    [Fact]
    public void A_new_field_builds_every_snake_with_its_first_parts_inside_the_walls_and_hides_the_enemies()
    {
        using var host = new GameTestHost();
        var field = Build(host);
        Assert.Equal(FieldTemplates.EnemySpawnPoints, field.EnemySnakes.Count);
        Assert.Equal(FieldTemplates.EnemySpawnPoints + 1, field.FieldSnakes.Count);
        Assert.Equal(1 + FieldSetting_TimeAttack.INITIAL_BODY_COUNT, field.TimeAttackPlayer!.PartCount);
        Assert.All(field.EnemySnakes, e => Assert.Equal(1 + FieldSetting_TimeAttack.INITIAL_BODY_COUNT, e.PartCount));
        // The enemies are fully built by now; switching off their common parent is what hides them
        // in the lobby.
        Assert.False(field._enemyTF!.Node.ActiveSelf);
        Assert.Equal(FieldConfig.LimitTime, field.LeftTime);
        Assert.Equal(field.FieldSnakes.Count, field.FieldSnakes.Select(s => s.Name).Distinct().Count());
    }

    [Fact]
    public void The_field_dresses_the_player_in_the_shops_skin_and_every_enemy_from_one_skin_group_of_the_stage()
    {
        using var host = new GameTestHost();
        var field = Build(host, sandboxProfile: false);
        Assert.Equal(SkinShopManager.Instance.EquipSkinID, field.TimeAttackPlayer!.SkinID);
        var groups = EnemySkinData.GetList(Game.Core.Users.User.Stage)!.Select(r => EnemySkinGroupData.GetSkinIDList(r.skin_group)!).ToList();
        // The test does not know which of the stage's groups was drawn, so any one will do, but
        // that one group must hold the skins of all the enemies.
        Assert.Contains(groups, g => field.EnemySnakes.All(e => g.Contains(e.SkinID)));
        Assert.Equal(FieldTemplates.EnemySpawnPoints, field.EnemySnakes.Count);
    }

    [Fact]
    public void A_started_game_wears_the_lobby_skin_spawns_feed_and_power_ups_ranks_at_once_and_stops_spawning_when_the_game_ends()
    {
        using var host = new GameTestHost();
        var field = Build(host);
        // A skin changed in the lobby, after the field was built, is worn from the game on.
        ((SandboxProfile)field.Profile!).EquippedSkin = SnakeSkins.Get(3);
        field.ReadyGame();
        Assert.Equal(3, field.TimeAttackPlayer!.SkinID);
        ArenaFlow.Flow = EFlowType.Game_Start;
        field.StartGame();
        var items = field.Items!;
        // A power-up may be eaten soon after it appears, so it counts when it was out at any moment.
        var powerUpOut = false;
        // 120 frames are two seconds of play. Refresh comes before the step, as in a frame driven
        // by the flow.
        for (var i = 0; i < 120; i++)
        {
            field.Refresh();
            host.Step();
            // The first frame ranks and crowns the leader.
            if (i == 0) Assert.Same(field.Ranking[0].HeadTF, field.Crown!.Parent);
            powerUpOut |= items.ActiveCount(EItemType.Speed) + items.ActiveCount(EItemType.Shield) + items.ActiveCount(EItemType.Magnet) > 0;
        }
        Assert.True(items.ActiveCount(EItemType.Feed) > 0);
        Assert.True(powerUpOut);
        Assert.Equal(FieldTemplates.EnemySpawnPoints + 1, field.Ranking.Count);
        field.StopMove();
        ArenaFlow.Flow = EFlowType.Show_Result;
        // Pickups already flying into a mouth still land; what lies on the field afterwards must stay as it is.
        host.StepSeconds(1);
        var feed = items.ActiveCount(EItemType.Feed);
        host.StepSeconds(5);
        // After the second allowed for settling, five more seconds must neither add feed nor take
        // any away.
        Assert.Equal(feed, items.ActiveCount(EItemType.Feed));
    }

    [Fact]
    public void After_a_first_game_the_lobby_backdrop_scatters_its_coins_up_to_the_stage_count_and_goes_with_the_next_game()
    {
        using var host = new GameTestHost();
        // With no earlier attempt there is no backdrop; a single attempt is enough to bring it.
        Assert.Null(Build(host).Backdrop);
        using var again = new GameTestHost();
        var field = Build(again, attempts: 1);
        var backdrop = field.Backdrop!;
        again.StepSeconds(1.9);
        // Checks at 1.9 and 2.1 seconds pin the first coin to about two seconds after the build.
        Assert.Equal(0, backdrop.SpawnCount);
        again.StepSeconds(0.2);
        Assert.Equal(1, backdrop.SpawnCount);
        var coins = Game.Core.Users.User.Coin;
        again.StepSeconds(120);
        var row = LobbyCoinData.GetData(field.Stage)!;
        // SpawnCount counts coins thrown out and does not drop when one is eaten. That is why the
        // eaten coins below are the count less those still active.
        Assert.Equal(row.count_max, backdrop.SpawnCount);
        // The roaming snake eats the coins it heads for: each pays and leaves the field.
        var eaten = row.count_max - backdrop.ActiveCoins.Count;
        Assert.True(eaten > 0, "no lobby coin was eaten");
        // The pay for one coin varies within the row's range, so only bounds can be checked: three
        // coins worth 1 to 5 each would pay between 3 and 15.
        Assert.InRange(Game.Core.Users.User.Coin - coins, eaten * row.value_min, eaten * row.value_max);
        var player = field.TimeAttackPlayer!;
        Assert.True(player.HeadTF.Position.Length() > 1, "the lobby snake roams");
        field.ReadyGame();
        Assert.Null(field.Backdrop);
        // The game starts from the centre, heading up, whatever the roaming left.
        Assert.True(player.HeadTF.Position.Length() < 1e-3f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, player.HeadTF.Forward) < 1e-3f);
    }

    [Fact]
    public void A_dead_enemy_comes_back_beyond_the_walls_when_its_whole_ring_lies_there_and_falls_at_the_next_wall_check()
    {
        using var kit = new TimeAttack.EndGameKit();
        var enemy = kit.Field.EnemySnakes[0];
        enemy.Die();
        Assert.Contains(enemy, kit.Field.DeadEnemies);
        // Far past a wall, every point of the player's ring lies beyond the walls.
        kit.Player.Arrange(new Vector3(10_000, 0, 0));
        // Gives the respawn up to 600 frames, ten seconds, and stops at the first frame in which
        // the enemy lives, before a wall check can kill it again.
        for (var i = 0; i < 600 && enemy.IsDead; i++) kit.Play(1 / 60.0);
        Assert.False(enemy.IsDead, "the enemy never came back");
        Assert.False(kit.Field.IsInsideField(enemy.HeadTF.Position));
        // It falls within one wall check and waits again; the respawn may soon bring it back.
        var steps = (int)((FieldSetting_TimeAttack.ENEMY_CHECK_DELAY + 0.1f) * 60);
        for (var i = 0; i < steps && !enemy.IsDead; i++) kit.Play(1 / 60.0);
        Assert.True(enemy.IsDead);
        Assert.Contains(enemy, kit.Field.DeadEnemies);
    }

    /// <summary>
    /// Stages 8 and 17 both leave 8 when divided by nine and get the grey wall; 9 leaves 0 and 1
    /// leaves 1, so they do not.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(17, true)]
    [InlineData(9, false)]
    [InlineData(1, false)]
    public void The_ninth_ground_stages_get_the_grey_wall(int stage, bool grey) =>
        Assert.Equal(grey, FieldSetting_TimeAttack.IsGreyWallStage(stage));

    [Fact]
    public void The_stage_ground_comes_from_the_stage_table_and_fades_over_to_the_next()
    {
        using var host = new GameTestHost();
        var field = Build(host);
        field.SetFieldGround(1);
        Assert.NotNull(field.Ground);
        var done = false;
        field.PromoteFieldGround(1, 2, () => done = true);
        host.StepSeconds(1.7);
        Assert.True(done);
        // The fade needs a see-through material. Once it is over, the new ground must be back at
        // full alpha and opaque blending.
        Assert.Equal(1f, field.Ground!._renderers[0].Material!.Color.A);
        Assert.Equal(Engine.Rendering.BlendMode.Opaque, field.Ground._renderers[0].Material!.Blend);
        // The old ground has to be gone by now, or two grounds would lie in the same place.
        Assert.Single(field.Node.GetComponentsInChildren<FieldGround>(), g => !g.IsDestroyed && g.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_development_build_with_billboards_binds_the_billboard_debug_button_and_leaves_it_hidden()
    {
        using var host = new GameTestHost(isDev: true);
        var field = Build(host, configure: () =>
        {
            // The billboard switch and the in-game view must both be ready before Init, which
            // creates the billboards and binds the button.
            DataBase.Get<RemoteConfig>(RemoteConfig.NATIVE_AD_ON)!.value = "1";
            IngameContent.Register();
            host.Resources.Add(IngameContent.Path, Assets.Load<object>(IngameContent.Path)!);
        });
        Assert.NotNull(field.Billboards);
        var view = field.IngameView!;
        Assert.False(view.BTN_BillboardDebug.Node.ActiveSelf);
        // The click goes straight to the hidden button, so it tests the binding alone. The label's
        // ending shows that each click flips the debug mode.
        view.BTN_BillboardDebug.Click();
        Assert.EndsWith("ON", view.TMP_BillboardDebug.Text, StringComparison.Ordinal);
        view.BTN_BillboardDebug.Click();
        Assert.EndsWith("OFF", view.TMP_BillboardDebug.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_field_plays_the_player_datas_stage_and_a_promotion_leaves_the_tracks_ground_for_it()
    {
        using var host = new GameTestHost();
        // Set before the build, so that the field and the user data both come up with stage 2.
        Game.Arena.Records.UserData.Stage = 2;
        var field = Build(host);
        Assert.Equal((2, 2), (field.Stage, Game.Core.Users.User.Stage));
        // The lobby lays the track's stage, which lags one behind after a boss win, and the track promotes from it.
        field.SetFieldGround(1);
        // Keeps the name, not the ground, because the promotion replaces the ground object.
        var laid = field.Ground!.Node.Name;
        var done = false;
        field.PromoteFieldGround(1, 2, () => done = true);
        host.StepSeconds(1.7);
        Assert.True(done);
        Assert.NotEqual(laid, field.Ground!.Node.Name);
        // The ground's node is named after the last part of its path, so a matching ending proves
        // that stage 2's ground was laid.
        Assert.EndsWith(field.Ground.Node.Name, FieldSetting_TimeAttack.GroundPath(2));
    }

    [Fact]
    public void The_crowned_snake_s_name_rises_over_the_crown_and_comes_down_when_the_crown_moves_on()
    {
        using var host = new GameTestHost();
        var field = Build(host);
        field.ReadyGame();
        ArenaFlow.Flow = EFlowType.Game_Start;
        field.StartGame();
        // The flow drives the field's frame; here the test does, for a second and a half at a time.
        void Play()
        {
            for (var i = 0; i < 90; i++)
            {
                field.Refresh();
                host.Step();
            }
        }
        Play();
        // The label hangs on the snake's own component, which sits on the parent of the head's
        // node.
        static Game.Arena.Snake.LevelLabel LabelOf(IArenaSnake snake) => snake.HeadTF.Parent!.Node.GetComponent<Game.Arena.Snake.SnakeBase>()!._levelTMP!;
        var first = field.Ranking.Single(s => s.HeadTF == field.Crown!.Parent);
        // A snake without the crown supplies the resting height, against which both the lift and
        // the later return are measured.
        var rest = LabelOf(field.Ranking.First(s => s != first)).Transform.LocalPosition.Y;
        Assert.Equal(rest + Game.Arena.Snake.LevelLabel.CrownLift, LabelOf(first).Transform.LocalPosition.Y, 2);

        // The rival must be alive and is raised five levels above the top, a lead that what others
        // eat in the next second and a half should not overtake.
        var rival = field.Ranking.First(s => s != first && !s.IsDead);
        var top = field.Ranking[0].Level;
        while (rival.Level < top + 5) rival.TryAddBody(levelUp: true, skipBounce: true);
        // The frames are needed twice over: Refresh ranks again and moves the crown, and the two
        // names take time to reach their new heights.
        Play();
        Assert.Same(rival.HeadTF, field.Crown!.Parent);
        Assert.Equal(rest + Game.Arena.Snake.LevelLabel.CrownLift, LabelOf(rival).Transform.LocalPosition.Y, 2);
        Assert.Equal(rest, LabelOf(first).Transform.LocalPosition.Y, 2);
    }
}

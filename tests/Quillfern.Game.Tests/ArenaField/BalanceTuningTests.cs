using System.Numerics;
using Quillfern.Content.Snake.Sandbox;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Game.Tests.ArenaField;

/// <summary>The time-attack snakes play by the balance table the field chose, and a level upgrade is one growth step.</summary>
[Collection("game")]
public sealed class BalanceTuningTests
{
    /// <summary>Writes a value into the table the remote switch selects, before the field reads it.</summary>
    static void Set(bool dynamic, string key, float value)
    {
        if (dynamic) DataBase.Get<BalanceData_TimeAttack_Dynamic>(key)!.value = value;
        else DataBase.Get<BalanceData_TimeAttack>(key)!.value = value;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_snakes_take_their_numbers_from_the_chosen_table(bool dynamic)
    {
        using var host = new GameTestHost();
        var field = TimeAttackFieldTests.Build(host, configure: () =>
        {
            DataBase.Get<RemoteConfig>(RemoteConfig.DYNAMIC_BALANCE)!.value = dynamic ? "1" : "0";
            Set(dynamic, BalanceData_TimeAttack.item_shield_duration, 4);
            Set(dynamic, BalanceData_TimeAttack.upgrade_item_value, 1.5f);
            Set(dynamic, BalanceData_TimeAttack.snake_levelup_scale, 0.02f);
            Set(dynamic, BalanceData_TimeAttack.snake_parts_distance, 1.6f);
            Set(dynamic, BalanceData_TimeAttack.snake_addbody_unit, 2);
            Set(dynamic, BalanceData_TimeAttack.snake_radar_direction_min, 7);
            Set(dynamic, BalanceData_TimeAttack.snake_radar_direction_max, 9);
            Set(dynamic, BalanceData_TimeAttack.snake_transformation_level_1, 4);
        });
        ((SandboxProfile)field.Profile!).ItemUpgradeCount = 2;
        var player = field.TimeAttackPlayer!;
        var enemy = field.EnemySnakes[0];
        Assert.Equal(dynamic, FieldConfig.IsDynamic);
        Assert.Equal(new Vector2(7, 9), enemy.Tuning.RadarTurnRange);
        Assert.Equal(1.6f, player.BodyDistance, 4);

        // Growth: scale and spacing by the table's step, a segment every second level, the first form at level 4.
        var (scale, parts, level) = (player.Scale.X, player.PartCount, player.Level);
        for (var i = 0; i < 3; i++) player.TryAddBody(true, true);
        Assert.Equal(scale + 3 * 0.02f, player.Scale.X, 4);
        Assert.Equal(1.6f + 3 * 0.02f, player.BodyDistance, 4);
        Assert.Equal(parts + Enumerable.Range(level + 1, 3).Count(l => l % 2 == 0), player.PartCount);
        enemy.Revive(new Vector3(40, 0, 40), 5);
        Assert.Equal(1, enemy.TransformationLevel);

        // A shield lasts the table's seconds plus the table's step per item upgrade: 4 + 2 × 1.5 = 7.
        ArenaFlow.Flow = EFlowType.Game_Start;
        field.ReadyGame();
        field.StartGame();
        player.SetInvincible();
        host.StepSeconds(6.9);
        Assert.True(player.Invincibility);
        host.StepSeconds(0.2);
        Assert.False(player.Invincibility);
    }

    [Fact]
    public void Each_level_upgrade_bought_starts_the_game_one_growth_step_up()
    {
        int level;
        float scale;
        using (var host = new GameTestHost())
        {
            var start = TimeAttackFieldTests.Build(host).TimeAttackPlayer!;
            (level, scale) = (start.Level, start.Scale.X);
        }
        using var upgraded = new GameTestHost();
        var player = TimeAttackFieldTests.Build(upgraded, profile: new SandboxProfile { LevelUpgradeCount = 3 }).TimeAttackPlayer!;
        Assert.Equal(level + 3, player.Level);
        Assert.Equal(scale + 3 * FieldConfig.LEVEL_UP_SCALE, player.Scale.X, 4);
        // One more bought in the lobby: one more step at once.
        ((Game.Arena.Snake.IPlayer)player).TryAddBody(true, false);
        Assert.Equal(level + 4, player.Level);
    }
}

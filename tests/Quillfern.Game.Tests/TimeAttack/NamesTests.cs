/*
 * Checks that enemy names do not repeat until the table is used up, by naming new nodes after the
 * first enemies until there are as many names as table rows.
 */
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Tests.TimeAttack;

[Collection("game")]
public sealed class NamesTests
{
    [Fact]
    public void Every_name_of_the_table_is_handed_out_once_before_any_repeats()
    {
        using var kit = new EndGameKit();
        var names = kit.Field.EnemySnakes.Select(e => e.Node.Name).ToList();
        // The respawned draw from the same pool as the first enemies.
        while (names.Count < NameData.DataList.Count)
        {
            var node = new Node("Respawned");
            kit.Field.SetName(node);
            names.Add(node.Name);
        }
        // Holds only while the table itself contains no duplicate name.
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}

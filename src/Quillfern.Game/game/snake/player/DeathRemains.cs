namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The feed the player's body fell into at its death. A revive gives the body back whole, so what of it still lies
/// on the field goes back to the pool then: the snake comes back at the level its revive gives, without eating its
/// own body a second time where it stands up again.
/// </summary>
internal sealed class DeathRemains
{
    readonly List<Item> gathered = [];
    readonly List<(Item Item, int Outing)> lying = [];

    /// <summary>Runs the death's cut on <paramref name="field"/> and remembers each feed piece it leaves.</summary>
    public void Gather(ISnakeField field, Action cut)
    {
        lying.Clear();
        field.GatherFeed(gathered, cut);
        foreach (var item in gathered) lying.Add((item, item.Outing));
        gathered.Clear();
    }

    /// <summary>
    /// Gives back to <paramref name="field"/> the pieces still lying where the death left them; one a mouth has taken,
    /// or is carrying with its collider off, stays taken.
    /// </summary>
    public int TakeBack(IFieldSetting field)
    {
        var taken = 0;
        foreach (var (item, outing) in lying)
        {
            if (item.IsDestroyed || item.Outing != outing || !item.Node.ActiveSelf || item._collider is { Enabled: false }) continue;
            field.ReturnItem(item);
            taken++;
        }
        lying.Clear();
        return taken;
    }
}

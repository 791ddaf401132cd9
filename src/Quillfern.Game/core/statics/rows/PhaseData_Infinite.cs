namespace Quillfern.Game.Core.Statics;

/// <summary>One phase of the endless mode; the endless field reads all phases by id, in table order.</summary>
public sealed class PhaseData_Infinite : Data
{
    public float play_time;
    public float grow_interval;
    public int grow_count;
    public int grow_level_min;
    public int grow_level_max;
    public int grow_level_limit;
    public float item_spawn_interval;
    public float respawn_interval;
    public float respawn_level_rate_min;
    public float respawn_level_rate_max;
}

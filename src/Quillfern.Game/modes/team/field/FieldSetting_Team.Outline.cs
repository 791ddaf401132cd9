using Quillfern.Engine.Rendering;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Modes.Team;

/// <summary>Outlines that mark danger: opponents above the player's level in red, allies and the rest in black. Not used in a match.</summary>
public sealed partial class FieldSetting_Team
{
    public const float OutlineRefreshDelay = 0.5f;
    static readonly Color Danger = new(1, 0, 0);
    static readonly Color Plain = new(0, 0, 0);

    float _outlineRefreshTimer;

    /// <summary>Every half second, each computer snake's outline by its threat to the player.</summary>
    public void RefreshOutline()
    {
        _outlineRefreshTimer += GameTime.DeltaTime;
        if (_outlineRefreshTimer < OutlineRefreshDelay || _playerTeam is not { } player) return;
        _outlineRefreshTimer = 0;
        foreach (var enemy in _enemys_Team)
            enemy.RefreshOutlineColor(enemy.TeamType != player.TeamType && enemy.Level > player.Level ? Danger : Plain);
    }
}

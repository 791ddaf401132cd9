namespace Quillfern.Game.Modes.Team;

/// <summary>A part that carries its snake's team, so its contacts can pass allies by.</summary>
public interface ISnakePart_Team
{
    int TeamType { get; }

    void SetTeam(int teamType);
}

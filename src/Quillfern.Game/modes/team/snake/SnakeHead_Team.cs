using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.Team;

/// <summary>The head of a team snake: it passes through allies and snakes of no team as if they were not there.</summary>
public sealed class SnakeHead_Team : SnakeHead, ISnakePart_Team
{
    public int TeamType { get; private set; }

    public void SetTeam(int teamType) => TeamType = teamType;

    protected override bool StaysWhenCutWithoutSnake => true;

    protected override bool Ignores(ISnakeBase other) => other is not ITeamSnake team || team.TeamType == TeamType;
}

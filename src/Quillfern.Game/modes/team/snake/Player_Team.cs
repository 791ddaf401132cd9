using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Modes.Team;

/// <summary>
/// The player's snake in a team match: the core player in its nation's skin, playing for its nation's team. Its
/// feed scores for the team, a cut of its chain costs the team, and a revive may set its level higher first.
/// </summary>
public sealed class Player_Team : PlayerSnake, SnakeBase_Team, ITeamSnake
{
    readonly TeamMember _team = new();

    public int TeamType => _team.TeamType;
    public ETeamRespawnType RespawnType => _team.RespawnType;
    public int PersonalScore => _team.Score;
    int IPersonalScore.Score => _team.Score;

    /// <summary>
    /// Joins the team before <see cref="SnakeBase.Init"/>. The nation's skin reaches the player through the profile the
    /// team field gives, which wears it in place of the equipped one.
    /// </summary>
    public void SetTeamProperty(int teamType, ETeamRespawnType respawnType, Action<IPersonalScore>? addTeamScore, Action<IPersonalScore>? subTeamScore) =>
        _team.Set(teamType, respawnType, addTeamScore, subTeamScore);

    protected override void OnInit()
    {
        base.OnInit();
        (_head as ISnakePart_Team)?.SetTeam(TeamType);
    }

    public override void OnStart()
    {
        base.OnStart();
        _team.Score = 0;
    }

    public void AddPersonalScore(int value) => _team.Add(value);

    public void SubPersonalScore(int value) => _team.Sub(value);

    protected override void OnFeedEaten() => _team.OnFeed(this);

    protected override void OnBodyCut() => _team.OnCut(this);

    public void SetRank(int value) => _rank = value;

    /// <summary>
    /// Sets the level a revive brings (at least 1) and the form its thresholds give; size, body and skin stay as
    /// they are until the next growth step.
    /// </summary>
    public void SetLevel(int toLevel)
    {
        _level = toLevel < 2 ? 1 : toLevel;
        var levels = Tuning.TransformationLevels;
        for (var i = levels.Length - 1; i >= 0; i--)
        {
            if (levels[i] >= _level) continue;
            _transformationLevel = i + 1;
            break;
        }
        _levelTMP?.SetText(LabelText);
    }
}

using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Modes.Team;

/// <summary>
/// A computer snake of a nation team: the core enemy in its nation's skin. It uses every pickup, scores for its
/// team, counts its kills and comes back from death shielded with a short fresh body where the field says.
/// </summary>
public sealed class Enemy_Team : EnemySnake, SnakeBase_Team, ITeamSnake
{
    readonly TeamMember _team = new();
    int _killCount;

    public override bool IsBonusSnake => false;
    public int TeamType => _team.TeamType;
    public ETeamRespawnType RespawnType => _team.RespawnType;
    public int KillCount => _killCount;
    public int PersonalScore => _team.Score;
    int IPersonalScore.Score => _team.Score;

    /// <summary>Joins the team and puts on the nation's skin; done once, before <see cref="SnakeBase.Init"/>.</summary>
    public void SetTeamProperty(int teamType, ETeamRespawnType respawnType, SkinItem? teamSkin,
        Action<IPersonalScore>? addTeamScore, Action<IPersonalScore>? subTeamScore)
    {
        _team.Set(teamType, respawnType, addTeamScore, subTeamScore);
        _skinItem = teamSkin;
    }

    protected override void OnInit()
    {
        base.OnInit();
        (_head as ISnakePart_Team)?.SetTeam(TeamType);
        RefreshSkin();
    }

    public void AddPersonalScore(int value) => _team.Add(value);

    public void SubPersonalScore(int value) => _team.Sub(value);

    protected override void OnFeedEaten() => _team.OnFeed(this);

    protected override void OnBodyCut() => _team.OnCut(this);

    public override void OnEatHead(bool isBonusSnake) => _killCount++;

    public void UpdateNameText() => _levelTMP?.SetText(LabelText);

    /// <summary>
    /// Comes back with its head at <paramref name="pos"/> (the root stays where it is), five to nine segments, the
    /// level given, its radar open and a shield.
    /// </summary>
    public override void Revive(Vector3 pos, int toLevel)
    {
        Node.SetActive(true);
        HeadTF.Position = pos;
        _headPosition = pos;
        _headRotation = new Vector3(0, GameRandom.Global.Range(0f, 360f), 0);
        if (_ai is not null) _ai.ActiveCollider = true;
        _isDead = false;
        _boostSpeed = 0;
        _bodyCount = GameRandom.Global.Range(5, 10);
        SetLevel(toLevel, clampBody: false);
        _levelTMP?.Show(true);
        _head!.OnRevive();
        SetInvincible();
    }
}

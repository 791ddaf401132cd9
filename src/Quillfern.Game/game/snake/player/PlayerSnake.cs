using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The player's snake in every family: steered by the joystick, turned back by walls and by snakes it may not
/// eat, earning coins from feed, widened by its skin's ability, boosted before and during a game, and counted
/// for kills. Families subclass it for their own pickups; those with a boss fight take part in it.
/// </summary>
public abstract partial class PlayerSnake : SnakeBase, IFieldSnake, IPlayer
{
    public const float SPEED_CORRECTION_VALUE = 0.4f;

    protected bool _revived;
    protected int _earnedCoin;
    protected int _rank;
    protected Vector2 _earningRange;
    protected int _skinLevel_Add;
    protected float _skinGold_Mult;
    protected float _skinSpeed_Add;
    protected bool _wallTouching;
    protected int _killCount;
    protected PlayerContext? _context;

    /// <summary>The trail shown during a speed bonus; it is also the snake's tail effect. Set in the template.</summary>
    public Node? _boostFX_Tail { get; set; }

    /// <summary>The family's own count of the feed eaten in this game; none where the family keeps no such count.</summary>
    protected virtual FeedScore? GameScore => null;

    public override bool IsPlayer => true;
    public override bool IsBonusSnake => false;
    public bool Revived => _revived;
    public int Rank => _rank;
    public int KillCount => _killCount;
    public bool WallTouching => _wallTouching;
    public float SkinGold_Mult => _skinGold_Mult;
    public Vector2 VisibleDistRange => Tuning.VisibleDistRange * (1 + 0.5f * _transformationLevel);
    public int EarnedCoin => _earnedCoin + (int)MathF.Floor(_skinGold_Mult * _earnedCoin);
    protected IPlayerProfile Profile => Field.Profile;

    public override bool GetWin(int otherLevel) => _level >= otherLevel;

    protected override float ItemUpgradeSeconds(float perUpgrade) => perUpgrade * Profile.ItemUpgradeCount;

    Func<string>? labelSource;

    /// <summary>Starts the snake one growth step up for every level upgrade bought.</summary>
    public void ApplyLevelUpgrades()
    {
        for (var n = Profile.LevelUpgradeCount; n > 0; n--) TryAddBody(true, true);
    }

    protected string LabelText => $"Lv{_level}\n{Profile.NickName}";

    protected override void OnInit()
    {
        _earningRange = Tuning.EarningRange;
        _revived = false;
        // A revive counts for the game it was taken in; a new set-up starts without one.
        Records.UserData.IsCurStageTryReviveAttempt = false;
        var skin = Profile.EquippedSkin;
        if (skin is null && Tuning.PlayerNoSkinError is { } error)
        {
            // Without a skin the snake cannot be drawn: it is left without ability, heading or nickname.
            Log.Error(error);
            return;
        }
        if (Tuning.HeadingBeforeSkin) _headRotation = HeadTF.EulerAngles;
        if (skin is not null) _skinItem = skin;
        RefreshSkin();
        ApplyAbillity(_skinItem);
        if (!Tuning.HeadingBeforeSkin) _headRotation = HeadTF.EulerAngles;
        Profile.NickNameChanged += RefreshNickName;
        RefreshNickName(Profile.NickName);
        _tailFX = _boostFX_Tail;
    }

    protected override void OnDestroy()
    {
        if (HasField) Profile.NickNameChanged -= RefreshNickName;
    }

    public void RefreshNickName(string nickname)
    {
        Node.Name = nickname;
        _levelTMP?.SetText(LabelText);
    }

    public void SetPlayerContext(PlayerContext playerContext) => _context = playerContext;

    public override void OnChangeSkin() => ApplyAbillity(_skinItem);

    /// <summary>Takes back the old skin's level bonus and applies the new skin's ability.</summary>
    public void ApplyAbillity(SkinItem? skin)
    {
        if (skin is null) return;
        _level -= _skinLevel_Add;
        _skinSpeed_Add = _skinGold_Mult = 0;
        _skinLevel_Add = 0;
        var (type, value) = skin.Ability;
        if (value > 0)
        {
            switch (type)
            {
                case EAbilityType.Gold_Amount: _skinGold_Mult = value * 0.01f; break;
                case EAbilityType.Move_Speed: _skinSpeed_Add = value * 0.01f; break;
                case EAbilityType.Start_Level:
                    _skinLevel_Add = (int)value;
                    _level += _skinLevel_Add;
                    break;
            }
        }
        _levelTMP?.SetText(LabelText);
    }

    /// <summary>The joystick's direction of this frame; joystick up heads along +z.</summary>
    public void UpdateDirection(Vector2 dir)
    {
        if (_wallTouching || dir.LengthSquared() < 1e-10f) return;
        SetHeadRotation(MathF.Atan2(dir.X, dir.Y) * (180f / MathF.PI), false);
    }

    /// <summary>Extra speed from a speed boost as the family counts it.</summary>
    protected float BonusSpeedTerm => Tuning.FlatBonusSpeed ? (_bonusSpeed > 0.5f ? 3 : 0) : _bonusSpeed;

    public float EffectiveSpeed
    {
        get
        {
            var head = _head!.Speed;
            return head + BonusSpeedTerm + Profile.SpeedUpgradeCount * Tuning.SpeedUpgradeStep + head * _skinSpeed_Add + _boostSpeed;
        }
    }

    protected override IEnumerator Co_MoveHead()
    {
        while (!_isDead)
        {
            StepHead(EffectiveSpeed);
            KeepInside();
            yield return null;
        }
    }

    /// <summary>A head that got past the walls and still heads outward turns straight back, even mid turn-back.</summary>
    void KeepInside()
    {
        var forward = HeadTF.Forward;
        if (Field.IsInsideField(_headPosition) || forward.X * _headPosition.X + forward.Z * _headPosition.Z <= 0) return;
        SetHeadRotation(MathX.Yaw(-forward), false);
        StartTurnBack(0.4f);
    }

    protected void PlaySound(string path) => AudioManager.PlaySFX(path);

    protected float Range(Vector2 range) => GameRandom.Global.Range(range.X, range.Y);
}

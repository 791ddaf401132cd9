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

    protected bool revived;
    protected int earnedCoin;
    protected int rank;
    protected Vector2 earningRange;
    protected int skinLevelAdd;
    protected float skinGoldMult;
    protected float skinSpeedAdd;
    protected bool wallTouching;
    protected int killCount;
    protected PlayerContext? context;

    /// <summary>The trail shown during a speed bonus; it is also the snake's tail effect. Set in the template.</summary>
    public Node? BoostFXTail { get; set; }

    /// <summary>The family's own count of the feed eaten in this game; none where the family keeps no such count.</summary>
    protected virtual FeedScore? GameScore => null;

    public override bool IsPlayer => true;
    public override bool IsBonusSnake => false;
    public bool Revived => revived;
    public int Rank => rank;
    public int KillCount => killCount;
    public bool WallTouching => wallTouching;
    public float SkinGold_Mult => skinGoldMult;
    public Vector2 VisibleDistRange => Tuning.VisibleDistRange * (1 + 0.5f * _transformationLevel);
    public int EarnedCoin => earnedCoin + (int)MathF.Floor(skinGoldMult * earnedCoin);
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
        earningRange = Tuning.EarningRange;
        revived = false;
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
        _tailFX = BoostFXTail;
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

    public void SetPlayerContext(PlayerContext playerContext) => context = playerContext;

    public override void OnChangeSkin() => ApplyAbillity(_skinItem);

    /// <summary>Takes back the old skin's level bonus and applies the new skin's ability.</summary>
    public void ApplyAbillity(SkinItem? skin)
    {
        if (skin is null) return;
        _level -= skinLevelAdd;
        skinSpeedAdd = skinGoldMult = 0;
        skinLevelAdd = 0;
        var (type, value) = skin.Ability;
        if (value > 0)
        {
            switch (type)
            {
                case EAbilityType.Gold_Amount: skinGoldMult = value * 0.01f; break;
                case EAbilityType.Move_Speed: skinSpeedAdd = value * 0.01f; break;
                case EAbilityType.Start_Level:
                    skinLevelAdd = (int)value;
                    _level += skinLevelAdd;
                    break;
            }
        }
        _levelTMP?.SetText(LabelText);
    }

    /// <summary>The joystick's direction of this frame; joystick up heads along +z.</summary>
    public void UpdateDirection(Vector2 dir)
    {
        if (wallTouching || dir.LengthSquared() < 1e-10f) return;
        SetHeadRotation(MathF.Atan2(dir.X, dir.Y) * (180f / MathF.PI), false);
    }

    /// <summary>Extra speed from a speed boost as the family counts it.</summary>
    protected float BonusSpeedTerm => Tuning.FlatBonusSpeed ? (bonusSpeed > 0.5f ? 3 : 0) : bonusSpeed;

    public float EffectiveSpeed
    {
        get
        {
            var head = _head!.Speed;
            return head + BonusSpeedTerm + Profile.SpeedUpgradeCount * Tuning.SpeedUpgradeStep + head * skinSpeedAdd + _boostSpeed;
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

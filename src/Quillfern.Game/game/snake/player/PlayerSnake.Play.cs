using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Arena;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>What happens to the player in play: levels and forms, pickups, contacts, turn-backs and revival.</summary>
public abstract partial class PlayerSnake
{
    TaskHandle? turnBack;
    readonly DeathRemains remains = new();

    public override void LevelUp(bool skipBounce)
    {
        _level++;
        if (TryTransform())
        {
            if (!skipBounce)
            {
                var up = new Vector3(0, Tuning.LevelUpEffectHeight, 0);
                Field.TrySpawnEffect(EEffectType.LevelUp, HeadTF.Position + up, _targetScale * 2, true);
                Field.Haptic(HapticPreset.LightImpact);
                PlaySound("AudioClip/LevelUp");
            }
            if (_context?.CameraOffset is not { Length: > 0 } offsets)
            {
                Log.Error("카메라 옵셋이 없습니다.");
                return;
            }
            Field.Camera.ApplyFormStep(offsets, _transformationLevel);
            _context?.OnChangeTranformation?.Invoke();
        }
        _levelTMP?.Refresh(labelSource ??= () => LabelText, !skipBounce);
    }

    /// <summary>Feed scores and earns coins; every pickup plays its own sound and takes its effect.</summary>
    public virtual void OnGetItem(Item item)
    {
        if (item._type == EItemType.Feed) EarnFeed();
        PlaySound(SoundOf(item._type));
        ApplyItem(item);
    }

    static readonly Dictionary<EItemType, string> ItemSounds = Enum.GetValues<EItemType>().ToDictionary(t => t, t => $"AudioClip/{t}");

    /// <summary>The sound of a pickup kind, "AudioClip/" and the kind's name, made once.</summary>
    protected static string SoundOf(EItemType type) => ItemSounds[type];

    protected void EarnFeed()
    {
        if (GameScore is { } score) score.Value++;
        Profile.AddTotalScore(1);
        _earnedCoin += (int)Range(_earningRange);
    }

    public virtual void OnEatHead(bool isBonusSnake)
    {
        Field.Haptic(HapticPreset.MediumImpact);
        PlaySound("AudioClip/Head");
        if (_context?.RefreshKill is not { } refresh) return;
        _killCount++;
        refresh(_killCount);
    }

    public void OnEatBody()
    {
        Field.Haptic(HapticPreset.LightImpact);
        PlaySound("AudioClip/Body");
    }

    public void OnDenyEat() => TurnBack(0.2f);

    public void OnCollideWall() => TurnBack(0.4f);

    /// <summary>Turns the head straight round and lets the joystick steer again after <paramref name="hold"/> seconds.</summary>
    void TurnBack(float hold)
    {
        if (_wallTouching) return;
        Field.Haptic(HapticPreset.LightImpact);
        SetHeadRotation(MathX.Yaw(-HeadTF.Forward), false);
        StartTurnBack(hold);
    }

    protected void StartTurnBack(float hold)
    {
        _wallTouching = true;
        if (turnBack is not null) StopTask(turnBack);
        turnBack = Node.ActiveInHierarchy ? this.Invoke(CoroutineUtil.WaitForSeconds(hold), EndTurnBack) : null;
    }

    void EndTurnBack()
    {
        _wallTouching = false;
        turnBack = null;
    }

    public void AddCoin(int amount) => _earnedCoin += amount;

    /// <summary>Coins per feed from <paramref name="min"/> to <paramref name="max"/>; the draw's upper end is one past it.</summary>
    public void SetEarningRange(int min, int max) => _earningRange = new Vector2(min, max + 1);

    protected override void CutOnDeath(LinkedListNode<ISnakePart> first) => remains.Gather(Field, () => CutBody(first));

    /// <summary>
    /// Comes back where it fell with its body whole, shielded and boosted. The feed that body left is taken off the
    /// field first, so the level the snake comes back at is the one it died at, or the one its revive sets.
    /// </summary>
    public virtual void Revive()
    {
        remains.TakeBack(Field);
        Node.SetActive(true);
        _isDead = false;
        _wallTouching = false;
        _boostFX_Tail?.SetActive(false);
        _bonusSpeed = 0;
        _head!.OnRevive();
        SetInvincible();
        Boost();
        _bodyCount = Math.Max(_bodyCount, Tuning.RespawnBodyCountRange.Min);
        for (var i = 0; i < _bodyCount; i++) AddBody();
        _revived = true;
        _levelTMP?.Show(true);
    }

    /// <summary>What readying the boss fight does in every family that has one: the steering stops, the body and label follow.</summary>
    protected void ReadyForBossFight()
    {
        // A shield ends here either way; only some families give the parts their own outline back with it.
        if (!Tuning.BossFightRestoresOutline) Invincibility = false;
        StopTasks();
        StartTask(Co_MoveBody());
        StartTask(Co_MoveLevelText());
    }

    protected override void ClearTimedStates()
    {
        base.ClearTimedStates();
        _bonusSpeed = 0;
        bonusLeft = 0;
        bonusRunning = false;
        _boostFX_Tail?.SetActive(false);
        _wallTouching = false;
        turnBack = null;
    }
}

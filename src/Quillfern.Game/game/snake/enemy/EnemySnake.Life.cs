using System.Numerics;
using Quillfern.Engine.Maths;

namespace Quillfern.Game.Arena.Snake;

/// <summary>The computer snake's levels, pickups, contacts and its return after a death.</summary>
public abstract partial class EnemySnake
{
    public override void LevelUp(bool skipBounce)
    {
        _level++;
        TryTransform();
        _levelTMP?.Refresh(labelSource ??= () => LabelText, !skipBounce);
    }

    public virtual void OnGetItem(Item item)
    {
        if (!Node.ActiveInHierarchy) return;
        ApplyItem(item);
    }

    public virtual void OnEatHead(bool isBonusSnake) { }

    public void OnEatBody() { }

    public void OnCollideWall() { }

    public void OnDenyEat() => SetHeadRotation(GameRandom.Global.Range(135f, 225f), true);

    /// <summary>Brings the snake back at <paramref name="pos"/> with a level of the field's choosing and a fresh body.</summary>
    public virtual void Revive(Vector3 pos, int toLevel)
    {
        Node.SetActive(true);
        _isDead = false;
        Transform.Position = pos;
        HeadTF.Position = pos;
        SetLevel(toLevel);
        _levelTMP?.Show(true);
        RefreshSkin();
        _head!.OnRevive();
        _boostSpeed = 0;
        _headRotation = new Vector3(0, GameRandom.Global.Range(0f, 360f), 0);
    }

    /// <summary>
    /// Sets level, body and form; the body is brought into the family's respawn range first unless
    /// <paramref name="clampBody"/> is off. The form is the highest the level has passed, or, where the family
    /// keeps forms, never less than one reached before.
    /// </summary>
    protected void SetLevel(int toLevel, bool clampBody = true)
    {
        _level = Math.Max(toLevel, 1);
        var (min, max) = Tuning.RespawnBodyCountRange;
        if (clampBody) _bodyCount = Math.Clamp(_bodyCount, min, max);
        for (var i = 0; i < _bodyCount; i++) AddBody();
        SetScale(_level);
        var levels = Tuning.TransformationLevels;
        for (var i = 0; i < levels.Length; i++)
            if (levels[i] < _level) _transformationLevel = Tuning.RespawnKeepsForm ? Math.Max(_transformationLevel, i + 1) : i + 1;
        RefreshSkin();
        _levelTMP?.SetText(LabelText);
    }
}

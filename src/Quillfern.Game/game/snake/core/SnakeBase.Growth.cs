using System.Numerics;

namespace Quillfern.Game.Arena.Snake;

/// <summary>The growth step of one eaten feed: level, speed, size and a new segment every few levels.</summary>
public abstract partial class SnakeBase
{
    public virtual void TryAddBody(bool levelUp, bool skipBounce)
    {
        if (_isDead) return;
        if (levelUp) LevelUp(skipBounce);
        OnLevelUp();
        if (Tuning.BounceEveryStep && !skipBounce) Bounce();
        if (Tuning.AddBodyUnit <= 0 || _level % Tuning.AddBodyUnit != 0 || _snakeParts.Count > Tuning.MaxPartCount) return;
        AddBody();
        if (!skipBounce && !Tuning.BounceEveryStep) Bounce();
    }

    /// <summary>One step of speed and scale growth, until the family's size cap.</summary>
    void OnLevelUp()
    {
        if (!Tuning.CanGrow(_targetScale.X)) return;
        var head = _head!;
        head.Speed = MathF.Min(head.Speed + Tuning.LevelUpSpeed, Tuning.SpeedCapBase + Tuning.SpeedCapPerForm * _transformationLevel);
        _targetScale += Vector3.One * Tuning.LevelUpScale;
        _bodyDistance += Tuning.LevelUpScale;
    }

    /// <summary>Rebuilds speed, size and spacing from the start values as if <paramref name="toLevel"/> steps were taken.</summary>
    protected void SetScale(int toLevel)
    {
        _head!.Speed = _originSpeed;
        _targetScale = _originScale;
        _bodyDistance = Tuning.PartDistance;
        for (var i = 0; i < toLevel; i++) OnLevelUp();
    }

    /// <summary>Raises the form when the new level is a multiple of the next threshold; true when it changed.</summary>
    protected bool TryTransform()
    {
        var levels = Tuning.TransformationLevels;
        if (_transformationLevel >= levels.Length || levels[_transformationLevel] <= 0 || _level % levels[_transformationLevel] != 0) return false;
        _transformationLevel++;
        RefreshSkin();
        return true;
    }
}

using System.Numerics;

namespace Quillfern.Game.Arena.Snake;

/// <summary>The growth step of one eaten feed: level, speed, size and a new segment every few levels.</summary>
public abstract partial class SnakeBase
{
    public virtual void TryAddBody(bool levelUp, bool skipBounce)
    {
        if (isDead) return;
        if (levelUp) LevelUp(skipBounce);
        OnLevelUp();
        if (Tuning.BounceEveryStep && !skipBounce) Bounce();
        if (Tuning.AddBodyUnit <= 0 || level % Tuning.AddBodyUnit != 0 || snakeParts.Count > Tuning.MaxPartCount) return;
        AddBody();
        if (!skipBounce && !Tuning.BounceEveryStep) Bounce();
    }

    /// <summary>One step of speed and scale growth, until the family's size cap.</summary>
    void OnLevelUp()
    {
        if (!Tuning.CanGrow(targetScale.X)) return;
        var head = HeadPart!;
        head.Speed = MathF.Min(head.Speed + Tuning.LevelUpSpeed, Tuning.SpeedCapBase + Tuning.SpeedCapPerForm * transformationLevel);
        targetScale += Vector3.One * Tuning.LevelUpScale;
        bodyDistance += Tuning.LevelUpScale;
    }

    /// <summary>Rebuilds speed, size and spacing from the start values as if <paramref name="toLevel"/> steps were taken.</summary>
    protected void SetScale(int toLevel)
    {
        HeadPart!.Speed = originSpeed;
        targetScale = originScale;
        bodyDistance = Tuning.PartDistance;
        for (var i = 0; i < toLevel; i++) OnLevelUp();
    }

    /// <summary>Raises the form when the new level is a multiple of the next threshold; true when it changed.</summary>
    protected bool TryTransform()
    {
        var levels = Tuning.TransformationLevels;
        if (transformationLevel >= levels.Length || levels[transformationLevel] <= 0 || level % levels[transformationLevel] != 0) return false;
        transformationLevel++;
        RefreshSkin();
        return true;
    }
}

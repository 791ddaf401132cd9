using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The player's part in the boss fight: laid out straight, grown to the fight's size, then charging.</summary>
public sealed partial class Player_TimeAttack
{
    public void ReadyToBossFight(Vector3 startPosition, int offsetLevel)
    {
        ReadyForBossFight();
        bossFighting = true;
        while (_targetScale.X < Tuning.LevelUpScale * offsetLevel)
        {
            _targetScale += Vector3.One * Tuning.LevelUpScale;
            _bodyDistance += Tuning.LevelUpScale;
        }
        Transform.LocalScale = _targetScale;
        Arrange(startPosition);
    }

    /// <summary>Lays the snake out straight from <paramref name="position"/>, heading +z, each part one spacing behind.</summary>
    public void Arrange(Vector3 position)
    {
        _headPosPath.Clear();
        _wallTouching = false;
        UpdateDirection(new Vector2(0, 1));
        var at = position;
        foreach (var part in _snakeParts)
        {
            part.TF.Position = at;
            part.TF.Rotation = Quaternion.Identity;
            _headPosPath.Add(at);
            at -= new Vector3(0, 0, _bodyDistance);
        }
        _headPosition = position;
        _levelTMP?.FollowHead(HeadTF.LocalPosition, 1);
        OnPlaced();
    }

    /// <summary>Puts the snake back at the arena's centre for the next game; no turn-back carries over.</summary>
    public void ResetToStartPosition() => Arrange(Vector3.Zero);

    public void StartBossFight(Vector3 endPos, float duration, AnimationCurve? ease)
    {
        StartTask(Co_BossRun(endPos, duration, ease));
        StartTask(Co_MoveBody());
    }

    IEnumerator Co_BossRun(Vector3 endPos, float duration, AnimationCurve? ease)
    {
        var start = HeadTF.Position;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += GameTime.DeltaTime;
            var t = Math.Clamp(ease?.Evaluate(elapsed / duration) ?? elapsed / duration, 0f, 1f);
            HeadTF.Position = MathX.Lerp(start, endPos, t);
            _headPosition = HeadTF.Position;
            _levelTMP?.FollowHead(HeadTF.LocalPosition, 1);
            yield return null;
        }
    }
}

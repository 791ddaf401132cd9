/*
 * Takes the boss from its circling into the charge. ReadyToBossFight stops its tasks, sizes it and
 * rebuilds the head path as a straight line; StartBossFight then eases the head to the end point
 * with Co_MoveBody running beside it. They must be called in that order, since readying would stop
 * the charge's own tasks.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The boss's fight: laid out facing −z with its colliders on, then a run at the player's tail.</summary>
public sealed partial class Boss
{
    public void ReadyToBossFight(Vector3 startPosition, int offsetLevel)
    {
        StopTasks();
        foreach (var part in _snakeParts) part.EnableCollider = true;
        // Size and spacing grow in equal steps, and a boss already large enough is left alone:
        // from 1500 steps, an offsetLevel of 1400 adds none.
        while (_targetScale.X < Tuning.LevelUpScale * offsetLevel)
        {
            _targetScale += Vector3.One * Tuning.LevelUpScale;
            _bodyDistance += Tuning.LevelUpScale;
        }
        Transform.LocalScale = _targetScale;
        _headPosPath.Clear();
        _headRotation = new Vector3(0, 180, 0);
        var facing = MathX.Euler(0, 180, 0);
        var at = startPosition;
        foreach (var part in _snakeParts)
        {
            part.TF.Position = at;
            part.TF.Rotation = facing;
            _headPosPath.Add(at);
            // The head faces −z, so each following part lies one spacing further towards +z.
            at += new Vector3(0, 0, _bodyDistance);
        }
        _levelTMP?.Show(true);
        _levelTMP?.FollowHead(HeadTF.LocalPosition, 1);
        _levelTMP?.FaceFightCamera();
        OnPlaced();
    }

    public void StartBossFight(Vector3 endPos, float duration, AnimationCurve? ease)
    {
        StartTask(Co_Run(endPos, duration, ease));
        StartTask(Co_MoveBody());
    }

    IEnumerator Co_Run(Vector3 endPos, float duration, AnimationCurve? ease)
    {
        var start = HeadTF.Position;
        for (var elapsed = 0f; elapsed < duration;)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            // Without a curve progress is linear, so 0.5 of 2 seconds gives a quarter of the way;
            // the clamp stops a long last frame from overshooting endPos.
            var t = Math.Clamp(ease?.Evaluate(elapsed / duration) ?? elapsed / duration, 0f, 1f);
            HeadTF.Position = start + (endPos - start) * t;
            _levelTMP?.FollowHead(HeadTF.LocalPosition, 1);
        }
    }

    /// <summary>The player lost: the label goes and the camera follows the boss's head.</summary>
    public void OnWin(Arena.Snake.ISnakeCamera camera)
    {
        _levelTMP?.Show(false);
        camera.SetTarget(HeadTF);
    }
}

/*
 * Builds the boss and keeps it circling the arena. SetInfo dresses it, chains on the body parts,
 * sets its target size and calls StartMove a second later; Co_MoveHead is the endless loop that
 * carries the head from corner to corner. The corners come from wallArr and the current scale
 * through GetCornerPos, so SetInfo has to supply the walls before any movement.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>
/// The stage's boss: a huge snake of a fixed level that circles outside the walls with its colliders off
/// until time runs out, then lies out straight and charges the player. It answers no pickups or walls.
/// </summary>
public sealed partial class Boss : SnakeBase, SnakeBase_TimeAttack, IBossFighter
{
    public const string PATH_BOSS_BODY = "FieldSetting/SnakeBody_Boss";
    public const int INITIAL_BODY_COUNT = 46;
    public const float MOVE_DURATION = 5f;
    public const int SCALE_LEVEL = 1500;

    Transform[] wallArr = [];
    int wallIndex;

    /// <summary>Where the skin's head effect goes; set in the template.</summary>
    public Transform? HeadFXTF { get; init; }

    public override bool IsPlayer => false;
    public override bool IsBonusSnake => false;
    /// <summary>
    /// The comparison is strict: a level 50 boss beats 49 but not another 50.
    /// </summary>
    public override bool GetWin(int otherLevel) => otherLevel < _level;
    public override void LevelUp(bool skipBounce) { }
    public override void OnChangeSkin() => Engine.Logging.Log.Info($"boss skin changed {_skinItem?.ID};");
    protected override bool KeepsBodyOnDeath => true;

    protected override void OnInit() => Node.Name = "Boss";

    /// <summary>
    /// Exactly four walls are needed, in order: the first two bound X, the last two Z. Fewer fail
    /// when the corners are read, and a fifth would let wallIndex reach 4, which GetCornerPos
    /// rejects.
    /// </summary>
    public void SetInfo(SkinItem skin, int bossLevel, Transform[] walls)
    {
        // The skin has to be stored before the parts are added, because AddBody_Boss takes its
        // meshes from it.
        _skinItem = skin;
        RefreshSkin();
        _level = bossLevel;
        wallArr = walls;
        for (var i = 0; i < INITIAL_BODY_COUNT; i++) AddBody_Boss();
        // Only the target size is set here, and Co_MoveHead eases the real scale towards it, while
        // the spacing takes its full value at once. With a LevelUpScale of 0.01 both come to 15.
        _targetScale = Vector3.One * (Tuning.LevelUpScale * SCALE_LEVEL);
        _bodyDistance = Tuning.LevelUpScale * SCALE_LEVEL;
        _levelTMP?.SetText($"Lv{_level}");
        if (skin.HeadFX is { } fx && HeadFXTF is not null) ObjectUtil.Instantiate(fx, HeadFXTF);
        foreach (var part in _snakeParts)
        {
            part.EnableCollider = false;
            part.TF.LocalPosition = Vector3.Zero;
        }
        this.Invoke(CoroutineUtil.WaitForSeconds(1), StartMove);
    }

    void AddBody_Boss()
    {
        if (_snakeParts.Last?.Value is not { } last) return;
        if (ObjectUtil.LoadAndInstantiate<SnakeBody_Boss>(PATH_BOSS_BODY, Transform) is not { } body) return;
        // The part that was the tail until now becomes a middle part and changes mesh; the head
        // keeps its own.
        if (last != _head) last.SetMesh(_skinItem!.MeshData.GetBodyMesh(_transformationLevel));
        body.Init(this);
        body.Transform.Position = HeadTF.Position;
        body.Transform.Rotation = Quaternion.Identity;
        body.Transform.LocalScale = last.OriginScale;
        body.SetMesh(_skinItem!.MeshData.GetTailMesh(_transformationLevel));
        body.SetMaterial(DrawnMaterial ?? _skinItem.Material);
        _snakeParts.AddLast(body);
        _headPosPath.Add(HeadTF.Position);
    }

    /// <summary>The corner circuit: five seconds from corner to corner, just outside the walls.</summary>
    protected override IEnumerator Co_MoveHead()
    {
        while (true)
        {
            if (wallIndex >= wallArr.Length) wallIndex = 0;
            var start = HeadTF.Position;
            yield return null;
            for (var elapsed = 0f; elapsed < MOVE_DURATION;)
            {
                elapsed += GameTime.DeltaTime;
                // The corner is worked out anew each frame, because it moves outwards while the
                // boss is still growing.
                var corner = GetCornerPos(wallIndex);
                HeadTF.LookAt(corner);
                HeadTF.Position = start + (corner - start) * Math.Clamp(elapsed / MOVE_DURATION, 0f, 1f);
                var dt = GameTime.DeltaTime;
                // A frame of 0.02 seconds closes a tenth of the remaining gap, and one of 0.2
                // seconds or more closes all of it.
                Transform.LocalScale += (_targetScale - Transform.LocalScale) * Math.Clamp(dt * 5, 0f, 1f);
                _levelTMP?.FollowHead(HeadTF.LocalPosition, Math.Clamp(dt * 10, 0f, 1f));
                // The final step does not wait here, since the outer loop yields once before the
                // next corner and a second wait would hold the head still for a frame.
                if (elapsed < MOVE_DURATION) yield return null;
            }
            wallIndex++;
        }
    }

    public Vector3 GetCornerPos(int index)
    {
        // The margin is twice the current scale: at scale 15 it is 30, so a first wall at X −50
        // puts its corners at X −80.
        var a = Transform.LocalScale.X * 2;
        var (w0, w1, w2, w3) = (wallArr[0].Position, wallArr[1].Position, wallArr[2].Position, wallArr[3].Position);
        return index switch
        {
            0 => new Vector3(w0.X - a, 0, w2.Z + a),
            1 => new Vector3(w1.X + a, 0, w2.Z + a),
            2 => new Vector3(w1.X + a, 0, w3.Z - a),
            3 => new Vector3(w0.X - a, 0, w3.Z - a),
            _ => throw new ArgumentOutOfRangeException(nameof(index), $"Index {index} 가 정상 범위가 아닙니다."),
        };
    }
}

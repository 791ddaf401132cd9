using System.Collections;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// A computer snake. It runs straight along its heading; its radar turns it toward pickups and weaker heads and
/// away from stronger ones, each decision followed by a short steady turn with the radar closed; a ray ahead
/// turns it toward the arena's centre before a wall; a denied bite turns it about.
/// </summary>
public abstract partial class EnemySnake : SnakeBase, IFieldSnake
{
    public const string PATH_AI = "FieldSetting/EnemyAI";
    const float WallRayLength = 30f;

    protected EnemyAI? _ai;

    /// <summary>Degrees a turn adds to the heading per frame, least and most.</summary>
    protected Vector2 _aiRadar;

    public EnemyAI? Radar => _ai;
    public override bool IsPlayer => false;
    public override bool GetWin(int otherLevel) => otherLevel < _level;
    public override void OnChangeSkin() => Engine.Logging.Log.Info(string.Format("Change Enemy Skin {0}", _skinItem?.ID));

    Func<string>? labelSource;

    protected string LabelText => $"Lv{_level}\n{Node.Name}";

    protected override void OnInit()
    {
        _aiRadar = Tuning.RadarTurnRange;
        _ai = ObjectUtil.LoadAndInstantiate<EnemyAI>(PATH_AI, HeadTF, new Vector3(0, 0, 0.36f));
        _ai?.Init(OnEnter);
        // The radar reaches back over its own head, which it would only ever ignore.
        if (_ai?._collider is { } sensor) sensor.Group = this;
        // The speed is the one given to Init: the field's balance table has the last word over the family's default.
        _originOutlineColor = new Engine.Rendering.Color(0, 0, 0);
        _levelTMP?.SetText(LabelText);
        _headRotation = HeadTF.EulerAngles;
        SetHeadRotation(GameRandom.Global.Range(0f, 360f), false);
    }

    protected override IEnumerator Co_MoveHead()
    {
        while (!_isDead)
        {
            StepHead(_head!.Speed + _boostSpeed);
            yield return null;
        }
    }

    protected override void FixedUpdate() => CheckWall();

    /// <summary>The wall ray: walls only, so mouths and radars can never hide a wall from it.</summary>
    protected void CheckWall()
    {
        if (_ai is null || _isDead) return;
        var head = HeadTF.Position;
        var origin = new Vector3(head.X, head.Y * 1.5f, head.Z);
        if (Physics.Raycast(origin, HeadTF.Forward, WallRayLength, Physics.LayerBit(ObjectLayer.Wall), out _))
            SetHeadRotation(MathX.Yaw(-head), false);
    }

    void OnEnter(Collider other)
    {
        if (_ai is null || !_ai.ActiveCollider) return;
        var random = GameRandom.Global;
        if (other.Layer == ObjectLayer.Item)
        {
            Chase(other.Transform, 1f);
            return;
        }
        if (other.Layer != ObjectLayer.Head || SnakePart.Identify(other) is not ISnakeHead part || part == _head) return;
        if (part.SnakeBase is not { } o) return;
        if (o.Level > _level)
        {
            // Fleeing mirrors the yaw toward the threat as seen from the snake's root, as it always has.
            SetHeadRotation(-MathX.Yaw(part.TF.Position - Transform.Position), false);
            StartTask(Co_Turn(0, random.Range(0f, 1f)));
        }
        else if (o.Level < _level) Chase(part.TF, 0.5f);
    }

    void Chase(Transform target, float longestTurn)
    {
        var random = GameRandom.Global;
        SetHeadRotation(MathX.Yaw(target.Position - HeadTF.Position), false);
        StartTask(Co_Turn(random.Range(0.5f, 1.5f), random.Range(0f, longestTurn)));
    }

    IEnumerator Co_Turn(float waitTime, float turnTime)
    {
        _ai!.ActiveCollider = false;
        for (var waited = 0f; waited < waitTime; waited += GameTime.DeltaTime) yield return null;
        var turnPower = GameRandom.Global.Range(_aiRadar.X, _aiRadar.Y);
        for (var elapsed = 0f; elapsed < turnTime; elapsed += GameTime.DeltaTime)
        {
            _headRotation.Y += turnPower;
            yield return null;
        }
        _ai.ActiveCollider = true;
    }

    protected override void OnPlaced()
    {
        base.OnPlaced();
        SnakePart.Placed(_ai?._collider);
    }

    /// <summary>A turn cut short by a stop leaves no radar closed for good.</summary>
    protected override void ClearTimedStates()
    {
        base.ClearTimedStates();
        if (_ai is not null) _ai.ActiveCollider = true;
    }
}

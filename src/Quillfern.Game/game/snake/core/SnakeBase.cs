using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The one snake core every family builds on: a chain of parts, the head first, whose bodies follow the
/// head's recorded path at a fixed spacing. It holds level, form, growth, the timed item effects, cutting and
/// death, and dresses the snake in its skin. How the head steers is each subclass's own head task. A snake
/// is given its field and its family's tuning before <see cref="Init"/>.
/// </summary>
public abstract partial class SnakeBase : BehaviourBase, ISnakeBase
{
    // The plain values, those of the family that reads no balance table; the other families read theirs.
    public const float LEVEL_UP_SPEED = 0.05f;
    public const float LEVEL_UP_SCALE = 0.008f;
    public const float MAX_SCALE_SIZE = 7f;
    public const int MAX_PART_COUNT = 50;
    public const int ADD_BODY_UNIT = 5;
    public const float PART_DISTANCE = 1.25f;
    public const float UPGRADE_SPEED_VALUE = 0.1f;
    public const float UPGRADE_ITEM_VALUE = 0.1f;
    public const float ITEM_BOOST_DURATION = 2f;
    public const float ITEM_BOOST_SPEED = 17f;
    public const float ITEM_SHIELD_DURATION = 3f;
    public const float ITEM_MAGNET_DURATION = 1f;

    protected readonly LinkedList<ISnakePart> _snakeParts = new();
    protected readonly List<Vector3> _headPosPath = [];

    protected Vector3 _targetScale;
    protected float _bodyDistance;
    protected int _level = 1;
    protected int _transformationLevel;
    protected Action? _onDie;
    protected bool _isDead;
    protected int _bodyCount;
    protected Vector3 _originScale;
    protected float _originSpeed;
    protected SkinItem? _skinItem;
    protected Vector3 _headRotation;
    protected Vector3 _headPosition;
    protected TaskHandle? _coBoost;
    protected Color _originOutlineColor = Color.Html("#2b2147");
    protected SpawnFeed? _spawnFeed;
    Func<ISnakeField?>? fieldSource;

    /// <summary>The head part; set in the template.</summary>
    public SnakeHead? _head { get; init; }

    /// <summary>The label over the head; set in the template.</summary>
    public LevelLabel? _levelTMP { get; init; }

    /// <summary>An effect kept on the tail; set in the template or by the family.</summary>
    public Node? _tailFX { get; set; }

    /// <summary>The outline outside a shield; the player's stands apart from the computer snakes' black.</summary>
    public Color OriginOutlineColor
    {
        get => _originOutlineColor;
        set => _originOutlineColor = value;
    }

    public SnakeTuning Tuning { get; private set; } = SnakeTuning.Generic;

    public ISnakeField Field => fieldSource?.Invoke() ?? throw new InvalidOperationException($"{Node.Name} was initialised without a field.");

    public bool HasField => fieldSource?.Invoke() is not null;

    /// <summary>Puts the snake on its field with its family's values; done once, before <see cref="Init"/>.</summary>
    public void Setup(ISnakeField onField, SnakeTuning tuning) => Setup(() => onField, tuning);

    /// <summary>
    /// Puts the snake on the field its mode keeps, looked up at every use, so that the snake always addresses the
    /// field its mode holds; done once, before <see cref="Init"/>.
    /// </summary>
    public void Setup(Func<ISnakeField?> field, SnakeTuning tuning)
    {
        fieldSource = field;
        Tuning = tuning;
        // Without a camera to ask, the label counts as seen.
        if (_levelTMP is not null) _levelTMP.IsSeen ??= p => fieldSource?.Invoke()?.Camera is not { } cam || cam.IsInViewport(p);
    }

    public Node GO => Node;
    public Transform TF => Transform;
    public LinkedListNode<ISnakePart>? HeadNode => _snakeParts.First;
    public LinkedListNode<ISnakePart>? TailNode => _snakeParts.Last;
    public ISnakePart Head => _head!;
    public Transform HeadTF => _head!.Transform;
    public Transform? TailTF => _snakeParts.Last?.Value.TF;
    public int PartCount => _snakeParts.Count;
    public int PathCount => _headPosPath.Count;
    public IReadOnlyList<Vector3> HeadPath => _headPosPath;
    public Vector3 Scale => _targetScale;
    public float BodyDistance => _bodyDistance;
    public float BoostSpeed => _boostSpeed;
    public override string Name
    {
        get => Node.Name;
        set => Node.Name = value;
    }
    public int TransformationLevel => _transformationLevel;
    public int Level => _level;
    public bool IsDead => _isDead;
    public EColorType MainColor => _skinItem?.ColorType ?? EColorType.Black;
    public int SkinID => _skinItem?.ID ?? -1;
    public SkinItem? Skin => _skinItem;
    public bool Invincibility { get; set; }

    public Vector3 HeadRotation
    {
        get => _headRotation;
        set => _headRotation = value;
    }

    public Vector3 HeadPosition
    {
        get => _headPosition;
        set => _headPosition = value;
    }

    public abstract bool IsBonusSnake { get; }
    public abstract bool IsPlayer { get; }
    public abstract bool GetWin(int otherLevel);
    public abstract void OnChangeSkin();
    public abstract void LevelUp(bool skipBounce);
    protected abstract void OnInit();

    public void Init(Action? onDieCallback, float speed)
    {
        _head!.Init(this);
        _snakeParts.AddFirst(_head);
        _originScale = _targetScale = Transform.LocalScale;
        _bodyDistance = Tuning.PartDistance;
        _onDie = onDieCallback;
        _originSpeed = speed;
        _head.Speed = speed;
        _levelTMP?.FollowHead(HeadTF.LocalPosition, 1);
        _levelTMP?.Show(true);
        OnInit();
    }

    public void SetSpawnFeed(SpawnFeed? callback) => _spawnFeed = callback;

    public void SetHeadRotation(float eulerAngle, bool isAddAngle)
    {
        if (isAddAngle) _headRotation.Y += eulerAngle;
        else _headRotation = new Vector3(0, eulerAngle, 0);
    }

    public void SetNameFont(Material? mat, Color color) => _levelTMP?.SetFont(mat, color);

    /// <summary>Every part of the chain, head first; no copy is made.</summary>
    public LinkedList<ISnakePart> Parts => _snakeParts;
}

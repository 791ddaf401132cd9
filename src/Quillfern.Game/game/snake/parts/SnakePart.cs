using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The base of every head and body part. It holds the part's renderers, contact collider and animator, and two
/// registries for the whole run, collider to part and part to snake, so contact code looks owners up instead of
/// walking the scene tree.
/// </summary>
public abstract class SnakePart : BehaviourBase, ISnakePart
{
    sealed class Registries
    {
        public Dictionary<Collider, SnakePart>? _identifierDic;
        public Dictionary<ISnakePart, ISnakeBase>? _baseDict;
    }

    static readonly PerRun<Registries> Registry = Statics.PerRun(() => new Registries());

    public static readonly int BOUNCE_ANI_HASH = Animator.StringToHash("bounce");
    public const float BounceAniPlayWaitTime = 0.045f;
    public const float BounceDecreaseTime = 0.001f;

    Material? baseMaterial;
    Material? ownOutline;
    Material? ownOutlineSource;
    Vector3 _originScale;

    /// <summary>The part's contact collider; set in the template.</summary>
    public Collider? _collider { get; init; }

    MeshRenderer[] renderers = [];

    /// <summary>Every renderer that draws the part: the first carries the swapped mesh, the rest (a jaw) only the material.</summary>
    public MeshRenderer[] Renderers { get => renderers; init => renderers = value; }

    /// <summary>The part's short animations ("eat" on heads, "bounce" on bodies); set in the template.</summary>
    public Animator? Animator { get; init; }

    public virtual Transform TF => Transform;
    public virtual Vector3 OriginScale => _originScale;

    /// <summary>
    /// The renderer that carries the part's mesh and material, the first of <see cref="Renderers"/>. Setting it
    /// replaces that one and keeps the rest; setting none leaves only the rest.
    /// </summary>
    public virtual MeshRenderer? Renderer
    {
        get => renderers.Length > 0 ? renderers[0] : null;
        set => renderers = value is null ? [.. renderers.Skip(1)] : [value, .. renderers.Skip(1)];
    }

    public virtual ISnakeBase? SnakeBase => GetSnakeBase(this);
    public IFieldSnake? FieldSnake => GetFieldSnake(this);

    public virtual void Init(ISnakeBase baseSnake)
    {
        _originScale = Transform.LocalScale;
        var r = Registry.Value;
        r._identifierDic ??= [];
        if (_collider is not null)
        {
            r._identifierDic.TryAdd(_collider, this);
            _collider.Group = baseSnake;
        }
        r._baseDict ??= [];
        r._baseDict[this] = baseSnake;
        Transform.SetParent(baseSnake.TF, keepWorldPose: true);
    }

    public virtual bool EnableCollider
    {
        set
        {
            if (_collider is not null) _collider.Enabled = value;
        }
    }

    /// <summary>
    /// Tells physics the part was put somewhere rather than moved there, so no sweep runs from its old place.
    /// Re-entering the grid starts a querier's sweep where it now stands.
    /// </summary>
    public static void Placed(Collider? collider)
    {
        if (collider is not { Enabled: true }) return;
        collider.Enabled = false;
        collider.Enabled = true;
    }

    public abstract void SetMesh(Mesh? mesh);

    public abstract void OnCut(bool showFX, SpawnFeed? spawnFeed);

    public abstract bool TryPlayAni();

    /// <summary>Draws the part with the skin's material (or the snake's shared outline copy of it).</summary>
    public void SetMaterial(Material? material)
    {
        baseMaterial = material;
        foreach (var r in Renderers) r.SharedMaterial = material;
    }

    /// <summary>
    /// Gives this part alone an outline colour. The part keeps one copy of its material for this and goes back to
    /// the shared one when the colour is the material's own, so steady play batches all parts of a skin together.
    /// </summary>
    public virtual void ChangeOutlineColor(Color color)
    {
        if (baseMaterial is null) return;
        Material drawn;
        if (color == baseMaterial.OutlineColor) drawn = baseMaterial;
        else
        {
            if (ownOutlineSource != baseMaterial)
            {
                ownOutline = baseMaterial.Clone();
                ownOutlineSource = baseMaterial;
            }
            ownOutline!.OutlineColor = color;
            drawn = ownOutline;
        }
        foreach (var r in Renderers) r.SharedMaterial = drawn;
    }

    /// <summary>The part's current outline colour as drawn.</summary>
    public Color OutlineColor => Renderer?.SharedMaterial?.OutlineColor ?? default;

    public static ISnakeBase? GetSnakeBase(ISnakePart part) =>
        Registry.Value._baseDict is { } s && s.TryGetValue(part, out var snake) ? snake : null;

    public static SnakePart? Identify(Collider? collider) =>
        collider is not null && Registry.Value._identifierDic is { } p && p.TryGetValue(collider, out var part) ? part : null;

    /// <summary>The part's snake as a field snake; null for the boss, which answers no contacts of its own.</summary>
    public static IFieldSnake? GetFieldSnake(SnakePart part) => GetSnakeBase(part) as IFieldSnake;

    /// <summary>Empties both registries; each field calls this first when it builds its arena.</summary>
    public static void Clear()
    {
        Registry.Value._identifierDic = null;
        Registry.Value._baseDict = null;
    }
}

using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena.Snake;

/// <summary>Where a cut part leaves its feed: the part's position, the snake's scale and its skin.</summary>
public delegate void SpawnFeed(Vector3 position, Vector3 scale, int skinID);

/// <summary>A part of a snake, head or body; it knows its snake through the part registry, not a field.</summary>
public interface ISnakePart
{
    Transform TF { get; }
    Vector3 OriginScale { get; }
    MeshRenderer? Renderer { get; }
    ISnakeBase? SnakeBase { get; }
    void Init(ISnakeBase baseSnake);
    void SetMesh(Mesh? mesh);
    void OnCut(bool showFX, SpawnFeed? spawnFeed);
    bool EnableCollider { set; }
    bool TryPlayAni();
    void ChangeOutlineColor(Color color);
}

/// <summary>The head of a snake: its speed, magnet, revival and reset.</summary>
public interface ISnakeHead : ISnakePart
{
    float Speed { get; set; }
    void ActiveMagnet(float duration);
    void OnRevive();
    void Reset();
}

/// <summary>Marks the parts that follow the head; the field's body pool hands them out.</summary>
public interface ISnakeBody : ISnakePart;

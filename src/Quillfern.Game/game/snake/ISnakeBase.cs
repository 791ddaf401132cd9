using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Snake;

/// <summary>Every snake: its chain, placement, look, level and life.</summary>
public interface ISnakeBase
{
    Node GO { get; }
    Transform TF { get; }
    LinkedListNode<ISnakePart>? HeadNode { get; }
    LinkedListNode<ISnakePart>? TailNode { get; }
    void Init(Action? onDie, float speed);
    void SetSpawnFeed(SpawnFeed? spawnFeed);
    ISnakePart Head { get; }
    Transform HeadTF { get; }
    Vector3 Scale { get; }
    Vector3 HeadRotation { get; set; }
    Vector3 HeadPosition { get; set; }
    Color OriginOutlineColor { get; }
    bool IsDead { get; }
    EColorType MainColor { get; }
    int Level { get; }
    bool Invincibility { get; set; }
    int SkinID { get; }
    void StartMove();
    void StopMove();
    void CutBody(ISnakePart body);
    void Die();
    void ChangeSkin(SkinItem? skinItem);
    void RefreshOutlineColor(Color color);
    void SetNameFont(Material? mat, Color color);
    bool IsBonusSnake { get; }
    bool IsPlayer { get; }
    void OnChangeSkin();

    /// <summary>Raises the level by one; with <paramref name="skipBounce"/> the label changes at once, without its pulse.</summary>
    void LevelUp(bool skipBounce);

    /// <summary>Whether this snake beats a snake of <paramref name="otherLevel"/> when they touch.</summary>
    bool GetWin(int otherLevel);
}

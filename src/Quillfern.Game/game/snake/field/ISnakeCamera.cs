using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena.Snake;

/// <summary>The arena camera as snakes use it: the on-screen test and the widening at each form change.</summary>
public interface ISnakeCamera
{
    bool IsInViewport(Vector3 pos);
    void AddTargetOrthoSize(float amount);
    void AddOffset(Vector3 amount);
    void SetTarget(Transform? target);
}

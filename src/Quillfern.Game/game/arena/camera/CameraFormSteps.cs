using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Arena;

/// <summary>The widening of the view as the player's snake reaches a new form.</summary>
public static class CameraFormSteps
{
    /// <summary>
    /// Widens size and offset by the entry for <paramref name="formStep"/> − 1, clamped to the list; a missing
    /// list is a content error and changes nothing. Returns the amount added.
    /// </summary>
    public static float ApplyFormStep(this ISnakeCamera camera, IReadOnlyList<float>? cameraOffset, int formStep)
    {
        if (cameraOffset is null || cameraOffset.Count == 0)
        {
            Log.Error("카메라 옵셋이 없습니다.");
            return 0;
        }
        var v = cameraOffset[Math.Clamp(formStep - 1, 0, cameraOffset.Count - 1)];
        camera.AddTargetOrthoSize(v);
        camera.AddOffset(new Vector3(0, v, -v));
        return v;
    }
}

using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Arena;

/// <summary>
/// Shows floating texts at points of the arena from a pool of thirty labels made on first use, each at the
/// world scale its caller gives.
/// </summary>
public sealed class WorldTMPPool
{
    public const string PATH_WORLD_TMP = "Pool/WorldTMP";
    const int Capacity = 30;

    readonly Template? _prefab;
    readonly Transform? _poolTF;
    ObjectPool<WorldTMP>? _pool;

    public WorldTMPPool(Transform poolTF)
    {
        _prefab = ResourceSource.Active.Load<Template>(PATH_WORLD_TMP);
        if (_prefab is null)
        {
            Log.Error($"{PATH_WORLD_TMP}에 프리팹이 없습니다.");
            return;
        }
        _poolTF = poolTF;
    }

    public int ActiveCount => _pool?.ActiveCount ?? 0;

    public void Show(Vector3 pos, Vector3 scale, string text)
    {
        if (_prefab is null) return;
        _pool ??= new ObjectPool<WorldTMP>(null!, _ => Make(), Capacity);
        var label = _pool.Get(true);
        if (label is null) return;
        var at = new Vector3(pos.X + ArenaRandom.Range(-1f, 1f), pos.Y, pos.Z - 1);
        label.Transform.Position = at;
        label.Transform.LocalScale = scale;
        // Turned to the camera, so the tilted view does not squash it.
        if (Camera.Main is { } camera) label.Transform.Rotation = camera.Transform.Rotation;
        label.Init(text, () => _pool.Return(label));
    }

    WorldTMP? Make()
    {
        var label = _prefab!.Instantiate<WorldTMP>(_poolTF);
        label?.Node.SetActive(false);
        return label;
    }
}

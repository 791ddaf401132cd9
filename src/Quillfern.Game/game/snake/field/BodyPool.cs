using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// A field's pool of body segments. The first request makes all 300 at once, so growth in play never builds
/// one; beyond that the pool grows by one. Segments of every mode come from the one pooled segment template.
/// </summary>
public sealed class BodyPool
{
    public const string PATH_BODY = "Pool/SnakeBody_TimeAttack";
    public const int PoolCapacity = 300;

    readonly SnakeBody? _originBody;
    readonly Transform? _poolTF;
    ObjectPool<SnakeBody>? _bodyPool;

    public BodyPool(Transform? parent)
    {
        var template = ResourceSource.Active.Load<Template>(PATH_BODY);
        if (template is null)
        {
            Log.Error(PATH_BODY + "에 프리팹이 없습니다.");
            return;
        }
        _poolTF = parent;
        // The pool copies a live object; this one stays switched off as the pattern for the rest.
        var origin = template.Instantiate(parent);
        origin.SetActive(false);
        _originBody = origin.GetComponent<SnakeBody>();
    }

    public int ActiveCount => _bodyPool?.ActiveCount ?? 0;
    public int Count => _bodyPool?.Count ?? 0;

    public ISnakeBody? GetBody()
    {
        if (_originBody is null) return null;
        // The pool itself gives each segment its pool and runs its callbacks, once each.
        _bodyPool ??= new ObjectPool<SnakeBody>(_originBody, _poolTF, PoolCapacity);
        return _bodyPool.Get();
    }

    public void ReturnBody(ISnakeBody? body) => _bodyPool?.Return(body as SnakeBody);
}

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

    readonly SnakeBody? originBody;
    readonly Transform? poolTF;
    ObjectPool<SnakeBody>? bodyPool;

    public BodyPool(Transform? parent)
    {
        var template = ResourceSource.Active.Load<Template>(PATH_BODY);
        if (template is null)
        {
            Log.Error(PATH_BODY + "에 프리팹이 없습니다.");
            return;
        }
        poolTF = parent;
        // The pool copies a live object; this one stays switched off as the pattern for the rest.
        var origin = template.Instantiate(parent);
        origin.SetActive(false);
        originBody = origin.GetComponent<SnakeBody>();
    }

    public int ActiveCount => bodyPool?.ActiveCount ?? 0;
    public int Count => bodyPool?.Count ?? 0;

    public ISnakeBody? GetBody()
    {
        if (originBody is null) return null;
        bodyPool ??= new BodyObjectPool(originBody, poolTF);
        return bodyPool.Get();
    }

    public void ReturnBody(ISnakeBody? body) => bodyPool?.Return(body as SnakeBody);

    /// <summary>Runs the segments' own pool callbacks.</summary>
    sealed class BodyObjectPool(SnakeBody origin, Transform? parent) : ObjectPool<SnakeBody>(origin, parent, PoolCapacity)
    {
        protected override void OnGenerate(SnakeBody item)
        {
            item.OwnPool = this;
            item.OnGenerate();
        }

        protected override void OnGet(SnakeBody item) => item.OnGet();

        protected override void OnReturn(SnakeBody item)
        {
            base.OnReturn(item);
            item.OnReturn();
        }

        protected override void OnTerminate(SnakeBody item) => item.OnTerminate();
    }
}

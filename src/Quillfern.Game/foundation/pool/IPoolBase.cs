namespace Quillfern.Game.Foundation.Pool;

/// <summary>A pool as its items see it: they can return or end themselves without knowing the pool's item type.</summary>
public interface IPoolBase
{
    bool Contains(object item);

    void Return(object item);

    void Terminate(object item);
}

/// <summary>An item that wants to know its pool and hear of its transitions.</summary>
public interface IPoolObject
{
    IPoolBase? OwnPool { get; set; }

    void OnGenerate();

    void OnGet();

    void OnReturn();

    void OnTerminate();
}

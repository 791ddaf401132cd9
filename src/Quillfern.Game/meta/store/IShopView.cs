namespace Quillfern.Game.Meta.Store;

/// <summary>The store window as the manager drives it.</summary>
public interface IShopView
{
    bool IsShown { get; }

    void Show(bool scrollToCurrency);

    void Hide(bool immediate);
}

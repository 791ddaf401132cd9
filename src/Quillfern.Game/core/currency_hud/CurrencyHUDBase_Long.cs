using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>
/// A currency counter over 64-bit values, with a registry of its own. Its effect icon counts keep their
/// defaults: it has no setters for them.
/// </summary>
public abstract class CurrencyHUDBase_Long : FloatCountUpCounter<CurrencyHUDBase_Long, long>
{
    public void SetSpreadPoint_FromWorld(Vector3 worldPos, Camera worldCamera, RectTransform uiCanvasRect) =>
        SpreadFromWorld(worldPos, worldCamera, uiCanvasRect);

    public void SetIcon(Sprite? icon) => SetIconSprite(icon);
}

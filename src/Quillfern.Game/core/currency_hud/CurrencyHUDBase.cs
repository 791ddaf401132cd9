using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>
/// Base of the game's currency counters, over 32-bit values. Subclasses say where the value lives, which
/// change event to follow, the haptic tick and the label text.
/// </summary>
public abstract class CurrencyHUDBase : FloatCountUpCounter<CurrencyHUDBase, int>
{
    public int MinFxMaxCountPerObtain => _minFxMaxCountPerObtain;
    public int MaxFxMaxCountPerObtain => _maxFxMaxCountPerObtain;
    public float FxCountPerValue => _fxCountPerValue;

    public void SetFxCountInfo(int min, int max, float countPerValue) =>
        (_minFxMaxCountPerObtain, _maxFxMaxCountPerObtain, _fxCountPerValue) = (min, max, countPerValue);

    public void SetSpreadPoint_FromWorld(Vector3 worldPos, Camera worldCamera, RectTransform uiCanvasRect) =>
        SpreadFromWorld(worldPos, worldCamera, uiCanvasRect);

    public void SetIcon(Sprite? icon) => SetIconSprite(icon);
}

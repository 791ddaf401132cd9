using System.Collections;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;

namespace Quillfern.Game.Meta.Progress;

/// <summary>One dot between two stops; its alpha follows how near it is to the middle of the view.</summary>
public sealed class ProgressDot : Behaviour
{
    public Image? _dot;

    public RectTransform Rect => Node.Rect!;

    protected override void OnCreate() => RefreshAlpha(0);

    public void RefreshAlpha(float alpha) => _dot?.Color = new Color(1, 1, 1, alpha);

    /// <summary>Fades the dot from its present colour to white at the alpha over 0.35 s.</summary>
    public IEnumerator Co_RefreshAlpha(float alpha)
    {
        if (_dot is not { } dot) yield break;
        yield return SimpleDirectCoroutine.Co_LerpColor(dot, dot.Color, new Color(1, 1, 1, alpha), 0.35f, AnimationCurve.Linear(0, 0, 1, 1));
    }
}

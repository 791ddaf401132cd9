using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Meta.Progress;

/// <summary>One dot between two stops; its alpha follows how near it is to the middle of the view.</summary>
public sealed class ProgressDot : Behaviour
{
    public Image? _dot;

    public RectTransform Rect => Node.Rect!;

    protected override void OnCreate() => RefreshAlpha(0);

    public void RefreshAlpha(float alpha) => _dot?.Color = new Color(1, 1, 1, alpha);
}

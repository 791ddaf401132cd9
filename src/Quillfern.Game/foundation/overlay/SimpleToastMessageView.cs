using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>The toast screen: a canvas, the rectangle that places the toast, and its single line.</summary>
public sealed class SimpleToastMessageView : Behaviour
{
    Vector2? orgAlignPos;
    Canvas? canvas;

    public RectTransform? RtfAlign { get; set; }

    public SimpleToastMessageItemView? ItemView { get; set; }

    public void Init(Vector2 posOffset, Sprite? bgSprite, Color bgColor, string? fontAsset, TextStyle? fontMaterial)
    {
        if (RtfAlign is not null)
        {
            orgAlignPos ??= RtfAlign.AnchoredPosition;
            RtfAlign.AnchoredPosition = orgAlignPos.Value + posOffset;
        }
        ItemView?.Init(bgSprite, bgColor, fontAsset, fontMaterial);
    }

    public void SetSortingOrder(int order)
    {
        canvas ??= GetComponent<Canvas>();
        if (canvas is not null) canvas.SortingOrder = order;
    }

    public void Show(string message, Action? doneCallback) => ItemView?.Show(message, doneCallback);

    public void SetFont(string? fontAsset, TextStyle? fontMaterial) => ItemView?.SetFont(fontAsset, fontMaterial);
}

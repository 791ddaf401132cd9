/*
 * Passes toast calls on to the single line's view and itself handles only the canvas order and the
 * toast's placement, doing nothing for a part left unset.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>The toast screen: a canvas, the rectangle that places the toast, and its single line.</summary>
public sealed class SimpleToastMessageView : Behaviour
{
    Vector2? _orgAlignPos;
    Canvas? _canvas;

    public RectTransform? _rtfAlign { get; set; }

    public SimpleToastMessageItemView? _itemView { get; set; }

    public void Init(Vector2 posOffset, Sprite? bgSprite, Color bgColor, string? fontAsset, TextStyle? fontMaterial)
    {
        if (_rtfAlign is not null)
        {
            // The template's position is kept from the first call, so repeated calls don't pile up
            // offsets: from (0, 100), an offset of (0, 20) gives (0, 120) each time.
            _orgAlignPos ??= _rtfAlign.AnchoredPosition;
            _rtfAlign.AnchoredPosition = _orgAlignPos.Value + posOffset;
        }
        _itemView?.Init(bgSprite, bgColor, fontAsset, fontMaterial);
    }

    public void SetSortingOrder(int order)
    {
        // Looked up on first use and kept; a missing canvas is searched for again on the next
        // call.
        _canvas ??= GetComponent<Canvas>();
        if (_canvas is not null) _canvas.SortingOrder = order;
    }

    public void Show(string message, Action? doneCallback) => _itemView?.Show(message, doneCallback);

    public void SetFont(string? fontAsset, TextStyle? fontMaterial) => _itemView?.SetFont(fontAsset, fontMaterial);
}

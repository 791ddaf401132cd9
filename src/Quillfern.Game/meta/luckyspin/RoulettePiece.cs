/*
 * Holds one wedge's item and draws it at a fixed angle. Init stores the item, puts the glow out
 * and calls Refresh, which the board calls again when the texts must be rewritten. The board reads
 * RotationZ to work out how far to turn, and plays the glow through Co_AppearHighlight.
 */
using System.Collections;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>One wedge of the wheel at its own angle, showing its item's icon and amount.</summary>
public sealed class RoulettePiece : BehaviourBase
{
    public required Image _imgIcon { get; init; }
    public required Label _tmpContent { get; init; }
    public Node? _tmpDev { get; init; }
    public required RoulettePieceHighlight _highlight { get; init; }

    /// <summary>The piece's angle on the wheel in degrees, counter-clockwise from the pointer.</summary>
    public required float _rotationZ { get; init; }

    public ILuckyspinItemInst? Item { get; private set; }

    public float RotationZ => _rotationZ;

    public RoulettePieceHighlight Highlight => _highlight;

    public void Init(ILuckyspinItemInst item)
    {
        Item = item;
        _highlight.SetActive(false);
        Refresh();
    }

    public void Refresh()
    {
        // Before Init there is no item, so nothing is drawn. The glow is left alone here, so a
        // refresh while it plays does not put it out.
        if (Item is not { } item) return;
        Transform.LocalRotation = MathX.Euler(0, 0, _rotationZ);
        _imgIcon.Sprite = ViewUtil.LoadIcon(item.RewardType, item.RewardValue);
        _tmpContent.Text = ViewUtil.ConvertText(item.RewardType, item.RewardValue) ?? "";
        _tmpDev?.SetActive(false);
    }

    public IEnumerator Co_AppearHighlight(float duration, AnimationCurve curve) => _highlight.Co_Appear(duration, curve);
}

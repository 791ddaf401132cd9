using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>A piece of the transition wheel: an icon and an amount, flipped by scaling across.</summary>
public sealed class RouletteTranslatePiece : BehaviourBase
{
    public required Image _imgIcon { get; init; }
    public required Label _tmpContent { get; init; }
    public required Transform _face { get; init; }

    public void Refresh(ILuckyspinItemInst item)
    {
        _imgIcon.Sprite = ViewUtil.LoadIcon(item.RewardType, item.RewardValue);
        _tmpContent.Text = ViewUtil.ConvertText(item.RewardType, item.RewardValue) ?? "";
    }

    public void SetFace(float width) => _face.LocalScale = new Vector3(width, 1, 1);
}

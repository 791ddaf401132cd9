using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>Marks a reward tile's icon image; the tile itself sets the picture.</summary>
public sealed class GlobalRewardIcon : Behaviour
{
    public Image? _icon;
}

using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Arena.Views;

/// <summary>The multiplier fan of a reward popup: its box, the swinging pointer, and the blocks with their values.</summary>
public sealed class RouletteGroup
{
    public Node GO_Self = null!;
    public RectTransform RTF_Self = null!;
    public Transform TF_Arrow = null!;
    public List<Node> LIST_GO_Block = [];
    public List<Image> LIST_IMG_Value = [];
}

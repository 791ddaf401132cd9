using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Arena.LobbyScreen;

/// <summary>A lobby button that is presented with an unlock animation the first time it becomes available.</summary>
public interface IOpenButton
{
    Node GO { get; }
    Transform TF { get; }
    RectTransform RTF { get; }
    Transform Icon { get; }
    Image Mask { get; }
    Transform Gradation { get; }
    Transform Title { get; }
    Image RedDot { get; }

    void Active(bool active);

    void Bounce(float duration);
}

using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>The entry of the loading overlay's trial scene; it does nothing itself and no game scene holds it.</summary>
public sealed class SimpleLoadingTestMain : Behaviour
{
    protected override void Update() { }
}

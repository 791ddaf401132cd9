using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>Whether this run is a development build, as the host was started.</summary>
public static class DevBuild
{
    public static bool IsOn => GameHost.Current?.Options.IsDev == true;
}

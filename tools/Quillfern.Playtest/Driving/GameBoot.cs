using Quillfern.Engine.Hosting;

namespace Quillfern.Playtest.Driving;

/// <summary>Starts the real game in a host, as the window does.</summary>
public static class GameBoot
{
    public static void Start(GameHost host) => throw new InvalidOperationException("This build has no game to boot yet.");
}

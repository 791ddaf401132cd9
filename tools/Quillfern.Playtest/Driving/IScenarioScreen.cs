using Quillfern.Engine.Hosting;
using Quillfern.Engine.Rendering;

namespace Quillfern.Playtest.Driving;

/// <summary>Where a scenario's steps are shown: the real window in shots mode, nowhere when headless.</summary>
public interface IScenarioScreen
{
    /// <summary>Draws the game as it stands after a step; throws when the window was closed.</summary>
    void Present(GameHost host);

    /// <summary>Saves what is on screen now as a PNG named after the step; returns its path.</summary>
    string Save(GameHost host, string name);

    /// <summary>Draw calls the window sent to the GPU for the frame drawn last.</summary>
    int LastDrawCalls { get; }

    /// <summary>Lets the window unload what the game let go, then says how many textures and meshes it holds on the GPU.</summary>
    (int Textures, int Meshes) CountGpu(GameHost host);

    /// <summary>Has the window upload the meshes and textures now, as their first draw would.</summary>
    void PreloadGpu(IReadOnlyList<Mesh> meshes, IReadOnlyList<Texture> textures);
}

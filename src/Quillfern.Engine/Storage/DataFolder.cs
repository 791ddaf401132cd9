namespace Quillfern.Engine.Storage;

/// <summary>The folder for the player's saves and settings, given by the host.</summary>
public static class DataFolder
{
    public static string Path { get; set; } = "";

    public static string File(string name) => System.IO.Path.Combine(Path, name);
}

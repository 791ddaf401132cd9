namespace Quillfern.Platform;

/// <summary>Anchor for finding this assembly.</summary>
public static class AssemblyMarker;

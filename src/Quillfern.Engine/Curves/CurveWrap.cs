namespace Quillfern.Engine.Curves;

/// <summary>What a curve does before its first key and after its last.</summary>
public enum CurveWrap
{
    /// <summary>Holds the value of the nearest end key.</summary>
    Clamp,

    /// <summary>Starts over from the first key.</summary>
    Loop,

    /// <summary>Runs back and forth between the first and the last key.</summary>
    PingPong,
}

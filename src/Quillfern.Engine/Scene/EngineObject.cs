namespace Quillfern.Engine.Scene;

/// <summary>
/// Base of nodes and components. A destroyed object stays a live reference but tests false, so code can write
/// <c>if (target)</c> and forget targets that went away; <c>is null</c> still asks about the reference itself.
/// </summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; internal set; }

    public abstract string Name { get; set; }

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    /// <summary>True for a reference that is set and not destroyed.</summary>
    public static bool Exists(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override string ToString() => $"{GetType().Name} '{Name}'";
}

public static class EngineObjectExtensions
{
    /// <summary>The object itself while it exists, otherwise null: for <c>?.</c> chains over destroyed objects.</summary>
    public static T? Alive<T>(this T? o) where T : EngineObject => o is not null && !o.IsDestroyed ? o : null;
}

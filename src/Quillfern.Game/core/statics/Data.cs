namespace Quillfern.Game.Core.Statics;

/// <summary>
/// Base of every static table row: an id and a key bound from their columns, and a hook that lets the row class
/// build its own lookups as each row arrives. Columns bind to public instance fields of the same name.
/// </summary>
public class Data
{
    public int id;
    public string key = "";

    /// <summary>Called once per row after its columns are bound.</summary>
    public virtual void ParseJson()
    {
    }
}

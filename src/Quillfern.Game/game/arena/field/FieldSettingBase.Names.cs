using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena;

/// <summary>Opponent names: each row of the name table once in a shuffled order before any repeats.</summary>
public abstract partial class FieldSettingBase
{
    readonly Stack<NameData> _nameStack = new();

    public void CreateNamePool()
    {
        var rows = NameData.DataList;
        CollectionExtensions.Shuffle(rows);
        foreach (var row in rows) _nameStack.Push(row);
    }

    /// <summary>The name given once every name is spent; null starts the names over instead.</summary>
    protected virtual string? SpentName => null;

    /// <summary>Names a snake's object; an empty name table leaves the name as it was.</summary>
    public void SetName(Node obj)
    {
        if (_nameStack.Count == 0 && SpentName is { } spent)
        {
            obj.Name = spent;
            return;
        }
        if (_nameStack.Count == 0) CreateNamePool();
        if (!_nameStack.TryPop(out var row))
        {
            Log.Error("NameData is empty: opponents keep their template names.");
            return;
        }
        obj.Name = row.name;
    }
}

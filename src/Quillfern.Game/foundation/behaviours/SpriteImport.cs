using System.Globalization;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Behaviours;

/// <summary>A list of sprites with their names, found by name and sorted by name.</summary>
public class SpriteImport : Behaviour
{
    public List<Sprite> Sprites { get; } = [];

    public List<string> Names { get; } = [];

    /// <summary>The direction <see cref="Sort"/> orders the names in.</summary>
    public bool Ascending { get; set; } = true;

    public Sprite? GetSprite(string name) => Sprites.FirstOrDefault(s => s.Name == name);

    /// <summary>Orders the names by the culture's text order and the sprites with them; names without a sprite drop out of the sprites.</summary>
    public void Sort()
    {
        var compare = CultureInfo.CurrentCulture.CompareInfo;
        Names.Sort((a, b) => Ascending ? compare.Compare(a, b) : compare.Compare(b, a));
        var sorted = Names.Select(GetSprite).OfType<Sprite>().ToList();
        Sprites.Clear();
        Sprites.AddRange(sorted);
    }

    public string GetSortSymbol() => Ascending ? " ▲" : " ▼";
}

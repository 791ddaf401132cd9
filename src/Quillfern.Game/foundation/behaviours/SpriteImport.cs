using System.Globalization;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Behaviours;

/// <summary>How one imported sprite is scaled, by its name.</summary>
public sealed record SpriteInfo(string name, float scale_x, float scale_y);

/// <summary>A list of sprites with their names, found by name and sorted by name.</summary>
public class SpriteImport : Behaviour
{
    public List<Sprite> m_Sprites { get; } = [];

    public List<string> m_Names { get; } = [];

    /// <summary>The scale each sprite was imported with, kept for whoever lays the sprites out.</summary>
    public List<SpriteInfo> m_SpriteInfoList { get; } = [];

    /// <summary>The direction <see cref="Sort"/> orders the names in.</summary>
    public bool _ascending { get; set; } = true;

    public Sprite? GetSprite(string name) => m_Sprites.FirstOrDefault(s => s.Name == name);

    /// <summary>Orders the names by the culture's text order and the sprites with them; names without a sprite drop out of the sprites.</summary>
    public void Sort()
    {
        var compare = CultureInfo.CurrentCulture.CompareInfo;
        m_Names.Sort((a, b) => _ascending ? compare.Compare(a, b) : compare.Compare(b, a));
        var sorted = m_Names.Select(GetSprite).OfType<Sprite>().ToList();
        m_Sprites.Clear();
        m_Sprites.AddRange(sorted);
    }

    public string GetSortSymbol() => _ascending ? " ▲" : " ▼";
}

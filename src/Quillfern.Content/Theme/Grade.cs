namespace Quillfern.Content.Theme;

/// <summary>How rare an item is; it picks the colour of its card.</summary>
public enum Grade { Common, Rare, Epic }

namespace Quillfern.Game.Core.Statics;

/// <summary>
/// One interface text by key, a column per language. The two characters backslash and n in a text stand for
/// a line break.
/// </summary>
public sealed class Locale : Data
{
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    public string po = "";
    public string ar = "";
    public string it = "";
    public string tu = "";
    public string th = "";
    public string id_ = "";
    public string ru = "";

    /// <summary>The language columns in a fixed order.</summary>
    public static IReadOnlyList<string> Columns { get; } = ["en", "zh_simp", "zh_trad", "ja", "ko", "de", "fr", "es", "po", "ar", "it", "tu", "th", "id_", "ru"];
}

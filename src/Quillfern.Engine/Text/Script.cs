namespace Quillfern.Engine.Text;

/// <summary>Character classes the layout needs: direction, where lines may break, and what draws nothing.</summary>
static class Script
{
    /// <summary>Characters that take no glyph of their own: controls, line breaks and format marks.</summary>
    public static bool IsInvisible(int cp) =>
        cp < 0x20 || cp == 0x7F || cp is >= 0x200B and <= 0x200F || cp is >= 0x2028 and <= 0x202E
        || cp is >= 0x2066 and <= 0x2069 || cp == 0xFEFF;

    static readonly string[] RtlLanguages = ["ar", "he", "fa", "ur"];

    /// <summary>Languages written right to left, by tag ("ar", "he-IL", "fa").</summary>
    public static bool IsRtlLanguage(string tag)
    {
        if (tag.Length < 2 || tag.Length > 2 && tag[2] is not ('-' or '_')) return false;
        foreach (var code in RtlLanguages)
            if (tag.StartsWith(code, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    public static bool IsArabicDigit(int cp) => cp is >= 0x0660 and <= 0x0669 or >= 0x06F0 and <= 0x06F9;

    /// <summary>European and Arabic-Indic digits.</summary>
    public static bool IsDigit(int cp) => cp is >= '0' and <= '9' || IsArabicDigit(cp);

    /// <summary>Han and kana, which may break between any two characters. Hangul breaks at spaces.</summary>
    public static bool IsIdeographic(int cp) =>
        cp is >= 0x2E80 and <= 0x2FFF or >= 0x3000 and <= 0x30FF or >= 0x3100 and <= 0x31FF or >= 0x3400 and <= 0x4DBF
            or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFF60 or >= 0x20000 and <= 0x3FFFF;

    public static bool IsThai(int cp) => cp is >= 0x0E00 and <= 0x0E7F;

    public static bool IsSpace(int cp) => cp is ' ' or '\t' or 0x3000 or 0x200B;

    /// <summary>Punctuation that must not start a line (closing marks, small kana, the long vowel mark).</summary>
    public static bool NoBreakBefore(int cp) =>
        cp is '、' or '。' or '，' or '．' or '・' or '：' or '；' or '？' or '！' or 'ー' or '）' or '」' or '』' or '】'
            or '〉' or '》' or '〕' or '～' or ')' or ']' or '}' or ',' or '.' or '!' or '?' or ':' or ';' or '%'
            or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ァ' or 'ィ' or 'ゥ' or 'ェ'
            or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ';

    /// <summary>Punctuation that must not end a line (opening brackets).</summary>
    public static bool NoBreakAfter(int cp) => cp is '（' or '「' or '『' or '【' or '〈' or '《' or '〔' or '(' or '[' or '{';
}

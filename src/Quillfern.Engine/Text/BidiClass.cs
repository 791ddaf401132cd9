/*
 * Maps a code point to the bidirectional type that Bidi.Resolve starts from. Of asks the sorted
 * range table first, through the binary search in Find, and falls back on the Unicode category and
 * two block tests when the table has no entry. The order of those steps decides the result,
 * because a character can satisfy several of them. IsStrongRtl serves the choice of the paragraph
 * level. Nothing here changes after start-up, so a lookup depends on the code point alone.
 */
using System.Globalization;

namespace Quillfern.Engine.Text;

/// <summary>The bidirectional character types the paragraph bidi works with (explicit embeddings are read as BN).</summary>
enum BidiClass : byte
{
    /// <summary>
    /// AL, NSM, ES, ET and CS occur only as input: Bidi's weak rules turn them into other types
    /// before neutrals are resolved. BN is left out of those rules and takes a neighbour's level
    /// afterwards.
    /// </summary>
    L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON,
}

/// <summary>
/// Each character's bidi type: the characters whose type differs from what their general category and script
/// suggest are listed by range; marks, format characters, spaces, punctuation and the right-to-left scripts
/// follow from the category and block; every other character is left to right.
/// </summary>
static class BidiClasses
{
    // Sorted, non-overlapping ranges.
    static readonly (int First, int Last, BidiClass Class)[] Listed =
    [
        (0x0000, 0x0008, BidiClass.BN), (0x0009, 0x0009, BidiClass.S), (0x000A, 0x000A, BidiClass.B),
        (0x000B, 0x000B, BidiClass.S), (0x000C, 0x000C, BidiClass.WS), (0x000D, 0x000D, BidiClass.B),
        (0x000E, 0x001B, BidiClass.BN), (0x001C, 0x001E, BidiClass.B), (0x001F, 0x001F, BidiClass.S),
        (0x0020, 0x0020, BidiClass.WS), (0x0023, 0x0025, BidiClass.ET), (0x002B, 0x002B, BidiClass.ES),
        (0x002C, 0x002C, BidiClass.CS), (0x002D, 0x002D, BidiClass.ES), (0x002E, 0x002F, BidiClass.CS),
        (0x0030, 0x0039, BidiClass.EN), (0x003A, 0x003A, BidiClass.CS), (0x007F, 0x0084, BidiClass.BN),
        (0x0085, 0x0085, BidiClass.B), (0x0086, 0x009F, BidiClass.BN), (0x00A0, 0x00A0, BidiClass.CS),
        (0x00A2, 0x00A5, BidiClass.ET), (0x00AD, 0x00AD, BidiClass.BN), (0x00B0, 0x00B1, BidiClass.ET),
        (0x00B2, 0x00B3, BidiClass.EN), (0x00B9, 0x00B9, BidiClass.EN),
        (0x0600, 0x0605, BidiClass.AN), (0x0606, 0x0607, BidiClass.ON), (0x0609, 0x060A, BidiClass.ET),
        (0x060C, 0x060C, BidiClass.CS), (0x060E, 0x060F, BidiClass.ON), (0x0660, 0x0669, BidiClass.AN),
        (0x066A, 0x066A, BidiClass.ET), (0x066B, 0x066C, BidiClass.AN), (0x06DD, 0x06DD, BidiClass.AN),
        (0x06DE, 0x06DE, BidiClass.ON), (0x06E9, 0x06E9, BidiClass.ON), (0x06F0, 0x06F9, BidiClass.EN),
        (0x0890, 0x0891, BidiClass.AN), (0x08E2, 0x08E2, BidiClass.AN), (0x0E3F, 0x0E3F, BidiClass.ET),
        (0x1680, 0x1680, BidiClass.WS), (0x180E, 0x180E, BidiClass.BN), (0x2000, 0x200A, BidiClass.WS),
        (0x200B, 0x200D, BidiClass.BN), (0x200E, 0x200E, BidiClass.L), (0x200F, 0x200F, BidiClass.R),
        (0x2028, 0x2028, BidiClass.WS), (0x2029, 0x2029, BidiClass.B), (0x202A, 0x202E, BidiClass.BN),
        (0x202F, 0x202F, BidiClass.CS), (0x2030, 0x2034, BidiClass.ET), (0x2044, 0x2044, BidiClass.CS),
        (0x205F, 0x205F, BidiClass.WS), (0x2060, 0x2069, BidiClass.BN), (0x2070, 0x2070, BidiClass.EN),
        (0x2074, 0x2079, BidiClass.EN), (0x207A, 0x207B, BidiClass.ES), (0x2080, 0x2089, BidiClass.EN),
        (0x208A, 0x208B, BidiClass.ES), (0x20A0, 0x20CF, BidiClass.ET), (0x212E, 0x212E, BidiClass.ET),
        (0x2212, 0x2212, BidiClass.ES), (0x2213, 0x2213, BidiClass.ET), (0x2488, 0x249B, BidiClass.EN),
        (0x3000, 0x3000, BidiClass.WS), (0xFB29, 0xFB29, BidiClass.ES), (0xFD3E, 0xFD3F, BidiClass.ON),
        (0xFDFD, 0xFDFD, BidiClass.ON), (0xFE50, 0xFE50, BidiClass.CS), (0xFE52, 0xFE52, BidiClass.CS),
        (0xFE55, 0xFE55, BidiClass.CS), (0xFE5F, 0xFE5F, BidiClass.ET), (0xFE62, 0xFE63, BidiClass.ES),
        (0xFE69, 0xFE6A, BidiClass.ET), (0xFEFF, 0xFEFF, BidiClass.BN), (0xFF03, 0xFF05, BidiClass.ET),
        (0xFF0B, 0xFF0B, BidiClass.ES), (0xFF0C, 0xFF0C, BidiClass.CS), (0xFF0D, 0xFF0D, BidiClass.ES),
        (0xFF0E, 0xFF0F, BidiClass.CS), (0xFF10, 0xFF19, BidiClass.EN), (0xFF1A, 0xFF1A, BidiClass.CS),
        (0xFFE0, 0xFFE1, BidiClass.ET), (0xFFE5, 0xFFE6, BidiClass.ET), (0x1D7CE, 0x1D7FF, BidiClass.EN),
        (0x1F100, 0x1F10A, BidiClass.EN), (0x1FBF0, 0x1FBF9, BidiClass.EN),
    ];

    /// <summary>
    /// Expects a whole code point, not half of a surrogate pair: a lone surrogate matches no test
    /// and comes out as L.
    /// </summary>
    public static BidiClass Of(int cp)
    {
        // The table must win over the block tests: the digit 0x0660 lies in an Arabic block and
        // would otherwise become AL instead of AN.
        if (Find(cp) is { } listed) return listed;
        // Throws for values outside 0 to 0x10FFFF unless the table has already answered.
        var category = CharUnicodeInfo.GetUnicodeCategory(cp);
        // Marks go before the blocks: the Arabic vowel sign 0x064E would otherwise count as a
        // letter, and could turn a paragraph right to left by itself instead of following the
        // character it sits on.
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return BidiClass.NSM;
        // Must precede the Hebrew test, whose wider ranges include some of these: 0x10D00
        // satisfies both. As R instead of AL, it would no longer make the European digits after it
        // Arabic numbers.
        if (IsArabicLetterBlock(cp)) return BidiClass.AL;
        // Both block tests ignore the category, so unlisted punctuation inside a block is strong
        // as well: the Hebrew hyphen 0x05BE becomes R, not ON.
        if (IsHebrewLetterBlock(cp)) return BidiClass.R;
        // Reached only outside the right-to-left blocks. An opening bracket, 0x0028, becomes ON
        // and takes its direction from its surroundings; letters, spacing marks, unlisted digits
        // and unassigned code points fall through to L.
        return category switch
        {
            UnicodeCategory.Format or UnicodeCategory.Control => BidiClass.BN,
            UnicodeCategory.SpaceSeparator => BidiClass.WS,
            UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => BidiClass.B,
            UnicodeCategory.CurrencySymbol => BidiClass.ET,
            UnicodeCategory.ConnectorPunctuation or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation
                or UnicodeCategory.ClosePunctuation or UnicodeCategory.InitialQuotePunctuation
                or UnicodeCategory.FinalQuotePunctuation or UnicodeCategory.OtherPunctuation or UnicodeCategory.MathSymbol
                or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherSymbol => BidiClass.ON,
            _ => BidiClass.L,
        };
    }

    /// <summary>True for the strong right-to-left types, which also turn a paragraph right to left.</summary>
    public static bool IsStrongRtl(BidiClass c) => c is BidiClass.R or BidiClass.AL;

    /// <summary>
    /// Null means "not listed" and has to differ from L, which is the enum's zero value and also a
    /// real entry, at 0x200E. The search relies on the table staying sorted and free of overlaps; a
    /// range added out of order could hide itself or others.
    /// </summary>
    static BidiClass? Find(int cp)
    {
        int lo = 0, hi = Listed.Length - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var (first, last, cls) = Listed[mid];
            // Both ends of a range are inclusive. 0x0024 falls within 0x0023 to 0x0025 and gives
            // ET, while 0x0041 falls in the gap between 0x003A and 0x007F, so lo passes hi and the
            // category decides.
            if (cp < first) hi = mid - 1;
            else if (cp > last) lo = mid + 1;
            else return cls;
        }
        return null;
    }

    // Arabic, Syriac, Thaana and their supplements and presentation forms.
    static bool IsArabicLetterBlock(int cp) =>
        cp is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDCF or >= 0xFDF0 and <= 0xFDFF
            or >= 0xFE70 and <= 0xFEFE or >= 0x10D00 and <= 0x10D3F or >= 0x10F30 and <= 0x10F6F or >= 0x1EC70 and <= 0x1ECBF
            or >= 0x1ED00 and <= 0x1ED4F or >= 0x1EE00 and <= 0x1EEFF;

    // Hebrew, NKo, Samaritan, Mandaic, their presentation forms and the historic right-to-left scripts.
    static bool IsHebrewLetterBlock(int cp) =>
        cp is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F or >= 0x10800 and <= 0x10FFF
            or >= 0x1E800 and <= 0x1EFFF;
}

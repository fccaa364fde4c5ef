namespace FontBaker;

/// <summary>The code points to bake: fixed ranges every interface language may need, plus every character of the texts found.</summary>
internal static class CharacterSets
{
    /// <summary>Ranges baked whether or not a text uses them today, so that new texts in these scripts are covered.</summary>
    public static readonly (int First, int Last)[] Fixed =
    [
        (0x0020, 0x007E), // ASCII
        (0x00A0, 0x017F), // Latin-1 and Latin Extended-A
        (0x018F, 0x018F),
        (0x01A0, 0x01B0), // Vietnamese horn letters
        (0x0218, 0x021B), // Romanian comma-below letters
        (0x0259, 0x0259),
        (0x0300, 0x0309), // combining accents used by Vietnamese
        (0x0323, 0x0323),
        (0x0384, 0x03CE), // Greek
        (0x0400, 0x045F), // Cyrillic
        (0x0E01, 0x0E3A), // Thai
        (0x0E3F, 0x0E5B),
        (0xF700, 0xF71A), // Thai positioned mark forms
        (0x1EA0, 0x1EF9), // Vietnamese
        (0x2010, 0x2027), // dashes, quotes, ellipsis
        (0x2030, 0x2030),
        (0x2039, 0x203A),
        (0x20AC, 0x20AC),
        (0x2116, 0x2116),
        (0x2122, 0x2122),
        (0x2190, 0x2193),
        (0x2212, 0x2212),
        (0x00D7, 0x00D7),
        (0x3000, 0x301F), // CJK punctuation
        (0x3041, 0x3096), // hiragana
        (0x309B, 0x309E),
        (0x30A1, 0x30FE), // katakana
        (0xFF01, 0xFF5E), // full-width forms
    ];

    public static bool IsHan(int cp) => cp is (>= 0x4E00 and <= 0x9FFF) or (>= 0x3400 and <= 0x4DBF) or (>= 0xF900 and <= 0xFAFF);

    public static bool IsHangul(int cp) => cp is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    public static bool IsKana(int cp) => cp is (>= 0x3040 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF);

    public static bool IsCjkPunctuation(int cp) => cp is (>= 0x3000 and <= 0x303F) or (>= 0xFF00 and <= 0xFFEF);

    public static bool IsThai(int cp) => cp is (>= 0x0E00 and <= 0x0E7F) or (>= 0xF700 and <= 0xF71A);

    public static bool IsControl(int cp) => cp < 0x20 || cp is 0x7F or 0x200B or 0x200C or 0x200D or 0xFEFF;
}

namespace Zelk.Text;

/// <summary>The faces a baked font draws from, by script; a code point may have forms in several CJK faces.</summary>
public enum FontFace
{
    /// <summary>Latin, Cyrillic, Greek and general punctuation.</summary>
    Latin = 0,

    /// <summary>Thai, with its marks.</summary>
    Thai = 1,

    /// <summary>Simplified Chinese forms of the CJK characters.</summary>
    ChineseSimplified = 2,

    /// <summary>Japanese forms, kana.</summary>
    Japanese = 3,

    /// <summary>Korean forms, hangul.</summary>
    Korean = 4,
}

using System.Globalization;

namespace Zelk.Text;

/// <summary>What the layout needs to know about a code point: marks, scripts and where lines may break.</summary>
public static class TextScripts
{
    /// <summary>True for a mark drawn over or under the character before it (it takes no width of its own).</summary>
    public static bool IsCombiningMark(int cp) =>
        cp is 0x0E31 or (>= 0x0E34 and <= 0x0E3A) or (>= 0x0E47 and <= 0x0E4E) or (>= 0xF700 and <= 0xF71A)
        || (cp >= 0x0300 && CharUnicodeInfo.GetUnicodeCategory(cp) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark);

    /// <summary>True for Thai letters, vowels, marks and digits.</summary>
    public static bool IsThai(int cp) => cp is >= 0x0E00 and <= 0x0E7F;

    /// <summary>True for hangul syllables and jamo.</summary>
    public static bool IsHangul(int cp) => cp is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    /// <summary>True for hiragana and katakana.</summary>
    public static bool IsKana(int cp) => cp is (>= 0x3040 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F);

    /// <summary>True for CJK ideographs.</summary>
    public static bool IsHan(int cp) => cp is (>= 0x4E00 and <= 0x9FFF) or (>= 0x3400 and <= 0x4DBF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x2FA1F);

    /// <summary>True for characters drawn from a CJK face: ideographs, kana, hangul, CJK and full-width punctuation.</summary>
    public static bool IsCjk(int cp) => IsHan(cp) || IsKana(cp) || IsHangul(cp) || cp is (>= 0x3000 and <= 0x303F) or (>= 0xFF00 and <= 0xFF65) or 0x30FC;

    /// <summary>True where a line may break between any two characters (ideographs and kana), not only at spaces.</summary>
    public static bool BreaksAnywhere(int cp) => IsHan(cp) || IsKana(cp) || cp is (>= 0x3000 and <= 0x303F) or (>= 0xFF00 and <= 0xFF65);

    /// <summary>True for characters that must not start a line (closing brackets, stops, small kana).</summary>
    public static bool NoBreakBefore(int cp) => cp is
        '、' or '。' or '，' or '．' or '」' or '』' or '）' or '！' or '？' or '：' or '；' or 'ー' or '々' or '～' or '…'
        or '!' or '?' or ',' or '.' or ':' or ';' or ')' or ']' or '}' or '»' or '”' or '’' or '%'
        or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ゎ'
        or 'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ' or 'ヮ' or 'ヵ' or 'ヶ';

    /// <summary>True for characters that must not end a line (opening brackets and quotes).</summary>
    public static bool NoBreakAfter(int cp) => cp is '「' or '『' or '（' or '(' or '[' or '{' or '«' or '“' or '„' or '‘' or '‚';

    /// <summary>True for white space a line may break at (it is dropped at the break).</summary>
    public static bool IsBreakingSpace(int cp) => cp is ' ' or '\t' or 0x3000 or 0x200B or 0x1680 or (>= 0x2000 and <= 0x200A and not 0x2007);

    /// <summary>True for characters after which a line may break without a space (hyphens and dashes).</summary>
    public static bool BreaksAfter(int cp) => cp is '-' or 0x2010 or 0x2013 or 0x2014 or '/' or 0x00AD;

    /// <summary>The CJK face a text asks for: its language when known, else Japanese with kana, Korean with hangul, else simplified Chinese.</summary>
    public static FontFace CjkFaceFor(ReadOnlySpan<char> text, SystemLanguage language)
    {
        switch (language)
        {
            case SystemLanguage.Japanese:
                return FontFace.Japanese;
            case SystemLanguage.Korean:
                return FontFace.Korean;
            case SystemLanguage.ChineseSimplified or SystemLanguage.Chinese or SystemLanguage.ChineseTraditional:
                return FontFace.ChineseSimplified;
        }

        foreach (char c in text)
        {
            if (IsKana(c))
            {
                return FontFace.Japanese;
            }

            if (IsHangul(c))
            {
                return FontFace.Korean;
            }
        }

        return FontFace.ChineseSimplified;
    }
}

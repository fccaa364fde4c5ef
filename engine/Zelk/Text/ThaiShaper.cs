namespace Zelk.Text;

/// <summary>
/// Picks the positioned forms of Thai marks that Thai fonts carry in the private-use area, so
/// that stacked marks do not collide: tone marks drop when no upper vowel is under them, marks
/// shift left on tall consonants, lower vowels drop under consonants with a descender, and
/// yo ying and tho than lose their tail above a lower vowel. Sara am's ring moves before the
/// tone mark so the tone sits above it. A form the font lacks leaves the plain mark.
/// </summary>
internal static class ThaiShaper
{
    private enum Base
    {
        None,
        Normal,
        Ascender,
        RemovableDescender,
        Descender,
    }

    /// <summary>Shapes <paramref name="items"/>[start..] in place of the plain code points; returns the new count.</summary>
    public static int Shape(ShapeBuffer items, int start, Func<int, bool> covers)
    {
        var baseClass = Base.None;
        bool aboveSeen = false;
        int baseIndex = -1;
        int toneStart = -1;
        for (int i = start; i < items.Count; i++)
        {
            int cp = items[i].CodePoint;
            if (cp is >= 0x0E01 and <= 0x0E2E)
            {
                baseClass = cp switch
                {
                    0x0E1B or 0x0E1D or 0x0E1F or 0x0E2C => Base.Ascender,
                    0x0E0D or 0x0E10 => Base.RemovableDescender,
                    0x0E0E or 0x0E0F => Base.Descender,
                    _ => Base.Normal,
                };
                aboveSeen = false;
                baseIndex = i;
                toneStart = -1;
                continue;
            }

            if (baseClass == Base.None)
            {
                continue;
            }

            switch (cp)
            {
                case 0x0E31 or (>= 0x0E34 and <= 0x0E37) or 0x0E47 or 0x0E4D:
                    if (baseClass == Base.Ascender)
                    {
                        Replace(items, i, ShiftLeft(cp), covers);
                    }

                    aboveSeen = true;
                    break;
                case >= 0x0E48 and <= 0x0E4C:
                    toneStart = toneStart < 0 ? i : toneStart;
                    if (aboveSeen)
                    {
                        if (baseClass == Base.Ascender)
                        {
                            Replace(items, i, ShiftLeft(cp), covers);
                        }
                    }
                    else
                    {
                        Replace(items, i, baseClass == Base.Ascender ? 0xF705 + (cp - 0x0E48) : 0xF70A + (cp - 0x0E48), covers);
                    }

                    break;
                case >= 0x0E38 and <= 0x0E3A:
                    if (baseClass == Base.Descender)
                    {
                        Replace(items, i, 0xF718 + (cp - 0x0E38), covers);
                    }
                    else if (baseClass == Base.RemovableDescender && baseIndex >= 0)
                    {
                        Replace(items, baseIndex, items[baseIndex].CodePoint == 0x0E0D ? 0xF70F : 0xF700, covers);
                    }

                    break;
                case 0x0E33:
                    {
                        // Sara am is the ring nikhahit plus sara aa: the ring goes above the
                        // consonant, before any tone mark, and the tone then sits high above it.
                        var am = items[i];
                        int ring = baseClass == Base.Ascender && covers(0xF711) ? 0xF711 : 0x0E4D;
                        int at = toneStart >= 0 ? toneStart : i;
                        items.Insert(at, new ShapeItem(ring, am.TextIndex, 0));
                        i++;
                        for (int t = at + 1; t < i; t++)
                        {
                            int tone = Unshift(items[t].CodePoint);
                            Replace(items, t, baseClass == Base.Ascender ? ShiftLeft(tone) : tone, covers);
                        }

                        items[i] = new ShapeItem(0x0E32, am.TextIndex, am.TextLength);
                        baseClass = Base.None;
                        break;
                    }

                default:
                    baseClass = Base.None;
                    break;
            }
        }

        return items.Count;
    }

    private static void Replace(ShapeBuffer items, int index, int form, Func<int, bool> covers)
    {
        if (form != items[index].CodePoint && covers(form))
        {
            items[index] = items[index] with { CodePoint = form };
        }
    }

    private static int ShiftLeft(int cp) => cp switch
    {
        >= 0x0E48 and <= 0x0E4C => 0xF713 + (cp - 0x0E48),
        0x0E31 => 0xF710,
        >= 0x0E34 and <= 0x0E37 => 0xF701 + (cp - 0x0E34),
        0x0E47 => 0xF712,
        0x0E4D => 0xF711,
        _ => cp,
    };

    private static int Unshift(int cp) => cp switch
    {
        >= 0xF705 and <= 0xF709 => 0x0E48 + (cp - 0xF705),
        >= 0xF70A and <= 0xF70E => 0x0E48 + (cp - 0xF70A),
        >= 0xF713 and <= 0xF717 => 0x0E48 + (cp - 0xF713),
        _ => cp,
    };
}

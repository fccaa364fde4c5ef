/*
 * Takes SVG text and returns it with its hex colours replaced. Apply goes over the text twice: the
 * first pass gathers the distinct colours a tint would move and averages their lightness, the
 * second swaps each match for its mapped colour, itself or a tinted one. The tint is worked out in
 * HSL and turned back to hex. Normalise gives colours one spelling, so that the map, the keep list
 * and the artwork can be compared.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace AssetBaker.Pictures;

/// <summary>
/// Recolours flat SVG artwork by rewriting its hex colours: an explicit map first, then an optional
/// tint that moves every body colour to the target hue while keeping the artwork's light and shade.
/// Near-black details (eyes, outlines) and near-white highlights keep their colour unless mapped.
/// </summary>
public static partial class Recolour
{
    /// <summary>
    /// Six digits are tried before three, and the closing word boundary leaves colours of four or
    /// eight digits unmatched.
    /// </summary>
    [GeneratedRegex("#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})\\b")]
    private static partial Regex HexColour();

    public static string Apply(string svg, SKColor? tint, IReadOnlyDictionary<string, string>? map, IReadOnlyCollection<string>? keep)
    {
        var normalisedMap = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (map != null)
            foreach (var (from, to) in map)
                normalisedMap[Normalise(from)] = to;
        var kept = new HashSet<string>((keep ?? []).Select(Normalise), StringComparer.OrdinalIgnoreCase);

        var colours = HexColour().Matches(svg).Select(m => Normalise(m.Value)).Distinct(StringComparer.OrdinalIgnoreCase).ToList();
        var tinted = colours.Where(c => !normalisedMap.ContainsKey(c) && !kept.Contains(c) && !IsDetail(c)).ToList();
        // A colour counts once however often the artwork uses it. With nothing to tint, the 0.5
        // only avoids averaging an empty list.
        var meanLightness = tinted.Count == 0 ? 0.5 : tinted.Average(c => ToHsl(Parse(c)).L);

        return HexColour().Replace(svg, m =>
        {
            var c = Normalise(m.Value);
            // The map wins over the keep list and the detail test, and its target goes in exactly
            // as the map spells it.
            if (normalisedMap.TryGetValue(c, out var to))
                return to;
            if (tint == null || kept.Contains(c) || IsDetail(c))
                return m.Value;
            return TintOne(Parse(c), tint.Value, meanLightness);
        });
    }

    private static string TintOne(SKColor source, SKColor target, double meanLightness)
    {
        var s = ToHsl(source);
        var t = ToHsl(target);
        // Dark and light targets have little room for shading, so their spread is compressed.
        var room = Math.Min(t.L, 1 - t.L);
        // A target of lightness 0.5 has room 0.5 and spread 0.8, so a source at 0.7 against a mean
        // of 0.6 becomes 0.58. A target of 0.9 has room 0.1, and the lower bound lifts its spread
        // from 0.16 to 0.25.
        var spread = Math.Clamp(room * 1.6, 0.25, 0.9);
        var l = Math.Clamp(t.L + (s.L - meanLightness) * spread, 0.04, 0.98);
        return ToHex(FromHsl(t.H, t.S, l));
    }

    /// <summary>Eyes, nostrils and outlines (near black) and glints (near white, unsaturated).</summary>
    private static bool IsDetail(string hex)
    {
        var hsl = ToHsl(Parse(hex));
        return hsl.L < 0.16 || (hsl.L > 0.9 && hsl.S < 0.3);
    }

    public static string Normalise(string hex)
    {
        // "F0a" and "#ff00aa" both come out as "#ff00aa".
        hex = hex.Trim().TrimStart('#').ToLowerInvariant();
        if (hex.Length == 3)
            hex = string.Concat(hex.Select(ch => $"{ch}{ch}"));
        return "#" + hex;
    }

    public static SKColor Parse(string hex)
    {
        var n = Normalise(hex);
        var v = uint.Parse(n.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    private static string ToHex(SKColor c) => $"#{c.Red:x2}{c.Green:x2}{c.Blue:x2}";

    private readonly record struct Hsl(double H, double S, double L);

    /// <summary>
    /// Hue is a fraction of a full turn from 0 to 1, not degrees; greys get hue 0 and saturation 0.
    /// </summary>
    private static Hsl ToHsl(SKColor c)
    {
        double r = c.Red / 255.0, g = c.Green / 255.0, b = c.Blue / 255.0;
        var max = Math.Max(r, Math.Max(g, b));
        var min = Math.Min(r, Math.Min(g, b));
        var l = (max + min) / 2;
        if (max - min < 1e-9)
            return new Hsl(0, 0, l);
        var d = max - min;
        var s = l > 0.5 ? d / (2 - max - min) : d / (max + min);
        double h;
        // Adding 6 keeps the hue from going negative when blue exceeds green: #ff0080 gives about
        // 5.5, then 0.92 after the division by 6.
        if (max == r) h = (g - b) / d + (g < b ? 6 : 0);
        else if (max == g) h = (b - r) / d + 2;
        else h = (r - g) / d + 4;
        return new Hsl(h / 6, s, l);
    }

    private static SKColor FromHsl(double h, double s, double l)
    {
        if (s < 1e-9)
        {
            var v = (byte)Math.Round(l * 255);
            return new SKColor(v, v, v);
        }
        var q = l < 0.5 ? l * (1 + s) : l + s - l * s;
        var p = 2 * l - q;
        return new SKColor(Channel(p, q, h + 1.0 / 3), Channel(p, q, h), Channel(p, q, h - 1.0 / 3));
    }

    private static byte Channel(double p, double q, double t)
    {
        // One wrap is enough, because the hue lies within 0 to 1 and is shifted by a third at
        // most.
        if (t < 0) t += 1;
        if (t > 1) t -= 1;
        double v;
        if (t < 1.0 / 6) v = p + (q - p) * 6 * t;
        else if (t < 0.5) v = q;
        else if (t < 2.0 / 3) v = p + (q - p) * (2.0 / 3 - t) * 6;
        else v = p;
        return (byte)Math.Round(Math.Clamp(v, 0, 1) * 255);
    }
}

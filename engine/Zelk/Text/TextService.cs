using System.Numerics;
using System.Text;

namespace Zelk.Text;

/// <summary>
/// Text for every part of the game (both UI systems and world texts): measures, wraps, fits and
/// lays out strings in all scripts of the interface languages with one baked font. The shared
/// service loads the font the program names in <see cref="FontPath"/> from the asset folders on
/// first use; a missing font is logged once and every character then draws as a hollow box.
/// </summary>
public sealed class TextService
{
    private const int CacheLimit = 1024;
    private static readonly object SharedGate = new();
    private static TextService? shared;
    private static string fontPath = string.Empty;

    private readonly Dictionary<(string Text, TextStyle Style), TextBlock> cache = [];
    private readonly TextBlock scratch;

    /// <summary>Makes a service drawing with <paramref name="font"/>.</summary>
    public TextService(Font font)
    {
        Font = font ?? throw new ArgumentNullException(nameof(font));
        scratch = new TextBlock(this);
    }

    /// <summary>The service used by labels that name none; loaded on first use (from any thread), replaceable (tests).</summary>
    public static TextService Shared
    {
        get
        {
            var current = Volatile.Read(ref shared);
            if (current != null)
            {
                return current;
            }

            lock (SharedGate)
            {
                return shared ??= new TextService(LoadDefaultFont());
            }
        }

        set
        {
            lock (SharedGate)
            {
                shared = value;
            }
        }
    }

    /// <summary>
    /// The resource path of the baked font the shared service loads (a .json description beside its
    /// atlas pages, without the extension); the program names its font here before the first text
    /// is laid out. Naming another font drops the shared service, so the next use loads that one.
    /// Empty (the default): texts draw as boxes.
    /// </summary>
    public static string FontPath
    {
        get => Volatile.Read(ref fontPath);
        set
        {
            lock (SharedGate)
            {
                value ??= string.Empty;
                if (value != fontPath)
                {
                    fontPath = value;
                    shared = null;
                }
            }
        }
    }

    /// <summary>The font.</summary>
    public Font Font { get; }

    /// <summary>Finds and reads the font named by <see cref="FontPath"/> from the running engine's asset folders (or the default folders); <see cref="Font.Empty"/> with a logged error when none is named, or it is absent or broken.</summary>
    public static Font LoadDefaultFont()
    {
        var path = FontPath;
        if (path.Length == 0)
        {
            Log.Error("No font is named (TextService.FontPath is empty). Texts draw as boxes.");
            return Font.Empty;
        }

        var roots = Engine.Current?.Assets.Roots ?? Zelk.AssetStore.DefaultRoots();
        foreach (var root in roots)
        {
            var file = Path.Combine(root, path + ".json");
            if (!File.Exists(file))
            {
                continue;
            }

            try
            {
                return Font.Load(file);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or System.Text.Json.JsonException or UnauthorizedAccessException)
            {
                Log.Error($"The font '{file}' cannot be read: {e.Message}. Texts draw as boxes.");
                return Font.Empty;
            }
        }

        Log.Error($"The font '{path}' is not in the asset folders ({string.Join(", ", roots)}). Texts draw as boxes.");
        return Font.Empty;
    }

    /// <summary>
    /// A laid-out block for <paramref name="text"/> in <paramref name="style"/>, kept in a cache so
    /// that drawing the same text every frame lays it out once. Do not change the block; use your
    /// own <see cref="TextBlock"/> for texts that change often.
    /// </summary>
    public TextBlock Layout(string text, TextStyle style)
    {
        text ??= string.Empty;
        if (cache.TryGetValue((text, style), out var block))
        {
            return block;
        }

        if (cache.Count >= CacheLimit)
        {
            cache.Clear();
        }

        block = new TextBlock(this);
        block.Set(text, style);
        cache[(text, style)] = block;
        return block;
    }

    /// <summary>Width of the widest line and height of <paramref name="text"/> laid out in <paramref name="style"/>.</summary>
    public Vector2 Measure(string text, TextStyle style)
    {
        scratch.Set(text, style);
        return scratch.Size;
    }

    /// <summary>Width and height of <paramref name="text"/> on one line (or its own lines) at <paramref name="size"/>.</summary>
    public Vector2 Measure(string text, float size) => Measure(text, new TextStyle(size));

    /// <summary>Width of <paramref name="text"/> on one line at <paramref name="size"/>.</summary>
    public float MeasureWidth(string text, float size) => Measure(text, new TextStyle(size)).X;

    /// <summary>Number of lines <paramref name="text"/> takes in <paramref name="style"/> (wrapping at its width).</summary>
    public int CountLines(string text, TextStyle style)
    {
        scratch.Set(text, style);
        return scratch.LineCount;
    }

    /// <summary>The lines <paramref name="text"/> wraps into in <paramref name="style"/>, as texts (allocates).</summary>
    public IReadOnlyList<string> WrapLines(string text, TextStyle style)
    {
        scratch.Set(text, style);
        var result = new string[scratch.LineCount];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = scratch.GetLineText(i);
        }

        return result;
    }

    /// <summary>
    /// The largest size, at most <paramref name="style"/>'s size and at least <paramref name="minSize"/>,
    /// at which <paramref name="text"/> fits in <paramref name="width"/> by <paramref name="height"/>
    /// (wrapping at <paramref name="width"/> when the style wraps, else on its own lines).
    /// </summary>
    public float FitSize(string text, TextStyle style, float width, float height, float minSize = 1f)
    {
        bool wraps = style.MaxWidth > 0f;
        bool Fits(float size)
        {
            var s = Measure(text, style with { Size = size, MaxWidth = wraps ? width : 0f });
            return s.X <= width + 1e-3f && s.Y <= height + 1e-3f;
        }

        float hi = style.Size;
        if (Fits(hi))
        {
            return hi;
        }

        float lo = MathF.Min(minSize, hi);
        if (!Fits(lo))
        {
            return lo;
        }

        for (int i = 0; i < 20 && hi - lo > 0.25f; i++)
        {
            float mid = (lo + hi) * 0.5f;
            if (Fits(mid))
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    /// <summary>The code points of <paramref name="text"/> the font cannot draw (marks, spaces and line breaks aside), each once.</summary>
    public IReadOnlyList<int> MissingCodePoints(string text)
    {
        var missing = new List<int>();
        foreach (var rune in (text ?? string.Empty).EnumerateRunes())
        {
            int cp = rune.Value;
            if (cp is '\n' or '\r' or '\t' or 0x200B or 0x200C or 0x200D or 0xFEFF or 0xA0 || Font.Covers(cp) || missing.Contains(cp))
            {
                continue;
            }

            missing.Add(cp);
        }

        return missing;
    }
}

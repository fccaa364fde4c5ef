namespace Zelk;

/// <summary>
/// Resources by extensionless path, such as "HelpSprites/ACatHelp": templates registered in
/// <see cref="TemplateCatalog"/>, and files found under the asset folders (pictures .png, clips
/// .ogg or .wav, texts .txt, .json, .csv or .bytes). Everything loaded stays cached; a missing
/// resource gives null (and is looked for again next time), and the caller decides what to raise.
/// </summary>
public sealed class AssetStore
{
    private static readonly string[] PictureExtensions = [".png"];
    private static readonly string[] ClipExtensions = [".ogg", ".wav"];
    private static readonly string[] TextExtensions = [".txt", ".json", ".csv", ".bytes"];

    private readonly Engine engine;
    private readonly Dictionary<(string Path, Kind Kind), object?> cache = [];

    internal AssetStore(Engine engine, IReadOnlyList<string> roots)
    {
        this.engine = engine;
        Roots = roots;
    }

    private enum Kind
    {
        Any,
        Template,
        Picture,
        Clip,
        Text,
    }

    /// <summary>The folders searched for asset files, in order.</summary>
    public IReadOnlyList<string> Roots { get; }

    /// <summary>Raised when a picture file is first found, before anything draws it; a drawing backend may start decoding it.</summary>
    public event Action<Picture>? PictureFound;

    /// <summary>
    /// The default asset folders: those in the ZELK_ASSETS variable (separated by ':'), the
    /// "assets" folder beside the program, and the repository's content/assets found above it.
    /// </summary>
    public static IReadOnlyList<string> DefaultRoots()
    {
        var roots = new List<string>();
        var fromEnvironment = Environment.GetEnvironmentVariable("ZELK_ASSETS");
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            roots.AddRange(fromEnvironment.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries));
        }

        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside))
        {
            roots.Add(beside);
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "assets");
            if (Directory.Exists(candidate))
            {
                roots.Add(candidate);
                break;
            }
        }

        return roots;
    }

    /// <summary>The resource at <paramref name="path"/>: a template first, else the first file of any kind.</summary>
    public object? Load(string path) => Get(path, Kind.Any);

    /// <summary>The resource at <paramref name="path"/> as a <typeparamref name="T"/>, or null when there is none of that kind.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        var kind = typeof(T) == typeof(SceneObject) ? Kind.Template
            : typeof(T) == typeof(Picture) ? Kind.Picture
            : typeof(T) == typeof(AudioClip) ? Kind.Clip
            : typeof(T) == typeof(TextAsset) ? Kind.Text
            : Kind.Any;
        return Get(path, kind) as T;
    }

    /// <summary>The file an asset of that path would be read from, or null.</summary>
    public string? FindFile(string path, params string[] extensions)
    {
        if (!IsSafe(path))
        {
            return null;
        }

        foreach (var root in Roots)
        {
            foreach (var ext in extensions)
            {
                var file = Path.Combine(root, path + ext);
                if (File.Exists(file))
                {
                    return file;
                }
            }
        }

        return null;
    }

    private object? Get(string path, Kind kind)
    {
        if (cache.TryGetValue((path, kind), out var cached))
        {
            return cached;
        }

        object? result = kind switch
        {
            Kind.Template => engine.GetTemplate(path),
            Kind.Picture => LoadPicture(path),
            Kind.Clip => LoadClip(path),
            Kind.Text => LoadText(path),
            _ => engine.GetTemplate(path) ?? LoadPicture(path) ?? LoadClip(path) ?? (object?)LoadText(path),
        };
        // Misses are not remembered: a template registered (or a file baked) later is still found.
        if (result != null)
        {
            cache[(path, kind)] = result;
        }

        return result;
    }

    private Picture? LoadPicture(string path)
    {
        var file = FindFile(path, PictureExtensions);
        if (file == null)
        {
            return null;
        }

        var picture = Picture.FromFile(LastPart(path), file);
        if (picture == null)
        {
            Log.Error($"The picture file '{file}' is not a readable PNG.");
            return null;
        }

        PictureFound?.Invoke(picture);
        return picture;
    }

    private AudioClip? LoadClip(string path)
    {
        var file = FindFile(path, ClipExtensions);
        if (file == null)
        {
            return null;
        }

        var clip = AudioClip.FromFile(LastPart(path), file);
        if (clip == null)
        {
            Log.Error($"The sound file '{file}' is not a readable Ogg Vorbis or WAV file.");
        }

        return clip;
    }

    private TextAsset? LoadText(string path)
    {
        var file = FindFile(path, TextExtensions);
        if (file == null)
        {
            return null;
        }

        try
        {
            return new TextAsset(LastPart(path), file, File.ReadAllBytes(file));
        }
        catch (IOException e)
        {
            Log.Error($"The text file '{file}' cannot be read: {e.Message}");
            return null;
        }
    }

    private static string LastPart(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }

    private static bool IsSafe(string path)
    {
        if (path.Length == 0 || Path.IsPathRooted(path) || path.Contains('\\') || path.Contains('\0'))
        {
            return false;
        }

        foreach (var part in path.Split('/'))
        {
            if (part is ".." or "." or "")
            {
                return false;
            }
        }

        return true;
    }
}

namespace AssetBaker.Pictures;

/// <summary>
/// The flat emoji artwork of the npm package fluentui-emoji, fetched once with <c>npm pack</c>
/// into the tool's cache. Pictures are looked up by their English file names ("red-apple").
/// </summary>
public sealed class EmojiSet
{
    public const string PackageName = "fluentui-emoji";
    public const string PackageVersion = "1.3.0";

    private readonly string _iconDir;

    private EmojiSet(string packageDir)
    {
        PackageDir = packageDir;
        _iconDir = Path.Combine(packageDir, "icons", "flat");
    }

    public string PackageDir { get; }

    public string LicenceFile => Path.Combine(PackageDir, "LICENSE");

    /// <summary>Fetches and unpacks the package into <paramref name="cacheDir"/> unless it is there already.</summary>
    public static EmojiSet Open(string cacheDir)
    {
        var packageDir = Path.Combine(cacheDir, "package");
        var marker = Path.Combine(cacheDir, $"{PackageName}-{PackageVersion}.unpacked");
        if (!File.Exists(marker))
        {
            Directory.CreateDirectory(cacheDir);
            var tarball = Path.Combine(cacheDir, $"{PackageName}-{PackageVersion}.tgz");
            if (!File.Exists(tarball))
            {
                Console.WriteLine($"fetching {PackageName}@{PackageVersion} with npm pack");
                ExternalTool.Run("npm", ["pack", $"{PackageName}@{PackageVersion}", "--silent"], workingDir: cacheDir);
            }
            if (Directory.Exists(packageDir))
                Directory.Delete(packageDir, true);
            ExternalTool.Run("tar", ["-xzf", tarball, "-C", cacheDir]);
            File.WriteAllText(marker, PackageVersion);
        }
        return new EmojiSet(packageDir);
    }

    /// <summary>
    /// The SVG file of <paramref name="name"/>. People come in skin tones: "boy" resolves to
    /// "boy-light.svg" unless a tone is given ("boy@medium"); a name without tones resolves to itself.
    /// </summary>
    public string PathOf(string name)
    {
        var tone = "light";
        var at = name.IndexOf('@');
        if (at >= 0)
        {
            tone = name[(at + 1)..];
            name = name[..at];
        }
        var plain = Path.Combine(_iconDir, name + ".svg");
        if (File.Exists(plain))
            return plain;
        var toned = Path.Combine(_iconDir, $"{name}-{tone}.svg");
        if (File.Exists(toned))
            return toned;
        throw new FileNotFoundException($"No emoji picture named '{name}' (tone {tone}) in {_iconDir}");
    }

    public bool Has(string name)
    {
        try { PathOf(name); return true; }
        catch (FileNotFoundException) { return false; }
    }
}

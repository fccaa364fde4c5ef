/*
 * Turns one root folder into the paths for the tool's inputs and outputs, so callers share one
 * layout instead of joining folder names themselves. Find climbs from a start folder to the root
 * and passes it to the constructor, which fixes the folders once; the file members then join names
 * onto those folders whenever they are read. Only Find looks at the disk. The rest is string
 * joining, so a path that comes back may name a file or folder that does not exist yet.
 */
namespace AssetBaker;

/// <summary>Where the tool reads its data and writes the baked files, all found from the repository root.</summary>
public sealed class BakerPaths
{
    /// <summary>
    /// Takes the root as it comes, with no check that it exists; a relative root gives relative
    /// paths, which then depend on the current directory.
    /// </summary>
    public BakerPaths(string repoRoot)
    {
        Root = repoRoot;
        ToolDir = Path.Combine(repoRoot, "tools", "AssetBaker");
        // ToolDir must be assigned before this line and the next, since Path.Combine throws on
        // null.
        CacheDir = Path.Combine(ToolDir, ".cache");
        ArtDir = Path.Combine(ToolDir, "Art");
        DataDir = Path.Combine(repoRoot, "content", "data");
        AssetsDir = Path.Combine(repoRoot, "content", "assets");
        DocsDir = Path.Combine(repoRoot, "docs");
    }

    public string Root { get; }
    public string ToolDir { get; }
    public string CacheDir { get; }
    public string ArtDir { get; }
    public string DataDir { get; }
    public string AssetsDir { get; }
    public string DocsDir { get; }

    public string CardKeysFile => Path.Combine(DataDir, "card-keys.json");
    public string CardPacksFile => Path.Combine(DataDir, "card-packs.json");
    public string CardArtFile => Path.Combine(ToolDir, "Data", "card-art.json");
    public string AchievementsFile => Path.Combine(ToolDir, "Data", "achievements.json");

    public string CardPicture(string key) => Path.Combine(AssetsDir, "Cards", key + ".png");
    public string HintPicture(string key) => Path.Combine(AssetsDir, "HelpSprites", key + "Help.png");
    public string Voice(string key) => Path.Combine(AssetsDir, "Voices", key + ".ogg");
    public string CommonSound(string member) => Path.Combine(AssetsDir, "Tovaro", "Sounds", "Common", member + ".ogg");
    public string AchievementPicture(string member) => Path.Combine(AssetsDir, "Achievements", member + ".png");
    public string PicturesLicence => Path.Combine(AssetsDir, "LICENSE-pictures.txt");
    public string Credits => Path.Combine(AssetsDir, "CREDITS.txt");
    public string ContactSheet => Path.Combine(DocsDir, "contact-sheet.png");
    /// <summary>One sheet per lesson's pack: its cards side by side with their words.</summary>
    public string PackSheet(string lesson) => Path.Combine(DocsDir, "packs", lesson + ".png");

    /// <summary>Walks up from <paramref name="start"/> to the folder that holds tools/AssetBaker.</summary>
    public static BakerPaths Find(string start)
    {
        // The start folder itself is tested first, then each parent, so the nearest match wins.
        // Parent is null at the top of the drive, which ends the loop.
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            // Looks for the project file, so a bare tools/AssetBaker folder without it does not
            // count as the root.
            if (File.Exists(Path.Combine(dir.FullName, "tools", "AssetBaker", "AssetBaker.csproj")))
                return new BakerPaths(dir.FullName);
        }
        throw new InvalidOperationException("Cannot find the repository root (a folder holding tools/AssetBaker) above " + start);
    }
}

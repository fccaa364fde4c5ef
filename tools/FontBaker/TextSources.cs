using System.Text.RegularExpressions;

namespace FontBaker;

/// <summary>
/// Where the texts the game can show are: the translation sources, the list of other texts beside
/// the font, and the string literals of the game's code (labels written in code).
/// </summary>
internal static partial class TextSources
{
    /// <summary>Folders whose C# string literals may reach the screen.</summary>
    public static readonly string[] CodeFolders = ["app", "content", "game", "minigames", "framework", "engine/Wisp", "engine/Zelk/UI"];

    public static List<string> Find(string repo)
    {
        var files = new List<string>();
        var translations = Path.Combine(repo, "game", "localization", "translations");
        if (Directory.Exists(translations))
        {
            files.AddRange(Directory.GetFiles(translations, "*.txt", SearchOption.AllDirectories));
        }

        var extra = Path.Combine(repo, "content", "assets", "Fonts", "extra-texts.txt");
        if (File.Exists(extra))
        {
            files.Add(extra);
        }

        files.Sort(StringComparer.Ordinal);
        return files;
    }

    /// <summary>The text of every string literal in the code folders' C# files.</summary>
    public static IEnumerable<string> CodeLiterals(string repo)
    {
        foreach (var folder in CodeFolders)
        {
            var dir = Path.Combine(repo, folder);
            if (!Directory.Exists(dir))
            {
                continue;
            }

            foreach (var file in Directory.GetFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                if (file.Contains("/bin/", StringComparison.Ordinal) || file.Contains("/obj/", StringComparison.Ordinal))
                {
                    continue;
                }

                foreach (Match m in Literal().Matches(File.ReadAllText(file)))
                {
                    yield return m.Value;
                }
            }
        }
    }

    [GeneratedRegex("\"(?:[^\"\\\n]|\\.)*\"")]
    private static partial Regex Literal();
}

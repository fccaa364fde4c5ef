namespace FontBaker;

/// <summary>The files holding every text the game can show: the translation sources and the list of other texts beside the font.</summary>
internal static class TextSources
{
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
}

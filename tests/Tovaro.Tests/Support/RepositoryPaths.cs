namespace Tovaro.Tests.Support;

/// <summary>Paths inside the repository the tests run from.</summary>
internal static class RepositoryPaths
{
    private static readonly Lazy<string> RootPath = new(FindRoot);

    public static string Root => RootPath.Value;

    public static string Localization => Path.Combine(Root, "game", "localization");

    public static string Translations => Path.Combine(Localization, "translations");

    /// <summary>The text of a translation source (relative to the translations folder), or null when it does not exist.</summary>
    public static string? ReadTranslation(string relative)
    {
        var path = Path.Combine(Translations, relative);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tovaro.sln")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("The tests do not run inside the repository: no Tovaro.sln above " + AppContext.BaseDirectory);
    }
}

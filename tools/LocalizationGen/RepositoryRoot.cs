/*
 * Find accepts a given folder only if that folder itself holds the solution file, and otherwise
 * climbs from two starting folders to the nearest ancestor that does.
 */
namespace LocalizationGen;

/// <summary>Finds the repository: the folder that holds Tovaro.sln.</summary>
internal static class RepositoryRoot
{
    public static string Find(string? given)
    {
        if (given != null)
        {
            return File.Exists(Path.Combine(given, "Tovaro.sln"))
                ? Path.GetFullPath(given)
                : throw new ArgumentException($"{given} does not hold Tovaro.sln.");
        }

        // The current folder goes first, so a run inside one checkout picks that one even if the
        // tool was built in another.
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Tovaro.sln")))
                {
                    return dir.FullName;
                }
            }
        }

        throw new ArgumentException("No Tovaro.sln above the current folder; pass --root.");
    }
}

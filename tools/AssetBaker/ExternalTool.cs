using System.Diagnostics;

namespace AssetBaker;

/// <summary>Runs a command-line program with an argument list (never through a shell) and fails loudly on a non-zero exit.</summary>
public static class ExternalTool
{
    public static string Run(string program, IEnumerable<string> arguments, string? stdin = null, string? workingDir = null)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = stdin != null,
            UseShellExecute = false,
        };
        if (workingDir != null)
            info.WorkingDirectory = workingDir;
        foreach (var a in arguments)
            info.ArgumentList.Add(a);

        using var process = Process.Start(info) ?? throw new InvalidOperationException("Cannot start " + program);
        if (stdin != null)
        {
            process.StandardInput.Write(stdin);
            process.StandardInput.Close();
        }
        var stdoutTask = process.StandardOutput.ReadToEndAsync();
        var stderrTask = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        var stdout = stdoutTask.Result;
        var stderr = stderrTask.Result;
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', info.ArgumentList)} exited with {process.ExitCode}: {stderr.Trim()}");
        return stdout + stderr;
    }

    /// <summary>True when <paramref name="program"/> is found on PATH.</summary>
    public static bool Exists(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        return path.Split(':').Any(d => d.Length > 0 && File.Exists(Path.Combine(d, program)));
    }
}

/// <summary>Stable numbers for outputs that would otherwise differ on every bake.</summary>
public static class StableId
{
    /// <summary>An OGG stream serial from the file's name (FNV-1a), so a re-bake writes identical bytes.</summary>
    public static string OggSerial(string name)
    {
        var hash = 2166136261u;
        foreach (var ch in name)
        {
            hash ^= ch;
            hash *= 16777619u;
        }
        return (hash & 0x7fffffff).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

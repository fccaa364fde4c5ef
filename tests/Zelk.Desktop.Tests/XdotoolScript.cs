using System.Diagnostics;

namespace Zelk.Desktop.Tests;

/// <summary>Runs an xdotool command chain on the test display and waits for it, at most 20 seconds.</summary>
internal static class XdotoolScript
{
    /// <summary>Runs <paramref name="script"/> (xdotool's words, separated by single spaces).</summary>
    public static void Run(string script)
    {
        var start = new ProcessStartInfo(WindowFactAttribute.Xdotool!) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display.Name;
        foreach (var a in script.Split(' '))
        {
            start.ArgumentList.Add(a);
        }

        using var click = Process.Start(start)!;
        click.WaitForExit(20_000);
    }
}

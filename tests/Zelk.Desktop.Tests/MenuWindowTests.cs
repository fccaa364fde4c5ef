using System.Diagnostics;

namespace Zelk.Desktop.Tests;

public sealed class MenuWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-menu-window-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [WindowFact(NeedsXdotool = true)]
    public void A_click_on_the_first_book_starts_its_lesson()
    {
        var xdotool = WindowFactAttribute.Xdotool!;
        var result = TovaroProcess.Run(Display.Name, dir, _ =>
        {
            var start = new ProcessStartInfo(xdotool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = Display.Name;

            // The first book's cover in the default window, once the menu has settled.
            foreach (var a in "search --sync --name ^Tovaro$ sleep 2 mousemove --window %1 265 270 mousedown 1 sleep 0.08 mouseup 1".Split(' '))
            {
                start.ArgumentList.Add(a);
            }

            using var click = Process.Start(start)!;
            click.WaitForExit(20_000);
        }, "--frames", "300", "--silent");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("Started in the scene 'Menu'", result.Output, StringComparison.Ordinal);
        Assert.Contains("View initiated", result.Output, StringComparison.Ordinal);
        Assert.Contains("Pack001", result.Output, StringComparison.Ordinal);
        Assert.Contains("FirstDeal", result.Output, StringComparison.Ordinal);
    }
}

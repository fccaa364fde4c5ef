using System.Diagnostics;

namespace Zelk.Desktop.Platform;

/// <summary>
/// Opens web addresses with the desktop's xdg-open, the address passed as one argument (never
/// through a shell, so nothing in it is interpreted). Returns at once; a launcher that fails
/// later is logged and shown as a notice.
/// </summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    /// <inheritdoc />
    public void Open(Uri uri)
    {
        var start = new ProcessStartInfo("xdg-open")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        start.ArgumentList.Add(uri.AbsoluteUri);
        var process = Process.Start(start) ?? throw new InvalidOperationException("xdg-open did not start.");
        process.StandardInput.Close();
        _ = Task.Run(async () =>
        {
            using (process)
            {
                _ = process.StandardOutput.ReadToEndAsync();
                string errors = await process.StandardError.ReadToEndAsync().ConfigureAwait(false);
                await process.WaitForExitAsync().ConfigureAwait(false);
                if (process.ExitCode != 0)
                {
                    Log.Error($"xdg-open could not open {uri.AbsoluteUri} (exit {process.ExitCode}): {errors.Trim()}");
                    Notices.Show("Could not open the link: " + uri.Host);
                }
            }
        });
    }
}

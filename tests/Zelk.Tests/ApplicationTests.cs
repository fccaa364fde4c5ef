/*
 * Checks how link opening and the clipboard behave on success and on failure, with fakes put in
 * place of the desktop. Application, Clipboard and Notices hold static state, so the constructor
 * installs a recording opener and clears the notices, and Dispose replaces what a test may have
 * swapped. Each test then acts through the static API and reads the result from the opener, the
 * current notice and the host's log.
 */
using Zelk.Hosting;

namespace Zelk.Tests;

public sealed class ApplicationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RecordingUrlOpener opener = new();

    public ApplicationTests()
    {
        Application.UrlOpener = opener;
        Notices.Clear();
    }

    public void Dispose()
    {
        // A test may have left a throwing fake in these static slots, so fresh working ones go in
        // before the next test uses them.
        Application.UrlOpener = new RecordingUrlOpener();
        Clipboard.Current = new MemoryClipboard();
        Notices.Clear();
        host.Dispose();
    }

    private sealed class FailingOpener : IUrlOpener
    {
        public void Open(Uri uri) => throw new InvalidOperationException("no browser");
    }

    private sealed class BrokenClipboard : IClipboard
    {
        public string GetText() => throw new InvalidOperationException("no clipboard");

        public void SetText(string text) => throw new InvalidOperationException("no clipboard");
    }

    [Theory]
    [InlineData("https://example.org/contacts")]
    [InlineData("http://example.org/a?b=c&d=e")]
    public void Web_addresses_are_handed_to_the_desktop(string url)
    {
        Assert.True(Application.OpenUrl(url));
        Assert.Equal(url, Assert.Single(opener.Opened).OriginalString);
        Assert.Null(Notices.Current);
    }

    /// <summary>
    /// Only http and https addresses get through, and even an https one is refused when it holds a
    /// raw space. Refusal shows in three places: a false result, a notice and a log message, with
    /// nothing reaching the opener.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.quorvia.english")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("https://example.org/a b")]
    [InlineData("--help")]
    [InlineData("example.org")]
    [InlineData("")]
    [InlineData(null)]
    public void Other_links_are_logged_and_shown_as_a_notice_but_never_opened(string? url)
    {
        Assert.False(Application.OpenUrl(url));
        Assert.Empty(opener.Opened);
        Assert.StartsWith("Opening links is not available here", Notices.Current, StringComparison.Ordinal);
        Assert.Contains(host.Log.Messages, m => m.StartsWith("Opening links is not available here", StringComparison.Ordinal));
    }

    [Fact]
    public void A_desktop_that_cannot_open_a_link_is_logged_and_never_throws_into_the_game()
    {
        // Replaces the recording opener set by the constructor, so the valid address passes the
        // checks and the failure comes from the opener itself.
        Application.UrlOpener = new FailingOpener();
        Assert.False(Application.OpenUrl("https://example.org/"));
        Assert.StartsWith("Could not open the link", Notices.Current, StringComparison.Ordinal);
        Assert.Contains(host.Log.Errors, m => m.Contains("no browser", StringComparison.Ordinal));
    }

    [Fact]
    public void The_clipboard_keeps_text_and_a_broken_one_reads_as_empty()
    {
        Clipboard.Text = "Привет";
        Assert.Equal("Привет", Clipboard.Text);
        Clipboard.Current = new BrokenClipboard();
        Clipboard.Text = "x";
        Assert.Equal(string.Empty, Clipboard.Text);
        // One error comes from the failed write and one from the failed read, which makes two.
        Assert.Equal(2, host.Log.Errors.Count(m => m.Contains("clipboard", StringComparison.Ordinal)));
    }
}

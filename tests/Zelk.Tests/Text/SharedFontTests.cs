/*
 * Checks that TextService.Shared follows the static FontPath: each new path must show in the very
 * next read of Shared, as a font that covers 'A' or as one that covers nothing plus a logged
 * error. Both statics outlive the test, so they are saved first and put back in the finally block.
 */
using Zelk.Text;

namespace Zelk.Tests.Text;

public sealed class SharedFontTests
{
    [Fact]
    public void The_shared_service_draws_with_the_font_the_program_names_and_reloads_when_another_is_named()
    {
        var (path, service) = (TextService.FontPath, TextService.Shared);
        using var log = new LogCapture();
        try
        {
            TextService.FontPath = "Fonts/Tovaro";
            Assert.True(TextService.Shared.Font.Covers('A'));
            Assert.Empty(log.Errors);

            TextService.FontPath = string.Empty;
            Assert.False(TextService.Shared.Font.Covers('A'));
            Assert.Contains(log.Errors, e => e.StartsWith("No font is named", StringComparison.Ordinal));

            TextService.FontPath = "Fonts/Nowhere";
            Assert.False(TextService.Shared.Font.Covers('A'));
            Assert.Contains(log.Errors, e => e.StartsWith("The font 'Fonts/Nowhere' is not in the asset folders", StringComparison.Ordinal));
        }
        finally
        {
            TextService.FontPath = path;
            TextService.Shared = service;
        }
    }
}

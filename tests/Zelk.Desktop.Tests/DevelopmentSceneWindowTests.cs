namespace Zelk.Desktop.Tests;

public sealed class DevelopmentSceneWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-devscene-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static bool IsLight(Color32 c) => c.R > 200 && c.G > 200 && c.B > 200;

    [WindowFact]
    public void The_completeness_checker_scene_shows_its_heading_and_five_passed_lines()
    {
        var file = Path.Combine(dir, "checker.png");

        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "LocalizationChecker", "--screenshot", file, "--frames", "10", "--silent");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("Start checking ...", result.Output, StringComparison.Ordinal);
        Assert.Contains("Localization check successfully completed.", result.Output, StringComparison.Ordinal);
        var shot = Screenshot.Load(file);
        Assert.True(Screenshot.Near(shot.At(5, 5), new Color32(28, 33, 43)), $"background {shot.At(5, 5)}");
        Assert.True(shot.Count(20, 20, 600, 30, c => c.R > 200 && c.G > 170 && c.B < 140) > 300, "the heading is missing");

        // The report begins 100 pixels down (150 layout units) and its lines are about 51 pixels apart at this window size; each is light ink.
        for (int line = 0; line < 5; line++)
        {
            int ink = shot.Count(20, 102 + (line * 51), 160, 20, IsLight);
            Assert.True(ink > 80, $"report line {line} drew only {ink} light pixels");
        }

        Assert.True(shot.Count(20, 102 + (5 * 51), 400, 20, IsLight) < 10, "a sixth report line was drawn");
        Assert.True(shot.Count(20, 660, 1000, 50, c => c.R > 200 && c.G > 170 && c.B < 140) < 10, "the whole report fits, yet a footer about scrolling was drawn");
    }
}

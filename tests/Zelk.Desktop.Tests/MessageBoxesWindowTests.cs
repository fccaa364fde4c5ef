/*
 * Checks the MessageBoxes scene, where two toolkit boxes and two engine-UI boxes are laid out in
 * different units. Toolkit and Canvas turn layout points into window pixels, which serve both as
 * the places to sample in a screenshot and as click targets. One test counts coloured pixels in a
 * single picture; the other clicks two boxes and reads the log for what became of them.
 */
using System.Globalization;

namespace Zelk.Desktop.Tests;

public sealed class MessageBoxesWindowTests : IDisposable
{
    // Toolkit units: 1536 high in the 720-pixel window. Engine-UI units: 1920 × 1080 scaled to 1280 × 720.
    private const float ToolkitScale = 720f / 1536f;
    private const float CanvasScale = 720f / 1080f;

    /// <summary>
    /// The names as the scene logs them, in lines such as "MessageBoxes: ToolkitSpringBox shown".
    /// </summary>
    private static readonly string[] Boxes = ["ToolkitScalableBox", "ToolkitSpringBox", "EngineScalableBox", "EngineSpringBox"];

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-boxes-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Layout points count from the window's centre with y upwards, so y is subtracted; the cast
    /// drops the fraction. (-680, 300) gives 640 - 318.75 and 360 - 140.625, that is pixel (321,
    /// 219).
    /// </summary>
    private static (int X, int Y) Toolkit(float x, float y) => ((int)(640f + (x * ToolkitScale)), (int)(360f - (y * ToolkitScale)));

    private static (int X, int Y) Canvas(float x, float y) => ((int)(640f + (x * CanvasScale)), (int)(360f - (y * CanvasScale)));

    private static string Frames(int frames) => frames.ToString(CultureInfo.InvariantCulture);

    [WindowFact]
    public void The_scene_draws_all_four_boxes_over_the_sky_once_they_are_shown()
    {
        var file = Path.Combine(dir, "boxes.png");
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "MessageBoxes", "--screenshot", file, "--frames", Frames(180), "--silent");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var shot = Screenshot.Load(file);

        Assert.True(Screenshot.Near(shot.At(5, 360), new Color32(143, 194, 237)), $"background {shot.At(5, 360)}");
        (string Name, (int X, int Y) Centre, Color32 Colour)[] panels =
        [
            ("toolkit pop-up box", Toolkit(-680f, 300f), new Color32(255, 232, 140)),
            ("toolkit spring box", Toolkit(-680f, -390f), new Color32(189, 235, 168)),
            ("engine pop-up box", Canvas(480f, 215f), new Color32(255, 199, 214)),
            ("engine spring box", Canvas(480f, -270f), new Color32(204, 194, 255)),
        ];
        foreach (var (name, (x, y), colour) in panels)
        {
            // The sampled area is 400 × 180 = 72,000 pixels, so a little over a quarter must have
            // the panel's colour; the rest leaves room for text and the button.
            int filled = shot.Count(x - 200, y - 90, 400, 180, c => Screenshot.Near(c, colour, 16));
            Assert.True(filled > 20_000, $"the {name} covers only {filled} pixels around {x},{y}");
            // The button lies below the panel's centre: 130 toolkit units make 60 pixels, 85
            // canvas units make 56. The name's first word picks the scale, so a new panel's name
            // must start with "toolkit" if it is laid out in toolkit units.
            var (okX, okY) = name.StartsWith("toolkit", StringComparison.Ordinal) ? (x, y + (int)(130f * ToolkitScale)) : (x, y + (int)(85f * CanvasScale));
            Assert.True(shot.Count(okX - 50, okY - 15, 100, 30, c => c.G > 140 && c.R < 110 && c.B < 110) > 1000, $"the {name} has no OK button");
        }

        var (titleX, titleY) = Toolkit(0f, 690f);
        Assert.True(shot.Count(titleX - 200, titleY - 20, 400, 40, c => c.R > 230 && c.G > 150 && c.G < 200 && c.B < 110) > 3000, "the title ribbon is missing");
        Assert.All(Boxes, b => Assert.Contains($"MessageBoxes: {b} shown", result.Output, StringComparison.Ordinal));
        Assert.Contains("MessageBoxes: the opening jingle ended", result.Output, StringComparison.Ordinal);
    }

    [WindowFact(NeedsXdotool = true)]
    public void A_click_on_a_box_in_the_window_takes_it_away()
    {
        using var display = Display.Own();
        // The same OK buttons as in the drawing test, the offset now taken off in layout units
        // because y points up there.
        var (toolkitX, toolkitY) = Toolkit(-680f, 300f - 130f);
        var (engineX, engineY) = Canvas(480f, 215f - 85f);
        var script = $"sleep 2.5 mousemove --window %1 {toolkitX} {toolkitY} mousedown 1 sleep 0.08 mouseup 1 sleep 0.4 mousemove --window %1 {engineX} {engineY} mousedown 1 sleep 0.08 mouseup 1";

        var result = TovaroProcess.Run(display.Name, dir, process => XdotoolScript.Run(display.Name, process, script), "--scene", "MessageBoxes", "--frames", Frames(300), "--silent");

        Assert.Equal(0, result.ExitCode);
        foreach (var box in new[] { "ToolkitScalableBox", "EngineScalableBox" })
        {
            Assert.Contains($"MessageBoxes: {box} tapped", result.Output, StringComparison.Ordinal);
            Assert.Contains($"MessageBoxes: {box} hidden", result.Output, StringComparison.Ordinal);
        }

        // The spring box shares the toolkit with the first clicked box but lies elsewhere, so the
        // click must not reach it.
        Assert.DoesNotContain("MessageBoxes: ToolkitSpringBox tapped", result.Output, StringComparison.Ordinal);
    }
}

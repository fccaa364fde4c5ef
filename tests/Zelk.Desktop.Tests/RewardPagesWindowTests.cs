using System.Diagnostics;

namespace Zelk.Desktop.Tests;

public sealed class RewardPagesWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-rewards-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static bool IsCream(Color32 c) => c.R > 245 && c.G > 240 && c.B > 220 && c.B < 245;

    private void Seed(params (string Key, int Value)[] values)
    {
        var store = new FilePreferenceStore(Path.Combine(dir, "preferences.json"));
        foreach (var (key, value) in values)
        {
            store.SetInt(key, value);
        }

        store.Save();
    }

    private int Coins() => new FilePreferenceStore(Path.Combine(dir, "preferences.json")).GetInt("CoinsCount");

    // Clicks at window pixels, each after its pause (seconds), once the window is there.
    private TovaroProcess.Result RunWithClicks(string file, int frames, params (float Pause, int X, int Y)[] clicks)
    {
        using var display = Display.Own();
        var script = string.Join(' ', clicks.Select(c => FormattableString.Invariant($"sleep {c.Pause} mousemove --window %1 {c.X} {c.Y} mousedown 1 sleep 0.08 mouseup 1")));
        return TovaroProcess.Run(display.Name, dir, process => XdotoolScript.Run(display.Name, process, script), "--scene", "Menu", "--screenshot", file, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--silent");
    }

    [WindowFact(NeedsXdotool = true)]
    public void A_click_on_a_game_the_balance_does_not_cover_shows_the_not_enough_coins_dialog_and_charges_nothing()
    {
        Seed(("CoinsCount", 80));
        var file = Path.Combine(dir, "games.png");

        // The games tab, then the road-crossing game (150 coins) in the middle of the page.
        var result = RunWithClicks(file, 420, (2.0f, 480, 665), (1.2f, 640, 300));

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var shot = Screenshot.Load(file);
        Assert.True(shot.Count(420, 160, 440, 280, IsCream) > 60_000, "no dialog panel in the middle of the page");
        int greenOk = shot.Count(580, 390, 120, 40, c => c.G > 180 && c.R < 120 && c.B < 130);
        Assert.True(greenOk > 1500, $"no OK button on the dialog ({greenOk} green pixels)");

        // The submarine's medallion, dimmed by the shade but there, to the right of the dialog.
        int blue = shot.Count(910, 170, 170, 170, c => c.B > c.R + 40 && c.B > 70);
        Assert.True(blue > 3000, $"the submarine's card is missing ({blue} blue pixels)");
        Assert.Equal(80, Coins());
    }

    [WindowFact(NeedsXdotool = true)]
    public void Two_mouse_clicks_on_the_collect_button_collect_the_reward_once_and_the_item_takes_the_collected_look()
    {
        Seed(("CoinsCount", 120), ("AchievementLesson1Completed", 1));
        var file = Path.Combine(dir, "achievements.png");

        // The achievements tab, then the collect button of the first item, twice.
        var result = RunWithClicks(file, 480, (2.0f, 800, 665), (1.5f, 352, 140), (0.3f, 352, 140));

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Equal(170, Coins());
        var shot = Screenshot.Load(file);

        // The first item now has the light plate of a collected reward and no green collect button.
        Assert.True(shot.Count(150, 200, 230, 40, IsCream) > 4000, "the first item does not show the collected look");
        int green = shot.Count(310, 100, 85, 85, c => c.G > 180 && c.R < 120 && c.B < 130);
        Assert.True(green < 200, $"the collect button is still there ({green} green pixels)");
    }
}

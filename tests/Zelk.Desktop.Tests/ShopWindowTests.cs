/*
 * Runs the real program in a 1280x720 or layout-sized window and judges the shop, the parental
 * gate and the settings page by counting pixels of expected colours in small boxes. The screenshot
 * tests go through Shoot, which runs the program to its end and loads the picture it saved; Pixel
 * then turns layout units into the place to probe. The purchase test instead keeps the program
 * running, clicks through gate and sheet, and follows progress by log lines. All runs of a test
 * share one temporary data folder, which also receives the screenshots and the store's account
 * file.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zelk.Desktop.Tests;

public sealed class ShopWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's purchases or
    /// preferences; runs within one test do share the folder.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-shop-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    // Toolkit units to window pixels for a window <paramref name="height"/> high whose layout is `units` high.
    private static (int X, int Y) Pixel(float x, float y, float units, int width = 1280, int height = 720) =>
        ((int)((width / 2f) + (x * height / units)), (int)((height / 2f) - (y * height / units)));

    /// <summary>
    /// Thresholds are loose enough to take in shading and smoothed edges, which is why the checks
    /// ask for a minimum count and not for exact colours.
    /// </summary>
    private static bool IsGreen(Color32 c) => c.G > 150 && c.R < 110 && c.B < 130;

    private static bool IsWhite(Color32 c) => c.R > 245 && c.G > 245 && c.B > 245;

    /// <summary>
    /// The name must differ between shots of one test, since it becomes the file name. The exit
    /// code is checked before loading, so a crash is reported with the program's output and not as
    /// an unreadable picture.
    /// </summary>
    private Screenshot Shoot(string name, params string[] args)
    {
        var file = Path.Combine(dir, name + ".png");
        var result = TovaroProcess.Run(Display.Name, dir, [.. args, "--screenshot", file, "--frames", "90", "--silent"]);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        return Screenshot.Load(file);
    }

    [WindowFact]
    public void The_shop_shows_three_priced_offers_in_the_tablet_and_the_phone_layout()
    {
        // No --window is passed here, so the probes rely on the window being 1024x768 for the
        // tablet and 1280x640 for the phone. The factor k shrinks vertical offsets and the close
        // button's inset, while the spacing between offers is listed separately.
        foreach (var (layout, units, k, spacing) in new[] { ("tablet", 1536f, 1f, 650f), ("phone", 1242f, 0.82f, 600f) })
        {
            int height = layout == "phone" ? 640 : 768;
            int width = layout == "phone" ? 1280 : 1024;
            var shot = Shoot("shop-" + layout, "--scene", "Shop", "--layout", layout, "--store", "instant");
            foreach (var x in new[] { -spacing, 0f, spacing })
            {
                // The left end of the price button, beside its caption.
                var (px, py) = Pixel(x - 180f, (-40f - 265f) * k, units, width, height);
                // The box holds 20 x 30 = 600 pixels, so three quarters must be green. For the
                // tablet's left offer, (-830, -305) at scale 0.5 lands on (97, 536).
                Assert.True(shot.Count(px - 10, py - 15, 20, 30, IsGreen) > 450, $"{layout}: no price button under the offer at {x}");
                var (cx, cy) = Pixel(x, 0f, units, width, height);
                Assert.True(shot.Count(cx - 60, cy - 10, 120, 20, IsWhite) > 1500, $"{layout}: no offer card at {x}");
            }

            // The button is measured from the top-right corner: on the tablet 125 units are 62
            // pixels, giving (962, 62). The probe sits about 30 pixels above that centre to miss
            // the cross.
            var (closeX, closeY) = (width - (int)(125 * k * height / units), (int)(125 * k * height / units));
            // The red disc beside the white cross.
            Assert.True(shot.Count(closeX - 6, closeY - 32, 12, 12, c => c.R > 200 && c.G < 120) > 100, $"{layout}: no close button in the corner");
        }
    }

    [WindowFact]
    public void The_gate_asks_its_question_with_three_answer_buttons()
    {
        // The window size is given explicitly because Pixel is called below with its 1280x720
        // defaults.
        var shot = Shoot("gate", "--scene", "ParentalGate", "--layout", "tablet", "--window", "1280x720");
        foreach (var x in new[] { -400f, 0f, 400f })
        {
            var (px, py) = Pixel(x, -290f, 1536f);
            Assert.True(shot.Count(px - 50, py - 30, 100, 60, c => c.R > 230 && c.G > 120 && c.G < 180 && c.B < 90) > 2500, $"no answer button at {x}");
            // The same box must hold both much orange and some white, so a blank button fails.
            Assert.True(shot.Count(px - 50, py - 30, 100, 60, IsWhite) > 100, $"the answer at {x} shows no number");
        }

        var (qx, qy) = Pixel(0f, -20f, 1536f);
        Assert.True(shot.Count(qx - 150, qy - 30, 300, 60, c => c.R < 90 && c.B < 120) > 800, "no question");
    }

    [WindowFact]
    public void The_settings_page_shows_the_chosen_language_and_its_labels_in_three_scripts()
    {
        foreach (var language in new[] { "10", "30", "23" })
        {
            var shot = Shoot("settings-" + language, "--scene", "Settings", "--language", language, "--layout", "tablet", "--window", "1280x720");
            var (lx, _) = Pixel(-430f, 0f, 1536f);
            // Just the column is computed; the strip runs from y 100 to 619, so the chosen
            // language is found in whichever row it stands.
            Assert.True(shot.Count(lx - 150, 100, 300, 520, c => c.B > 200 && c.R < 80 && c.G > 100 && c.G < 160) > 8000, $"{language}: no chosen language button");

            // The restore and contact captions: white writing on their blue and orange buttons.
            foreach (var y in new[] { -70f, -310f })
            {
                var (bx, by) = Pixel(470f + 70f, y, 1536f);
                Assert.True(shot.Count(bx - 120, by - 20, 240, 40, IsWhite) > 150, $"{language}: no caption on the button at {y}");
            }
        }
    }

    [WindowFact(NeedsXdotool = true)]
    public void A_pack_is_bought_with_mouse_clicks_through_the_gate_and_the_purchase_sheet()
    {
        using var display = Display.Own();
        // Declared after the display, so it is disposed first and the program is gone before its
        // display is.
        using var app = new RunningProgram(display.Name, dir, "--scene", "Shop", "--store", "instant", "--window", "1280x720", "--layout", "tablet", "--silent");
        app.WaitFor("BuyLesson: Payments.TryInitialize: Done");
        app.WaitFor("Started in the scene");
        Thread.Sleep(1500);
        float units = 1536f;
        var pack = Pixel(-650f, -40f, units);
        var middleAnswer = Pixel(0f, -290f, units);

        // The answers are dealt in a new order at each opening; a wrong one closes the gate, so try
        // the middle one until it is the right one.
        bool passed = false;
        // If each order is equally likely, the middle answer misses 25 times running about once in
        // 25,000 tests.
        for (int attempt = 0; attempt < 25 && !passed; attempt++)
        {
            app.Click(pack);
            Thread.Sleep(400);
            app.Click(middleAnswer);
            passed = app.WaitFor("ParentalGate: passed", "ParentalGate: wrong answer") == "ParentalGate: passed";
        }

        Assert.True(passed, "the gate was never passed");
        // Passing the gate must not complete a purchase by itself; that has to wait for the Buy
        // click.
        Assert.DoesNotContain("PaymentManager: Purchase success", app.Output);

        // The sheet's Buy button: (-330, -160) on its 1920 x 1080 canvas.
        Thread.Sleep(400);
        // Canvas y points up and window y down, hence the plus: the click lands on (420, 466).
        app.Click(((int)(640 - (330 * 720f / 1080f)), (int)(360 + (160 * 720f / 1080f))));
        app.WaitFor("PaymentManager: Purchase success");
        // Read after the success line has appeared, as the file is expected to name the pack by
        // then.
        Assert.Contains(AndroidPaymentManagerPack1, File.ReadAllText(Path.Combine(dir, "store-account.json")), StringComparison.Ordinal);
        app.WaitFor("BuyLesson: WaitStarted");
    }

    private const string AndroidPaymentManagerPack1 = "com.quorvia.english.pack01";
}

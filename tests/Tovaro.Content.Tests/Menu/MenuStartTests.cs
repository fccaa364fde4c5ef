/*
 * Starts the menu in a MenuHost with a chosen screen size, density and stored preferences, then
 * checks the state it settled on: the layout and its view, the start-up log and the offer status.
 * Each host is disposed inside the test that made it. The theory varies the device, while the
 * offer test varies only the saved start time.
 */
using System.Globalization;
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.Tests.Menu;

public sealed class MenuStartTests
{
    /// <summary>
    /// The rows sit close to both limits of the phone layout, which needs a wide aspect and a small
    /// diagonal together. 1590x1000 at 260 dpi has a diagonal of about 1878 pixels, or 7.2 inches,
    /// and is a phone; 1600x900 at 240 dpi gives 7.65 inches and is not, though it is wider.
    /// </summary>
    [Theory]
    [InlineData(2208, 1242, 401f, Layouts.IPhone)] // 6.3 inches, 16:9
    [InlineData(2048, 1536, 264f, Layouts.IPad)] // 9.7 inches, 4:3
    [InlineData(1590, 1000, 260f, Layouts.IPhone)] // 7.2 inches, aspect exactly 1.59
    [InlineData(1580, 1000, 260f, Layouts.IPad)] // 7.2 inches, aspect 1.58
    [InlineData(1600, 900, 240f, Layouts.IPad)] // 7.65 inches, 16:9
    [InlineData(1024, 768, 200f, Layouts.IPad)] // 6.4 inches but 4:3
    [InlineData(1280, 720, 96f, Layouts.IPad)] // a desktop window: wide, 15 inches across
    [InlineData(1280, 720, 0f, Layouts.IPad)] // no density reported: measured at 96
    public void The_layout_follows_the_screens_physical_size_and_picks_its_templates(int width, int height, float dpi, Layouts layout)
    {
        using var menu = new MenuHost(width, height, dpi);
        Assert.Equal(layout, menu.Game.Layout);
        Assert.Equal((float)width / height, menu.Game.AspectRatio, 4);
        Assert.True(float.IsFinite(menu.Game.AspectRatio));
        bool phone = layout == Layouts.IPhone;
        Assert.Equal(phone ? "MenuViewIPhone" : "MenuView2", menu.View.Name);
        Assert.Equal(phone ? 1242 : 1536, SceneObject.FindComponent<UIRoot>()!.ManualHeight);
        Assert.Equal(phone ? 165f : 0f, menu.View.ScrollViewSlideAdjustment);
        Assert.Equal(phone ? 0f : 120f, menu.View.ScrollViewVerticalPositionAdjustment);
        // A density of zero used as a divisor would put ∞ or NaN in this line, so the text is
        // checked as well as the ratio.
        Assert.Contains(menu.Host.Log.Messages, m => m.StartsWith("Aspect=", StringComparison.Ordinal) && m.EndsWith(" inches", StringComparison.Ordinal) && !m.Contains("NaN", StringComparison.Ordinal) && !m.Contains('∞'));
        Assert.Empty(menu.Host.Log.Errors);
    }

    [Fact]
    public void Start_up_logs_in_order_and_checks_the_offer_a_fifth_of_a_second_after_the_first_frame()
    {
        using var menu = new MenuHost();
        IReadOnlyList<string> log = menu.Host.Log.Messages;
        // Gives the position of the first message with the prefix, or -1 when there is none. The
        // check for -1 must come before the order check, since a missing first entry would still
        // sort first.
        int Index(string prefix) => log.ToList().FindIndex(m => m.StartsWith(prefix, StringComparison.Ordinal));
        string[] order = ["new Game", "Aspect=", "Menu Awake: OfferStatus before check - Awaiting", "LastAwaked Awake", "CompositionRoot Start", "FIRST START TIME: "];
        var found = order.Select(Index).ToList();
        Assert.All(found, i => Assert.True(i >= 0, string.Join("\n", log)));
        Assert.Equal(found.OrderBy(i => i), found);
        Assert.DoesNotContain(log, m => m.StartsWith("Check for Offer", StringComparison.Ordinal));

        // The two runs bracket the delay: nothing after 0.1 seconds, exactly one check by 0.25.
        menu.Host.RunSeconds(0.1f);
        Assert.DoesNotContain(menu.Host.Log.Messages, m => m.StartsWith("Check for Offer", StringComparison.Ordinal));
        menu.Host.RunSeconds(0.15f);
        Assert.Single(menu.Host.Log.Messages, "Check for Offer: OfferStatus - Awaiting");
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(menu.Host.Log.Errors);
    }

    [Fact]
    public void A_lapsed_offer_is_expired_at_wake_and_a_running_one_is_kept()
    {
        // The block disposes this host before the second one starts.
        using (var lapsed = new MenuHost(preferences: OfferPrefs(hoursAgo: 100)))
        {
            Assert.Equal(OfferStatus.Expired, lapsed.Game.OfferStatus);
            Assert.Contains("Menu Awake: OfferStatus after check - Expired", lapsed.Host.Log.Messages);
        }

        using var running = new MenuHost(preferences: OfferPrefs(hoursAgo: 1));
        Assert.Equal(OfferStatus.Active, running.Game.OfferStatus);
        Assert.Contains("Menu Awake: OfferStatus after check - Active", running.Host.Log.Messages);
    }

    /// <summary>
    /// Both cases store the status as Active, so only the age of the start time can make the
    /// outcomes differ: 100 hours is past the offer's length and 1 hour is within it.
    /// </summary>
    private static MemoryPreferenceStore OfferPrefs(int hoursAgo)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(Tovaro.Game.OfferStatusKey, (int)OfferStatus.Active);
        prefs.SetString(Tovaro.Game.OfferStartTimeKey, DateTimeText.Write(DateTime.Now.AddHours(-hoursAgo)));
        return prefs;
    }
}

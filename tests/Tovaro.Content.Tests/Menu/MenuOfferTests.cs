/*
 * Checks when the menu makes its special offer: only to test group B, and only once a day has
 * passed since the first run. Prefs seeds the group and the first run time, and MenuHost starts
 * the scene with them. The offer stays Awaiting until its box is tapped away, and then becomes
 * Active.
 */
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.Tests.Menu;

public sealed class MenuOfferTests
{
    /// <summary>
    /// The first run is placed relative to the real clock: 1.5 days means 36 hours ago.
    /// </summary>
    private static MemoryPreferenceStore Prefs(PurchaseDialogABTest group, double daysSinceFirstRun)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(Tovaro.Game.PurchaseABKey, (int)group);
        prefs.SetString(Tovaro.Game.FirstRunTimeKey, DateTimeText.Write(DateTime.Now.AddDays(-daysSinceFirstRun)));
        return prefs;
    }

    [Fact]
    public void Group_b_a_day_after_the_first_run_gets_the_offer_with_the_tabs_dead_until_it_is_tapped_away()
    {
        using var menu = new MenuHost(preferences: Prefs(PurchaseDialogABTest.B, 1.5));
        var selected = new List<EMenuItems>();
        menu.View.MenuItemSelected += selected.Add;
        var box = SceneObject.FindComponents<SpecialOfferMessageBox>(includeInactive: true).Single();
        menu.Host.RunSeconds(0.3f);
        Assert.True(box.SceneObject.ActiveInHierarchy);
        menu.Host.RunSeconds(1f);
        menu.Click(menu.View.GamesButton!);
        // The click is swallowed while the box is up; the same click gets through once the offer
        // has started.
        Assert.Empty(selected);
        Assert.Equal(OfferStatus.Awaiting, menu.Game.OfferStatus);

        menu.Click(box.MessageBox!);
        menu.Host.RunUntil(() => menu.Game.OfferStatus == OfferStatus.Active, 120, "the offer started");
        Assert.True((DateTime.Now - menu.Game.OfferStartTime).TotalMinutes < 1);
        Assert.True(SceneObject.FindComponent<LessonsPageView>()!.SpecialOfferHeader!.ActiveSelf);
        menu.Click(menu.View.GamesButton!);
        Assert.Equal([EMenuItems.Games], selected);
    }

    /// <summary>
    /// Each row fails one condition only: group A is well past the day, and group B is just 12
    /// hours in.
    /// </summary>
    [Theory]
    [InlineData(PurchaseDialogABTest.A, 3.0)]
    [InlineData(PurchaseDialogABTest.B, 0.5)]
    public void Group_a_never_and_group_b_before_a_day_has_passed_gets_no_offer(PurchaseDialogABTest group, double days)
    {
        using var menu = new MenuHost(preferences: Prefs(group, days));
        menu.Host.RunSeconds(1f);
        Assert.Equal(OfferStatus.Awaiting, menu.Game.OfferStatus);
        Assert.False(SceneObject.FindComponents<SpecialOfferMessageBox>(includeInactive: true).Single().SceneObject.ActiveInHierarchy);
        // The logged check proves that the offer was considered and turned down, not that nobody
        // asked.
        Assert.Contains("Check for Offer: OfferStatus - Awaiting", menu.Host.Log.Messages);
    }
}

/*
 * Checks how the menu works with its shop, settings, achievements and games pages in the loaded
 * scene. The tests tap real buttons where they can and read the result from the game state, the
 * music source and the labels. Each calls Settle first, and waits again after a tab is tapped,
 * because a page must have slid in before its buttons can be hit.
 */
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.Tests.Menu;

public sealed class MenuPagesTests
{
    /// <summary>
    /// Looks among active books only, so the menu must be showing; anything but exactly one match
    /// throws.
    /// </summary>
    private static SceneObject Book(Lessons lesson) =>
        SceneObject.FindComponents<LessonGridItem>().Single(b => b.Lesson == lesson).SceneObject;

    [Fact]
    public void A_tap_on_an_unpaid_book_opens_the_shop_for_it_in_place_of_the_menu_and_closing_it_brings_the_menu_back()
    {
        using var menu = new MenuHost();
        menu.Settle();
        // Makes sure that lesson 5 is unpaid in a new game, since the shop opens for that reason
        // alone.
        Assert.Equal(LessonPaymentStatus.Unpaid, menu.Game.GetLessonPaymentStatus(Lessons.Lesson005));

        menu.Click(Book(Lessons.Lesson005));
        // The shop takes the menu's place within the frame of the click, with no lesson started in
        // between.
        Assert.False(menu.View.SceneObject.ActiveSelf);
        Assert.False(menu.Menu.IsInLesson);
        var shop = SceneObject.FindComponent<ShopPageView>()!;
        menu.Host.RunSeconds(1.5f);

        menu.Click(shop.CloseButton!);
        menu.Host.RunUntil(() => menu.View.SceneObject.ActiveSelf, 180, "the menu back after the shop");
        Assert.Empty(menu.Host.Log.Errors);
    }

    [Fact]
    public void The_settings_pages_music_button_switches_the_menu_music()
    {
        using var menu = new MenuHost();
        menu.Settle();
        menu.Click(menu.View.SettingsButton!);
        menu.Host.RunSeconds(1.5f);
        var settings = SceneObject.FindComponent<SettingsPageView>()!;

        // Music is on in a new game, so the first click turns it off and the second turns it on
        // again.
        menu.Click(settings.MusicButton!);
        Assert.False(menu.Game.MusicEnabled);
        Assert.False(menu.Menu.AudioSource!.IsPlaying);
        menu.Click(settings.MusicButton!);
        Assert.True(menu.Game.MusicEnabled);
        Assert.True(menu.Menu.AudioSource.IsPlaying);
    }

    [Fact]
    public void Choosing_a_language_relabels_the_tabs()
    {
        using var menu = new MenuHost();
        menu.Settle();
        var label = menu.View.SettingsButton!.GetComponentInChildren<Label>()!;
        Assert.Equal("Settings", label.Text);
        var german = SceneObject.FindComponent<SettingsPageView>()!.LangButtons.Single(b => b.Language == SystemLanguage.German);

        // The language is set through the page's own method; the button found above only supplies
        // the value and shows that German is on offer.
        menu.Menu.SettingsPage!.SetLanguage(german.Language);
        Assert.Equal(SystemLanguage.German, menu.Game.Language);
        // Only a change is demanded, so the test does not depend on the wording of the
        // translation.
        Assert.NotEqual("Settings", label.Text);
        Assert.NotEqual("Lessons", menu.View.LessonsButton!.GetComponentInChildren<Label>()!.Text);
    }

    [Fact]
    public void An_achievement_earned_in_a_lesson_shows_on_the_badge_and_its_collected_reward_on_the_games_page()
    {
        using var menu = new MenuHost();
        menu.Settle();
        var manager = CompositionRoot.GetAchievementManager();

        // What a lesson's end reports: the achievement earned, then the lesson ended.
        manager.Unlock(Achievements.Lesson001CompletedNoMiss);
        menu.Menu.AccumulateAchievements(Achievements.Lesson001CompletedNoMiss);
        // Ending the lesson is what carries the collected achievements to the badge; no lesson has
        // to be started for that.
        menu.Menu.EndLesson();
        Assert.True(menu.View.AchievementBadge!.ActiveSelf);
        Assert.Equal("1", menu.View.AchievementsCount!.Text);

        menu.Click(menu.View.AchievementsButton!);
        menu.Host.RunSeconds(1.5f);
        var item = SceneObject.FindComponents<AchievementItemWisp>(includeInactive: true).Single(i => i.Achievement == Achievements.Lesson001CompletedNoMiss);
        // The expected coins are read from the achievement's data, so the test holds if the reward
        // is changed.
        int reward = manager.GetData(Achievements.Lesson001CompletedNoMiss).Reward;
        menu.Click(item.GetButton!);
        menu.Host.RunSeconds(3f);
        // Collecting the only waiting reward brings the count back to zero, which hides the badge.
        Assert.False(menu.View.AchievementBadge.ActiveSelf);
        Assert.Equal(reward, menu.Game.CoinsCount);
        Assert.Equal(reward.ToString(System.Globalization.CultureInfo.InvariantCulture), SceneObject.FindComponents<GamesPageView>(includeInactive: true).Single().Coins!.Text);
    }
}

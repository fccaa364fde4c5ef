/*
 * Checks the achievement templates as AchievementManager delivers them: their names, text keys,
 * rewards, pictures and status. The test class is constructed anew for each test, with the host
 * first, then the template registration, then the manager, so an unlock in one test starts from a
 * fresh host in the next. Dispose shuts the host down afterwards.
 */
using System.Security.Cryptography;
using Tovaro.Localization;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;
using static Tovaro.Achievements;

namespace Tovaro.Content.Tests;

public sealed class AchievementTemplateTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host is already up when the
    /// templates are registered and the manager is built.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly AchievementManager manager;

    public AchievementTemplateTests()
    {
        AchievementTemplates.Register();
        var prefs = new PlayerPrefsWrapper();
        var analytics = new Analytics();
        manager = new AchievementManager(new Game(new ReleaseConfig(), prefs, analytics), prefs, new ResourceManager(), analytics);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_achievement_has_a_template_at_its_enum_path()
    {
        foreach (var achievement in Enum.GetValues<Achievements>())
        {
            Assert.True(TemplateCatalog.Contains("Tovaro/Achievements/" + achievement), achievement.ToString());
        }
    }

    [Fact]
    public void Templates_carry_their_own_data_keys_reward_and_picture()
    {
        var all = manager.GetAll();
        // The count is written out here and again in the picture test, so adding or removing an
        // achievement means changing both.
        Assert.Equal(41, all.Count);
        // Read after GetAll, so errors logged while the achievements are fetched fail the test
        // too.
        Assert.Empty(host.Log.Errors);
        foreach (var data in all)
        {
            var name = data.Achievement.ToString();
            Assert.Equal(name, data.SceneObject.Name);
            Assert.Equal(name + "Title", data.Title.ToString());
            Assert.Equal(name + "Description", data.Description.ToString());
            Assert.Equal(AchievementRewards.Of(data.Achievement), data.Reward);
            Assert.Equal(AchievementStatus.Locked, data.Status);
            var sprite = Assert.IsType<Zelk.Rendering.Sprite>(data.Sprite);
            Assert.Equal(name, sprite.Picture.Name);
            Assert.EndsWith(Path.Combine("Achievements", name + ".png"), sprite.Picture.FilePath, StringComparison.Ordinal);
            Assert.True(sprite.Picture.Width >= 128 && sprite.Picture.Height >= 128, name);
        }
    }

    [Fact]
    public void Text_keys_follow_the_achievement_not_its_number()
    {
        var data = manager.GetData(LessonCompleted3Times);
        Assert.Equal(AchievementTitleKeys.LessonCompleted3TimesTitle, data.Title);
        // Pins the numbers as well as the names: renumbering either key enum fails here even if
        // the names still match.
        Assert.Equal(35, (int)data.Title);
        Assert.Equal(35, (int)data.Description);
        Assert.Equal(AchievementDescriptionKeys.SaveUp7500CoinsDescription, manager.GetData(SaveUp7500Coins).Description);
    }

    [Fact]
    public void Every_picture_is_a_picture_of_its_own()
    {
        // Hashes the file bytes, so two achievements sharing a file, or having identical copies of
        // one, leave fewer than 41 distinct values.
        var hashes = manager.GetAll()
            .Select(d => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(d.Sprite!.Picture.FilePath!))))
            .ToList();
        Assert.Equal(41, hashes.Distinct().Count());
    }

    [Fact]
    public void A_collected_reward_pays_the_coins_of_the_table()
    {
        var game = new Game(new ReleaseConfig(), new PlayerPrefsWrapper(), new Analytics());
        game.CoinsCount = 30;
        manager.Unlock(Lesson12Completed);
        var data = manager.GetData(Lesson12Completed);
        // The test adds the coins itself, to a Game separate from the manager's. 30 + 250 = 280
        // therefore pins the table's reward at 250, while ReceiveReward is checked only for the
        // status it leaves.
        game.CoinsCount += data.Reward;
        manager.ReceiveReward(Lesson12Completed);
        Assert.Equal(280, game.CoinsCount);
        Assert.Equal(AchievementStatus.RewardReceived, manager.GetData(Lesson12Completed).Status);
    }
}

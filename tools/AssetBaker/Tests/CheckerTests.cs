/*
 * Runs the asset checker on the repository's own assets, which must pass, and then on temporary
 * copies with known damage, which must be reported. Each damaged copy has its own BakerPaths, so
 * the edits stay out of the committed files and the expected messages can be built from the same
 * path methods. The helpers at the end copy a directory tree and edit the card pack JSON, and a
 * finally block removes each temporary directory.
 */
using System.Text.Json.Nodes;

namespace AssetBaker.Tests;

public class CheckerTests
{
    private static readonly BakerPaths Repo = BakerPaths.Find(AppContext.BaseDirectory);

    [Fact]
    public void The_committed_assets_are_complete_and_readable()
    {
        var checker = new Checker(Repo);

        var ok = checker.Run();

        // The problems become the assertion message, so a failing run names the assets at fault.
        Assert.True(ok, string.Join("\n", checker.Problems));
    }

    [Fact]
    public void Each_missing_or_broken_asset_and_each_pack_fault_is_reported_with_its_path()
    {
        var root = Directory.CreateTempSubdirectory("baker-check").FullName;
        try
        {
            var copy = new BakerPaths(root);
            CopyTree(Repo.DataDir, copy.DataDir);
            CopyTree(Repo.AssetsDir, copy.AssetsDir);
            // File.Copy does not create directories, so the parent of the achievements file must
            // exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy.AchievementsFile)!);
            File.Copy(Repo.AchievementsFile, copy.AchievementsFile);

            File.Delete(copy.CardPicture("ACat"));
            File.WriteAllText(copy.Voice("Dogs"), "not a sound");
            // Four bytes start like a PNG but stop inside its signature, so the file exists and
            // yet cannot be decoded.
            File.WriteAllBytes(copy.HintPicture("Red"), [0x89, 0x50, 0x4e, 0x47]);
            File.Delete(copy.CommonSound("TicTac"));
            File.Delete(copy.AchievementPicture("SaveUp2500Coins"));
            // Index 1 is Lesson002; Blue is already in Lesson001, as the expected message below
            // shows.
            AddCardToPack(copy.CardPacksFile, "Blue", lessonIndex: 1);

            var checker = new Checker(copy);
            var ok = checker.Run();

            Assert.False(ok);
            var report = string.Join("\n", checker.Problems);
            Assert.Contains(copy.CardPicture("ACat") + ": missing", report);
            Assert.Contains(copy.Voice("Dogs") + ": not a readable OGG Vorbis file", report);
            Assert.Contains(copy.HintPicture("Red") + ": not a readable picture", report);
            Assert.Contains(copy.CommonSound("TicTac") + ": missing", report);
            Assert.Contains(copy.AchievementPicture("SaveUp2500Coins") + ": missing", report);
            Assert.Contains("card Blue is in both Lesson001 and Lesson002", report);
            // Five damaged files and one doubled card make six, so the checker must go on after
            // its first find and add nothing for the untouched assets.
            Assert.Equal(6, checker.Problems.Count);
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void A_pack_too_small_to_deal_from_is_reported()
    {
        var root = Directory.CreateTempSubdirectory("baker-check").FullName;
        try
        {
            var copy = new BakerPaths(root);
            // Only the data is copied, so the test ignores the result of Run and looks for its one
            // message among the others.
            CopyTree(Repo.DataDir, copy.DataDir);
            var packs = JsonNode.Parse(File.ReadAllText(copy.CardPacksFile))!.AsArray();
            var cards = packs[18]!["cards"]!.AsArray();
            // Index 18 is Lesson019. Its surplus cards move to the pack before it, so each still
            // belongs to exactly one pack and only the size is wrong.
            while (cards.Count > 3)
            {
                var card = cards[^1]!.GetValue<string>();
                cards.RemoveAt(cards.Count - 1);
                packs[17]!["cards"]!.AsArray().Add(card);
            }
            File.WriteAllText(copy.CardPacksFile, packs.ToJsonString());

            var checker = new Checker(copy);
            checker.Run();

            Assert.Contains(checker.Problems, p => p.EndsWith("Lesson019 holds 3 cards; a deal needs at least four", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    /// <summary>Adds a card that already has a pack to another one, so it is in two.</summary>
    private static void AddCardToPack(string packsFile, string card, int lessonIndex)
    {
        var packs = JsonNode.Parse(File.ReadAllText(packsFile))!.AsArray();
        packs[lessonIndex]!["cards"]!.AsArray().Add(card);
        File.WriteAllText(packsFile, packs.ToJsonString());
    }

    private static void CopyTree(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(from, to));
        // Covers a source without subdirectories, where the loop above creates nothing and the
        // file copies would have no target.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}

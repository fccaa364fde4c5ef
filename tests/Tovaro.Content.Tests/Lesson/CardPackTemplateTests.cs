/*
 * Creates each card pack from its template and compares it with the pack lists in the repository's
 * JSON data. ListsOnDisk supplies the expected names, and the resource manager builds the pack
 * under test.
 */
using System.Text.Json;
using Tovaro.Content.Lesson;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Content.Tests.Lesson;

public sealed class CardPackTemplateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Climbs from the test binaries' folder through its parents until one contains the data file,
    /// so the test doesn't depend on the working directory. Throws if the root is reached without
    /// finding it.
    /// </summary>
    private static Dictionary<string, List<string>> ListsOnDisk()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var file = Path.Combine(dir.FullName, "content", "data", "card-packs.json");
            if (File.Exists(file))
            {
                using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
                return doc.RootElement.EnumerateArray().ToDictionary(
                    e => e.GetProperty("pack").GetString()!,
                    e => e.GetProperty("cards").EnumerateArray().Select(c => c.GetString()!).ToList());
            }
        }

        throw new FileNotFoundException("content/data/card-packs.json");
    }

    [Fact]
    public void Every_pack_instantiates_with_the_cards_of_its_list_each_with_its_picture_and_voice()
    {
        CardPackTemplates.Register();
        var lists = ListsOnDisk();
        var resources = new ResourceManager();
        foreach (var type in Enum.GetValues<PackOfCardsType>())
        {
            var pack = resources.CreatePrefabInstance<PackOfCardsType, PackOfCards>(type)!;
            Assert.Equal(type.ToString(), pack.Name);
            // Compares sequences, so the cards' order must match the list as well as their names.
            Assert.Equal(lists[type.ToString()], pack.Cards.Select(c => c.CardName.ToString()));
            Assert.All(pack.Cards, c =>
            {
                // Same-instance checks show that the card uses the loaded resource itself, not an
                // equal copy.
                Assert.Same(Resources.Load<Picture>("Cards/" + c.CardName), c.Sprite!.Picture);
                Assert.Same(Resources.Load<AudioClip>("Voices/" + c.CardName), c.AudioSource!.Clip);
                Assert.False(c.SceneObject.GetComponent<Zelk.Rendering.SpriteRenderer>()!.Enabled);
            });
            // Has no result to assert; the test fails here only if the call throws.
            pack.CheckCanDeal();
        }

        Assert.Empty(host.Log.Errors);
    }
}

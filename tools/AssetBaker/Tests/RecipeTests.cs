/*
 * Cross-checks the card art recipes in the repository against the card table and the SVG files, so
 * that a mistake in the data shows up as a failing test.
 */
using AssetBaker.Pictures;

namespace AssetBaker.Tests;

public class RecipeTests
{
    private static readonly BakerPaths Repo = BakerPaths.Find(AppContext.BaseDirectory);

    [Fact]
    public void Every_card_key_has_exactly_one_picture_recipe_and_no_recipe_names_an_unknown_key()
    {
        var keys = CardTable.Load(Repo).Keys.Select(k => k.Name).ToList();
        var recipes = CardArtFile.Load(Repo.CardArtFile).Select(r => r.Key).ToList();

        Assert.Equal(recipes.Count, recipes.Distinct().Count());
        // Sorting both lists makes file order irrelevant, while a missing, extra or misspelt key
        // still breaks equality.
        Assert.Equal(keys.OrderBy(k => k), recipes.OrderBy(k => k));
    }

    [Fact]
    public void Every_layer_draws_exactly_one_thing_and_every_art_it_names_exists()
    {
        foreach (var recipe in CardArtFile.Load(Repo.CardArtFile))
        foreach (var layer in recipe.Layers)
        {
            // e and each share one slot of the count, and an empty each counts as absent.
            var kinds = new[] { layer.E ?? (layer.Each is { Count: > 0 } ? "each" : null), layer.Art, layer.Text, layer.Shape }.Count(k => k != null);
            Assert.True(kinds == 1, $"{recipe.Key}: a layer must name one of e/each, art, text or shape");
            if (layer.Art != null)
                Assert.True(File.Exists(Path.Combine(Repo.ArtDir, layer.Art + ".svg")), $"{recipe.Key}: no Art/{layer.Art}.svg");
        }
    }
}

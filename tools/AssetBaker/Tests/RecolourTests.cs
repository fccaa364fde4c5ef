/*
 * Exercises Recolour.Apply on one small SVG through its three optional inputs: a tint, a colour
 * map and a list of colours to keep.
 */
using AssetBaker.Pictures;

namespace AssetBaker.Tests;

public class RecolourTests
{
    /// <summary>
    /// Two oranges stand for the body, a near-black for eyes and a white for glints; letter case
    /// and length are mixed on purpose.
    /// </summary>
    private const string Svg = """<svg><path fill="#F3AD61"/><path fill="#d3883e"/><path fill="#212121"/><path fill="#fff"/></svg>""";

    [Fact]
    public void A_map_replaces_colours_whatever_their_case_or_length()
    {
        // The key #FFFFFF must match the short #fff, and #f3ad61 the upper-case form; the two
        // unmapped colours stay as written.
        var result = Recolour.Apply(Svg, null, new Dictionary<string, string> { ["#f3ad61"] = "#111111", ["#FFFFFF"] = "none" }, null);

        Assert.Equal("""<svg><path fill="#111111"/><path fill="#d3883e"/><path fill="#212121"/><path fill="none"/></svg>""", result);
    }

    [Fact]
    public void A_tint_moves_body_colours_to_the_target_hue_and_keeps_eyes_and_glints()
    {
        var result = Recolour.Apply(Svg, Recolour.Parse("#1e6ee8"), null, null);

        Assert.Contains("#212121", result);
        Assert.Contains("#fff\"", result);
        Assert.DoesNotContain("#F3AD61", result);
        Assert.DoesNotContain("#d3883e", result);
        // The pattern takes only six-digit lower-case colours, so #fff is passed over, and the
        // dark eye colour is filtered out by hand.
        foreach (var hex in System.Text.RegularExpressions.Regex.Matches(result, "#[0-9a-f]{6}").Select(m => m.Value).Where(h => h != "#212121"))
        {
            var c = Recolour.Parse(hex);
            Assert.True(c.Blue > c.Red && c.Blue > c.Green, $"{hex} is not blue");
        }
    }

    [Fact]
    public void A_tint_keeps_the_light_and_shade_of_the_artwork()
    {
        var result = Recolour.Apply(Svg, Recolour.Parse("#34b545"), null, null);
        // Matches come in document order, so the first two are the tinted #F3AD61 and #d3883e.
        var colours = System.Text.RegularExpressions.Regex.Matches(result, "#[0-9a-f]{6}").Select(m => Recolour.Parse(m.Value)).ToList();

        // The lighter of the two oranges stays the lighter of the two greens.
        Assert.True(colours[0].Green > colours[1].Green);
    }

    [Fact]
    public void Kept_colours_are_not_tinted()
    {
        // The kept colour is given in upper case but stands in lower case in the SVG, so matching
        // must ignore case.
        var result = Recolour.Apply(Svg, Recolour.Parse("#1e6ee8"), null, ["#D3883E"]);

        Assert.Contains("#d3883e", result);
        Assert.DoesNotContain("#F3AD61", result);
    }
}

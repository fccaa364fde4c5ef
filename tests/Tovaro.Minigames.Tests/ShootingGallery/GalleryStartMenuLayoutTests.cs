/*
 * Loads the gallery's start menu at several window sizes and compares the screen rectangles of
 * four named objects. From bottom to top the prompt, the price, the Play button and the title must
 * keep their order: the price may not reach into the prompt, nor Play into the title. Y grows
 * upwards, so a rectangle's Min.Y is its lower edge.
 */
using System.Globalization;
using System.Numerics;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Minigames.Tests.ShootingGallery;

public sealed class GalleryStartMenuLayoutTests
{
    // The window sizes of both layouts: the default window, a phone's and a tablet's own.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 640)]
    [InlineData(1024, 768)]
    [InlineData(2208, 1242)]
    [InlineData(2048, 1536)]
    public void The_price_under_Play_stands_clear_of_the_prompt_and_of_the_title(int width, int height)
    {
        // Cleared before the content is registered and again at the end, so that the test begins
        // and leaves without registrations.
        CompositionRoot.ForgetAll();
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Preferences = new MemoryPreferenceStore(),
            Device = new DeviceFacts { ScreenWidth = width, ScreenHeight = height, Dpi = 96f, Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture },
        });
        Tovaro.Content.GameContent.RegisterAll();
        host.LoadScene("DK_StartMenu");
        // The rectangles are read only after two frames have run on the loaded scene.
        host.RunFrames(2);

        var price = ScreenRect("Price");
        var prompt = ScreenRect("Prompt Back");
        var play = ScreenRect("Play");
        var title = ScreenRect("Title");
        // Edges that just touch are allowed, here and in the next check.
        Assert.True(price.Min.Y >= prompt.Max.Y, $"the price tag reaches down to {price.Min.Y}, into the prompt that ends at {prompt.Max.Y}");
        Assert.True(play.Max.Y <= title.Min.Y, $"the Play button reaches up to {play.Max.Y}, into the title that starts at {title.Min.Y}");
        CompositionRoot.ForgetAll();
    }

    private static (Vector2 Min, Vector2 Max) ScreenRect(string name)
    {
        var rect = SceneObject.FindComponents<Zelk.UI.RectTransform>(includeInactive: true).First(r => r.Name == name);
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so they span the whole rectangle. Taking the
        // smaller and larger of each coordinate keeps the result right even if the object is
        // mirrored by a negative scale.
        var min = new Vector2(MathF.Min(corners[0].X, corners[2].X), MathF.Min(corners[0].Y, corners[2].Y));
        var max = new Vector2(MathF.Max(corners[0].X, corners[2].X), MathF.Max(corners[0].Y, corners[2].Y));
        return (min, max);
    }
}

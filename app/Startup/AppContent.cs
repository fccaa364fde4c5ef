using Tovaro.App.Showcase;
using Tovaro.Content.Gallery;

namespace Tovaro.App.Startup;

/// <summary>Registers every scene and template the program can show; the game's content registers here as it lands.</summary>
internal static class AppContent
{
    public static void Register()
    {
        ShowcaseScene.Register();
        GalleryScene.Register();
    }
}

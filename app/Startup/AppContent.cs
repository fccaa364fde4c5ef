using Tovaro.App.Showcase;
using Tovaro.Content;
using Tovaro.Localization;

namespace Tovaro.App.Startup;

/// <summary>Registers every scene and template the program can show; the game's own content registers through GameContent.</summary>
internal static class AppContent
{
    public static void Register()
    {
        // The text store is built inside the first text request, in a frame; compiling its modules
        // on a worker beforehand keeps that build to a few milliseconds.
        TextModules.WarmUpInBackground();
        CompositionRoot.InstallToolkitHook();
        ShowcaseScene.Register();
        GameContent.RegisterAll();
    }
}

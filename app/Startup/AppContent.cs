using Tovaro.App.Showcase;
using Tovaro.Content;

namespace Tovaro.App.Startup;

/// <summary>Registers every scene and template the program can show; the game's own content registers through GameContent.</summary>
internal static class AppContent
{
    public static void Register(string? contactsUrl)
    {
        ProgramStart.RegisterContent(contactsUrl);
        ShowcaseScene.Register();
    }
}

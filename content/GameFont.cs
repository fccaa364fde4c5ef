using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tovaro.Content;

/// <summary>Names the game's font to the engine as soon as the game's content is used, whichever scene or template a host starts with.</summary>
internal static class GameFont
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The content carries the game's font: any host that uses a screen of it must draw with that font, whatever it registers first.")]
    internal static void Name() => Zelk.Text.TextService.FontPath = GameContent.FontPath;
}

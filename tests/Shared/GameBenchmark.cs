using System.Globalization;
using Tovaro.Content;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Benchmarking;

/// <summary>
/// The game as the game's benchmarks run it headless: the toolkit hook installed, every scene and
/// template registered, and hosts on a 1280 x 720 screen at 96 dpi in English.
/// The file is linked into each of those benchmark projects.
/// </summary>
internal static class GameBenchmark
{
    /// <summary>Installs the toolkit hook and registers the game's content; call once, first.</summary>
    public static void Register()
    {
        CompositionRoot.InstallToolkitHook();
        GameContent.RegisterAll();
    }

    /// <summary>A headless engine on the default window.</summary>
    public static HeadlessHost NewHost() => new(new HeadlessOptions
    {
        Device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 720, Dpi = 96f, Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture },
    });
}

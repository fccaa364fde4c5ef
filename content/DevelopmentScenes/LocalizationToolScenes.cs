using System.Numerics;
using Tovaro.Localization;
using Zelk;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Content;

/// <summary>
/// The development scenes of the localization tools, one per tool and named after its component
/// (start one with <c>--scene NAME</c>): a heading that says what the tool does, and for the tools
/// that report on screen, the report under it (<see cref="ReportView"/>: the text element "Output"
/// that the tool fills on its first frame, shown a page at a time at a readable size). Every
/// report also goes to the clipboard and the log as the tool says.
/// </summary>
public static class LocalizationToolScenes
{
    /// <summary>The shortest-texts tool over the seven European languages alone.</summary>
    public const string KeysMinLenghtEuropean = nameof(KeysMinLenght) + "European";

    /// <summary>The names of the scenes, in the order they are registered.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        nameof(LocalizationChecker),
        nameof(KeysMinLenght),
        KeysMinLenghtEuropean,
        nameof(CheckKeysLenght),
        nameof(LocalizationExtractor),
        nameof(ModuleGenerator),
    ];

    /// <summary>Registers the six scenes; call once at start-up.</summary>
    public static void Register()
    {
        SceneCatalog.Register(nameof(LocalizationChecker), () => Build<LocalizationChecker>(
            "Completeness check: every text key in the interface language and in English",
            (tool, output) => tool.Output = output));
        SceneCatalog.Register(nameof(KeysMinLenght), () => Build<KeysMinLenght>(
            "Shortest texts in ten languages (also on the clipboard)",
            (tool, output) => tool.Output = output));
        SceneCatalog.Register(KeysMinLenghtEuropean, () => Build<KeysMinLenght>(
            "Shortest texts in the seven European languages (also on the clipboard)",
            (tool, output) =>
            {
                tool.Output = output;
                tool.OnlyEuropean = true;
            }));
        SceneCatalog.Register(nameof(CheckKeysLenght), () => Build<CheckKeysLenght>(
            "Longest texts in ten languages (also on the clipboard; every text is logged)",
            (tool, output) => tool.Output = output));
        SceneCatalog.Register(nameof(LocalizationExtractor), () => Build<LocalizationExtractor>(
            "Copies the English button texts to the clipboard, one per line",
            null));
        SceneCatalog.Register(nameof(ModuleGenerator), () => Build<ModuleGenerator>(
            "Copies the 299 card key names, cut into words, to the clipboard, one per line",
            null));
    }

    /// <summary>Where the report begins, in layout units below the window's top edge: under the heading, which may take two lines.</summary>
    public const float ReportTop = 150f;

    private static void Build<TTool>(string heading, Action<TTool, TextElement>? connect)
        where TTool : Component, new()
    {
        var canvas = DevelopmentCanvas.Create();
        DevelopmentCanvas.Heading(canvas, heading, 40, ReportTop - 40f);

        var tool = new SceneObject(typeof(TTool).Name).AddComponent<TTool>();
        if (connect == null)
        {
            return;
        }

        var output = ReportView.Build(canvas, ReportTop);
        connect(tool, output);
    }
}

using System.Numerics;
using Tovaro.Localization;
using Zelk;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Content;

/// <summary>
/// The development scenes of the localization tools, one per tool and named after its component
/// (start one with <c>--scene NAME</c>): a heading that says what the tool does, and for the tools
/// that report on screen, a text element over the rest of the window that the tool fills on its
/// first frame. Every report also goes to the clipboard and the log as the tool says.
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

    private static void Build<TTool>(string heading, Action<TTool, TextElement>? connect)
        where TTool : Component, new()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.11f, 0.13f, 0.17f);

        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);

        var title = Element(canvas, "Heading");
        title.RectTransform.AnchorMin = new Vector2(0f, 1f);
        title.RectTransform.AnchorMax = new Vector2(1f, 1f);
        title.RectTransform.Pivot = new Vector2(0.5f, 1f);
        title.RectTransform.AnchoredPosition = new Vector2(0f, -24f);
        title.RectTransform.SizeDelta = new Vector2(-64f, 60f);
        title.FontSize = 40;
        title.Color = new Color(1f, 0.85f, 0.4f);
        title.Text = heading;

        var tool = new SceneObject(typeof(TTool).Name).AddComponent<TTool>();
        if (connect == null)
        {
            return;
        }

        var output = Element(canvas, "Output");
        output.RectTransform.Stretch();
        output.RectTransform.AnchoredPosition = new Vector2(0f, -50f);
        output.RectTransform.SizeDelta = new Vector2(-64f, -148f);
        output.BestFit = true;
        output.MinSize = 8;
        output.MaxSize = 28;
        output.Color = new Color(0.92f, 0.94f, 0.97f);
        connect(tool, output);
    }

    private static TextElement Element(Canvas canvas, string name)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        obj.AddComponent<RectTransform>();
        var text = obj.AddComponent<TextElement>();
        text.Alignment = TextAnchor.UpperLeft;
        text.Wrap = true;
        return text;
    }
}

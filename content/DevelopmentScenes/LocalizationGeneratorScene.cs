using System.Numerics;
using Tovaro.Localization;
using Zelk;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Content;

/// <summary>
/// The development scene of the module generator ("LocalizationGenerator", start it with
/// <c>--scene LocalizationGenerator --language NAME</c>): five buttons, one per kind, each of which
/// generates the module of the device language from the repository's translation source and shows
/// it below (it is on the clipboard too). The command-line tool writes all 130 modules at once.
/// </summary>
public static class LocalizationGeneratorScene
{
    /// <summary>The scene's name, the generator component's.</summary>
    public const string Name = nameof(LocalizationGenerator);

    private static readonly (string Label, ModuleKind Kind)[] Operations =
    [
        ("Card names", ModuleKind.Card),
        ("Achievement titles", ModuleKind.AchievementTitle),
        ("Dialogs", ModuleKind.Dialog),
        ("Buttons", ModuleKind.Button),
        ("Achievement descriptions", ModuleKind.AchievementDescription),
    ];

    /// <summary>Registers the scene; call once at start-up.</summary>
    public static void Register() => SceneCatalog.Register(Name, Build);

    /// <summary>The repository's translations folder above the program, or null when the program runs elsewhere.</summary>
    public static string? FindTranslations()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "game", "localization", TranslationSources.TranslationsFolder);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static void Build()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>().BackgroundColor = new Color(0.11f, 0.13f, 0.17f);
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);

        var language = InterfaceLanguages.TryFind(Device.SystemLanguage, out var found) ? found : InterfaceLanguages.FromSuffix("English");
        var translations = FindTranslations();
        var heading = Text(canvas, "Heading", new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -24f), new Vector2(-64f, 60f), 36);
        heading.Text = translations == null
            ? "Module generator: no translation sources above the program (game/localization/translations)"
            : $"Module generator, {language.KeyName}: press a kind; the module source is shown below and copied";

        var generator = new SceneObject(Name).AddComponent<LocalizationGenerator>();
        generator.Language = language.Language;
        generator.Output = Text(canvas, "Output", Vector2.Zero, Vector2.One, new Vector2(0f, -80f), new Vector2(-64f, -220f), 18);

        for (var i = 0; i < Operations.Length; i++)
        {
            var (label, kind) = Operations[i];
            var button = ButtonAt(canvas, label, i);
            button.OnClick.AddListener(() => Run(generator, translations, language, kind));
        }
    }

    private static void Run(LocalizationGenerator generator, string? translations, InterfaceLanguage language, ModuleKind kind)
    {
        if (translations == null)
        {
            Log.Error("LocalizationGenerator: no translation sources to read.");
            return;
        }

        var list = kind == ModuleKind.AchievementDescription ? Read(translations, TranslationSources.FullListPath(language)) : null;
        generator.DescriptionsAsList = list != null;
        generator.InputFile = list ?? Read(translations, TranslationSources.SourcePath(kind, language));
        generator.DialogFile = Read(translations, TranslationSources.SourcePath(ModuleKind.Dialog, language));
        switch (kind)
        {
            case ModuleKind.Card:
                generator.CardModuleGenerate();
                break;
            case ModuleKind.AchievementTitle:
                generator.AchievTitlesModuleGenerate();
                break;
            case ModuleKind.Dialog:
                generator.DialogModuleGenerate();
                break;
            case ModuleKind.Button:
                generator.ButtonModuleGenerate();
                break;
            default:
                generator.AchievDescGenerate();
                break;
        }
    }

    private static TextAsset? Read(string translations, string relative)
    {
        var path = Path.Combine(translations, relative);
        return File.Exists(path) ? new TextAsset(relative, path, File.ReadAllBytes(path)) : null;
    }

    private static Button ButtonAt(Canvas canvas, string label, int index)
    {
        var obj = new SceneObject(label);
        obj.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(32f + (index * 372f), -100f);
        rect.SizeDelta = new Vector2(356f, 64f);
        var image = obj.AddComponent<Image>();
        image.Color = new Color(0.25f, 0.42f, 0.7f);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;

        var caption = new SceneObject("Label");
        caption.Transform.SetParent(obj.Transform, keepWorldPlacement: false);
        caption.AddComponent<RectTransform>().Stretch();
        var text = caption.AddComponent<TextElement>();
        text.Text = label;
        text.FontSize = 26;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return button;
    }

    private static TextElement Text(Canvas canvas, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, int fontSize)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        var text = obj.AddComponent<TextElement>();
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.UpperLeft;
        text.Wrap = true;
        text.BestFit = name == "Output";
        text.MinSize = 8;
        text.MaxSize = fontSize;
        text.Color = new Color(0.92f, 0.94f, 0.97f);
        return text;
    }
}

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
/// it below, a page at a time (<see cref="ReportView"/>; it is on the clipboard too). The
/// command-line tool writes all 130 modules at once.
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

    /// <summary>Where the row of buttons begins, in layout units below the window's top edge: under the heading, which may take two lines.</summary>
    public const float ButtonsTop = 140f;

    /// <summary>The buttons' height in layout units: room for a caption of two lines.</summary>
    public const float ButtonHeight = 88f;

    /// <summary>Where the module source begins, under the buttons.</summary>
    public const float ReportTop = ButtonsTop + ButtonHeight + 24f;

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
        var canvas = DevelopmentCanvas.Create();
        var language = InterfaceLanguages.TryFind(Device.SystemLanguage, out var found) ? found : InterfaceLanguages.FromSuffix("English");
        var translations = FindTranslations();
        DevelopmentCanvas.Heading(
            canvas,
            translations == null
                ? "Module generator: no translation sources above the program (game/localization/translations)"
                : $"Module generator, {language.KeyName}: press a kind; the module source is shown below and copied",
            36,
            ButtonsTop - 40f);

        var generator = new SceneObject(Name).AddComponent<LocalizationGenerator>();
        generator.Language = language.Language;
        generator.Output = ReportView.Build(canvas, ReportTop);

        // The buttons share the width of the window between them, so that each keeps its place in any window.
        var row = new SceneObject("Kinds");
        row.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        var rowRect = row.AddComponent<RectTransform>();
        rowRect.AnchorMin = new Vector2(0f, 1f);
        rowRect.AnchorMax = Vector2.One;
        rowRect.Pivot = new Vector2(0.5f, 1f);
        rowRect.AnchoredPosition = new Vector2(0f, -ButtonsTop);
        rowRect.SizeDelta = new Vector2(-48f, ButtonHeight);
        for (var i = 0; i < Operations.Length; i++)
        {
            var (label, kind) = Operations[i];
            var button = ButtonAt(row.Transform, label, i, Operations.Length);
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

    private static Button ButtonAt(Transform row, string label, int index, int count)
    {
        var obj = new SceneObject(label);
        obj.Transform.SetParent(row, keepWorldPlacement: false);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = new Vector2((float)index / count, 0f);
        rect.AnchorMax = new Vector2((float)(index + 1) / count, 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(-16f, 0f);
        var image = obj.AddComponent<Image>();
        image.Color = new Color(0.25f, 0.42f, 0.7f);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;

        var caption = new SceneObject("Label");
        caption.Transform.SetParent(obj.Transform, keepWorldPlacement: false);
        var captionRect = caption.AddComponent<RectTransform>();
        captionRect.Stretch();
        captionRect.SizeDelta = new Vector2(-16f, 0f);
        var text = caption.AddComponent<TextElement>();
        text.Text = label;
        text.FontSize = 26;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = true;
        text.RaycastTarget = false;
        return button;
    }
}

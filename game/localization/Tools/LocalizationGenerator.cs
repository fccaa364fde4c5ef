using Tovaro.Localization;
using Zelk;
using Zelk.UI;

/// <summary>
/// The development scene's module generator: each operation turns the translation source in
/// <see cref="InputFile"/> into the source text of one text module of <see cref="Language"/>, shows
/// it in <see cref="Output"/> and puts it on the clipboard. The command-line tool in tools/ runs the
/// same generator over the repository's sources.
/// </summary>
public class LocalizationGenerator : Component
{
    /// <summary>The translation source of the kind being generated, in <see cref="Language"/>.</summary>
    public TextAsset? InputFile;

    /// <summary>The dialog source of the same language; read by <see cref="ButtonModuleGenerate"/> alone.</summary>
    public TextAsset? DialogFile;

    /// <summary>Receives the generated source text.</summary>
    public TextElement? Output;

    /// <summary>The engine's name of <see cref="Language"/>, set by every operation; it ends the class name.</summary>
    public string LangName = string.Empty;

    /// <summary>The language of the module to generate.</summary>
    public SystemLanguage Language = SystemLanguage.English;

    /// <summary>The whole text last read from <see cref="InputFile"/>.</summary>
    public string InputText = string.Empty;

    /// <summary>Kept for the scene descriptions that set it; nothing reads it.</summary>
    public string TemplateText = string.Empty;

    /// <summary>Reads a description source as all 41 texts in key order (English, Russian) instead of the nine templates.</summary>
    public bool DescriptionsAsList;

    /// <summary>Writes a card-name module from the 299 lines of the input.</summary>
    public void CardModuleGenerate() => Generate(ModuleKind.Card);

    /// <summary>Writes an achievement-title module from the 41 lines of the input.</summary>
    public void AchievTitlesModuleGenerate() => Generate(ModuleKind.AchievementTitle);

    /// <summary>Writes a dialog module from the 26 lines of the input.</summary>
    public void DialogModuleGenerate() => Generate(ModuleKind.Dialog);

    /// <summary>Writes a button module from the 5 lines of the input and lines 8 and 18 of the dialog source.</summary>
    public void ButtonModuleGenerate() => Generate(ModuleKind.Button);

    /// <summary>Writes an achievement-description module from the 9 template lines of the input (or 41 texts, see <see cref="DescriptionsAsList"/>).</summary>
    public void AchievDescGenerate() => Generate(ModuleKind.AchievementDescription);

    private void Generate(ModuleKind kind)
    {
        LangName = Enum.GetName(Language) ?? throw new InvalidOperationException($"LocalizationGenerator: {Language} is not an engine language.");
        Clipboard.Text = string.Empty;
        string? dialog = null;
        if (kind == ModuleKind.Button)
        {
            dialog = (DialogFile ?? throw new InvalidOperationException("LocalizationGenerator: DialogFile is not set.")).Text;
        }

        InputText = (InputFile ?? throw new InvalidOperationException("LocalizationGenerator: InputFile is not set.")).Text;
        var module = ModuleSourceGenerator.Generate(kind, Language, InputText, dialog, LangName, DescriptionsAsList && kind == ModuleKind.AchievementDescription);
        foreach (var warning in module.Warnings)
        {
            Log.Info($"LocalizationGenerator warning ({module.ClassName}): {warning}");
        }

        Clipboard.Text = module.Source;
        if (Output == null)
        {
            throw new InvalidOperationException("LocalizationGenerator: Output is not set; the source is on the clipboard.");
        }

        Output.Text = module.Source;
    }
}

/*
 * Opens the generator scene on a device set to Russian, presses one kind's button, and compares
 * the text shown and copied with the module file in the source tree. The process-wide clipboard is
 * swapped for an in-memory one during each test and put back afterwards.
 */
using System.Globalization;
using Tovaro.Localization;
using Zelk;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.DevelopmentScenes;

public sealed class LocalizationGeneratorSceneTests : IDisposable
{
    private readonly IClipboard previousClipboard = Clipboard.Current;
    private readonly MemoryClipboard clipboard = new();
    private readonly HeadlessHost host;

    public LocalizationGeneratorSceneTests()
    {
        // The clipboard is replaced before the host exists, so nothing the scene copies reaches
        // the previous one.
        Clipboard.Current = clipboard;
        host = new HeadlessHost(new HeadlessOptions
        {
            Device = new DeviceFacts { Language = SystemLanguage.Russian, Culture = CultureInfo.InvariantCulture },
        });
        LocalizationGeneratorScene.Register();
    }

    public void Dispose()
    {
        host.Dispose();
        Clipboard.Current = previousClipboard;
    }

    [Theory]
    [InlineData("Card names", "Card")]
    [InlineData("Buttons", "Button")]
    [InlineData("Achievement descriptions", "AchievementDescription")]
    public void A_kind_s_button_shows_and_copies_the_module_of_the_device_language(string button, string kind)
    {
        host.LoadScene(LocalizationGeneratorScene.Name);

        SceneObject.Find(button)!.GetComponent<Button>()!.Press();
        host.RunFrame();

        var translations = LocalizationGeneratorScene.FindTranslations()!;
        // Modules lie in folders beside the translations folder: kind "Card" gives
        // ../Card/CardModuleRussian.cs.
        var module = File.ReadAllText(Path.Combine(translations, "..", kind, kind + "ModuleRussian.cs"));
        Assert.Equal(module, SceneObject.Find("Output")!.GetComponent<TextElement>()!.Text);
        Assert.Equal(module, clipboard.GetText());
        Assert.Empty(host.Log.Errors);
    }
}

/*
 * Tests the component that puts a localized button text into the label on its own object.
 * MakeLabel builds such an object under a shared UI root, and the tests then read the label text
 * or the error log. Field initializers run in textual order, so RootHost exists before the UI root
 * object is created.
 */
using Tovaro.Localization;
using Tovaro.Tests.Support;
using Wisp;
using Zelk;

namespace Tovaro.Tests.Localization;

public sealed class ButtonLabelLocalizationTests : IDisposable
{
    private readonly RootHost root = new();
    private readonly UIRoot ui = new SceneObject("UI Root").AddComponent<UIRoot>();

    public void Dispose() => root.Dispose();

    /// <summary>
    /// Keeps the object inactive until the label and the key are both in place, so the component
    /// does not start with a key that is not yet set.
    /// </summary>
    private Label MakeLabel(ButtonKeys key)
    {
        var obj = new SceneObject("label");
        obj.SetActive(false);
        obj.Transform.SetParent(ui.Transform, keepWorldPlacement: false);
        var label = obj.AddComponent<Label>();
        obj.AddComponent<ButtonLabelLocalization>().ButtonNameKey = key;
        obj.SetActive(true);
        return label;
    }

    [Fact]
    public void The_label_shows_its_button_text_once_and_keeps_it_after_a_language_change()
    {
        var game = CompositionRoot.GetGame();
        game.Language = SystemLanguage.English;
        var label = MakeLabel(ButtonKeys.Settings);
        Assert.Equal("Settings", label.Text);
        Assert.Same(label, label.GetComponent<ButtonLabelLocalization>()!.Label);

        game.Language = SystemLanguage.German;
        // Running frames gives the component a chance to react, which it must not do; only labels
        // made afterwards show German.
        root.Host.RunFrames(2);

        Assert.Equal("Settings", label.Text);
        Assert.Equal(ButtonLocalizationExtension.GetNative(ButtonKeys.Settings), MakeLabel(ButtonKeys.Settings).Text);
        Assert.NotEqual("Settings", MakeLabel(ButtonKeys.Settings).Text);
    }

    [Fact]
    public void Without_a_label_on_its_object_it_logs_an_error_and_leaves_the_object_alone()
    {
        var obj = new SceneObject("no label");
        var component = obj.AddComponent<ButtonLabelLocalization>();

        Assert.Null(component.Label);
        Assert.Contains(root.Host.Log.Errors, e => e.Contains("no toolkit label", StringComparison.Ordinal));
        Assert.True(obj.IsAlive());
    }
}

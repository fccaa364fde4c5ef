/*
 * Checks that copying a template keeps its widget data and gives references between its objects
 * their counterparts in the copy. The constructor registers BuildCard under Path, the tests load
 * the template by that path, and UITools.AddChild puts a copy under the host's root. The
 * assertions compare the copy with the values set in BuildCard, so a change there has to be
 * matched in the first test.
 */
using System.Numerics;
using Zelk;

namespace Wisp.Tests;

public sealed class TemplateTests : IDisposable
{
    private const string Path = "Tests/Wisp/Card";
    private readonly UiHost ui = new();

    public TemplateTests()
    {
        // Field initialisers run before this body, so the host already exists when the template is
        // registered. It has to be registered before a test loads Path.
        TemplateCatalog.Register(Path, BuildCard);
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Returns the root of a three-object tree. Bar points back to the card by its anchors and to
    /// its own sprite by Foreground, which are the inner references the copy has to carry over.
    /// </summary>
    private static SceneObject BuildCard()
    {
        var card = new SceneObject("Card");
        var back = card.AddComponent<Sprite2D>();
        back.SetDimensions(300, 420);
        back.Depth = 4;
        back.Color = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        back.Kind = SpriteKind.Sliced;
        back.Border = new Vector4(10f, 10f, 10f, 10f);
        back.Picture = Picture.Solid("card", 32, 32, Color32.White);
        card.AddComponent<HitArea>();
        var bar = new SceneObject("Bar");
        bar.Transform.SetParent(card.Transform, keepWorldPlacement: false);
        var fill = bar.AddComponent<Sprite2D>();
        // The insets leave 300 - 10 - 10 = 280 by 420 - 10 - 380 = 30 of the card, the size the
        // test expects once a frame has run.
        fill.SetAnchor(card.Transform, 10, 10, -10, -380);
        var progress = bar.AddComponent<ProgressBar>();
        progress.Foreground = fill;
        var title = new SceneObject("Title");
        title.Transform.SetParent(card.Transform, keepWorldPlacement: false);
        var label = title.AddComponent<Label>();
        label.Text = "Apple";
        label.FontSize = 72;
        label.Overflow = LabelOverflow.ClampContent;
        label.Effect = LabelEffect.Outline;
        return card;
    }

    [Fact]
    public void An_instantiated_template_keeps_its_widget_data_and_anchors_point_into_the_copy()
    {
        var template = Resources.Load<SceneObject>(Path)!;
        var copy = UITools.AddChild(ui.Root.Transform, template);
        var back = copy.GetComponent<Sprite2D>()!;
        Assert.Equal((300, 420, 4), (back.Width, back.Height, back.Depth));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.8f), back.Color);
        Assert.Equal((SpriteKind.Sliced, new Vector4(10f, 10f, 10f, 10f)), (back.Kind, back.Border));
        // The picture is an asset outside the tree, so template and copy share the same one.
        Assert.Same(template.GetComponent<Sprite2D>()!.Picture, back.Picture);
        var fill = copy.Transform.Find("Bar")!.SceneObject.GetComponent<Sprite2D>()!;
        // Were the target still the template's transform, the bar would follow the template and
        // not the card it sits on.
        Assert.Same(copy.Transform, fill.LeftAnchor.Target);
        Assert.Same(fill, copy.Transform.Find("Bar")!.SceneObject.GetComponent<ProgressBar>()!.Foreground);
        var label = copy.Transform.Find("Title")!.SceneObject.GetComponent<Label>()!;
        Assert.Equal(("Apple", 72, LabelOverflow.ClampContent, LabelEffect.Outline), (label.Text, label.FontSize, label.Overflow, label.Effect));
        Assert.Equal(UIRoot.UILayer, ui.Root.Camera!.SceneObject.Layer);
        // The bar's size comes from its anchors, so it is read only after a frame.
        ui.Host.RunFrame();
        Assert.Equal((280, 30), (fill.Width, fill.Height));
        Assert.NotNull(back.Updater);
    }

    [Fact]
    public void A_template_copy_gets_a_fresh_empty_click_handler()
    {
        var template = Resources.Load<SceneObject>(Path)!;
        // Adds the listener to the template itself, so the copy receives one too. The handler is
        // never run here; the test only checks that the copy holds the shared Empty handler in its
        // place.
        ClickListener.Get(template).OnClick = () => throw new InvalidOperationException("template handler");
        var copy = UITools.AddChild(ui.Root.Transform, template);
        Assert.Same(ClickListener.Empty, copy.GetComponent<ClickListener>()!.OnClick);
    }
}

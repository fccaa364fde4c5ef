using Zelk.Text;

namespace Zelk.Rendering;

/// <summary>
/// Draws a text in the world, in the object's x-y plane: one local unit of the text's size is one
/// unit of the object's space, so a size of 1 is one world unit tall before the object's scale.
/// </summary>
public sealed class TextRenderer : Renderer, Tweening.IColorTarget
{
    [NonSerialized]
    private readonly TextBlock block = new();

    [SceneField]
    private string text = string.Empty;

    [SceneField]
    private TextStyle style = new(1f, Align: TextAlign.Center, VerticalAlign: TextVerticalAlign.Middle);

    [SceneField]
    private Color color = Color.White;

    /// <summary>The text drawn.</summary>
    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    /// <summary>Size, wrapping and alignment; centred on the object by default.</summary>
    public TextStyle Style
    {
        get => style;
        set => style = value;
    }

    /// <summary>The text's colour; its alpha blends.</summary>
    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>The laid-out text as last drawn (laid out again now if the text changed).</summary>
    public TextBlock Block
    {
        get
        {
            block.Set(text, style);
            return block;
        }
    }

    /// <inheritdoc />
    protected internal override void Submit(DrawList list)
    {
        if (text.Length == 0 || color.A <= 0f)
        {
            return;
        }

        block.Set(text, style);
        list.AddText(block, Transform.LocalToWorld, color.ToColor32(), SortingLayerValue, SortingOrder, Name);
    }
}

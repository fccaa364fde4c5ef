namespace Wisp;

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum LabelOverflow
{
    /// <summary>The text shrinks (down to <see cref="Label.MinFontSize"/>) until it fits.</summary>
    ShrinkContent,

    /// <summary>The text keeps its size; lines beyond the rectangle (or <see cref="Label.MaxLines"/>) are left out.</summary>
    ClampContent,

    /// <summary>The rectangle grows to the text's width and height (no wrapping).</summary>
    ResizeFreely,

    /// <summary>The width stays, the text wraps, and the height grows to fit the lines.</summary>
    ResizeHeight,
}

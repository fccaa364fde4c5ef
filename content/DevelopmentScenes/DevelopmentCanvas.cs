using System.Numerics;
using Zelk;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Content;

/// <summary>
/// The screen the text-based development scenes are drawn on: a dark camera background, a canvas
/// laid out for 1920x1080 that scales with the window, and plain texts on it. Tools read these
/// screens, so they keep to texts and buttons.
/// </summary>
public static class DevelopmentCanvas
{
    /// <summary>The colour of headings.</summary>
    public static readonly Color HeadingColor = new(1f, 0.85f, 0.4f);

    /// <summary>The colour of reports and other body texts.</summary>
    public static readonly Color TextColor = new(0.92f, 0.94f, 0.97f);

    /// <summary>Makes the scene's camera and its canvas; returns the canvas.</summary>
    public static Canvas Create()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>().BackgroundColor = new Color(0.11f, 0.13f, 0.17f);
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        return canvas;
    }

    /// <summary>
    /// A heading along the top edge, 32 units in from the sides and 24 below the top, in a
    /// rectangle <paramref name="height"/> units high (room for two lines if the window is narrow).
    /// </summary>
    public static TextElement Heading(Canvas canvas, string text, int fontSize, float height)
    {
        var heading = Text(canvas, "Heading", HeadingColor);
        var rect = heading.RectTransform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, -24f);
        rect.SizeDelta = new Vector2(-64f, height);
        heading.FontSize = fontSize;
        heading.Text = text;
        return heading;
    }

    /// <summary>A wrapping, top-left aligned text named <paramref name="name"/> directly under the canvas; the caller places it.</summary>
    public static TextElement Text(Canvas canvas, string name, Color color)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        obj.AddComponent<RectTransform>();
        var text = obj.AddComponent<TextElement>();
        text.Alignment = TextAnchor.UpperLeft;
        text.Wrap = true;
        text.Color = color;
        return text;
    }
}

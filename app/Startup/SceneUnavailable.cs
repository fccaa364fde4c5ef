using System.Numerics;
using Tovaro.App.Showcase;
using Zelk;
using Zelk.Rendering;
using Zelk.Text;

namespace Tovaro.App.Startup;

/// <summary>
/// The built-in screen shown when the scene asked for is not registered in this build: it says
/// which scene was asked for and lists the scenes there are, instead of an empty window.
/// </summary>
internal static class SceneUnavailable
{
    public const string Name = "SceneNotAvailable";

    private static readonly TextStyle ListStyle = new(46f, MaxWidth: 1450f, Align: TextAlign.Center, VerticalAlign: TextVerticalAlign.Top);

    // From the panel's top edge to the top of the list of scenes: the title, the reason and the hint.
    private const float HeadHeight = 400f;

    private static string requested = string.Empty;

    /// <summary>Registers the screen for <paramref name="scene"/> and returns its name.</summary>
    public static string For(string scene)
    {
        requested = scene;
        SceneCatalog.Register(Name, Build);
        return Name;
    }

    private static void Build()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 768f;
        camera.BackgroundColor = new Color(0.13f, 0.16f, 0.22f);

        // The panel grows with the list of scenes, so that every name stays inside it; the screen is 1536 units high.
        var scenes = SceneCatalog.Names.Where(n => n != Name).Order(StringComparer.Ordinal).ToArray();
        string list = scenes.Length == 0 ? "-" : string.Join(", ", scenes);
        var listBlock = new TextBlock();
        listBlock.Set(list, ListStyle);
        float listHeight = MathF.Min(listBlock.Size.Y, 1536f - 120f - HeadHeight);
        float panelHeight = HeadHeight + listHeight + 80f;
        float top = panelHeight * 0.5f;

        var panel = new SceneObject("Panel").AddComponent<SpriteRenderer>();
        panel.Sprite = Sprite.Create(PictureFactory.Card("Panel", 1600, (int)MathF.Ceiling(panelHeight), 60f, new Color32(250, 246, 236), new Color32(255, 170, 60), 14f), 1f);

        Label("Title", "Scene not available", new Vector2(0f, top - 100f), 96f, new Color(0.16f, 0.2f, 0.32f));
        Label("Reason", $"The scene \"{requested}\" is not part of this build yet.", new Vector2(0f, top - 240f), 52f, new Color(0.25f, 0.28f, 0.36f));
        Label("Hint", "Start another scene with --scene NAME. Scenes in this build:", new Vector2(0f, top - 340f), 42f, new Color(0.3f, 0.33f, 0.4f));
        Label("Scenes", list, new Vector2(0f, top - HeadHeight), ListStyle.Size, new Color(0.85f, 0.4f, 0.1f), TextVerticalAlign.Top);
        Log.Error($"Scene '{requested}' is not registered; showing the scene-not-available screen.");
    }

    private static void Label(string name, string text, Vector2 at, float size, Color color, TextVerticalAlign vertical = TextVerticalAlign.Middle)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, -1f);
        var label = obj.AddComponent<TextRenderer>();
        label.Text = text;
        label.Style = new TextStyle(size, MaxWidth: 1450f, Align: TextAlign.Center, VerticalAlign: vertical);
        label.Color = color;
        label.SortingOrder = 5;
    }
}

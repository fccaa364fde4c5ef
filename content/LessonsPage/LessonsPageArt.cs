using Zelk;

namespace Tovaro.Content.LessonsScreen;

/// <summary>The lessons page's baked pictures, under content/assets/LessonsPage (made by tools/AssetBaker).</summary>
internal static class LessonsPageArt
{
    /// <summary>The folder of the pictures.</summary>
    public const string Folder = "LessonsPage/";

    /// <summary>The slice border, in pixels, of the dialog panel.</summary>
    public const int PanelBorder = 64;

    /// <summary>The slice border, in pixels, of the name tag.</summary>
    public const int TagBorder = 44;

    /// <summary>The picture at <paramref name="path"/>; a missing one is logged the way the resources say it, and drawn as nothing.</summary>
    public static Picture? Load(string path)
    {
        var picture = Resources.Load<Picture>(path);
        if (picture == null)
        {
            Log.Error("Can't load resource '" + path + "'");
        }

        return picture;
    }

    /// <summary>One of the page's own pictures by name.</summary>
    public static Picture? Own(string name) => Load(Folder + name);
}

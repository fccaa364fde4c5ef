namespace Tovaro.Content.Minigames.ShootingGallery;

/// <summary>The shooting gallery's baked pictures and sounds (content/assets/ShootingGallery), by name.</summary>
internal sealed class GalleryArt : BakedArt<GalleryArt>, IBakedArtFolder
{
    private GalleryArt()
    {
    }

    /// <summary>The resource folder of the pictures.</summary>
    public static string Folder => "ShootingGallery/";
}

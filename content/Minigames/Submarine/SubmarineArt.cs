namespace Tovaro.Content.Minigames.Submarine;

/// <summary>The submarine runner's baked pictures and sounds (content/assets/Submarine), by name.</summary>
internal sealed class SubmarineArt : BakedArt<SubmarineArt>, IBakedArtFolder
{
    private SubmarineArt()
    {
    }

    /// <summary>The resource folder of the pictures.</summary>
    public static string Folder => "Submarine/";
}

using Tovaro.Localization;
using Zelk;

namespace Tovaro.UI;

/// <summary>The hint picture of every card name, loaded once, indexed by the card key's value.</summary>
public class HelpItemSprites
{
    /// <summary>Folder of the hint pictures.</summary>
    public const string Folder = "HelpSprites/";

    /// <summary>Ending of every hint picture's name.</summary>
    public const string Ending = "Help";

    /// <summary>One entry per card key in value order; null where the picture is missing.</summary>
    public readonly List<Picture?> Sprites = [];

    /// <summary>Loads "HelpSprites/" + key + "Help" for each of the 299 card keys, an empty entry where there is no picture.</summary>
    public HelpItemSprites()
    {
        foreach (var key in Enum.GetValues<CardNameKeys>())
        {
            Sprites.Add(Resources.Load<Picture>(Folder + Enum.GetName(key) + Ending));
        }
    }

    /// <summary>The hint picture of <paramref name="name"/>, null when it was missing.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The key's value lies beyond the list.</exception>
    public Picture? Get(CardNameKeys name)
    {
        var index = (int)name;
        if (index < 0 || index >= Sprites.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(name), name, "No hint picture for this card key.");
        }

        return Sprites[index];
    }
}

using Wisp;
using Zelk;

namespace Tovaro;

/// <summary>One entry of the hint panel: the card's hint picture, its English name and its name in the interface language.</summary>
public class HelpItemWisp : Component
{
    /// <summary>The hint picture.</summary>
    public Sprite2D? Image;

    /// <summary>The English name.</summary>
    public Label? EnglishText;

    /// <summary>The name in the interface language; hidden in English.</summary>
    public Label? NativeText;
}

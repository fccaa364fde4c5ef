using Tovaro.Minigames;

namespace DuskerGame;

/// <summary>The start prompt: on its first frame its engine-UI text shows <see cref="TextByPlatform.mobileText"/> (scenes for the desktop set it to a click prompt).</summary>
public class DKGTextByPlatform : TextByPlatform
{
}

namespace Tovaro;

/// <summary>The three mini-games on the games page.</summary>
public enum BuiltInGamesList
{
    /// <summary>The shooting gallery.</summary>
    Dusker = 0,

    /// <summary>The road-crossing game.</summary>
    VazozudUvivav = 1,

    /// <summary>The submarine runner.</summary>
    Submarine = 2,
}

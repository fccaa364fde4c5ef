namespace Tovaro;

/// <summary>The scenes the game state loads; a member's name is the scene's name.</summary>
public enum Scenes
{
    /// <summary>The menu with the lessons.</summary>
    Menu = 0,

    /// <summary>Start menu of the shooting gallery.</summary>
    DK_StartMenu = 1,

    /// <summary>Start menu of the road-crossing game.</summary>
    JF_StartMenu = 2,

    /// <summary>The submarine runner with its hangar.</summary>
    Submarine = 3,
}

namespace Zelk;

/// <summary>Static access to scene loading on the current engine.</summary>
public static class Scenes
{
    /// <summary>The name of the current scene.</summary>
    public static string Current => Engine.Require().CurrentSceneName;

    /// <summary>
    /// Replaces the current scene with <paramref name="name"/> at the end of this frame: every object
    /// not marked to survive is destroyed with its callbacks, the time scale returns to 1, the
    /// preferences are saved, and the new scene is built and woken.
    /// </summary>
    public static void Load(string name) => Engine.Require().LoadScene(name);
}

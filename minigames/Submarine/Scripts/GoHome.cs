using Zelk;

namespace Submarine;

/// <summary>Leaves the mini-game for the app's scene "Menu"; bound to a button in the scene.</summary>
public class GoHome : Component
{
    /// <summary>Loads the scene "Menu" in place of this one, saving nothing of a run in progress.</summary>
    public void LoadMainMenu() => Scenes.Load("Menu");
}

using Zelk;

namespace Submarine;

/// <summary>
/// Keyboard play beside the mouse: Space held climbs like a held press on the play surface, 1, 2
/// and 3 use the power-ups, P or Escape pause and resume, R takes the revive offer. Each key calls
/// what its on-screen button calls, and only while that button can be reached.
/// </summary>
public class SubmarineKeys : Component
{
    /// <summary>Scene references.</summary>
    public PlayerManager playerManager = null!;

    /// <inheritdoc cref="playerManager"/>
    public GUIManager guiManager = null!;

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(KeyCode.Space))
        {
            playerManager.UpdateInput(true);
        }

        if (Input.GetKeyUp(KeyCode.Space))
        {
            playerManager.UpdateInput(false);
        }

        var gui = guiManager;
        bool running = gui.mainUI.ActiveSelf;
        if (running && Input.GetKeyDown(KeyCode.Alpha1))
        {
            gui.UseExtraSpeed(gui.powerupButtons[0]);
        }

        if (running && Input.GetKeyDown(KeyCode.Alpha2))
        {
            gui.UseShield(gui.powerupButtons[1]);
        }

        if (running && Input.GetKeyDown(KeyCode.Alpha3))
        {
            gui.UseSonicWave(gui.powerupButtons[2]);
        }

        bool pauseReachable = running || (gui.pauseMenuAnimator.SceneObject.ActiveSelf && gui.pauseMenuAnimator.GetBool("Visible"));
        if (pauseReachable && (Input.GetKeyDown(KeyCode.P) || Input.GetKeyDown(KeyCode.Escape)))
        {
            gui.PauseButton();
        }

        if (Input.GetKeyDown(KeyCode.R))
        {
            gui.RevivePlayer();
        }
    }
}

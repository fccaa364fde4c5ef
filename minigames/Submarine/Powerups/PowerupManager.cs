using System.Collections;
using Zelk;

namespace Submarine;

/// <summary>Starts the power-ups the GUI's buttons ask for and records whether any was used in the run.</summary>
public class PowerupManager : Component
{
    /// <summary>Scene references.</summary>
    public LevelGenerator levelGenerator = null!;

    /// <inheritdoc cref="levelGenerator"/>
    public GUIManager guiManager = null!;

    /// <inheritdoc cref="levelGenerator"/>
    public PlayerManager playerManager = null!;

    /// <inheritdoc cref="levelGenerator"/>
    public SonicBlast sonicBlast = null!;

    /// <summary>The world's multiplier during extra speed (a value, not a factor) (scene).</summary>
    public float extraSpeedFactor = 4f;

    /// <summary>Seconds of play extra speed lasts (scene).</summary>
    public float extraSpeedLength = 4f;

    /// <summary>Some power-up (or a revive) was used in this run.</summary>
    public bool powerupUsed;

    /// <summary>Whether the extra-speed timer stands still.</summary>
    public bool paused;

    /// <inheritdoc />
    protected override void OnStart()
    {
        powerupUsed = false;
        paused = false;
    }

    /// <summary>Back to a fresh run: nothing used, nothing paused (the sweep included).</summary>
    public void Reset()
    {
        powerupUsed = false;
        paused = false;
        sonicBlast.paused = false;
    }

    /// <summary>Whether the submarine may use a power-up now.</summary>
    public bool CanUsePowerup() => playerManager.CanUsePowerup();

    /// <summary>Whether a power-up or revive was used in this run.</summary>
    public bool PowerupUsed() => powerupUsed;

    /// <summary>Pauses or resumes the extra-speed timer and the sweep.</summary>
    public void SetPauseState(bool state)
    {
        paused = state;
        sonicBlast.paused = state;
    }

    /// <summary>Raises the shield.</summary>
    public void Shield()
    {
        powerupUsed = true;
        playerManager.RaiseShield();
    }

    /// <summary>Launches the sweep.</summary>
    public void SonicBlast()
    {
        powerupUsed = true;
        sonicBlast.SceneObject.SetActive(true);
        sonicBlast.Activate();
    }

    /// <summary>The revive's sweep, the same as <see cref="SonicBlast"/>.</summary>
    public void Revive() => SonicBlast();

    /// <summary>Runs the world at <see cref="extraSpeedFactor"/> for <see cref="extraSpeedLength"/> seconds of play, hits harmless.</summary>
    public void ExtraSpeed()
    {
        powerupUsed = true;
        StartRoutine(nameof(ExtraSpeedEffect));
    }

    /// <summary>The extra-speed effect; its count stands still while paused.</summary>
    protected IEnumerator ExtraSpeedEffect()
    {
        levelGenerator.StartExtraSpeed(extraSpeedFactor);
        playerManager.ActivateExtraSpeed();
        float progress = 0f;
        while (progress < 1f)
        {
            yield return null;
            if (!paused)
            {
                progress += Time.DeltaTime / extraSpeedLength;
            }
        }

        levelGenerator.EndExtraSpeed();
        playerManager.DisableExtraSpeed();
        guiManager.ShowAvailablePowerups();
    }
}

using System.Collections;
using System.Globalization;
using Tovaro.Minigames;
using Zelk;
using Zelk.UI;

namespace Hopway;

/// <summary>The controller's timed parts: the power-ups and the two ends of a game.</summary>
public partial class HWGGameController
{
    /// <summary>
    /// Runs power-up <paramref name="powerupIndex"/>: shows its icon, sends its start messages, lowers
    /// its time frame by frame on the icon's "FillAmount", then sends its end messages and hides the
    /// icon. Picked up again while running, it only starts its time over. An index outside the list
    /// is logged and ignored.
    /// </summary>
    public IEnumerator ActivatePowerup(int powerupIndex)
    {
        if ((uint)powerupIndex >= (uint)powerups.Length)
        {
            Log.Error($"HWGGameController: there is no power-up {powerupIndex}.");
            yield break;
        }

        var powerup = powerups[powerupIndex];
        if (powerup.duration > 0f)
        {
            powerup.duration = powerup.durationMax;
            yield break;
        }

        HWGHelpers.SetActive(powerup.icon, true);
        SendOwn(powerup.startFunctionA, powerup.startParamaterA);
        SendOwn(powerup.startFunctionB, powerup.startParamaterB);
        powerup.duration = powerup.durationMax;
        var fill = powerup.icon?.Find("FillAmount")?.SceneObject.GetComponent<Image>();
        while (powerup.duration > 0f)
        {
            yield return new WaitSeconds(Time.DeltaTime);
            powerup.duration -= Time.DeltaTime;
            if (fill != null && powerup.durationMax > 0f)
            {
                fill.FillAmount = powerup.duration / powerup.durationMax;
            }
        }

        SendOwn(powerup.endFunctionA, powerup.endParamaterA);
        SendOwn(powerup.endFunctionB, powerup.endParamaterB);
        HWGHelpers.SetActive(powerup.icon, false);
    }

    /// <summary>Ends the game as lost: after <paramref name="delay"/> seconds of game time the game-over screen shows the score, the purse grows by it and the best score is stored. Refused once an end has started.</summary>
    public IEnumerator GameOver(float delay)
    {
        if (!BeginEnding())
        {
            yield break;
        }

        yield return new WaitSeconds(delay);
        FinishGame(gameOverCanvas);
        HWGHelpers.PlayOnTagged(soundSourceTag, soundGameOver);
        SendAd();
    }

    /// <summary>Ends the game as won: the character returns and cheers; after <paramref name="delay"/> seconds the victory screen shows, as for <see cref="GameOver"/>. Refused once an end has started.</summary>
    public IEnumerator Victory(float delay)
    {
        if (!BeginEnding())
        {
            yield break;
        }

        var character = CurrentCharacter();
        if (character != null)
        {
            character.SceneObject.SetActive(true);
            if (HWGHelpers.IsActive(respawnObject))
            {
                targetPosition = respawnObject!.Position;
                character.Position = targetPosition;
                character.Rotation = respawnObject.Rotation;
                respawnObject.SceneObject.SetActive(false);
            }

            character.SceneObject.SendMessage("Victory");
        }

        yield return new WaitSeconds(delay);
        FinishGame(victoryCanvas);
        HWGHelpers.PlayOnTagged(soundSourceTag, soundVictory);
        SendAd();
    }

    private bool BeginEnding()
    {
        if (isEnding)
        {
            return false;
        }

        isEnding = true;
        for (index = 0; index < powerups.Length; index++)
        {
            powerups[index].duration = 0f;
        }

        return true;
    }

    private void FinishGame(Transform? screen)
    {
        isGameOver = true;
        if (pauseCanvas != null && !pauseCanvas.SceneObject.IsDestroyed)
        {
            SceneObject.Destroy(pauseCanvas.SceneObject);
        }

        if (gameCanvas != null && !gameCanvas.SceneObject.IsDestroyed)
        {
            SceneObject.Destroy(gameCanvas.SceneObject);
        }

        Prefs.SetInt(coinsPlayerPrefs, Prefs.GetInt(coinsPlayerPrefs, 0) + score);
        if (screen != null && !screen.SceneObject.IsDestroyed)
        {
            screen.SceneObject.SetActive(true);
            MinigameHelpers.SetText(screen.Find("TextScore"), "SCORE " + score.ToString(CultureInfo.InvariantCulture));
            if (highScore < score)
            {
                highScore = score;
                Prefs.SetInt(Zelk.Scenes.Current + "_HighScore", score);
            }

            MinigameHelpers.SetText(screen.Find("TextHighScore"), "HIGH SCORE " + highScore.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void SendOwn(string functionName, float value)
    {
        if (functionName.Length > 0)
        {
            SceneObject.SendMessage(functionName, value);
        }
    }

    private void SendAd()
    {
        if (adController is { IsDestroyed: false } ad)
        {
            ad.SendMessage("TryAd");
        }
    }
}

namespace Tovaro.Minigames.Tests.Submarine;

using global::Submarine;

/// <summary>Puts the submarine's static save fields back to their values before anything is loaded, as in a fresh process.</summary>
internal static class SaveState
{
    public static void Fresh()
    {
        SaveManager.coinAmmount = 1500;
        SaveManager.bestDistance = 0;
        SaveManager.extraSpeed = 0;
        SaveManager.shield = 0;
        SaveManager.sonicWave = 0;
        SaveManager.revive = 0;
        SaveManager.currentSkinID = 0;
        SaveManager.skin2Unlocked = 0;
        SaveManager.skin3Unlocked = 0;
        SaveManager.audioEnabled = 1;
        SaveManager.missionID = null!;
        SaveManager.missionData = null!;
        SaveManager.missionDataString = "";
    }
}

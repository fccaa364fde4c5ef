using Zelk;

namespace Submarine;

/// <summary>
/// The submarine runner's stored state: its own coin stock, the best distance, the power-up stock,
/// the sound switch, the skins and the mission slots, kept in static fields for the whole process
/// and written under fixed keys of the engine's preference store. Every entry into the scene
/// reloads them (<see cref="LoadData"/>, <see cref="LoadMissionData"/>).
/// </summary>
public static class SaveManager
{
    /// <summary>The game's own coin stock, spent in the hangar shop ("Coin ammount").</summary>
    public static int coinAmmount = 1500;

    /// <summary>The longest run, in distance units ("Best Distance").</summary>
    public static int bestDistance;

    /// <summary>Stock of extra-speed power-ups ("Extra Speed").</summary>
    public static int extraSpeed;

    /// <summary>Stock of shields ("Shield").</summary>
    public static int shield;

    /// <summary>Stock of sonic blasts ("Sonic Wave").</summary>
    public static int sonicWave;

    /// <summary>Stock of revives ("Revive").</summary>
    public static int revive;

    /// <summary>The selected skin, 0 to 2 ("Skin ID").</summary>
    public static int currentSkinID;

    /// <summary>1 once the second skin is bought ("Skin 2 Unlocked").</summary>
    public static int skin2Unlocked;

    /// <summary>1 once the third skin is bought ("Skin 3 Unlocked").</summary>
    public static int skin3Unlocked;

    /// <summary>1 sound on, 0 off ("AudioEnabled").</summary>
    public static int audioEnabled = 1;

    /// <summary>Per mission slot, the catalogue index of its mission or -1 ("Mission1" to "Mission3"); made by <see cref="LoadMissionData"/>.</summary>
    public static int[] missionID = null!;

    /// <summary>Per mission slot, its stored progress ("Mission1Data" to "Mission3Data"); made by <see cref="LoadMissionData"/>.</summary>
    public static int[] missionData = null!;

    /// <summary>One character per catalogue mission, '1' completed and '0' not ("Missions").</summary>
    public static string missionDataString = "";

    /// <summary>Preference keys, exactly as stored.</summary>
    public const string CoinKey = "Coin ammount", BestDistanceKey = "Best Distance", ExtraSpeedKey = "Extra Speed",
        ShieldKey = "Shield", SonicWaveKey = "Sonic Wave", ReviveKey = "Revive", SkinKey = "Skin ID",
        Skin2Key = "Skin 2 Unlocked", Skin3Key = "Skin 3 Unlocked", AudioKey = "AudioEnabled", MissionsKey = "Missions";

    private static readonly string[] MissionKeys = ["Mission1", "Mission2", "Mission3"];
    private static readonly string[] MissionDataKeys = ["Mission1Data", "Mission2Data", "Mission3Data"];

    /// <summary>
    /// Reads coins, best distance, power-ups and audio when "Coin ammount" exists (else writes every
    /// field as it stands), then the skins (each pair written when missing), and flushes the store.
    /// </summary>
    public static void LoadData()
    {
        if (Prefs.HasKey(CoinKey))
        {
            coinAmmount = Prefs.GetInt(CoinKey);
            bestDistance = Prefs.GetInt(BestDistanceKey);
            extraSpeed = Prefs.GetInt(ExtraSpeedKey);
            shield = Prefs.GetInt(ShieldKey);
            sonicWave = Prefs.GetInt(SonicWaveKey);
            revive = Prefs.GetInt(ReviveKey);
            audioEnabled = Prefs.GetInt(AudioKey);
        }
        else
        {
            SaveData();
        }

        if (Prefs.HasKey(SkinKey))
        {
            currentSkinID = Prefs.GetInt(SkinKey);
            skin2Unlocked = Prefs.GetInt(Skin2Key);
        }
        else
        {
            Prefs.SetInt(SkinKey, currentSkinID);
            Prefs.SetInt(Skin2Key, skin2Unlocked);
        }

        if (Prefs.HasKey(Skin3Key))
        {
            skin3Unlocked = Prefs.GetInt(Skin3Key);
        }
        else
        {
            Prefs.SetInt(Skin3Key, skin3Unlocked);
        }

        Prefs.Save();
    }

    /// <summary>Writes the ten keys of coins, best distance, power-ups, audio and skins, then flushes the store.</summary>
    public static void SaveData()
    {
        Prefs.SetInt(CoinKey, coinAmmount);
        Prefs.SetInt(BestDistanceKey, bestDistance);
        Prefs.SetInt(ExtraSpeedKey, extraSpeed);
        Prefs.SetInt(ShieldKey, shield);
        Prefs.SetInt(SonicWaveKey, sonicWave);
        Prefs.SetInt(ReviveKey, revive);
        Prefs.SetInt(AudioKey, audioEnabled);
        Prefs.SetInt(SkinKey, currentSkinID);
        Prefs.SetInt(Skin2Key, skin2Unlocked);
        Prefs.SetInt(Skin3Key, skin3Unlocked);
        Prefs.Save();
    }

    /// <summary>Makes three empty slots, then reads the slots and the flag text, or writes them when "Missions" is missing.</summary>
    public static void LoadMissionData()
    {
        missionID = [-1, -1, -1];
        missionData = [0, 0, 0];
        if (!Prefs.HasKey(MissionsKey))
        {
            SaveMissionData();
            return;
        }

        missionDataString = Prefs.GetString(MissionsKey);
        for (int i = 0; i < 3; i++)
        {
            missionID[i] = Prefs.GetInt(MissionKeys[i]);
            missionData[i] = Prefs.GetInt(MissionDataKeys[i]);
        }
    }

    /// <summary>Writes the slots, their progress and the flag text; the engine saves them at the end of the frame.</summary>
    public static void SaveMissionData()
    {
        for (int i = 0; i < 3; i++)
        {
            Prefs.SetInt(MissionKeys[i], missionID[i]);
        }

        for (int i = 0; i < 3; i++)
        {
            Prefs.SetInt(MissionDataKeys[i], missionData[i]);
        }

        Prefs.SetString(MissionsKey, missionDataString);
    }

    /// <summary>Empties the three slots and the flag text and writes them.</summary>
    public static void ResetMissions()
    {
        missionID = [-1, -1, -1];
        missionData = [0, 0, 0];
        missionDataString = "";
        SaveMissionData();
    }
}

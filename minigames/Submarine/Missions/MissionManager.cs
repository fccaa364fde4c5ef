using System.Text;
using Zelk;

namespace Submarine;

/// <summary>
/// Three mission slots over the scene's catalogue <see cref="missions"/>: routes the run's events
/// to them, marks and announces completions, refills the slots outside play, and keeps slots,
/// progress and completion flags in <see cref="SaveManager"/>.
/// </summary>
public class MissionManager : Component
{
    /// <summary>Scene references.</summary>
    public GUIManager guiManager = null!;

    /// <inheritdoc cref="guiManager"/>
    public LevelManager levelManager = null!;

    /// <inheritdoc cref="guiManager"/>
    public PowerupManager powerupManager = null!;

    /// <summary>The catalogue, in offering order (scene).</summary>
    public MissionTemplate[] missions = [];

    /// <summary>Per slot, a catalogue index or -1 (empty).</summary>
    public int[] missionID = [-1, -1, -1];

    /// <summary>Per slot, the stored progress of its mission.</summary>
    public int[] missionData = [0, 0, 0];

    /// <summary>One character per catalogue mission: '1' completed, '0' not.</summary>
    public string data = "";

    /// <summary>Takes the saved slots and flags, fits the flags to the catalogue, fills empty or completed slots and stores the result.</summary>
    public void LoadData()
    {
        missionID = SaveManager.missionID;
        missionData = SaveManager.missionData;
        data = SaveManager.missionDataString;
        if (data.Length > missions.Length)
        {
            ResetMissions();
        }
        else if (data.Length < missions.Length)
        {
            AddNewMissions();
        }

        for (int i = 0; i < data.Length; i++)
        {
            if (data[i] == '1')
            {
                missions[i].SetCompletition(true);
            }
        }

        RefillSlots();
        for (int slot = 0; slot < 3; slot++)
        {
            if (missionID[slot] != -1 && !missions[missionID[slot]].IsCompleted())
            {
                missions[missionID[slot]].SetStoredValue(missionData[slot]);
            }
        }

        SaveManager.SaveMissionData();
    }

    /// <summary>Stores the slots with their missions' progress and the flags.</summary>
    public void SaveData()
    {
        var values = new int[3];
        for (int slot = 0; slot < 3; slot++)
        {
            values[slot] = missionID[slot] == -1 ? 0 : missions[missionID[slot]].MissionData();
        }

        missionData = values;
        SaveManager.missionID = missionID;
        SaveManager.missionData = missionData;
        SaveManager.missionDataString = data;
        SaveManager.SaveMissionData();
    }

    /// <summary>The run's distance, with its coins and whether a power-up was used, for the distance missions.</summary>
    public void DistanceEvent(int distance)
    {
        for (int slot = 0; slot < 3; slot++)
        {
            if (Open(slot) is DistanceMission mission)
            {
                mission.UpdateMission(distance, levelManager.CollectedCoins(), powerupManager.PowerupUsed());
                CheckCompleted(slot, mission);
            }
        }
    }

    /// <summary>The distance at which the world came to rest after a crash, for the crash missions.</summary>
    public void CrashEvent(int distance)
    {
        for (int slot = 0; slot < 3; slot++)
        {
            if (Open(slot) is CrashMission mission)
            {
                mission.UpdateMission(distance);
                CheckCompleted(slot, mission);
            }
        }
    }

    /// <summary>The run's coin count after a coin was picked up, for the coin missions.</summary>
    public void CoinEvent(int collectedCoins)
    {
        for (int slot = 0; slot < 3; slot++)
        {
            if (Open(slot) is CoinMission mission)
            {
                mission.UpdateMission(collectedCoins);
                CheckCompleted(slot, mission);
            }
        }
    }

    /// <summary>The name of an obstacle hit or a pickup collected by the submarine, for the collision missions.</summary>
    public void CollisionEvent(string collidedWith)
    {
        for (int slot = 0; slot < 3; slot++)
        {
            if (Open(slot) is CollisionMission mission)
            {
                mission.UpdateMission(collidedWith);
                CheckCompleted(slot, mission);
            }
        }
    }

    /// <summary>The name of an item bought in the shop, for the shop missions; logged first.</summary>
    public void ShopEvent(string bought)
    {
        Log.Info(bought);
        for (int slot = 0; slot < 3; slot++)
        {
            if (Open(slot) is ShopMission mission)
            {
                mission.UpdateMission(bought);
                CheckCompleted(slot, mission);
            }
        }
    }

    /// <summary>Per slot, its mission's description, or "Completed" when the slot is empty.</summary>
    public string[] GetMissionTexts()
    {
        var texts = new string[3];
        for (int slot = 0; slot < 3; slot++)
        {
            texts[slot] = missionID[slot] == -1 ? "Completed" : missions[missionID[slot]].MissionDescription();
        }

        return texts;
    }

    /// <summary>Per slot, its mission's status, or "" when the slot is empty.</summary>
    public string[] GetMissionStats()
    {
        var texts = new string[3];
        for (int slot = 0; slot < 3; slot++)
        {
            texts[slot] = missionID[slot] == -1 ? "" : missions[missionID[slot]].MissionStatus();
        }

        return texts;
    }

    /// <summary>Clears every flag and slot and hands them to <see cref="SaveManager"/>.</summary>
    public void ResetMissions()
    {
        data = new string('0', missions.Length);
        missionID = [-1, -1, -1];
        missionData = [0, 0, 0];
        SaveManager.missionID = missionID;
        SaveManager.missionData = missionData;
        SaveManager.missionDataString = data;
    }

    /// <summary>Appends a '0' flag for every catalogue mission added since the flags were saved.</summary>
    public void AddNewMissions()
    {
        data = data.PadRight(missions.Length, '0');
        SaveManager.missionDataString = data;
    }

    /// <summary>Gives slot <paramref name="id"/> the first uncompleted catalogue mission held by no slot, or -1.</summary>
    public void GetNewMission(int id)
    {
        for (int j = 0; j < data.Length; j++)
        {
            if (data[j] == '0' && missionID[0] != j && missionID[1] != j && missionID[2] != j)
            {
                missionID[id] = j;
                missionData[id] = 0;
                return;
            }
        }

        missionID[id] = -1;
        missionData[id] = 0;
    }

    /// <summary>Announces slot <paramref name="id"/>'s mission, flags it, saves, and refills the slots when out of play.</summary>
    public void MissionCompleted(int id)
    {
        int index = missionID[id];
        guiManager.ShowMissionComplete(missions[index].MissionDescription());
        var flags = new StringBuilder(data);
        flags[index] = '1';
        data = flags.ToString();
        SaveData();
        if (!guiManager.InPlayMode())
        {
            RefillSlots();
        }
    }

    private void RefillSlots()
    {
        for (int slot = 0; slot < 3; slot++)
        {
            if (missionID[slot] == -1 || missions[missionID[slot]].IsCompleted())
            {
                GetNewMission(slot);
            }
        }
    }

    private MissionTemplate? Open(int slot)
    {
        int index = missionID[slot];
        return index == -1 || missions[index].IsCompleted() ? null : missions[index];
    }

    private void CheckCompleted(int slot, MissionTemplate mission)
    {
        if (mission.IsCompleted())
        {
            MissionCompleted(slot);
        }
    }
}

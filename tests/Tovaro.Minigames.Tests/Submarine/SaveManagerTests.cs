/*
 * Checks how SaveManager moves its static fields to and from the preference store. The store
 * belongs to the test and outlives a reset of the statics, so calling SaveState.Fresh and loading
 * again stands for a restart of the game. Ordinary data and mission data have separate load and
 * save calls, and a test that needs both makes both.
 */
using global::Submarine;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Minigames.Tests.Submarine;

public sealed class SaveManagerTests : IDisposable
{
    private readonly MemoryPreferenceStore store = new();
    private readonly HeadlessHost host;

    public SaveManagerTests()
    {
        // Static fields survive from one test to the next, so they are reset before the host
        // starts; xUnit runs this constructor for each test case.
        SaveState.Fresh();
        host = new HeadlessHost(new HeadlessOptions { Preferences = store });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void FirstStart_WritesEveryKeyWithTheStartingValues()
    {
        SaveManager.LoadData();
        SaveManager.LoadMissionData();

        Assert.Equal(1500, store.GetInt("Coin ammount", -1));
        Assert.Equal(1, store.GetInt("AudioEnabled", -1));
        foreach (var key in new[] { "Best Distance", "Extra Speed", "Shield", "Sonic Wave", "Revive", "Skin ID", "Skin 2 Unlocked", "Skin 3 Unlocked" })
        {
            Assert.Equal(0, store.GetInt(key, -1));
        }

        foreach (var key in new[] { "Mission1", "Mission2", "Mission3" })
        {
            // The stored value is itself -1 here, so the fallback has to be another number for a
            // missing key to be noticed.
            Assert.Equal(-1, store.GetInt(key, 99));
        }

        Assert.Equal(0, store.GetInt("Mission2Data", 99));
        Assert.True(store.HasKey("Missions"));
        Assert.Equal("", store.GetString("Missions", "absent"));
        Assert.Equal([-1, -1, -1], SaveManager.missionID);
    }

    [Fact]
    public void AStoreMissingLaterKeys_KeepsItsCoinsReadsMissingOnesAsZeroAndWritesTheSkins()
    {
        store.SetInt("Coin ammount", 42);
        store.SetInt("Shield", 3);

        SaveManager.LoadData();

        Assert.Equal(42, SaveManager.coinAmmount);
        Assert.Equal(3, SaveManager.shield);
        Assert.Equal(0, SaveManager.bestDistance);
        // The field held 1 after the reset, so the 0 shows that a missing key overwrites it; the
        // starting values of a first start are not applied to a store that already has coins.
        Assert.Equal(0, SaveManager.audioEnabled);
        Assert.Equal(0, store.GetInt("Skin 3 Unlocked", -1));
        Assert.Equal(0, store.GetInt("Skin ID", -1));
    }

    [Fact]
    public void SavedValues_ComeBackInTheNextProcess()
    {
        SaveManager.LoadData();
        SaveManager.coinAmmount = 7;
        SaveManager.skin3Unlocked = 1;
        SaveManager.currentSkinID = 2;
        SaveManager.SaveData();
        SaveManager.LoadMissionData();
        SaveManager.missionID = [4, -1, 2];
        SaveManager.missionData = [0, 0, 120];
        SaveManager.missionDataString = "00101";
        SaveManager.SaveMissionData();

        SaveState.Fresh();
        SaveManager.LoadData();
        SaveManager.LoadMissionData();

        Assert.Equal((7, 1, 2), (SaveManager.coinAmmount, SaveManager.skin3Unlocked, SaveManager.currentSkinID));
        Assert.Equal([4, -1, 2], SaveManager.missionID);
        Assert.Equal([0, 0, 120], SaveManager.missionData);
        Assert.Equal("00101", SaveManager.missionDataString);
    }
}

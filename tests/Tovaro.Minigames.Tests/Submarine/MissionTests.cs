/*
 * Tests the submarine game's missions, from the condition of a single mission to the three slots
 * that offer them to the player. The managers are built by hand on one object and joined through
 * their fields, without loading a scene. A test adds its missions first and then calls LoadData,
 * which matches the saved flags to the catalogue and fills the slots. Game events sent to the
 * manager complete missions, and the results are read from the manager and from the static
 * SaveManager. A mission's place in the catalogue is both its ID and the position of its flag, and
 * -1 marks an empty slot.
 */
using global::Submarine;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Minigames.Tests.Submarine;

public sealed class MissionTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MissionManager manager;
    private readonly GUIManager gui;
    private readonly LevelManager level;
    private readonly PowerupManager powerups;
    private readonly List<MissionTemplate> catalogue = [];

    public MissionTests()
    {
        // Saved progress lives in static fields, so it is reset before the managers are made.
        // Otherwise flags from an earlier test would decide which missions are offered.
        SaveState.Fresh();
        var obj = new SceneObject("Managers");
        gui = obj.AddComponent<GUIManager>();
        level = obj.AddComponent<LevelManager>();
        powerups = obj.AddComponent<PowerupManager>();
        manager = obj.AddComponent<MissionManager>();
        manager.guiManager = gui;
        manager.levelManager = level;
        manager.powerupManager = powerups;
        SaveManager.LoadMissionData();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Makes a mission, lets the caller set its fields and appends it to the catalogue. The
    /// manager's list is replaced on each call, so missions must be added before LoadData for the
    /// flags and slots to take them in.
    /// </summary>
    private T Add<T>(Action<T> set)
        where T : MissionTemplate, new()
    {
        var mission = new SceneObject("Mission " + catalogue.Count).AddComponent<T>();
        set(mission);
        catalogue.Add(mission);
        manager.missions = [.. catalogue];
        return mission;
    }

    /// <summary>
    /// The columns are type, distance, coins, whether a power-up was used, and the expected result.
    /// The requirement is 500 and must be passed, so 500 fails and 501 succeeds. One coin spoils
    /// NoCoin and a used power-up spoils NoPowerup, while InOneRun minds neither.
    /// </summary>
    public static TheoryData<DistanceMissionType, int, int, bool, bool> DistanceCases => new()
    {
        { DistanceMissionType.InOneRun, 500, 0, false, false },
        { DistanceMissionType.InOneRun, 501, 3, true, true },
        { DistanceMissionType.NoCoin, 501, 1, false, false },
        { DistanceMissionType.NoCoin, 501, 0, true, true },
        { DistanceMissionType.NoPowerup, 501, 2, true, false },
        { DistanceMissionType.NoPowerup, 501, 2, false, true },
    };

    [Theory]
    [MemberData(nameof(DistanceCases))]
    public void DistanceMission_CompletesOnlyPastItsRequirementUnderItsCondition(DistanceMissionType type, int distance, int coins, bool used, bool completed)
    {
        var mission = Add<DistanceMission>(m => (m.requiredDistance, m.missionType) = (500, type));
        mission.UpdateMission(distance, coins, used);
        Assert.Equal(completed, mission.IsCompleted());
    }

    [Theory]
    [InlineData(CrashMissionTypes.CrashBefore, 99, true)]
    [InlineData(CrashMissionTypes.CrashBefore, 100, false)]
    [InlineData(CrashMissionTypes.CrashBetween, 100, true)]
    [InlineData(CrashMissionTypes.CrashBetween, 200, true)]
    [InlineData(CrashMissionTypes.CrashBetween, 201, false)]
    [InlineData(CrashMissionTypes.CrashAfter, 200, false)]
    [InlineData(CrashMissionTypes.CrashAfter, 201, true)]
    public void CrashMission_JudgesTheCrashDistance(CrashMissionTypes type, int distance, bool completed)
    {
        var mission = Add<CrashMission>(m => (m.missionType, m.minDistance, m.maxDistance) = (type, 100, 200));
        mission.UpdateMission(distance);
        Assert.Equal(completed, mission.IsCompleted());
    }

    [Fact]
    public void FirstStart_FillsTheFlagsAndGivesTheSlotsTheFirstThreeMissions()
    {
        for (int i = 0; i < 5; i++)
        {
            Add<CrashMission>(m => m.description = "crash " + m.Name);
        }

        manager.LoadData();

        Assert.Equal("00000", SaveManager.missionDataString);
        Assert.Equal([0, 1, 2], SaveManager.missionID);
        // The third slot is stored under Mission3 and holds ID 2. The fallback is -5 because -1
        // would already mean an empty slot.
        Assert.Equal(2, Prefs.GetInt("Mission3", -5));
    }

    [Fact]
    public void CoinMissionInOneRun_ReadsFullAtItsRequirementAndCompletesWithTheNextCoin()
    {
        var coins = Add<CoinMission>(m => (m.requiredCoins, m.inOneRune, m.description) = (50, true, "Collect 50 coins"));
        manager.LoadData();

        manager.CoinEvent(50);
        // At 50 of 50 the text reads full but the mission is still open, as the count must go past
        // the requirement. With 51 it completes, and the text stays capped at 50/50.
        Assert.Equal(("50/50", false), (coins.MissionStatus(), coins.IsCompleted()));
        manager.CoinEvent(51);
        Assert.True(coins.IsCompleted());
        Assert.Equal("50/50", coins.MissionStatus());
    }

    [Fact]
    public void AMissionCompletedInPlay_KeepsItsSlotUntilTheRunEnds_ThenTheNextOneTakesIt()
    {
        Add<CollisionMission>(m => (m.requiredCollision, m.description) = (["Shield"], "Pick up a shield"));
        Add<CrashMission>(m => m.missionType = CrashMissionTypes.CrashAfter);
        Add<CrashMission>(m => m.missionType = CrashMissionTypes.CrashAfter);
        Add<ShopMission>(m => m.requiredPurchase = ["Revive"]);
        manager.LoadData();
        // In play mode a completed mission is flagged and saved at once but keeps its slot, so its
        // text can still be shown. The LoadData call below stands for the end of the run.
        gui.inPlayMode = true;

        manager.CollisionEvent("Rock");
        Assert.Equal("0000", manager.data);
        manager.CollisionEvent("Shield");

        Assert.Equal("1000", SaveManager.missionDataString);
        Assert.Equal(0, manager.missionID[0]);
        Assert.Equal("Pick up a shield", manager.GetMissionTexts()[0]);
        manager.LoadData();
        // IDs 1 and 2 already hold slots and 0 is done, so the freed slot gets 3.
        Assert.Equal([3, 1, 2], manager.missionID);
    }

    [Fact]
    public void OutOfPlay_ACompletedMissionIsReplacedAtOnce()
    {
        Add<ShopMission>(m => m.requiredPurchase = ["Shield"]);
        Add<ShopMission>(m => (m.requiredPurchase, m.description) = (["Revive"], "Buy a revive"));
        Add<ShopMission>(m => m.requiredPurchase = ["Shield"]);
        Add<ShopMission>(m => m.requiredPurchase = ["Shield"]);
        manager.LoadData();

        // The slots hold 0, 1 and 2, and this purchase completes 0 and 2. Slot one takes the only
        // mission left, 3, and slot three stays empty. Mission 3 wants the same purchase but was
        // not in a slot when it happened, so its flag is still 0 and it needs the later Shield
        // event.
        manager.ShopEvent("Shield");

        Assert.Equal([3, 1, -1], manager.missionID);
        Assert.Equal("1010", manager.data);
        manager.ShopEvent("Revive");
        Assert.Equal([3, -1, -1], manager.missionID);
        manager.ShopEvent("Shield");
        Assert.Equal(["Completed", "Completed", "Completed"], manager.GetMissionTexts());
        Assert.Equal(["", "", ""], manager.GetMissionStats());
    }

    [Fact]
    public void ACumulativeMission_CountsAFinishedRunOnce_ThroughTheEndAndARetry()
    {
        var total = Add<DistanceMission>(m => (m.requiredDistance, m.missionType) = (1000, DistanceMissionType.InMultipleRun));
        manager.LoadData();

        manager.DistanceEvent(320);
        // Saving adds the run's 320 to the stored total. The second save comes without new
        // distance and must add nothing, or the text would read 640/1000. The next run's 100 then
        // builds on 320.
        manager.SaveData();
        manager.LoadData();
        Assert.Equal("320/1000", total.MissionStatus());
        manager.SaveData();
        manager.LoadData();
        Assert.Equal("320/1000", total.MissionStatus());

        manager.DistanceEvent(100);
        Assert.Equal("420/1000", total.MissionStatus());
    }

    [Fact]
    public void SavedFlagsLongerThanTheCatalogue_ResetEveryMission()
    {
        Add<CrashMission>(_ => { });
        Add<CrashMission>(_ => { });
        // Three flags cannot belong to two missions, so they are thrown away as a whole and both
        // missions are offered again. The third slot has nothing to hold.
        SaveManager.missionDataString = "111";
        SaveManager.missionID = [-1, -1, -1];

        manager.LoadData();

        Assert.Equal("00", SaveManager.missionDataString);
        Assert.Equal([0, 1, -1], SaveManager.missionID);
    }

    [Fact]
    public void FlagsOfAGrownCatalogue_KeepTheOldProgressAndOfferTheNewMissions()
    {
        Add<CrashMission>(_ => { });
        Add<CrashMission>(_ => { });
        Add<CrashMission>(_ => { });
        // Two flags for three missions are kept and filled up with a 0 for the new one, giving
        // 110. Only ID 2 is open, so it takes the first slot.
        SaveManager.missionDataString = "11";
        SaveManager.missionID = [-1, -1, -1];

        manager.LoadData();

        Assert.Equal("110", SaveManager.missionDataString);
        Assert.True(catalogue[0].IsCompleted());
        Assert.Equal([2, -1, -1], SaveManager.missionID);
    }
}

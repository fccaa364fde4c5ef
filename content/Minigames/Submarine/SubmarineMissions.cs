/*
 * Builds the list of missions as components on one shared scene object. Build calls one small
 * helper per mission kind, and each helper adds a component of its type to the holder, fills in
 * the description and the goal, and returns it. The position in the resulting array is the order
 * of the catalogue. The description is only text, so a number written there must be kept equal to
 * the value passed beside it.
 */
using global::Submarine;
using Zelk;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>The mission catalogue, in the order missions are offered. Append new missions at the end: removing or reordering resets the players' progress.</summary>
internal static class SubmarineMissions
{
    public static MissionTemplate[] Build()
    {
        // One object carries all the missions, several of them of the same type, so looking up a
        // component by type on it cannot single out a particular mission.
        var holder = new SceneObject("Missions");
        var list = new List<MissionTemplate>
        {
            Distance(holder, "Travel more than 200 M in one dive", 200, DistanceMissionType.InOneRun),
            Coins(holder, "Collect more than 20 coins in one dive", 20, oneRun: true),
            Touch(holder, "Pick up a shield bubble", "Shield"),
            Shop(holder, "Buy something in the shop", "ExtraSpeed", "Shield", "SonicBlast", "Revive"),
            Distance(holder, "Travel more than 1000 M in total", 1000, DistanceMissionType.InMultipleRun),
            Crash(holder, "Crash between 100 M and 300 M", CrashMissionTypes.CrashBetween, 100, 300),
            Touch(holder, "Bump into a jellyfish", "Jellyfish"),
            Coins(holder, "Collect more than 100 coins in total", 100, oneRun: false),
            Distance(holder, "Travel more than 150 M without a coin", 150, DistanceMissionType.NoCoin),
            Touch(holder, "Bump into a torpedo", "Torpedo"),
            Distance(holder, "Travel more than 500 M without power-ups", 500, DistanceMissionType.NoPowerup),
            Shop(holder, "Buy a revive heart", "Revive"),
            Touch(holder, "Pick up a sonic blast", "SonicBlast"),
            Crash(holder, "Crash after 800 M", CrashMissionTypes.CrashAfter, 0, 800),
            Coins(holder, "Collect more than 60 coins in one dive", 60, oneRun: true),
            Touch(holder, "Pick up a lightning bolt", "ExtraSpeed"),
            Distance(holder, "Travel more than 1500 M in one dive", 1500, DistanceMissionType.InOneRun),
            Crash(holder, "Crash before 50 M", CrashMissionTypes.CrashBefore, 50, 0),
            Coins(holder, "Collect more than 500 coins in total", 500, oneRun: false),
            Distance(holder, "Travel more than 10000 M in total", 10000, DistanceMissionType.InMultipleRun),
        };
        return [.. list];
    }

    /// <summary>
    /// The type selects how the distance counts, such as in one dive, over several, or without
    /// coins, while required holds the metres.
    /// </summary>
    private static DistanceMission Distance(SceneObject holder, string text, int required, DistanceMissionType type)
    {
        var mission = holder.AddComponent<DistanceMission>();
        (mission.description, mission.requiredDistance, mission.missionType) = (text, required, type);
        return mission;
    }

    /// <summary>
    /// The flag separates a goal for a single dive from a running total: 20 with true is for one
    /// dive, 100 with false adds up.
    /// </summary>
    private static CoinMission Coins(SceneObject holder, string text, int required, bool oneRun)
    {
        var mission = holder.AddComponent<CoinMission>();
        (mission.description, mission.requiredCoins, mission.inOneRune) = (text, required, oneRun);
        return mission;
    }

    /// <summary>
    /// Which bound carries the goal depends on the type. CrashBetween uses both, as in 100 and 300;
    /// CrashAfter passes its 800 as max with min 0, and CrashBefore passes its 50 as min with max
    /// 0.
    /// </summary>
    private static CrashMission Crash(SceneObject holder, string text, CrashMissionTypes type, int min, int max)
    {
        var mission = holder.AddComponent<CrashMission>();
        (mission.description, mission.missionType, mission.minDistance, mission.maxDistance) = (text, type, min, max);
        return mission;
    }

    /// <summary>
    /// The names are plain strings, such as "Shield" or "Torpedo", so a misspelt one still
    /// compiles.
    /// </summary>
    private static CollisionMission Touch(SceneObject holder, string text, params string[] names)
    {
        var mission = holder.AddComponent<CollisionMission>();
        (mission.description, mission.requiredCollision) = (text, [.. names]);
        return mission;
    }

    /// <summary>
    /// Takes one or more item names: the general shop mission lists four, the revive heart mission
    /// just "Revive".
    /// </summary>
    private static ShopMission Shop(SceneObject holder, string text, params string[] items)
    {
        var mission = holder.AddComponent<ShopMission>();
        (mission.description, mission.requiredPurchase) = (text, [.. items]);
        return mission;
    }
}

using global::Submarine;
using Zelk;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>The scene's managers, made first so that the builders of the world and the interface can wire them to each other.</summary>
internal sealed class SubmarineRig
{
    public SubmarineRig()
    {
        Level = Manager<LevelManager>("Level Manager");
        Gui = Manager<GUIManager>("GUI Manager");
        Generator = Manager<LevelGenerator>("Level Generator");
        Powerups = Manager<PowerupManager>("Powerup Manager");
        Missions = Manager<MissionManager>("Mission Manager");
        Audio = Manager<AudioManager>("Audio Manager");
    }

    public LevelManager Level { get; }
    public GUIManager Gui { get; }
    public LevelGenerator Generator { get; }
    public PowerupManager Powerups { get; }
    public MissionManager Missions { get; }
    public AudioManager Audio { get; }

    /// <summary>The submarine's component, moved onto the submarine object by the world builder.</summary>
    public PlayerManager Player { get; set; } = null!;

    /// <summary>Wires the managers' references to each other.</summary>
    public void Wire()
    {
        (Level.playerManager, Level.guiManager, Level.levelGenerator, Level.missionManager, Level.powerupManager) =
            (Player, Gui, Generator, Missions, Powerups);
        (Player.levelManager, Player.guiManager) = (Level, Gui);
        (Gui.levelManager, Gui.missionManager, Gui.playerManager, Gui.powerupManager) = (Level, Missions, Player, Powerups);
        (Generator.guiManager, Generator.missionManager) = (Gui, Missions);
        (Powerups.levelGenerator, Powerups.guiManager, Powerups.playerManager) = (Generator, Gui, Player);
        (Missions.guiManager, Missions.levelManager, Missions.powerupManager) = (Gui, Level, Powerups);
    }

    private static T Manager<T>(string name)
        where T : Component, new() => new SceneObject(name).AddComponent<T>();
}

using global::Submarine;
using Zelk;
using Zelk.Audio;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>
/// The scene "Submarine": the submarine runner's hangar and sea in one scene. Its values are
/// chosen for a young child: a slow start that speeds up gently, wide gaps between obstacles,
/// torpedoes announced well ahead, and pickups often enough to try every power-up.
/// </summary>
public static class SubmarineScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Submarine";

    /// <summary>Makes the scene and its templates known to the engine.</summary>
    public static void Register()
    {
        SubmarineTemplates.Register();
        SceneCatalog.Register(Name, Build);
    }

    private static void Build()
    {
        var rig = new SubmarineRig();
        SubmarineWorld.Build(rig);
        SubmarineUi.Build(rig);
        rig.Missions.missions = SubmarineMissions.Build();
        rig.Generator.speedIncreaseRate = 0.012f;
        rig.Powerups.extraSpeedFactor = 3.5f;
        rig.Powerups.extraSpeedLength = 5f;
        BuildAudio(rig.Audio);
        rig.Wire();
        var keys = new SceneObject("Keyboard").AddComponent<SubmarineKeys>();
        (keys.playerManager, keys.guiManager) = (rig.Player, rig.Gui);
    }

    private static void BuildAudio(AudioManager audio)
    {
        var music = audio.SceneObject.AddComponent<AudioSource>();
        music.Clip = SubmarineArt.Clip("SubmarineMusic");
        music.Loop = true;
        music.Volume = 0.7f;
        audio.musicPlayer = music;
        audio.effectPlayer = audio.SceneObject.AddComponent<AudioSource>();
        audio.menuClickClip = SubmarineArt.Clip("MenuClick");
        audio.missionCompleteClip = SubmarineArt.Clip("MissionComplete");
        audio.coinCollectedClip = SubmarineArt.Clip("CoinCollected");
        audio.explosionClip = SubmarineArt.Clip("Explosion");
        audio.powerupCollectedClip = SubmarineArt.Clip("PowerupCollected");
        audio.powerupUsedClip = SubmarineArt.Clip("PowerupUsed");
        audio.reviveClip = SubmarineArt.Clip("Revive");
        audio.globalCoinsDecrease = SubmarineArt.Clip("GlobalCoinsDecrease");
    }
}

using System.Numerics;
using Hopway;
using Hopway.Types;
using Zelk;
using Zelk.Audio;
using Zelk.Physics;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Content.Minigames.RoadCrossing;

/// <summary>
/// The scene "JF_Game": the road-crossing game proper, drawn in 3D. A camera on a holder looks
/// forward (+x) from behind and above, so forward reads as up on the screen and right as right;
/// lanes of grass and road are laid ahead, a grey fog (the death line) creeps up from behind, and
/// four arrow pads under the camera hop the character when clicked or held. It opens paused on its
/// start screen.
/// </summary>
public static class RoadGameScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "JF_Game";

    /// <summary>Registers the scene and the game's templates.</summary>
    public static void Register()
    {
        RoadTemplates.Register();
        SceneCatalog.Register(Name, Build);
    }

    internal static void Build()
    {
        new SceneObject("EventSystem").AddComponent<EventSystem>();
        var holder = new SceneObject("Camera holder") { Tag = "MainCamera" };
        var eye = new SceneObject("Camera") { Tag = "MainCamera" };
        eye.Transform.SetParent(holder.Transform, keepWorldPlacement: false);
        eye.Transform.LocalPosition = new Vector3(-4.6f, 8.2f, 0f);
        eye.Transform.LocalEulerAngles = new Vector3(58f, 90f, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.Projection = CameraProjection.Perspective;
        camera.FieldOfView = 52f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.55f, 0.8f, 0.97f);

        var host = new SceneObject("GameController") { Tag = "GameController" };
        host.AddComponent<AudioSource>();
        var controller = host.AddComponent<HWGGameController>();
        controller.cameraObject = holder.Transform;
        var music = new SceneObject("Music") { Tag = "Music" }.AddComponent<AudioSource>();
        music.Clip = RoadUi.Sound("Music");
        music.Loop = true;
        music.Volume = 0.5f;
        music.PlayOnAwake = true;

        for (int x = -8; x <= 0; x++)
        {
            var ground = SceneObject.Instantiate(RoadTemplates.Load((x & 1) == 0 ? "GrassLight" : "GrassDark").SceneObject);
            ground.Transform.Position = new Vector3(x, 0f, 0f);
        }

        var limits = MoveLimits();
        var characters = new Transform?[RoadModels.Characters.Length];
        for (int i = 0; i < characters.Length; i++)
        {
            var character = RoadModels.Character(i, RoadModels.Characters[i].Name, "Player");
            Dress(character.GetComponent<HWGPlayer>()!, limits);
            characters[i] = character.Transform;
        }

        var ghost = RoadModels.Character(0, "Stand-by", "Untagged");
        foreach (var part in ghost.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            part.Material.Color = new Color(0.9f, 0.92f, 1f);
        }

        Dress(ghost.GetComponent<HWGPlayer>()!, limits);
        var deathLine = DeathLine();

        controller.playerObjects = characters;
        controller.respawnObject = ghost.Transform;
        controller.lives = 3;
        controller.respawnTime = 1.2f;
        controller.deathLineObject = deathLine;
        controller.deathLineSpeed = 0.3f;
        controller.deathLineSpeedIncrease = 0.1f;
        controller.deathLineSpeedMax = 1f;
        controller.mainMenuLevelName = RoadStartMenuScene.Name;
        controller.objectDropOffset = 4;
        controller.soundLevelUp = RoadUi.Sound("LevelUp");
        controller.soundGameOver = RoadUi.Sound("GameOver");
        controller.soundVictory = RoadUi.Sound("Victory");
        controller.lanes =
        [
            new Lane { laneObject = RoadTemplates.Load("GrassLight"), laneChance = 2, itemChance = 0.8f },
            new Lane { laneObject = RoadTemplates.Load("GrassDark"), laneChance = 2, itemChance = 0.8f },
            new Lane { laneObject = RoadTemplates.Load("Road"), laneChance = 4, itemChance = 0.35f },
            new Lane { laneObject = RoadTemplates.Load("BusRoad"), laneChance = 1, itemChance = 0.2f },
        ];
        controller.dropInSequence = false;
        controller.objectDrops =
        [
            new ObjectDrop { droppedObject = Item("Coin", "CoinPickup"), dropChance = 5 },
            new ObjectDrop { droppedObject = RoadTemplates.Load("Tree"), dropChance = 3 },
            new ObjectDrop { droppedObject = RoadTemplates.Load("Rock"), dropChance = 1 },
            new ObjectDrop { droppedObject = Item("Star", "PowerUp"), dropChance = 1 },
        ];
        controller.moveButtonsObject = MovePads(eye.Transform, host);

        var screens = RoadGameScreens.Build(controller);
        controller.powerups =
        [
            new Powerup { duration = 10f, icon = screens.PowerupIcon },
        ];
    }

    private static Transform Item(string template, string sound)
    {
        var item = RoadTemplates.Load(template);
        item.SceneObject.GetComponent<HWGBlock>()!.soundHit = RoadUi.Sound(sound);
        return item;
    }

    private static void Dress(HWGPlayer player, Transform limits)
    {
        player.moveLimits = limits;
        player.deathEffect = [RoadTemplates.Load("Poof")];
        player.soundMove = [RoadUi.Sound("Hop1"), RoadUi.Sound("Hop2"), RoadUi.Sound("Hop3")];
        player.soundCoin = [];
    }

    // Side walls that send the character back, kept level with it by the character itself.
    private static Transform MoveLimits()
    {
        var limits = new SceneObject("Move limits");
        foreach (float z in new[] { -6f, 6f })
        {
            var wall = new SceneObject(z < 0f ? "Right wall" : "Left wall");
            wall.Transform.SetParent(limits.Transform, keepWorldPlacement: false);
            wall.Transform.LocalPosition = new Vector3(0f, 0.5f, z);
            var box = wall.AddComponent<BoxCollider>();
            box.Size = new Vector3(3f, 1f, 1f);
            box.IsTrigger = true;
            wall.AddComponent<HWGBlock>().touchFunctions = [new TouchFunction { functionName = "CancelMove", targetTag = "Player", functionParameter = 0f }];
        }

        return limits.Transform;
    }

    // A bank of grey fog across the whole width; touching it knocks the character out. The line
    // follows the camera's x, so its front edge sits 3 units behind the line's own place: a child
    // who stands still has some ten seconds before the fog arrives, and one who keeps hopping
    // forward stays ahead of it.
    private static Transform DeathLine()
    {
        var line = new SceneObject("Death line");
        line.Transform.Position = new Vector3(-1f, 0f, 0f);
        var fog = ModelParts.Paint("Fog", new Color(0.55f, 0.52f, 0.66f));
        var fogDark = ModelParts.Paint("Fog dark", new Color(0.45f, 0.42f, 0.58f));
        for (int z = -11; z <= 11; z++)
        {
            float h = 0.9f + (((z * 7) & 3) * 0.15f);
            line.Transform.AddPart("Cloud", Meshes.Box, (z & 1) == 0 ? fog : fogDark, new Vector3(-3.6f, h / 2f, z), new Vector3(1.2f, h, 1f));
        }

        var box = line.AddComponent<BoxCollider>();
        box.Center = new Vector3(-3.5f, 0.5f, 0f);
        box.Size = new Vector3(1f, 1f, 30f);
        box.IsTrigger = true;
        line.AddComponent<HWGBlock>().touchFunctions = [new TouchFunction { functionName = "Die", targetTag = "Player", functionParameter = 0f }];
        return line.Transform;
    }

    // Four arrow pads in front of the camera, at the bottom right of the view; a click hops once,
    // holding keeps hopping.
    private static Transform MovePads(Transform eye, SceneObject target)
    {
        var pads = new SceneObject("Move buttons");
        pads.Transform.SetParent(eye, keepWorldPlacement: false);
        pads.Transform.LocalPosition = new Vector3(1.18f, -0.5f, 2f);
        var padPaint = ModelParts.Paint("Pad", new Color(0.25f, 0.5f, 0.95f));
        var arrowPaint = ModelParts.Paint("Arrow", Color.White);
        (string Direction, Vector2 At, float Turn)[] layout =
        [
            ("forward", new Vector2(0f, 0.2f), 0f), ("backward", new Vector2(0f, -0.2f), 180f),
            ("right", new Vector2(0.2f, 0f), -90f), ("left", new Vector2(-0.2f, 0f), 90f),
        ];
        foreach (var (direction, at, turn) in layout)
        {
            var pad = new SceneObject("Move " + direction);
            pad.Transform.SetParent(pads.Transform, keepWorldPlacement: false);
            pad.Transform.LocalPosition = new Vector3(at, 0f);
            pad.Transform.AddPart("Pad", Meshes.Box, padPaint, Vector3.Zero, new Vector3(0.17f, 0.17f, 0.02f));
            pad.Transform.AddPart("Arrow", Meshes.Cone, arrowPaint, new Vector3(0f, 0f, -0.02f), new Vector3(0.1f, 0.09f, 0.02f), new Vector3(0f, 0f, turn));
            pad.AddComponent<BoxCollider>().Size = new Vector3(0.18f, 0.18f, 0.04f);
            var function = pad.AddComponent<HWGButtonFunction>();
            function.functionTarget = target;
            function.functionName = "MovePlayer";
            function.functionParameter = direction;
            function.soundSource = target;
        }

        return pads.Transform;
    }
}

using System.Numerics;
using DuskerGame;
using DuskerGame.Types;
using Zelk;
using Zelk.Physics;

namespace Tovaro.Content.Minigames.ShootingGallery;

/// <summary>
/// The scene "DK_Game": fruit and balloons thrown up into the fairground sky, shot with a click.
/// Its values suit a young child: five lives, one target at a time in the first round and at most
/// four in the last, gentle sideways throws, fruit that breaks in one to three hits, a quick gun
/// with a wide shot, a bonus target every sixth throw, and walls just outside the screen that keep
/// the fruit in view until it falls out at the bottom (which costs a life).
/// </summary>
public static class GalleryGameScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = DKGLoadLevel.GameSceneName;

    /// <summary>Where the main camera stands; the camera shake returns it here.</summary>
    public static readonly Vector3 CameraPosition = new(0f, 0f, -10f);

    /// <summary>The rounds: the score that ends each, its sideways throw bound and its most targets at once.</summary>
    public static readonly (int Score, float ThrowAngle, int Targets)[] Rounds =
    [
        (300, 2f, 1), (800, 2.5f, 2), (1500, 3f, 2), (2500, 3.5f, 3), (4000, 4f, 3), (6000, 4.5f, 4), (9000, 5f, 4),
    ];

    /// <summary>Lives at the start.</summary>
    public const int Lives = 5;

    /// <summary>Makes the scene and its templates known to the engine.</summary>
    public static void Register()
    {
        GalleryTemplates.Register();
        SceneCatalog.Register(Name, Build);
    }

    private static void Build()
    {
        var camera = GalleryWorld.Camera(CameraPosition);
        GalleryWorld.Backdrop();
        GalleryWorld.Music();
        new SceneObject("EventSystem").AddComponent<Zelk.UI.EventSystem>();

        var host = GalleryWorld.SoundHost();
        var controller = host.AddComponent<DKGGameController>();
        var loader = host.AddComponent<DKGLoadLevel>();
        loader.levelName = GalleryStartMenuScene.Name;
        loader.soundLoad = GalleryArt.Clip("Load");

        controller.targets = [.. GalleryTemplates.Targets.Select(t => new DKGGameController.Target { targetObject = GalleryTemplates.Load("Target" + t.Name), spawnChance = t.Weight })];
        controller.specialTargets = [.. GalleryTemplates.Bonuses.Select(b => new DKGGameController.Target { targetObject = GalleryTemplates.Load("Bonus" + b) })];
        controller.levels = [.. Rounds.Select(r => new Level { scoreToNextLevel = r.Score, throwAngle = r.ThrowAngle, maximumTargets = r.Targets })];
        controller.weapons = [new Weapon { shotObject = GalleryTemplates.Load("Shot"), rateOfFire = 0.25f, shotSpread = 0.15f, soundShot = GalleryArt.Clip("Shot") }];
        controller.lives = Lives;
        controller.spawnDelay = 1.2f;
        controller.specialTargetRate = 6;
        controller.throwSpeed = new Vector2(11.5f, 13.5f);
        controller.fastThrowChance = 0.05f;
        controller.scoreTextSuffix = "";
        controller.mainMenuLevelName = GalleryStartMenuScene.Name;
        controller.cameraObject = camera.Transform;
        controller.bonusEffect = GalleryTemplates.Load("BonusPopup");
        controller.slowMotionEffect = GalleryTemplates.Load("SlowMotionEffect");
        controller.soundLoseLife = GalleryArt.Clip("LoseLife");
        controller.soundLevelUp = GalleryArt.Clip("LevelUp");
        controller.soundGameOver = GalleryArt.Clip("GameOver");
        controller.leftEdge = new SceneObject("Left Edge").Transform;
        controller.rightEdge = new SceneObject("Right Edge").Transform;

        BuildBottomZone();
        BuildWalls(camera.Aspect * GalleryWorld.ViewHalfHeight);
        GalleryGameScreens.Build(controller, loader);
    }

    /// <summary>A trigger below the screen: a target that falls into it costs a life, stops counting and goes.</summary>
    private static void BuildBottomZone()
    {
        var zone = new SceneObject("Bottom Zone");
        zone.Transform.Position = new Vector3(0f, -10.5f, 0f);
        var shape = zone.AddComponent<BoxCollider2D>();
        shape.Size = new Vector2(80f, 2f);
        shape.IsTrigger = true;
        var touch = zone.AddComponent<DKGTouchFunctions>();
        touch.touchFunctions =
        [
            new TouchFunction { functionName = "ChangeLives", targetTag = "GameController", functionParameter = -1f },
            new TouchFunction { functionName = "ChangeTargets", targetTag = "GameController", functionParameter = -1f },
        ];
        zone.AddComponent<DKGRemoveOnTouch>();
    }

    /// <summary>Solid walls just outside both sides of the view (<paramref name="halfWidth"/> from the middle).</summary>
    private static void BuildWalls(float halfWidth)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var wall = new SceneObject(side < 0f ? "Left Wall" : "Right Wall");
            wall.Transform.Position = new Vector3(side * (halfWidth + 0.6f), 5f, 0f);
            wall.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 40f);
        }
    }
}

/*
 * Registers a factory for each lane, car, obstacle, pickup and effect of the road game under a
 * common path, and looks templates up again by short name. The factories pass their colours, sizes
 * and timings to RoadModels, which builds the objects. Some templates refer to others: roads load
 * their cars and pickups load their sparks through Load, which throws when a name is unknown.
 */
using System.Numerics;
using Hopway.Types;
using Zelk;
using Zelk.Rendering;

namespace Tovaro.Content.Minigames.RoadCrossing;

/// <summary>The road-crossing game's templates, at "Minigames/RoadCrossing/" and their names: lanes, cars, items and effects.</summary>
internal static class RoadTemplates
{
    /// <summary>
    /// Ends with a slash because names are appended directly, as in "Minigames/RoadCrossing/Bus".
    /// RoadUi.Folder holds the same path for pictures and sounds, so moving one alone would split
    /// the game's resources over two folders.
    /// </summary>
    public const string Root = "Minigames/RoadCrossing/";

    /// <summary>Registers every template of the game.</summary>
    public static void Register()
    {
        TemplateCatalog.Register(Root + "CarRed", () => RoadModels.Car("CarRed", new Color(0.92f, 0.3f, 0.28f), 1.4f));
        TemplateCatalog.Register(Root + "CarBlue", () => RoadModels.Car("CarBlue", new Color(0.3f, 0.55f, 0.95f), 1.4f));
        TemplateCatalog.Register(Root + "CarYellow", () => RoadModels.Car("CarYellow", new Color(1f, 0.78f, 0.2f), 1.3f));
        TemplateCatalog.Register(Root + "Bus", () => RoadModels.Car("Bus", new Color(0.55f, 0.4f, 0.85f), 2.4f));
        TemplateCatalog.Register(Root + "GrassLight", () => RoadModels.GrassLane("GrassLight", RoadModels.GrassLight));
        TemplateCatalog.Register(Root + "GrassDark", () => RoadModels.GrassLane("GrassDark", RoadModels.GrassDark));
        // The Load calls stand inside the lambda, so they run when the factory is called, and the
        // three cars must be registered by then. Their names are plain strings: a misspelt one
        // shows up as an exception from Load, not at compile time.
        TemplateCatalog.Register(Root + "Road", () => RoadModels.RoadLane("Road", [Load("CarRed"), Load("CarBlue"), Load("CarYellow")], new Vector2(1.2f, 2f), new Vector2(1f, 3f)));
        TemplateCatalog.Register(Root + "BusRoad", () => RoadModels.RoadLane("BusRoad", [Load("Bus")], new Vector2(1f, 1.5f), new Vector2(1f, 2f)));
        TemplateCatalog.Register(Root + "Tree", RoadModels.Tree);
        TemplateCatalog.Register(Root + "Rock", RoadModels.Rock);
        TemplateCatalog.Register(Root + "CoinSparks", () => RoadModels.Burst("CoinSparks", new Color(1f, 0.95f, 0.45f), new Color(1f, 0.7f, 0.1f), 20, -5f));
        TemplateCatalog.Register(Root + "StarSparks", () => RoadModels.Burst("StarSparks", new Color(1f, 1f, 1f), new Color(0.5f, 0.85f, 1f), 30, -3f));
        TemplateCatalog.Register(Root + "Poof", () => RoadModels.Burst("Poof", new Color(1f, 1f, 1f), new Color(0.8f, 0.8f, 0.85f), 26, 1f));
        // A touch is described by data: a function name, the tag of the object that receives it
        // and a number. The coin addresses "Player" with 1, while the star below addresses
        // "GameController" with 0. The compiler doesn't check these strings, so change them
        // together with the function or tag they name.
        TemplateCatalog.Register(Root + "Coin", () => RoadModels.Pickup("Coin", new Color(1f, 0.8f, 0.15f), Meshes.Cylinder, new Vector3(0.45f, 0.08f, 0.45f),
            [new TouchFunction { functionName = "AddCoin", targetTag = "Player", functionParameter = 1f }], Load("CoinSparks")));
        TemplateCatalog.Register(Root + "Star", () => RoadModels.Pickup("Star", new Color(0.45f, 0.8f, 1f), Meshes.Sphere, new Vector3(0.45f, 0.45f, 0.45f),
            [new TouchFunction { functionName = "ActivatePowerup", targetTag = "GameController", functionParameter = 0f }], Load("StarSparks")));
    }

    /// <summary>The template registered under <paramref name="name"/>.</summary>
    public static Transform Load(string name) =>
        (Zelk.Resources.Load<SceneObject>(Root + name) ?? throw new InvalidOperationException("No template " + Root + name)).Transform;
}

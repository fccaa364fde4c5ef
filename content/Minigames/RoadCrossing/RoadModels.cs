/*
 * Assembles the road-crossing game's objects from boxes, cylinders and passed-in meshes, and gives
 * them the colliders and Hopway components that make them play. Visible parts mostly hang on a
 * child object, so that animation or random variation leaves the collider on the root alone. Cars,
 * obstacles and pick-ups carry triggers whose touch functions name a function and a target tag,
 * and Character builds the player that those tags aim at. Both lane kinds start from LaneBase,
 * while Tree and Rock share Obstacle. Ground level is y = 0 throughout.
 */
using System.Numerics;
using Hopway;
using Hopway.Types;
using Zelk;
using Zelk.Animation;
using Zelk.Particles;
using Zelk.Physics;
using Zelk.Rendering;

namespace Tovaro.Content.Minigames.RoadCrossing;

/// <summary>
/// The road-crossing game's low-poly world, built from the engine's basic meshes: the characters
/// (they look along +x, the way they hop forward), the cars, trees, rocks, coins and stars, the
/// lane templates and the effects.
/// </summary>
internal static class RoadModels
{
    /// <summary>The characters, in the shop's order: name, body colour, detail colour.</summary>
    public static readonly (string Name, Color Body, Color Detail)[] Characters =
    [
        ("Chick", new Color(1f, 0.85f, 0.25f), new Color(1f, 0.5f, 0.15f)),
        ("Frog", new Color(0.35f, 0.8f, 0.3f), new Color(0.95f, 0.45f, 0.5f)),
        ("Bunny", new Color(0.97f, 0.97f, 0.97f), new Color(1f, 0.6f, 0.7f)),
        ("Piggy", new Color(1f, 0.66f, 0.72f), new Color(0.9f, 0.45f, 0.55f)),
    ];

    /// <summary>
    /// RoadLane paints with Asphalt and Stripe itself, whereas GrassLane takes its colour from the
    /// caller.
    /// </summary>
    public static readonly Color GrassLight = new(0.55f, 0.83f, 0.38f), GrassDark = new(0.5f, 0.77f, 0.35f),
        Asphalt = new(0.36f, 0.37f, 0.42f), Stripe = new(0.96f, 0.93f, 0.75f);

    /// <summary>
    /// Created once, when the class is first used, and handed to both eyes of every character.
    /// </summary>
    private static readonly Material Eye = ModelParts.Paint("Eye", new Color(0.1f, 0.1f, 0.15f));

    /// <summary>A character of the shop, <paramref name="index"/> into <see cref="Characters"/>, with its collider, clips and <see cref="HWGPlayer"/>.</summary>
    public static SceneObject Character(int index, string objectName, string tag)
    {
        // The index must lie from 0 to Characters.Length - 1; anything else throws here, before an
        // object is created.
        var (name, body, detail) = Characters[index];
        var root = new SceneObject(objectName) { Tag = tag };
        // The clips below move and scale this child by its name, "Body". The collider and player
        // sit on the root, so a hop's bounce doesn't lift the collider; renaming the child would
        // leave the clips without their target.
        var model = new SceneObject("Body");
        model.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        var paint = ModelParts.Paint(name, body);
        var accent = ModelParts.Paint(name + " detail", detail);
        var t = model.Transform;
        // Spans y from 0 to 0.6, so the character stands on the ground, with its front face at x =
        // 0.3. Face details are centred just beyond that: an eye at 0.31, 0.04 thick, sticks out
        // by 0.03.
        t.AddPart("Torso", Meshes.Box, paint, new Vector3(0f, 0.3f, 0f), new Vector3(0.6f, 0.6f, 0.6f));
        t.AddPart("Eye L", Meshes.Box, Eye, new Vector3(0.31f, 0.45f, 0.15f), new Vector3(0.04f, 0.12f, 0.1f));
        t.AddPart("Eye R", Meshes.Box, Eye, new Vector3(0.31f, 0.45f, -0.15f), new Vector3(0.04f, 0.12f, 0.1f));
        // Chosen by name, so renaming an entry of Characters means changing its case too.
        switch (name)
        {
            case "Chick":
                t.AddPart("Beak", Meshes.Box, accent, new Vector3(0.36f, 0.32f, 0f), new Vector3(0.14f, 0.1f, 0.16f));
                t.AddPart("Comb", Meshes.Box, ModelParts.Paint("Comb", new Color(0.95f, 0.25f, 0.25f)), new Vector3(0.05f, 0.66f, 0f), new Vector3(0.2f, 0.12f, 0.08f));
                break;
            case "Frog":
                t.AddPart("Eye bump L", Meshes.Box, paint, new Vector3(0.12f, 0.66f, 0.18f), new Vector3(0.2f, 0.14f, 0.2f));
                t.AddPart("Eye bump R", Meshes.Box, paint, new Vector3(0.12f, 0.66f, -0.18f), new Vector3(0.2f, 0.14f, 0.2f));
                t.AddPart("Mouth", Meshes.Box, accent, new Vector3(0.31f, 0.22f, 0f), new Vector3(0.03f, 0.05f, 0.36f));
                break;
            case "Bunny":
                t.AddPart("Ear L", Meshes.Box, paint, new Vector3(-0.05f, 0.78f, 0.14f), new Vector3(0.1f, 0.4f, 0.12f));
                t.AddPart("Ear R", Meshes.Box, paint, new Vector3(-0.05f, 0.78f, -0.14f), new Vector3(0.1f, 0.4f, 0.12f));
                t.AddPart("Nose", Meshes.Box, accent, new Vector3(0.32f, 0.32f, 0f), new Vector3(0.06f, 0.07f, 0.1f));
                break;
            // Piggy lands here, and so would any new character without a case of its own.
            default:
                t.AddPart("Snout", Meshes.Box, accent, new Vector3(0.34f, 0.3f, 0f), new Vector3(0.1f, 0.16f, 0.22f));
                t.AddPart("Ear L", Meshes.Box, accent, new Vector3(0f, 0.64f, 0.18f), new Vector3(0.12f, 0.1f, 0.12f));
                t.AddPart("Ear R", Meshes.Box, accent, new Vector3(0f, 0.64f, -0.18f), new Vector3(0.12f, 0.1f, 0.12f));
                break;
        }

        // Slightly smaller than the torso: 0.5 wide against 0.6, and from y = 0.05 to 0.55, so a
        // near miss at the edge of the body isn't a touch.
        root.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        root.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 0.3f, 0f);
        // Kinematic, so gravity and collisions don't push the character about; its position is
        // left to code.
        root.AddComponent<Rigidbody>().IsKinematic = true;
        var clips = root.AddComponent<ClipPlayer>();
        clips.PlayAutomatically = false;
        var player = root.AddComponent<HWGPlayer>();
        // Body rises to 0.45 at 0.18 s and lands at 0.36 s, while it squashes, stretches and
        // returns to full size. Both tracks end together at rest, so the next hop starts from a
        // clean pose.
        player.animationMove = new AnimationClip("Hop")
            .Add("Body", AnimatedProperty.PositionY, new Curve(new(0f, 0f), new(0.18f, 0.45f), new(0.36f, 0f)))
            .AddScale("Body", (0f, new Vector3(1.1f, 0.8f, 1.1f)), (0.1f, new Vector3(0.9f, 1.15f, 0.9f)), (0.36f, Vector3.One));
        player.animationCoin = new AnimationClip("Coin").AddScale("Body", (0f, Vector3.One), (0.12f, new Vector3(1.25f, 1.25f, 1.25f)), (0.3f, Vector3.One));
        // Grows from a fifth of its size, overshoots to 1.15 at 0.25 s and settles at exactly 1.
        player.animationSpawn = new AnimationClip("Spawn").AddScale("Body", (0f, new Vector3(0.2f, 0.2f, 0.2f)), (0.25f, new Vector3(1.15f, 1.15f, 1.15f)), (0.4f, Vector3.One));
        // The curve starts and ends at height 0, so the loop repeats without a jump, twice a
        // second.
        player.animationVictory = new AnimationClip("Cheer", ClipWrapMode.Loop)
            .Add("Body", AnimatedProperty.PositionY, new Curve(new(0f, 0f), new(0.25f, 0.6f), new(0.5f, 0f)));
        // The player's fields say which clip serves which event; the clip player on the same
        // object needs them in its own list as well.
        foreach (var clip in new[] { player.animationMove, player.animationCoin, player.animationSpawn, player.animationVictory })
        {
            clips.Clips.Add(clip);
        }

        return root;
    }

    /// <summary>A car looking along +z (the way it drives), with a trigger that knocks the character out.</summary>
    public static SceneObject Car(string name, Color paint, float length)
    {
        var car = new SceneObject(name);
        var t = car.Transform;
        var body = ModelParts.Paint(name, paint);
        var tyre = ModelParts.Paint("Tyre", new Color(0.12f, 0.12f, 0.14f));
        t.AddPart("Body", Meshes.Box, body, new Vector3(0f, 0.3f, 0f), new Vector3(0.8f, 0.4f, length));
        // Half as long as the car and set back from the middle: at length 2 it is 1 long and
        // centred at z = -0.16. Its underside at 0.49 dips into the body's top at 0.5, leaving no
        // gap.
        t.AddPart("Cabin", Meshes.Box, ModelParts.Paint("Glass", new Color(0.8f, 0.92f, 1f)), new Vector3(0f, 0.65f, -0.08f * length), new Vector3(0.7f, 0.32f, length * 0.5f));
        t.AddPart("Light L", Meshes.Box, ModelParts.Paint("Lamp", new Color(1f, 0.95f, 0.6f)), new Vector3(0.25f, 0.32f, length / 2f), new Vector3(0.14f, 0.1f, 0.04f));
        t.AddPart("Light R", Meshes.Box, ModelParts.Paint("Lamp", new Color(1f, 0.95f, 0.6f)), new Vector3(-0.25f, 0.32f, length / 2f), new Vector3(0.14f, 0.1f, 0.04f));
        for (int i = 0; i < 4; i++)
        {
            // The lowest bit of i picks the side and i < 2 the rear pair. At length 2 the wheels
            // sit at z = -0.6 for 0 and 1, and at 0.6 for 2 and 3.
            var at = new Vector3(i % 2 == 0 ? -0.4f : 0.4f, 0.12f, (i < 2 ? -0.3f : 0.3f) * length);
            // The cylinder stands upright by default; 90 degrees about z lays its axle across the
            // car.
            t.AddPart("Wheel", Meshes.Cylinder, tyre, at, new Vector3(0.26f, 0.1f, 0.26f), new Vector3(0f, 0f, 90f));
        }

        var box = car.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.35f, 0f);
        // As long as the body but 0.05 narrower on each side, which forgives a slight brush along
        // the flank.
        box.Size = new Vector3(0.7f, 0.6f, length);
        box.IsTrigger = true;
        car.AddComponent<Rigidbody>().IsKinematic = true;
        var block = car.AddComponent<HWGBlock>();
        // Function and tag are plain strings, so the compiler won't notice if either is renamed
        // elsewhere. A character built with another tag, such as the scene's "Untagged" stand-by,
        // isn't a target.
        block.touchFunctions = [new TouchFunction { functionName = "Die", targetTag = "Player", functionParameter = 0f }];
        return car;
    }

    /// <summary>A lane of grass: a safe row, one unit wide.</summary>
    public static SceneObject GrassLane(string name, Color color)
    {
        var lane = LaneBase(name);
        // Centred at -0.2 and 0.4 thick, so the top lies exactly at y = 0, where characters, trees
        // and pick-ups stand.
        lane.Transform.AddPart("Ground", Meshes.Box, ModelParts.Paint(name, color), new Vector3(0f, -0.2f, 0f), new Vector3(1f, 0.4f, 22f));
        return lane;
    }

    /// <summary>A lane of road with cars of <paramref name="cars"/> driving across it at <paramref name="speed"/>.</summary>
    public static SceneObject RoadLane(string name, Transform[] cars, Vector2 speed, Vector2 count)
    {
        var lane = LaneBase(name);
        // Its top lies at -0.02, a little below the grass.
        lane.Transform.AddPart("Ground", Meshes.Box, ModelParts.Paint("Asphalt", Asphalt), new Vector3(0f, -0.22f, 0f), new Vector3(1f, 0.4f, 22f));
        var stripe = ModelParts.Paint("Stripe", Stripe);
        for (int k = -10; k <= 10; k += 2)
        {
            // Reaches from y = -0.025 to -0.005, sunk slightly into the asphalt so the two
            // surfaces don't coincide and flicker. At x = 0.48 it marks the lane's forward edge.
            lane.Transform.AddPart("Stripe", Meshes.Box, stripe, new Vector3(0.48f, -0.015f, k), new Vector3(0.06f, 0.02f, 0.9f));
        }

        var hwgLane = lane.GetComponent<HWGLane>()!;
        hwgLane.movingObjects = cars;
        hwgLane.moveSpeed = speed;
        hwgLane.movingObjectsNumber = count;
        hwgLane.minimumObjectGap = 1.5f;
        // Start to end runs along +z, the way Car faces; swapping them would make cars drive
        // backwards. Both ends lie 2 units inside the ground's edges at 11 and beyond the scene's
        // side walls at 6.
        hwgLane.laneStart = new Vector3(0f, 0f, -9f);
        hwgLane.laneEnd = new Vector3(0f, 0f, 9f);
        return lane;
    }

    private static SceneObject LaneBase(string name)
    {
        var lane = new SceneObject(name);
        var hwgLane = lane.AddComponent<HWGLane>();
        // An empty array rather than null: grass lanes keep it, and RoadLane replaces it with its
        // cars.
        hwgLane.movingObjects = [];
        lane.AddComponent<HWGRemoveAfterDistance>().distance = 12f;
        return lane;
    }

    /// <summary>A tree that stops the character (it walks back to where it hopped from).</summary>
    public static SceneObject Tree()
    {
        var tree = new SceneObject("Tree");
        tree.Transform.AddPart("Trunk", Meshes.Box, ModelParts.Paint("Trunk", new Color(0.55f, 0.36f, 0.22f)), new Vector3(0f, 0.25f, 0f), new Vector3(0.3f, 0.5f, 0.3f));
        // A separate object for the leaves, so the colour list is attached to them and not to the
        // trunk.
        var crown = new SceneObject("Crown");
        crown.Transform.SetParent(tree.Transform, keepWorldPlacement: false);
        crown.Transform.LocalPosition = new Vector3(0f, 0.85f, 0f);
        crown.Transform.AddPart("Leaves", Meshes.Box, ModelParts.Paint("Leaves", new Color(0.25f, 0.62f, 0.3f)), Vector3.Zero, new Vector3(0.75f, 0.75f, 0.75f));
        crown.AddComponent<HWGRandomizeColor>().colorList = [new Color(0.25f, 0.62f, 0.3f), new Color(0.2f, 0.55f, 0.28f), new Color(0.4f, 0.7f, 0.3f)];
        // Narrower than the 0.75 wide crown, so the leaves may overhang without stopping anyone.
        Obstacle(tree, new Vector3(0.6f, 1f, 0.6f));
        tree.AddComponent<HWGRemoveAfterDistance>().distance = 12f;
        return tree;
    }

    /// <summary>A grey rock that stops the character; each one is turned and sized a little differently.</summary>
    public static SceneObject Rock()
    {
        var rock = new SceneObject("Rock");
        // Random turning and scaling is attached to this child, while the collider goes on the
        // rock itself and keeps its size.
        var stone = new SceneObject("Stone");
        stone.Transform.SetParent(rock.Transform, keepWorldPlacement: false);
        stone.Transform.AddPart("Stone", Meshes.Box, ModelParts.Paint("Stone", new Color(0.62f, 0.62f, 0.66f)), new Vector3(0f, 0.2f, 0f), new Vector3(0.55f, 0.4f, 0.5f));
        var random = stone.AddComponent<HWGRandomizeTransform>();
        // No tilt about x or z, so the rock stays flat on the ground.
        random.rotationRangeX = Vector2.Zero;
        random.rotationRangeZ = Vector2.Zero;
        random.scaleRangeX = new Vector2(0.9f, 1.2f);
        Obstacle(rock, new Vector3(0.6f, 0.6f, 0.6f));
        rock.AddComponent<HWGRemoveAfterDistance>().distance = 12f;
        return rock;
    }

    private static void Obstacle(SceneObject obj, Vector3 size)
    {
        var box = obj.AddComponent<BoxCollider>();
        // Half the height puts the box's bottom at y = 0: a height of 1 gives centre 0.5 and a
        // span from 0 to 1.
        box.Center = new Vector3(0f, size.Y / 2f, 0f);
        box.Size = size;
        // A trigger doesn't block by itself; the stop comes from the CancelMove call below.
        box.IsTrigger = true;
        var block = obj.AddComponent<HWGBlock>();
        block.touchFunctions = [new TouchFunction { functionName = "CancelMove", targetTag = "Player", functionParameter = 0f }];
    }

    /// <summary>A spinning pick-up with a trigger that sends <paramref name="functions"/> once and leaves <paramref name="effect"/>.</summary>
    public static SceneObject Pickup(string name, Color color, Mesh mesh, Vector3 size, TouchFunction[] functions, Transform? effect)
    {
        var pickup = new SceneObject(name);
        var face = new SceneObject("Face");
        face.Transform.SetParent(pickup.Transform, keepWorldPlacement: false);
        face.Transform.LocalPosition = new Vector3(0f, 0.4f, 0f);
        // The tilt that stands a flat mesh on edge is on this inner part, and the spin is on the
        // holder. On one object the clip's rotation would interfere with the tilt.
        face.Transform.AddPart("Face", mesh, ModelParts.Paint(name, color), Vector3.Zero, size, new Vector3(90f, 0f, 0f));
        // One even turn in 1.6 s; 360 degrees looks the same as 0, so the loop has no visible
        // seam.
        var spin = new AnimationClip("Spin", ClipWrapMode.Loop).Add("Face", AnimatedProperty.RotationY, Curve.Linear(0f, 360f, 1.6f));
        pickup.AddComponent<ClipPlayer>().Clips.Add(spin);
        var box = pickup.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.35f, 0f);
        box.Size = new Vector3(0.5f, 0.6f, 0.5f);
        box.IsTrigger = true;
        var block = pickup.AddComponent<HWGBlock>();
        block.touchFunctions = functions;
        block.removeAfterTouches = 1;
        block.deathEffect = effect;
        pickup.AddComponent<HWGRemoveAfterDistance>().distance = 12f;
        return pickup;
    }

    /// <summary>A short burst of sparks or puffs that removes itself after a second.</summary>
    public static SceneObject Burst(string name, Color from, Color to, int count, float gravity)
    {
        var obj = new SceneObject(name);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.Loop = false;
        ps.Duration = 0.2f;
        // No steady stream: all particles come from the single burst at time 0.
        ps.RateOverTime = 0f;
        ps.Bursts = [new ParticleBurst(0f, count)];
        ps.Shape = ParticleShape.Sphere;
        ps.StartLifetime = new FloatRange(0.4f, 0.8f);
        ps.StartSpeed = new FloatRange(1.5f, 3f);
        ps.StartSize = new FloatRange(0.12f, 0.26f);
        ps.StartColor = from;
        ps.StartColorMax = to;
        ps.Gravity = new Vector3(0f, gravity, 0f);
        // Particles stay where they were thrown even if the object moves.
        ps.SimulationSpace = ParticleSpace.World;
        // White leaves the start colour as it is, so only the fading alpha has an effect.
        ps.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
        ps.SizeOverLifetime = Curve.Linear(1f, 0.3f);
        ps.SortingOrder = 5;
        // The longest particle lives 0.8 s, so none is cut off; raise this along with
        // StartLifetime.
        obj.AddComponent<HWGRemoveAfter>().removeAfter = 1f;
        return obj;
    }
}

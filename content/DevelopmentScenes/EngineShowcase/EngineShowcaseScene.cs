/*
 * Builds a split-screen demonstration scene wholly in code, with no stored scene or models. Build
 * makes the SplitScreen object and gives it the two cameras that Build2D and Build3D return after
 * filling their halves. The halves share one world and are kept apart by layer: the left camera
 * draws layer 0 and the right one LaneLayer, so an object on the wrong layer turns up in the wrong
 * half or nowhere. The builders place objects and wire references, while movement comes from
 * clips, physics and components such as CrateDropper, LaneHopper and LaneCar. The small helpers at
 * the end make the nodes, blocks, pictures, labels and particle bursts.
 */
using System.Numerics;
using Tovaro.Content.Gallery;
using Zelk;
using Zelk.Animation;
using Zelk.Particles;
using Zelk.Physics;
using Zelk.Rendering;
using Zelk.Text;

namespace Tovaro.Content.EngineShowcase;

/// <summary>
/// The development scene "EngineShowcase": the mini-game engine at work. The left half (a 2D
/// camera) drops crates onto a floor through two trigger zones that light up and spark, with an
/// animated star, a sign slid in and out by a state machine and a sparkle fountain; the right half
/// (a perspective camera on a holder) is a 3D lane where a box hops forward, takes coins and is
/// sent back by a car.
/// </summary>
public static class EngineShowcaseScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "EngineShowcase";

    /// <summary>
    /// Bit 8 of the culling masks: the lane camera's mask is 1 &lt;&lt; 8 = 256 and the flat
    /// camera's is 1, so neither draws the other's objects.
    /// </summary>
    private const int LaneLayer = 8;

    /// <summary>Registers the scene; call once at start-up.</summary>
    public static void Register() => SceneCatalog.Register(Name, Build);

    internal static void Build()
    {
        // The component is added before either camera exists, so Flat and Lane are filled in only
        // after AddComponent has returned.
        var split = new SceneObject("Split screen").AddComponent<SplitScreen>();
        split.Flat = Build2D();
        split.Lane = Build3D();
    }

    /// <summary>
    /// Fills the left half and returns its camera. The floor's top lies at -4.5 + 0.3 = -4.2 and
    /// the walls reach down to -4.4, so they overlap and leave no gap at the corners; the walls'
    /// inner faces are at x -4.15 and 4.15.
    /// </summary>
    private static Camera Build2D()
    {
        var camera = new SceneObject("Camera 2D") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.OrthographicSize = 5f;
        // The left half of the window; it must stay the complement of the viewport set in Build3D,
        // or the two pictures overlap or leave a strip uncovered.
        camera.Viewport = new Rect(0f, 0f, 0.5f, 1f);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.99f, 0.96f, 0.88f);
        camera.CullingMask = 1;

        var tile = GalleryPictures.Tile("Crate", 64, 12);
        var disc = GalleryPictures.Disc("Ball", 64);
        Label("Title 2D", "Bodies, triggers, particles", new Vector3(0f, 4.45f, 0f), 0.42f, new Color(0.2f, 0.25f, 0.45f), 0);

        Block("Floor", tile, new Vector3(0f, -4.5f, 0f), new Vector2(8.6f, 0.6f), new Color(0.45f, 0.35f, 0.3f));
        Block("Left wall", tile, new Vector3(-4.3f, -0.3f, 0f), new Vector2(0.3f, 8.2f), new Color(0.45f, 0.35f, 0.3f));
        Block("Right wall", tile, new Vector3(4.3f, -0.3f, 0f), new Vector2(0.3f, 8.2f), new Color(0.45f, 0.35f, 0.3f));
        var ramp = Block("Ramp", tile, new Vector3(-1.6f, 0.6f, 0f), new Vector2(2.6f, 0.25f), new Color(0.5f, 0.6f, 0.75f));
        // Turns the picture and the collider together, as both hang on this object. The 2.6-long
        // ramp drops from about y 1.0 at its left end to 0.2 at its right, leading crates towards
        // the middle.
        ramp.Transform.EulerAngles = new Vector3(0f, 0f, -18f);

        var sparkColors = (new Color(1f, 0.9f, 0.3f), new Color(1f, 0.45f, 0.2f));
        for (int i = 0; i < 2; i++)
        {
            var zone = new SceneObject("Zone " + (i + 1));
            // The zones are 1.8 high, so a centre at -3.3 puts their lower edge at -4.2, exactly
            // on the floor. They span x -3.5 to -0.5 and 0.5 to 3.5, leaving a gap of one unit
            // between them.
            zone.Transform.Position = new Vector3(i == 0 ? -2f : 2f, -3.3f, 0f);
            var glow = Sprite(zone, tile, new Vector2(3f, 1.8f), new Color(1f, 1f, 1f, 0.25f), order: -1);
            var trigger = zone.AddComponent<BoxCollider2D>();
            trigger.Size = new Vector2(3f, 1.8f);
            // As a trigger the zone reports crates but does not hold them up; a solid box here
            // would stop them 1.8 above the floor.
            trigger.IsTrigger = true;
            var lamp = zone.AddComponent<GlowZone>();
            lamp.Glow = glow;
            lamp.Sparks = Burst("Sparks " + (i + 1), sparkColors.Item1, sparkColors.Item2, 0, layer: 0);
        }

        var crates = new List<Rigidbody2D>();
        var palette = new[] { new Color(0.95f, 0.45f, 0.35f), new Color(0.35f, 0.65f, 0.95f), new Color(0.45f, 0.8f, 0.45f), new Color(0.95f, 0.75f, 0.3f) };
        for (int i = 0; i < 14; i++)
        {
            var crate = new SceneObject("Crate " + (i + 1));
            // Parked far above the visible area, where the crate waits inactive until it is
            // dropped.
            crate.Transform.Position = new Vector3(0f, 20f, 0f);
            // Indices 1, 4, 7, 10 and 13 become balls, so 14 objects make 5 balls and 9 boxes.
            // Each collider matches the 0.7 picture: radius 0.35 or a side of 0.7.
            bool ball = i % 3 == 1;
            Sprite(crate, ball ? disc : tile, new Vector2(0.7f, 0.7f), palette[i % palette.Length], order: 1);
            if (ball)
            {
                crate.AddComponent<CircleCollider2D>().Radius = 0.35f;
            }
            else
            {
                crate.AddComponent<BoxCollider2D>().Size = new Vector2(0.7f, 0.7f);
            }

            crates.Add(crate.AddComponent<Rigidbody2D>());
            // Switched off last, once its parts are complete. The list handed to the dropper keeps
            // a reference to the body, so the crate can still be reached while inactive.
            crate.SetActive(false);
        }

        var dropper = new SceneObject("Dropper").AddComponent<CrateDropper>();
        dropper.Crates = crates;
        dropper.Width = 6.5f;

        // An animated sprite: a star that bobs, turns and glows on a looping clip.
        var star = new SceneObject("Star");
        star.Transform.Position = new Vector3(2.9f, 2.9f, 0f);
        Sprite(star, disc, new Vector2(0.9f, 0.9f), Color.White, order: 2);
        // The empty path addresses the star itself and "Star picture" the child that Sprite names
        // after its object, so renaming the star breaks the colour track. Position keys are
        // absolute and must agree with the placement above. First and last keys are equal in each
        // track, so the loop has no jump.
        var twinkle = new AnimationClip("Twinkle", ClipWrapMode.Loop)
            .AddPosition(string.Empty, (0f, new Vector3(2.9f, 2.9f, 0f)), (0.8f, new Vector3(2.9f, 3.3f, 0f)), (1.6f, new Vector3(2.9f, 2.9f, 0f)))
            .AddScale(string.Empty, (0f, Vector3.One), (0.4f, new Vector3(1.25f, 0.8f, 1f)), (0.8f, Vector3.One), (1.2f, new Vector3(0.8f, 1.25f, 1f)), (1.6f, Vector3.One))
            .AddColor("Star picture", (0f, new Color(1f, 0.8f, 0.2f)), (0.8f, new Color(1f, 0.45f, 0.7f)), (1.6f, new Color(1f, 0.8f, 0.2f)));
        star.AddComponent<ClipPlayer>().Clips.Add(twinkle);

        // A sign slid in and out by a state machine switched every two seconds.
        var sign = new SceneObject("Sign");
        sign.Transform.Position = new Vector3(-6.5f, 2.6f, 0f);
        Sprite(sign, tile, new Vector2(3.2f, 0.8f), new Color(0.3f, 0.45f, 0.85f), order: 3);
        var words = Label("Sign text", "Hello!", Vector3.Zero, 0.45f, Color.White, 4);
        // Label placed the text at the world origin; dropping the world placement turns that zero
        // into an offset from the sign, so the words sit in its middle and slide with it.
        words.Transform.SetParent(sign.Transform, keepWorldPlacement: false);
        // Overshoots to -2.4 and settles at -2.7, the value slideOut starts from, so a finished
        // slide hands over without a jump. At -6.5 the right edge of the 3.2-wide sign is at -4.9,
        // beyond the left wall. Only X is animated, so the height set above remains.
        var slideIn = new AnimationClip("Slide in").Add(AnimatedProperty.PositionX, new Curve(new(0f, -6.5f), new(0.35f, -2.4f), new(0.45f, -2.7f)));
        var slideOut = new AnimationClip("Slide out").Add(AnimatedProperty.PositionX, new Curve(new(0f, -2.7f), new(0.4f, -6.5f)));
        var animator = sign.AddComponent<Animator>();
        animator.Controller = AnimatorController.Toggle("Sign", "Visible", slideIn, slideOut);
        sign.AddComponent<BoolBlinker>().Target = animator;

        // A sparkle fountain that keeps going.
        var fountain = new SceneObject("Fountain").AddComponent<ParticleSystem>();
        fountain.Transform.Position = new Vector3(3f, -1.2f, 0f);
        fountain.RateOverTime = 40f;
        fountain.StartLifetime = new FloatRange(0.8f, 1.4f);
        fountain.StartSpeed = new FloatRange(3f, 4.5f);
        fountain.StartSize = new FloatRange(0.12f, 0.25f);
        fountain.ConeAngle = 20f;
        // A particle shot straight up at 4.5 rises 4.5² / (2 × 6), about 1.7 units, and one at 3
        // rises 0.75, which sets the fountain's height.
        fountain.Gravity = new Vector3(0f, -6f, 0f);
        fountain.StartColor = new Color(0.3f, 0.75f, 1f);
        fountain.StartColorMax = new Color(0.7f, 0.4f, 1f);
        fountain.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
        fountain.SortingOrder = 5;
        return camera;
    }

    private static Camera Build3D()
    {
        var holder = new SceneObject("Camera holder") { Layer = LaneLayer };
        var eye = new SceneObject("Camera 3D") { Layer = LaneLayer };
        // The camera keeps a fixed offset and tilt inside the holder, so LaneHopper can move the
        // view along the lane by moving the holder alone.
        eye.Transform.SetParent(holder.Transform, keepWorldPlacement: false);
        eye.Transform.LocalPosition = new Vector3(1.2f, 6.5f, -5f);
        eye.Transform.LocalEulerAngles = new Vector3(48f, -10f, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.Projection = CameraProjection.Perspective;
        camera.FieldOfView = 55f;
        camera.Viewport = new Rect(0.5f, 0f, 0.5f, 1f);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.6f, 0.82f, 0.98f);
        camera.CullingMask = 1 << LaneLayer;
        camera.Depth = 1;

        var grass = ModelParts.Paint("Grass", new Color(0.45f, 0.78f, 0.35f));
        var grassDark = ModelParts.Paint("Grass dark", new Color(0.4f, 0.7f, 0.3f));
        var road = ModelParts.Paint("Road", new Color(0.35f, 0.36f, 0.4f));
        var trunk = ModelParts.Paint("Trunk", new Color(0.5f, 0.32f, 0.2f));
        var leaves = ModelParts.Paint("Leaves", new Color(0.2f, 0.6f, 0.3f));
        var gold = ModelParts.Paint("Gold", new Color(1f, 0.8f, 0.15f));
        var lane = Node("Lane", null);
        // One entry per row, true for a road; the index is also the row's z position. Roads are
        // rows 2, 4, 5, 8 and 11, and row 0, where the hopper starts, is grass.
        bool[] roads = [false, false, true, false, true, true, false, false, true, false, false, true, false, false];
        for (int row = 0; row < roads.Length; row++)
        {
            var paint = roads[row] ? road : row % 2 == 0 ? grass : grassDark;
            lane.AddPart("Row " + row, Meshes.Box, paint, new Vector3(0f, -0.6f, row), new Vector3(11f, 0.4f, 1f));
            if (roads[row])
            {
                // Even rows drive towards positive x and odd ones towards negative x, so the
                // neighbouring roads 4 and 5 run against each other. The start x grows with the
                // row, 3.4 for row 2 and 6.8 for row 4, which staggers the cars.
                Car(row, row % 2 == 0 ? 2.2f : -1.6f, row * 1.7f);
            }
            else if (row > 0)
            {
                for (int k = 0; k < 2; k++)
                {
                    // As 37 leaves 1 when divided by 9, the first term equals row % 9, and the
                    // layout is the same at each build. Row 3 gives x -1 and 4, row 13 gives 0 and
                    // 5.
                    float x = ((row * 37 % 9) - 4f) + (k * 5f);
                    // Keeps trees out of the middle column, where the hopper starts and the coins
                    // lie. The x values are whole numbers, so this drops just those at 0, such as
                    // the first tree of row 13.
                    if (MathF.Abs(x) < 0.8f)
                    {
                        continue;
                    }

                    var tree = Node("Tree", lane);
                    tree.LocalPosition = new Vector3(x, 0f, row);
                    tree.AddPart("Trunk", Meshes.Cylinder, trunk, new Vector3(0f, -0.1f, 0f), new Vector3(0.25f, 0.6f, 0.25f));
                    tree.AddPart("Crown", Meshes.Cone, leaves, new Vector3(0f, 0.7f, 0f), new Vector3(0.8f, 1.1f, 0.8f));
                }

                // Among the grass rows after the first this picks 3, 6, 9 and 12, so four coins
                // are laid.
                if (row % 3 == 0)
                {
                    Coin(new Vector3(0f, 0f, row), gold);
                }
            }
        }

        var hopper = Node("Hopper", null);
        hopper.SceneObject.Tag = "Player";
        // The hop clip moves and squashes this child, found by its name "Body", and leaves the
        // parent's transform to LaneHopper. The collider sits on the parent, so it does not rise
        // or stretch with the jump.
        var body = Node("Body", hopper);
        body.AddPart("Torso", Meshes.Box, ModelParts.Paint("Yellow", new Color(1f, 0.85f, 0.3f)), Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f));
        body.AddPart("Beak", Meshes.Wedge, ModelParts.Paint("Orange", new Color(1f, 0.5f, 0.15f)), new Vector3(0f, 0f, 0.38f), new Vector3(0.2f, 0.16f, 0.2f));
        var eyes = ModelParts.Paint("Eye", new Color(0.1f, 0.1f, 0.15f));
        body.AddPart("Eye L", Meshes.Sphere, eyes, new Vector3(-0.16f, 0.12f, 0.3f), new Vector3(0.1f, 0.1f, 0.1f));
        body.AddPart("Eye R", Meshes.Sphere, eyes, new Vector3(0.16f, 0.12f, 0.3f), new Vector3(0.1f, 0.1f, 0.1f));
        hopper.SceneObject.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        hopper.SceneObject.AddComponent<Rigidbody>().IsKinematic = true;
        // Lasts 0.3 seconds, peaks at 0.55 halfway and ends at height 0 and scale one, so the body
        // is back at rest for the next hop.
        var hop = new AnimationClip("Hop")
            .Add("Body", AnimatedProperty.PositionY, new Curve(new(0f, 0f), new(0.15f, 0.55f), new(0.3f, 0f)))
            .AddScale("Body", (0f, new Vector3(1.1f, 0.85f, 1.1f)), (0.1f, new Vector3(0.9f, 1.15f, 0.9f)), (0.3f, Vector3.One));
        var clips = hopper.SceneObject.AddComponent<ClipPlayer>();
        // Without this the hopper would jump once as the scene starts; the clip waits for
        // LaneHopper, which receives the player below.
        clips.PlayAutomatically = false;
        clips.Clips.Add(hop);
        var mover = hopper.SceneObject.AddComponent<LaneHopper>();
        mover.Clips = clips;
        mover.CameraHolder = holder.Transform;
        // Derived from the array so that it follows a change in the lane's length: 14 rows give
        // 12.
        mover.Rows = roads.Length - 2;

        var title = Label("Title 3D", "3D lane", new Vector3(-2.6f, 1.2f, 4.5f), 0.7f, new Color(0.15f, 0.2f, 0.4f), 0);
        // Label leaves the object on the default layer, where the lane camera would not draw it.
        title.SceneObject.Layer = LaneLayer;
        title.Transform.EulerAngles = new Vector3(35f, -15f, 0f);
        return camera;
    }

    private static void Car(int row, float speed, float x)
    {
        var car = Node("Car", null);
        car.Position = new Vector3(x, 0f, row);
        var paint = ModelParts.Paint("Car " + row, row % 4 == 0 ? new Color(0.9f, 0.25f, 0.25f) : new Color(0.3f, 0.5f, 0.95f));
        var tyre = ModelParts.Paint("Tyre", new Color(0.12f, 0.12f, 0.14f));
        car.AddPart("Body", Meshes.Box, paint, new Vector3(0f, -0.1f, 0f), new Vector3(1.5f, 0.4f, 0.8f));
        car.AddPart("Cabin", Meshes.Box, ModelParts.Paint("Glass", new Color(0.85f, 0.92f, 1f)), new Vector3(-0.1f, 0.25f, 0f), new Vector3(0.8f, 0.35f, 0.7f));
        for (int i = 0; i < 4; i++)
        {
            // Indices 0 and 1 are the wheels at negative x, 2 and 3 those at positive x, and even
            // and odd indices take the two sides. The 90 degree turn lays the cylinder's axis
            // across the direction of travel.
            var at = new Vector3(i < 2 ? -0.45f : 0.45f, -0.3f, i % 2 == 0 ? -0.4f : 0.4f);
            car.AddPart("Wheel", Meshes.Cylinder, tyre, at, new Vector3(0.35f, 0.12f, 0.35f), new Vector3(90f, 0f, 0f));
        }

        // The cabin sits 0.1 towards the rear, so a car heading for negative x is turned round to
        // face its way; the speed passed to LaneCar keeps its sign.
        if (speed < 0f)
        {
            car.EulerAngles = new Vector3(0f, 180f, 0f);
        }

        var box = car.SceneObject.AddComponent<BoxCollider>();
        // At 0.8 deep the box reaches 0.4 from the row's centre. A hopper in the next row begins
        // at 1 - 0.25 = 0.75, so it is not touched by a car passing beside it.
        box.Size = new Vector3(1.5f, 0.6f, 0.8f);
        box.IsTrigger = true;
        car.SceneObject.AddComponent<Rigidbody>().IsKinematic = true;
        car.SceneObject.AddComponent<LaneCar>().Speed = speed;
    }

    private static void Coin(Vector3 at, Material gold)
    {
        var coin = Node("Coin", null);
        coin.Position = at;
        var face = coin.AddPart("Face", Meshes.Cylinder, gold, Vector3.Zero, new Vector3(0.45f, 0.08f, 0.45f), new Vector3(90f, 0f, 0f));
        // One turn takes 1.5 seconds and ends at the angle it began with, so the loop is seamless.
        // The constant X track holds the 90 degrees that stand the disc on its edge while Y turns.
        var spin = new AnimationClip("Spin", ClipWrapMode.Loop).Add("Face", AnimatedProperty.RotationY, Curve.Linear(0f, 360f, 1.5f))
            .Add("Face", AnimatedProperty.RotationX, Curve.Constant(90f));
        coin.SceneObject.AddComponent<ClipPlayer>().Clips.Add(spin);
        var box = coin.SceneObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.5f, 0.5f, 0.5f);
        box.IsTrigger = true;
        var taker = coin.SceneObject.AddComponent<LaneCoin>();
        taker.Face = face;
        taker.Sparks = Burst("Coin sparks", new Color(1f, 0.95f, 0.4f), new Color(1f, 0.7f, 0.1f), 0, LaneLayer);
        // Drops the burst's world placement so that it sits at the coin's centre. The shape and
        // gravity set next replace the defaults from Burst, so they must come after that call.
        taker.Sparks.Transform.SetParent(coin, keepWorldPlacement: false);
        taker.Sparks.Shape = ParticleShape.Sphere;
        taker.Sparks.Gravity = new Vector3(0f, -4f, 0f);
    }

    /// <summary>
    /// Makes a one-shot effect that stays silent until something plays it: it neither starts on
    /// enabling nor loops. With a rate of 0, the single burst of 24 particles at time 0 is its
    /// whole output.
    /// </summary>
    private static ParticleSystem Burst(string name, Color from, Color to, int order, int layer)
    {
        var obj = new SceneObject(name) { Layer = layer };
        var ps = obj.AddComponent<ParticleSystem>();
        ps.PlayOnEnable = false;
        ps.Loop = false;
        ps.Duration = 0.2f;
        ps.RateOverTime = 0f;
        ps.Bursts = [new ParticleBurst(0f, 24)];
        ps.Shape = ParticleShape.Circle;
        ps.StartLifetime = new FloatRange(0.4f, 0.8f);
        ps.StartSpeed = new FloatRange(1.5f, 3.5f);
        ps.StartSize = new FloatRange(0.12f, 0.24f);
        ps.StartColor = from;
        ps.StartColorMax = to;
        ps.Gravity = new Vector3(0f, -5f, 0f);
        // Particles already in flight stay where they are in the world if the emitter moves.
        ps.SimulationSpace = ParticleSpace.World;
        ps.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
        ps.SizeOverLifetime = Curve.Linear(1f, 0.4f);
        // Starts at 6, above the fountain's 5 and the sign's text at 4.
        ps.SortingOrder = 6 + order;
        return ps;
    }

    /// <summary>
    /// Creates an empty object already on LaneLayer, at the scene root if parent is null. Under a
    /// parent, positions set afterwards through LocalPosition are measured from it.
    /// </summary>
    private static Transform Node(string name, Transform? parent)
    {
        var obj = new SceneObject(name) { Layer = LaneLayer };
        if (parent != null)
        {
            obj.Transform.SetParent(parent, keepWorldPlacement: false);
        }

        return obj.Transform;
    }

    /// <summary>
    /// Gives one size to both picture and collider so that what is seen is what crates hit. The
    /// block has no Rigidbody2D, so it does not fall.
    /// </summary>
    private static SceneObject Block(string name, Picture picture, Vector3 at, Vector2 size, Color color)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        Sprite(obj, picture, size, color, order: 0);
        obj.AddComponent<BoxCollider2D>().Size = size;
        return obj;
    }

    // A sprite stretched to `size` world units whatever the picture's pixel size.
    private static SpriteRenderer Sprite(SceneObject obj, Picture picture, Vector2 size, Color color, int order)
    {
        // The picture gets a child of its own so that its stretching does not also scale the
        // colliders, whose sizes are in world units. Clips find this child by its name.
        var child = new SceneObject(obj.Name + " picture");
        child.Transform.SetParent(obj.Transform, keepWorldPlacement: false);
        // Counts 100 pixels to a world unit: a picture 64 pixels wide measures 0.64, so a width of
        // 0.7 needs a scale of about 1.09. Picture sides must not be zero.
        child.Transform.LocalScale = new Vector3(size.X / (picture.Width / 100f), size.Y / (picture.Height / 100f), 1f);
        var renderer = child.AddComponent<SpriteRenderer>();
        // The full name is needed because plain Sprite means this method here.
        renderer.Sprite = Zelk.Rendering.Sprite.Create(picture);
        renderer.Color = color;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// Centres the text on a world position. A caller that wants it under a parent or on the lane's
    /// layer has to change that afterwards.
    /// </summary>
    private static TextRenderer Label(string name, string text, Vector3 at, float size, Color color, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        var label = obj.AddComponent<TextRenderer>();
        label.Text = text;
        label.Style = new TextStyle(size, Align: TextAlign.Center, VerticalAlign: TextVerticalAlign.Middle);
        label.Color = color;
        label.SortingOrder = order;
        return label;
    }
}

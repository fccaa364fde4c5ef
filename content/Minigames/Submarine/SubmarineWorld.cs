/*
 * Builds the visible sea and its game objects, and hands them to the rig's managers. Build makes
 * the camera and backdrops, then the hangar and submarine, then the layers that the LevelGenerator
 * runs, the sonic-blast sweep and last the screen fit, which needs the backdrops and torpedo
 * indicators. It also sets rig.Player, so it must come before the interface is built and before
 * rig.Wire. Chunks, pickups, torpedoes and particles are made once, up front, and left inactive as
 * children of their layer. Sprite and Layer hold the set-up that these builders share.
 */
using System.Numerics;
using global::Submarine;
using Zelk;
using Zelk.Rendering;
using Zelk.Text;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>
/// Builds the sea of the scene "Submarine": the camera, the scrolling backgrounds, the hangar, the
/// submarine with its effects, the obstacle, scenery, pickup, torpedo and particle layers, the
/// sonic-blast sweep and the screen fit. The layout is made for an aspect ratio of 1.28 (a visible
/// width of 12.8 units); the resolution manager stretches it to the window.
/// </summary>
internal static class SubmarineWorld
{
    /// <summary>Where pooled things wait and come in, right of the widest window.</summary>
    public const float StartAt = 14f, ResetAt = -14f;

    /// <summary>The world's speed at multiplier 1, in units a second.</summary>
    public const float WorldSpeed = 4f;

    /// <summary>Drawing orders, back to front.</summary>
    private const int FarOrder = -100, RocksOrder = -90, SandOrder = -70, SceneryOrder = -60, HangarOrder = -40,
        ChunkOrder = 0, PickupOrder = 5, TorpedoOrder = 8, SubOrder = 20, SweepOrder = 30;

    public static void Build(SubmarineRig rig)
    {
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Orthographic = true;
        // This is half the visible height, so the view runs from y -5 to 5; at an aspect of 1.28
        // it reaches x 6.4 on each side.
        camera.OrthographicSize = 5f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.1f, 0.33f, 0.63f);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        var generator = rig.Generator;
        // The picture is 13.6 by 10.4 for a view of 12.8 by 10, so it overlaps the edges by 0.4 at
        // the sides and 0.2 above and below.
        var far = Backdrop("Far Water", "FarWater", new Vector3(0f, 0f, 5f), new Vector2(13.6f, 10.4f), Vector2.One, FarOrder);
        var rocks = Backdrop("Rocks", "Rocks", new Vector3(0f, -2.4f, 4f), new Vector2(13.6f, 4.25f), Vector2.One, RocksOrder);
        // The sand spans y -5.15 to -3.25, which hides the lower edge of the rocks at about -4.5
        // and runs past the bottom of the view.
        var sand = Backdrop("Sand", "Sand", new Vector3(0f, -4.2f, 3f), new Vector2(13.6f, 1.9f), new Vector2(2.7f, 1f), SandOrder);
        // The sand's texture repeats 2.7 times over 13.6 units, about 5 units a repeat. Dividing
        // WorldSpeed by that width gives about 0.79, which ties the sand to the pace of the
        // chunks; change the tiling or width and this divisor must follow.
        generator.scrollingLayers = [Scroll(far, 0.006f), Scroll(rocks, 0.03f), Scroll(sand, WorldSpeed / 5.07f)];

        BuildHangar(rig);
        // Sets rig.Player, which the interface and rig.Wire read later.
        BuildSubmarine(rig);
        generator.movingLayers = [Obstacles(), Scenery()];
        generator.powerupLayer = Pickups();
        generator.torpedoLayer = Torpedoes(out var indicators);
        generator.particleLayer = Particles();
        BuildSweep(rig);

        var fit = new SceneObject("Resolution Manager").AddComponent<ResolutionManager>();
        fit.toScale = [far.Transform, rocks.Transform, sand.Transform];
        fit.toReposition = [indicators];
        fit.sand = sand;
        fit.checkEveryFrame = true;
    }

    private static QuadRenderer Backdrop(string name, string picture, Vector3 position, Vector2 size, Vector2 tiling, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = new Vector3(size, 1f);
        var quad = obj.AddComponent<QuadRenderer>();
        var material = quad.Material;
        material.MainTexture = SubmarineArt.Picture(picture);
        material.MainTextureScale = tiling;
        // Needed both for the tiling above 1 and for scrolling past the picture's edge.
        material.Repeat = true;
        material.Lit = false;
        quad.SortingOrder = order;
        return quad;
    }

    private static ScrollingLayer Scroll(QuadRenderer quad, float speed)
    {
        var layer = quad.SceneObject.AddComponent<ScrollingLayer>();
        layer.mainRenderer = quad;
        layer.startingSpeed = speed;
        return layer;
    }

    private static void BuildHangar(SubmarineRig rig)
    {
        var hangar = Sprite("Hangar", null, "Hangar", new Vector3(-4f, -0.4f, 0f), 5.7f, HangarOrder);
        var sign = new SceneObject("Best Distance");
        // The sign inherits the hangar's scale, so changing the hangar's height also moves and
        // resizes the text.
        sign.Transform.SetParent(hangar.Transform, keepWorldPlacement: false);
        sign.Transform.LocalPosition = new Vector3(0.45f, 1.32f, -0.1f);
        var text = sign.AddComponent<TextRenderer>();
        text.Style = new TextStyle(0.56f, 0f, TextAlign.Center, TextVerticalAlign.Middle);
        text.Color = new Color(0.33f, 0.22f, 0.08f);
        text.SortingOrder = HangarOrder + 1;
        text.Text = "0 M";
        rig.Generator.hangar = hangar.SceneObject;
        rig.Gui.hangarDistanceText = text;
    }

    private static void BuildSubmarine(SubmarineRig rig)
    {
        var sub = new SceneObject("Submarine") { Tag = "Player" };
        sub.Transform.Position = new Vector3(-4.4f, -1.4f, 0f);
        var renderer = sub.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = SubOrder;
        var player = rig.Player = sub.AddComponent<PlayerManager>();
        // Gives pairs in the order damaged, whole: skin k has its damaged picture at 2k and its
        // whole one at 2k + 1. Index 1 below is thus the undamaged first skin.
        player.subTextures = [.. Enumerable.Range(0, 3).SelectMany(k => new[] { SubSprite("Sub" + k + "Damaged"), SubSprite("Sub" + k) })];
        player.subRenderer = renderer;
        renderer.Sprite = player.subTextures[1];
        player.normalCollider = SubmarineBodies.Polygon(sub,
        [
            new(-0.8f, -0.1f), new(-0.6f, -0.42f), new(0.7f, -0.42f), new(0.86f, -0.05f), new(0.7f, 0.2f),
            new(0.15f, 0.25f), new(0.1f, 0.5f), new(-0.3f, 0.5f), new(-0.35f, 0.25f), new(-0.65f, 0.2f),
        ]);
        player.shieldCollider = SubmarineBodies.Circle(sub, 0.95f);
        // Only the hull's polygon collides at the start. Both colliders sit on the same object, so
        // the shield's has to be switched off until it is wanted.
        player.shieldCollider.Enabled = false;
        SubmarineBodies.Kinematic(sub);

        player.shield = Sprite("Shield", sub.Transform, "Shield", Vector3.Zero, 2f, SubOrder + 2).Transform;
        // Replaces the scale that Sprite worked out, so the shield is active but has no size until
        // something scales it up. The speed effects below are hidden by deactivating them instead.
        player.shield.LocalScale = Vector3.Zero;
        player.extraSpeedFront = Sprite("Speed Front", sub.Transform, "SpeedFront", new Vector3(1.05f, 0f, 0f), 1.2f, SubOrder + 1).Transform;
        player.extraSpeedTail = Sprite("Speed Tail", sub.Transform, "SpeedTail", new Vector3(-1.5f, 0f, 0f), 0.8f, SubOrder - 1).Transform;
        player.extraSpeedFront.SceneObject.SetActive(false);
        player.extraSpeedTail.SceneObject.SetActive(false);
        player.bubbles = SubmarineEffects.Bubbles(sub.Transform);
        player.smoke = SubmarineEffects.Smoke(sub.Transform);
        player.reviveParticle = SubmarineEffects.Revive(sub.Transform);

        // Depth counts downwards here, so minDepth is the higher y and maxDepth the lower. The
        // pickup layer's fields of the same names run the other way, from -1.6 up to 2.4.
        player.minDepth = 3.7f;
        player.maxDepth = -2.6f;
        player.depthEdge = 0.9f;
        player.maxVerticalSpeed = 8f;
        player.maxRotation = 18f;
    }

    /// <summary>
    /// The submarine's object keeps scale 1, so this argument and not a height sets its picture's
    /// size. The polygon's points and the effects' offsets are fitted to that size.
    /// </summary>
    private static Sprite SubSprite(string name) => SubmarineArt.Sprite(name, 250f);

    private static MovingLayer Obstacles()
    {
        var layer = Layer<MovingLayer>("Obstacle Layer", spawningRate: 2.4f, delayBeforeFirst: 2.5f, childCheck: true);
        foreach (var chunk in SubmarineChunks.All)
        {
            var holder = new SceneObject(chunk.Name);
            holder.Transform.SetParent(layer.Transform, keepWorldPlacement: false);
            // The holder waits off screen, and its parts keep their offsets from it, so moving the
            // holder moves the whole chunk.
            holder.Transform.Position = new Vector3(StartAt, 0f, 0f);
            foreach (var part in chunk.Obstacles)
            {
                var obstacle = Sprite(part.Picture, holder.Transform, part.Picture, new Vector3(part.X, part.Y, 0f), part.Size, ChunkOrder);
                obstacle.SceneObject.Tag = "Obstacle";
                // The collider's size is in the obstacle's local space, so the scale is divided
                // out. For a part of size 1 at scale 0.5, 0.36 / 0.5 = 0.72 locally, which is 0.36
                // in the world.
                SubmarineBodies.Circle(obstacle.SceneObject, part.Size * 0.36f / obstacle.Transform.LocalScale.X);
            }

            foreach (var (x, y) in chunk.Coins)
            {
                var coin = Sprite("Coin", holder.Transform, "Coin", new Vector3(x, y, 0f), 0.55f, ChunkOrder + 1);
                coin.SceneObject.Tag = "Coin";
                SubmarineBodies.Circle(coin.SceneObject, 0.3f / coin.Transform.LocalScale.X);
            }

            holder.SetActive(false);
        }

        return layer;
    }

    private static MovingLayer Scenery()
    {
        var layer = Layer<MovingLayer>("Scenery Layer", spawningRate: 1.5f, delayBeforeFirst: 0f, childCheck: false);
        layer.generateInMiddle = true;
        int i = 0;
        foreach (var part in SubmarineChunks.Scenery)
        {
            var holder = new SceneObject("Scenery " + i++);
            holder.Transform.SetParent(layer.Transform, keepWorldPlacement: false);
            holder.Transform.Position = new Vector3(StartAt, 0f, 0f);
            // Scenery gets no collider and no tag, so the submarine passes in front of it
            // untouched.
            Sprite(part.Picture, holder.Transform, part.Picture, new Vector3(part.X, part.Y, 0f), part.Size, SceneryOrder);
            holder.SetActive(false);
        }

        return layer;
    }

    private static PowerupLayer Pickups()
    {
        var layer = Layer<PowerupLayer>("Pickup Layer", spawningRate: 8f, delayBeforeFirst: 5f, childCheck: false);
        layer.minDepth = -1.6f;
        layer.maxDepth = 2.4f;
        foreach (var name in new[] { "ExtraSpeed", "Shield", "SonicBlast", "Revive" })
        {
            var pickup = Sprite(name, layer.Transform, "Pickup" + name, new Vector3(StartAt, 0f, 0f), 1.05f, PickupOrder);
            pickup.SceneObject.Tag = "Powerup";
            SubmarineBodies.Circle(pickup.SceneObject, 0.5f / pickup.Transform.LocalScale.X);
            var bob = pickup.SceneObject.AddComponent<Powerup>();
            bob.verticalSpeed = 2.5f;
            bob.verticalDistance = 0.5f;
            var trail = Sprite("Trail", pickup.Transform, "Trail", new Vector3(1.5f, 0f, 0f), 0.35f, PickupOrder - 1);
            // Overrides the local position given above, which the pickup's scale would stretch. In
            // world units the trail lies 0.95 to the right, behind a pickup that travels left.
            trail.Transform.Position = pickup.Transform.Position + new Vector3(0.95f, 0f, 0f);
            pickup.SceneObject.SetActive(false);
        }

        return layer;
    }

    private static TorpedoLayer Torpedoes(out Transform indicatorContainer)
    {
        var layer = Layer<TorpedoLayer>("Torpedo Layer", spawningRate: 9f, delayBeforeFirst: 12f, childCheck: false);
        // Overrides the WorldSpeed set by Layer. At multiplier 1 the 28 units from StartAt to
        // ResetAt take 4 seconds instead of 7.
        layer.startingSpeed = 7f;
        layer.minPosY = -2.2f;
        layer.maxPosY = 3.2f;
        layer.indicatorTime = 1.6f;
        layer.minTorpedoes = 1;
        layer.maxTorpedoes = 2;
        // One torpedo more than maxTorpedoes, and as many indicators below; look at all three
        // numbers together when changing one.
        for (int i = 0; i < 3; i++)
        {
            var torpedo = Sprite("Torpedo", layer.Transform, "Torpedo", new Vector3(StartAt, 0f, 0f), 0.5f, TorpedoOrder);
            torpedo.SceneObject.Tag = "Obstacle";
            float scale = torpedo.Transform.LocalScale.X;
            SubmarineBodies.Box(torpedo.SceneObject, 1.1f / scale, 0.4f / scale);
            var fire = Sprite("TorpedoFire", torpedo.Transform, "TorpedoFire", Vector3.Zero, 0.45f, TorpedoOrder - 1);
            fire.Transform.Position = torpedo.Transform.Position + new Vector3(1.55f, 0f, 0f);
            torpedo.SceneObject.SetActive(false);
        }

        var container = new SceneObject("Indicators");
        // At the design aspect this is 0.7 inside the right edge at 6.4. For other widths the
        // container goes to the resolution manager through the out parameter.
        container.Transform.Position = new Vector3(5.7f, 0f, 0f);
        for (int i = 0; i < 3; i++)
        {
            var indicator = Sprite("Indicator", container.Transform, "Indicator", Vector3.Zero, 0.9f, TorpedoOrder + 2);
            var bob = indicator.SceneObject.AddComponent<TorpedoIndicator>();
            bob.speed = 6f;
            bob.distance = 0.25f;
            indicator.SceneObject.SetActive(false);
        }

        layer.indicatorContainer = container.Transform;
        indicatorContainer = container.Transform;
        return layer;
    }

    private static ParticleLayer Particles()
    {
        var layer = new SceneObject("Particle Layer").AddComponent<ParticleLayer>();
        layer.container = layer.Transform;
        layer.startingSpeed = WorldSpeed;
        layer.coinParticle = SubmarineTemplates.CoinParticle();
        layer.explosionParticle = SubmarineTemplates.ExplosionParticle();
        for (int i = 0; i < 3; i++)
        {
            // Each copy is named explicitly, so its name equals the layer's constant whatever
            // Instantiate calls it.
            SceneObject.Instantiate(layer.coinParticle, layer.Transform).Name = ParticleLayer.CoinParticleName;
            SceneObject.Instantiate(layer.explosionParticle, layer.Transform).Name = ParticleLayer.ExplosionParticleName;
        }

        foreach (var child in layer.Transform.Children)
        {
            // Parks the copies left of the view; the loaded templates are not children of the
            // layer and stay as they are.
            child.Position = new Vector3(-12f, 0f, 0f);
            child.SceneObject.SetActive(false);
        }

        return layer;
    }

    private static void BuildSweep(SubmarineRig rig)
    {
        var sweep = Sprite("Sonic Blast", null, "Sweep", new Vector3(-8f, 0.5f, 0f), 9.5f, SweepOrder);
        float scale = sweep.Transform.LocalScale.X;
        // Dividing by the scale keeps the box 0.8 wide and 9.5 tall in the world, the full height
        // of the picture.
        SubmarineBodies.Box(sweep.SceneObject, 0.8f / scale, 9.5f / scale);
        SubmarineBodies.Kinematic(sweep.SceneObject);
        var blast = sweep.SceneObject.AddComponent<SonicBlast>();
        blast.levelGenerator = rig.Generator;
        blast.guiManager = rig.Gui;
        blast.startPosition = new Vector2(-8f, 0.5f);
        // Ends one unit past StartAt, so the sweep also crosses the place where things come in. It
        // covers 23 units in 1.4 seconds, about 16 a second.
        blast.endPosition = new Vector2(StartAt + 1f, 0.5f);
        blast.time = 1.4f;
        rig.Powerups.sonicBlast = blast;
        sweep.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The layer is its own container, so what the caller parents to it afterwards becomes its
    /// stock. Callers may then override a value, as Torpedoes does with the speed.
    /// </summary>
    private static T Layer<T>(string name, float spawningRate, float delayBeforeFirst, bool childCheck)
        where T : MovingLayer, new()
    {
        var layer = new SceneObject(name).AddComponent<T>();
        layer.container = layer.Transform;
        layer.startingSpeed = WorldSpeed;
        layer.startAt = StartAt;
        layer.resetAt = ResetAt;
        layer.spawningRate = spawningRate;
        layer.delayBeforeFirst = delayBeforeFirst;
        layer.childCheck = childCheck;
        return layer;
    }

    /// <summary>A sprite object whose picture is <paramref name="height"/> world units tall (by its scale).</summary>
    public static SpriteRenderer Sprite(string name, Transform? parent, string picture, Vector3 localPosition, float height, int order)
    {
        var obj = new SceneObject(name);
        if (parent != null)
        {
            // Parented before the position is set, so localPosition counts from the parent and is
            // stretched by the parent's scale.
            obj.Transform.SetParent(parent, keepWorldPlacement: false);
        }

        obj.Transform.LocalPosition = localPosition;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = SubmarineArt.Sprite(picture);
        renderer.SortingOrder = order;
        // Divides out the picture's own height and the parent's scale. A picture 2 tall wanted at
        // height 1 under a parent scaled 0.5 gets 1 / 2 / 0.5 = 1, and 2 * 1 * 0.5 = 1 in the
        // world. The parent must already have its final, non-zero scale, equal in x and y, or the
        // picture comes out the wrong size or distorted.
        float scale = height / renderer.Sprite.WorldSize.Y / (parent?.LossyScale.Y ?? 1f);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return renderer;
    }
}

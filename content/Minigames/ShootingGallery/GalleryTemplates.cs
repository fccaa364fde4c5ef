using System.Numerics;
using DuskerGame;
using Zelk;
using Zelk.Animation;
using Zelk.Physics;
using Zelk.Rendering;
using Zelk.Text;

namespace Tovaro.Content.Minigames.ShootingGallery;

/// <summary>
/// The shooting gallery's templates, under "ShootingGallery/": five targets (a balloon and fruit
/// that take one to three hits), a bonus target per bonus (one hit, five seconds), the shot, the
/// die effects (juice drops, a star and a little shake), the score and hit-bonus popups and the
/// slow-motion tint.
/// </summary>
internal static class GalleryTemplates
{
    public const string Root = "ShootingGallery/";

    /// <summary>Sorting orders of the game's world pictures.</summary>
    public const int BackdropOrder = -100, TargetOrder = 10, EffectOrder = 20, PopupOrder = 30, ShotOrder = 40, TintOrder = 50;

    /// <summary>The targets: name, picture, hits to break, score.</summary>
    public static readonly (string Name, string Picture, float Health, float Score, int Weight)[] Targets =
    [
        ("Balloon", "Target-balloon", 1f, 50f, 3),
        ("Apple", "Target-red-apple", 1f, 100f, 3),
        ("Tangerine", "Target-tangerine", 2f, 150f, 2),
        ("Pear", "Target-pear", 2f, 150f, 2),
        ("Watermelon", "Target-watermelon", 3f, 250f, 1),
    ];

    /// <summary>The bonus targets, one per bonus routine of the controller.</summary>
    public static readonly string[] Bonuses = ["SlowMotion", "Mirror", "DoubleBonus", "Enlarge", "Shrink"];

    /// <summary>Seconds a bonus lasts.</summary>
    public const float BonusSeconds = 5f;

    public static void Register()
    {
        foreach (var target in Targets)
        {
            TemplateCatalog.Register(Root + "Target" + target.Name, () => Target(target.Name, target.Picture, target.Health, target.Score));
        }

        foreach (var bonus in Bonuses)
        {
            TemplateCatalog.Register(Root + "Bonus" + bonus, () => BonusTarget(bonus));
        }

        TemplateCatalog.Register(Root + "Shot", Shot);
        TemplateCatalog.Register(Root + "DieEffect", () => DieEffect("DropRed", "DropOrange"));
        TemplateCatalog.Register(Root + "BonusDieEffect", () => DieEffect("Star", "DropGreen"));
        TemplateCatalog.Register(Root + "ScorePopup", () => Popup("ScorePopup", 0.75f, new Color(1f, 0.95f, 0.3f)));
        TemplateCatalog.Register(Root + "BonusPopup", () => Popup("BonusPopup", 0.5f, Color.White));
        TemplateCatalog.Register(Root + "SlowMotionEffect", SlowMotionEffect);
    }

    /// <summary>The template at "ShootingGallery/" + <paramref name="name"/>.</summary>
    public static Transform Load(string name) =>
        (Resources.Load<SceneObject>(Root + name) ?? throw new InvalidOperationException("No template '" + Root + name + "'")).Transform;

    private static SceneObject Target(string name, string picture, float health, float score)
    {
        var obj = Body(name, picture, 0.8f);
        var target = obj.AddComponent<DKGTarget>();
        target.health = health;
        target.scoreValue = score;
        target.dieEffect = Load("DieEffect");
        target.scoreEffect = Load("ScorePopup");
        target.soundHit = GalleryArt.Clip("Hit");
        return obj;
    }

    private static SceneObject BonusTarget(string bonus)
    {
        var obj = Body("Bonus" + bonus, "Bonus" + bonus, 0.8f);
        var target = obj.AddComponent<DKGTarget>();
        target.health = 1f;
        target.scoreValue = 100f;
        target.dieEffect = Load("BonusDieEffect");
        target.scoreEffect = Load("ScorePopup");
        target.dieFunctionName = bonus;
        target.dieFunctionTag = "GameController";
        target.dieFunctionParameter = BonusSeconds;
        target.soundHit = GalleryArt.Clip("Hit");
        return obj;
    }

    /// <summary>A thrown body: its picture, a round collider of <paramref name="radius"/> and gravity, tagged "Target".</summary>
    private static SceneObject Body(string name, string picture, float radius)
    {
        var obj = new SceneObject(name) { Tag = "Target" };
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = GalleryArt.Sprite(picture, 256f / (radius * 2.1f));
        sprite.SortingOrder = TargetOrder;
        obj.AddComponent<Rigidbody2D>();
        obj.AddComponent<CircleCollider2D>().Radius = radius;
        return obj;
    }

    private static SceneObject Shot()
    {
        var obj = new SceneObject("Shot");
        var flash = obj.AddComponent<SpriteRenderer>();
        flash.Sprite = GalleryArt.Sprite("Flash", 160f / 1.3f);
        flash.SortingOrder = ShotOrder;
        obj.AddComponent<Rigidbody2D>().IsKinematic = true;
        var shape = obj.AddComponent<CircleCollider2D>();
        shape.Radius = 0.45f;
        shape.IsTrigger = true;
        obj.AddComponent<DKGShot>();
        obj.AddComponent<DKGRemoveAfterTime>().removeAfterTime = 0.1f;
        return obj;
    }

    /// <summary>Four drops and a small piece flung out, and a short camera shake.</summary>
    private static SceneObject DieEffect(string drop, string piece)
    {
        var obj = new SceneObject("DieEffect");
        for (int i = 0; i < 5; i++)
        {
            var gib = Instantiate(obj.Transform, i == 4 ? piece : drop, i == 4 ? 0.5f : 0.35f);
            var gibs = gib.AddComponent<DKGGib>();
            gibs.speedRangeHorizontal = new Vector2(-3f, 3f);
            gibs.speedRangeVertical = new Vector2(2f, 5f);
            gib.AddComponent<DKGRandomizeTransform>().scaleRange = new Vector2(0.9f, 1.1f);
        }

        var shake = obj.AddComponent<DKGShakeCamera>();
        shake.cameraOrigin = GalleryGameScene.CameraPosition;
        shake.strength = new Vector3(0.06f, 0.06f, 0f);
        shake.shakeTime = 0.15f;
        obj.AddComponent<DKGRemoveAfterTime>().removeAfterTime = 1.2f;
        return obj;
    }

    private static SceneObject Instantiate(Transform parent, string picture, float size)
    {
        var gib = new SceneObject(picture);
        gib.Transform.SetParent(parent, keepWorldPlacement: false);
        var sprite = gib.AddComponent<SpriteRenderer>();
        var source = GalleryArt.Picture(picture);
        sprite.Sprite = Sprite.Create(source, source.Width / size);
        sprite.SortingOrder = EffectOrder;
        gib.AddComponent<Rigidbody2D>();
        return gib;
    }

    /// <summary>A popup with a child "Text" that rises and fades in 0.8 s, then goes.</summary>
    private static SceneObject Popup(string name, float size, Color colour)
    {
        var obj = new SceneObject(name);
        var textObj = new SceneObject("Text");
        textObj.Transform.SetParent(obj.Transform, keepWorldPlacement: false);
        var text = textObj.AddComponent<TextRenderer>();
        text.Style = new TextStyle(size, Align: TextAlign.Center, VerticalAlign: TextVerticalAlign.Middle);
        text.Color = colour;
        text.SortingOrder = PopupOrder;
        var rise = new AnimationClip("Rise")
            .AddPosition("Text", (0f, Vector3.Zero), (0.8f, new Vector3(0f, 1.2f, 0f)))
            .Add("Text", AnimatedProperty.Alpha, new Curve(new CurveKey(0f, 1f), new CurveKey(0.5f, 1f), new CurveKey(0.8f, 0f)));
        obj.AddComponent<ClipPlayer>().Clips.Add(rise);
        obj.AddComponent<DKGRemoveAfterTime>().removeAfterTime = 0.8f;
        return obj;
    }

    /// <summary>A blue tint over the view that fades in when the slow motion starts; played backwards, it fades out.</summary>
    private static SceneObject SlowMotionEffect()
    {
        var obj = new SceneObject("SlowMotionEffect");
        var tint = obj.AddComponent<SpriteRenderer>();
        tint.Sprite = GalleryArt.Sprite("SlowTint", 256f / 20f);
        tint.SortingOrder = TintOrder;
        tint.Color = new Color(1f, 1f, 1f, 0f);
        var fade = new AnimationClip("SlowMotion").Add(AnimatedProperty.Alpha, Curve.Linear(0f, 1f, 0.4f));
        var player = obj.AddComponent<ClipPlayer>();
        player.Clips.Add(fade);
        player.PlayAutomatically = false;
        obj.AddComponent<DKGRemoveAfterTime>().removeAfterTime = 10f;
        return obj;
    }
}

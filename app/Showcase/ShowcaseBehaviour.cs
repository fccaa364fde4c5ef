using System.Numerics;
using Zelk;
using Zelk.Audio;
using Zelk.Rendering;

namespace Tovaro.App.Showcase;

/// <summary>Moves the showcase's pictures, plays the chime at the start and on every click, and keeps the status line.</summary>
internal sealed class ShowcaseBehaviour : Component, IPointerListener, IDrawSource
{
    /// <summary>Half the width of the pictures, in world units: the main camera keeps it in view in any window.</summary>
    public const float HalfWidth = 1320f;

    /// <summary>Half the height the main camera shows in a window wide enough (16:9 and wider).</summary>
    public const float HalfHeight = 768f;

    /// <summary>Where the boxes' perspective view sits among the pictures, in world units: bottom left, under the strip of stars.</summary>
    public static readonly Rect BoxArea = new(-1310f, -707f, 655f, 430f);

    public Camera? View;
    public Camera? BoxView;
    public Transform? Sun;
    public Transform? Card;
    public Transform? SpinningBox;
    public TextRenderer? Status;
    public Picture? StarPicture;
    public RenderTarget? SunView;
    public RenderTarget? Badge;

    private AudioSource? speaker;
    private AudioClip? chime;
    private Sprite? strip;
    private int clicks;
    private int shownClicks = -1;
    private float elapsed;

    /// <summary>Clicks seen so far (a press and a release of the left button).</summary>
    public int Clicks => clicks;

    public void OnPointerEvent(in InputEvent e)
    {
        if (e.Kind == InputEventKind.PointerUp && e.Button == 0)
        {
            clicks++;
            Log.Info($"Showcase click {clicks} at {e.Position.X:0},{e.Position.Y:0}");
            speaker?.PlayOneShot(chime);
        }
    }

    public void Draw(DrawList list, Camera camera)
    {
        if (camera.Tag != "MainCamera" || strip == null)
        {
            return;
        }

        // A strip of stars scrolling through a clipped window, as scroll panels clip their content.
        var window = new Rect(-1250f, -270f, 500f, 130f);
        list.AddFill(window, 0f, new Color32(255, 255, 255, 90), order: 3, source: "Strip Window");
        list.PushClip(window);
        float offset = elapsed * 120f % 160f;
        for (int i = 0; i < 6; i++)
        {
            var m = Matrix4x4.CreateScale(0.45f) * Matrix4x4.CreateTranslation(-1300f + (i * 160f) + offset, -205f, 0f);
            list.AddSprite(strip, m, Color32.White, order: 4, source: "Strip Star");
        }

        list.PopClip();

        // The sun camera's picture and the badge drawn once into a render target at the start.
        if (SunView != null)
        {
            Framed(list, SunView, new Rect(720f, -740f, 240f, 240f), "Sun View");
        }

        if (Badge != null)
        {
            Framed(list, Badge, new Rect(1030f, -740f, 240f, 240f), "Badge");
        }
    }

    /// <summary>
    /// The part of the window (0 to 1 across and up) that the world rectangle <paramref name="area"/>
    /// covers, seen by an orthographic camera at the origin of <paramref name="halfHeight"/> and <paramref name="aspect"/>.
    /// </summary>
    public static Rect ViewportOf(Rect area, float halfHeight, float aspect)
    {
        float halfWidth = halfHeight * aspect;
        return new Rect(
            (area.X + halfWidth) / (2f * halfWidth),
            (area.Y + halfHeight) / (2f * halfHeight),
            area.Width / (2f * halfWidth),
            area.Height / (2f * halfHeight));
    }

    protected override void OnLateUpdate()
    {
        // A window narrower than 16:9 shows more height instead of cutting the pictures at the sides.
        if (View != null)
        {
            View.OrthographicSize = Tovaro.Content.KeepWidthInView.HalfHeightFor(HalfWidth, HalfHeight, View.Aspect);
            if (BoxView != null)
            {
                BoxView.Viewport = ViewportOf(BoxArea, View.OrthographicSize, View.Aspect);
            }
        }
    }

    private static void Framed(DrawList list, RenderTarget target, Rect at, string name)
    {
        list.AddFill(new Rect(at.X - 8f, at.Y - 8f, at.Width + 16f, at.Height + 16f), 0f, Color32.White, order: 5, source: "Frame");
        list.Add(new DrawCommand
        {
            Kind = DrawCommandKind.Quad,
            P0 = new Vector3(at.X, at.Y, 0f),
            P1 = new Vector3(at.XMax, at.Y, 0f),
            P2 = new Vector3(at.XMax, at.YMax, 0f),
            P3 = new Vector3(at.X, at.YMax, 0f),
            TargetTexture = target,
            Uv = Rect.Unit,
            Color = Color32.White,
            Order = 6,
            Source = name,
        });
    }

    protected override void OnEnable()
    {
        InputSystem.Current.AddPointerListener(this);
        RenderSystem.Current.AddSource(this);
    }

    protected override void OnDisable()
    {
        InputSystem.Current.RemovePointerListener(this);
        RenderSystem.Current.RemoveSource(this);
    }

    protected override void OnStart()
    {
        speaker = SceneObject.AddComponent<AudioSource>();
        chime = ChimeClip.Get();
        if (StarPicture != null)
        {
            strip = Sprite.Create(StarPicture, 1f);
        }

        speaker.PlayOneShot(chime);
        if (Badge != null && StarPicture != null)
        {
            // Drawn once, straight into the render target: a purple badge with a star.
            Graphics.ActiveTarget = Badge;
            Graphics.Clear(new Color32(120, 60, 200));
            Graphics.LoadPixelMatrix();
            Graphics.DrawTexture(new Rect(32f, 32f, 192f, 192f), StarPicture);
            Graphics.ActiveTarget = null;
        }
    }

    protected override void OnDestroy()
    {
        SunView?.Dispose();
        Badge?.Dispose();
    }

    protected override void OnUpdate()
    {
        elapsed += Time.DeltaTime;
        if (Sun != null)
        {
            Sun.LocalPosition = new Vector3(-1000f, 380f + (MathF.Sin(elapsed * 2f) * 25f), 0f);
            Sun.LocalEulerAngles = new Vector3(0f, 0f, elapsed * 20f);
        }

        if (Card != null)
        {
            Card.LocalEulerAngles = new Vector3(0f, elapsed * 60f, 0f);
        }

        if (SpinningBox != null)
        {
            SpinningBox.LocalEulerAngles = new Vector3(0f, elapsed * 45f, 0f);
        }

        if (Status != null && clicks != shownClicks)
        {
            shownClicks = clicks;
            string sound = AudioSystem.Current.Output.IsAudible ? "Sound: on (raylib)" : "Sound: silent";
            Status.Text = $"Clicks: {clicks} — {sound}";
        }
    }
}

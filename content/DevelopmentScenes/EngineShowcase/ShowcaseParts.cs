using System.Numerics;
using Zelk;
using Zelk.Animation;
using Zelk.Particles;
using Zelk.Physics;
using Zelk.Rendering;

namespace Tovaro.Content.EngineShowcase;

/// <summary>Drops crates (boxes and balls) from above, one every <see cref="Interval"/> seconds, reusing the oldest once all are out.</summary>
internal sealed class CrateDropper : Component
{
    public List<Rigidbody2D> Crates = [];
    public float Interval = 0.7f;
    public float Width = 7f;
    public float Height = 5.5f;

    private float wait;
    private int next;

    protected override void OnUpdate()
    {
        wait -= Time.DeltaTime;
        if (wait > 0f || Crates.Count == 0)
        {
            return;
        }

        wait = Interval;
        var crate = Crates[next];
        next = (next + 1) % Crates.Count;

        // Taken back and dropped again: leaving and coming back starts its contacts afresh.
        crate.SceneObject.SetActive(false);
        crate.Transform.Position = new Vector3(Rand.Range(-Width / 2f, Width / 2f), Height, 0f);
        crate.Transform.EulerAngles = new Vector3(0f, 0f, Rand.Range(0f, 90f));
        crate.Velocity = new Vector2(Rand.Range(-1f, 1f), 0f);
        crate.AngularVelocity = Rand.Range(-90f, 90f);
        crate.SceneObject.SetActive(true);
    }
}

/// <summary>A trigger zone that lights up and throws sparks whenever a crate falls into it, fading back over half a second.</summary>
internal sealed class GlowZone : Component
{
    public SpriteRenderer? Glow;
    public ParticleSystem? Sparks;
    public Color Dim = new(1f, 1f, 1f, 0.25f);
    public Color Lit = new(1f, 0.85f, 0.2f, 0.85f);

    private float light;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        light = 1f;
        if (Sparks != null)
        {
            Sparks.Transform.Position = new Vector3(other.Transform.Position.X, Transform.Position.Y, 0f);
            Sparks.Stop(clear: false);
            Sparks.Play();
        }
    }

    protected override void OnUpdate()
    {
        light = MathF.Max(0f, light - (Time.DeltaTime * 2f));
        if (Glow != null)
        {
            Glow.Color = Color.Lerp(Dim, Lit, light);
        }
    }
}

/// <summary>Switches a boolean of an animator every <see cref="Interval"/> seconds (a sign that slides in and out).</summary>
internal sealed class BoolBlinker : Component
{
    public Animator? Target;
    public string Parameter = "Visible";
    public float Interval = 2f;

    private float wait;

    protected override void OnUpdate()
    {
        wait -= Time.DeltaTime;
        if (wait > 0f || Target == null)
        {
            return;
        }

        wait = Interval;
        Target.SetBool(Parameter, !Target.GetBool(Parameter));
    }
}

/// <summary>Hops forward one row at a time along +z; a car sends it back to the start. The camera holder follows it.</summary>
internal sealed class LaneHopper : Component
{
    public ClipPlayer? Clips;
    public Transform? CameraHolder;
    public int Rows = 12;
    public float HopTime = 0.3f;
    public float Rest = 0.35f;

    private Vector3 from;
    private Vector3 to;
    private float hop = -1f;
    private float wait;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name == "Car")
        {
            hop = -1f;
            Transform.Position = new Vector3(Transform.Position.X, 0f, 0f);
            wait = 0.8f;
        }
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (hop >= 0f)
        {
            hop = MathF.Min(hop + dt, HopTime);
            Transform.Position = Vector3.Lerp(from, to, hop / HopTime);
            if (hop >= HopTime)
            {
                hop = -1f;
                wait = Rest;
            }
        }
        else
        {
            wait -= dt;
            if (wait <= 0f)
            {
                from = Transform.Position;
                to = from.Z >= Rows - 0.5f ? new Vector3(from.X, 0f, 0f) : from + new Vector3(0f, 0f, 1f);
                hop = 0f;
                Clips?.Play("Hop");
            }
        }

        if (CameraHolder != null)
        {
            var at = CameraHolder.Position;
            CameraHolder.Position = at + ((new Vector3(0f, 0f, Transform.Position.Z) - at) * MathF.Min(1f, dt * 4f));
        }
    }
}

/// <summary>Drives along x at <see cref="Speed"/>, coming back in on the other side.</summary>
internal sealed class LaneCar : Component
{
    public float Speed = 2f;
    public float HalfWidth = 6f;

    protected override void OnUpdate()
    {
        var p = Transform.Position;
        p.X += Speed * Time.DeltaTime;
        if (MathF.Abs(p.X) > HalfWidth)
        {
            p.X = -MathF.Sign(Speed) * HalfWidth;
        }

        Transform.Position = p;
    }
}

/// <summary>A coin the hopper takes: it bursts into sparks and comes back a little later.</summary>
internal sealed class LaneCoin : Component
{
    public MeshRenderer? Face;
    public ParticleSystem? Sparks;

    private float away;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player" && away <= 0f)
        {
            away = 2f;
            if (Face != null)
            {
                Face.Enabled = false;
            }

            Sparks?.Play();
        }
    }

    protected override void OnUpdate()
    {
        if (away > 0f)
        {
            away -= Time.DeltaTime;
            if (away <= 0f && Face != null)
            {
                Face.Enabled = true;
            }
        }
    }
}

/// <summary>
/// Puts the two views side by side in a wide window and one above the other in a tall one, widens
/// the 2D view's height until its box fits across, and widens the lane's field of view in a view
/// narrower than the default window's, so that the lane shows as much across as there.
/// </summary>
internal sealed class SplitScreen : Component
{
    public Camera? Flat;
    public Camera? Lane;
    public float FlatWidth = 9.2f;

    /// <summary>The lane camera's vertical field of view in a view as wide as the default window's half, in degrees.</summary>
    public float LaneFieldOfView = 55f;

    /// <summary>What the lane shows across at the least, in degrees: what it shows in the default window (640x720 pixels at 55 degrees high).</summary>
    public float LaneAcross = 50f;

    protected override void OnLateUpdate()
    {
        if (Flat == null || Lane == null)
        {
            return;
        }

        var device = Engine.Require().Device;
        bool tall = device.ScreenHeight > device.ScreenWidth;
        Flat.Viewport = tall ? new Rect(0f, 0.5f, 1f, 0.5f) : new Rect(0f, 0f, 0.5f, 1f);
        Lane.Viewport = tall ? new Rect(0f, 0f, 1f, 0.5f) : new Rect(0.5f, 0f, 0.5f, 1f);
        Flat.OrthographicSize = KeepWidthInView.HalfHeightFor(FlatWidth / 2f, 5f, Flat.Aspect);
        Lane.FieldOfView = KeepWidthInView.FieldOfViewFor(LaneFieldOfView, LaneAcross, Lane.Aspect);
    }
}

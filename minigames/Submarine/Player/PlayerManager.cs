using System.Collections;
using System.Numerics;
using Zelk;
using Zelk.Particles;
using Zelk.Physics;
using Zelk.Rendering;

namespace Submarine;

/// <summary>
/// The submarine: climbs while the play surface is held and sinks while it is released, inside a
/// band from <see cref="minDepth"/> (top) to <see cref="maxDepth"/> (bottom) with soft edges
/// <see cref="depthEdge"/> thick; tilts with its vertical speed; takes coins, pickups and hits on
/// trigger contact; sinks to the sea floor after an unprotected hit. Carries the shield and
/// extra-speed visuals, the revive and the skin.
/// </summary>
public class PlayerManager : Component
{
    /// <summary>Scene references.</summary>
    public LevelManager levelManager = null!;

    /// <inheritdoc cref="levelManager"/>
    public GUIManager guiManager = null!;

    /// <summary>Two sprites per skin: 2k skin k damaged, 2k + 1 intact (scene).</summary>
    public Sprite[] subTextures = [];

    /// <summary>The submarine's sprite renderer (scene).</summary>
    public SpriteRenderer subRenderer = null!;

    /// <summary>The extra-speed effect objects (scene).</summary>
    public Transform extraSpeedFront = null!, extraSpeedTail = null!;

    /// <summary>The shield bubble, scaled between (0, 0) and (1, 1) (scene).</summary>
    public Transform shield = null!;

    /// <summary>Top and bottom y of the band (scene).</summary>
    public float minDepth = 3.5f, maxDepth = -3.2f;

    /// <summary>Tilt in degrees at a vertical speed of <see cref="maxVerticalSpeed"/> (scene).</summary>
    public float maxRotation = 20f;

    /// <summary>Vertical acceleration, and the scale of the edge limits (scene).</summary>
    public float maxVerticalSpeed = 6f;

    /// <summary>Thickness of the soft zone inside each edge (scene).</summary>
    public float depthEdge = 1f;

    /// <summary>Particle systems (scene).</summary>
    public ParticleSystem smoke = null!, bubbles = null!, reviveParticle = null!;

    /// <summary>The two trigger shapes; one is on at a time (scene).</summary>
    public Collider2D normalCollider = null!, shieldCollider = null!;

    /// <summary>Movement state.</summary>
    public PlayerStatus playerStatus;

    /// <summary>Whether the submarine is updated.</summary>
    public PlayerState playerState;

    /// <summary>What a hit does.</summary>
    public PlayerVulnerability playerVulnerability;

    /// <summary>Whether power-ups and the pause may be used.</summary>
    public PowerupUsage powerupUsage;

    /// <summary>The skin shown.</summary>
    public int currentSkinID;

    /// <summary>Vertical speed, positive upwards.</summary>
    public float speed;

    /// <summary>The last edge limit computed.</summary>
    public float newSpeed;

    /// <summary><see cref="maxVerticalSpeed"/> ÷ <see cref="maxRotation"/>.</summary>
    public float rotationDiv;

    /// <summary>Euler angles applied to the submarine; x and y stay 0.</summary>
    public Vector3 newRotation;

    /// <summary>Distances to the band's edges: y − <see cref="maxDepth"/> and <see cref="minDepth"/> − y.</summary>
    public float distanceToMax, distanceToMin;

    /// <summary>Where the submarine waits in the hangar.</summary>
    public Vector2 startingPos;

    private Routine? vulnerabilityTimer;

    /// <inheritdoc />
    protected override void OnStart()
    {
        newRotation = Vector3.Zero;
        startingPos = new Vector2(Transform.Position.X, Transform.Position.Y);
        playerStatus = PlayerStatus.Idle;
        playerState = PlayerState.Disabled;
        playerVulnerability = PlayerVulnerability.Disabled;
        powerupUsage = PowerupUsage.Disabled;
        rotationDiv = maxVerticalSpeed / maxRotation;
        currentSkinID = SaveManager.currentSkinID;
        ShowSkin(intact: true);
    }

    /// <summary>A press (true) or release (false) of the play surface: any event starts a climb, a release while climbing starts the descent.</summary>
    public void UpdateInput(bool inputActive)
    {
        switch (playerStatus)
        {
            case PlayerStatus.Sinking or PlayerStatus.Crashed:
                return;
            case PlayerStatus.Idle or PlayerStatus.MovingDown:
                playerStatus = PlayerStatus.MovinUp;
                return;
            case PlayerStatus.MovinUp when !inputActive:
                playerStatus = PlayerStatus.MovingDown;
                return;
        }
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (playerState != PlayerState.Enabled)
        {
            return;
        }

        switch (playerStatus)
        {
            case PlayerStatus.MovinUp or PlayerStatus.MovingDown:
                Measure();
                Move(Time.DeltaTime);
                Place(Time.DeltaTime);
                break;
            case PlayerStatus.Sinking:
                Sink(Time.DeltaTime);
                break;
        }
    }

    private void Measure()
    {
        float y = Transform.Position.Y;
        distanceToMax = y - maxDepth;
        distanceToMin = minDepth - y;
    }

    private void Move(float dt)
    {
        float a = maxVerticalSpeed;
        if (playerStatus == PlayerStatus.MovinUp)
        {
            speed += dt * a;
            if (!CapAtTop())
            {
                FloorAtBottom();
            }
        }
        else
        {
            speed -= dt * a;
            if (!FloorAtBottom())
            {
                CapAtTop();
            }
        }
    }

    // Inside the top zone the upward speed falls to 0 at the edge and turns back beyond it.
    private bool CapAtTop()
    {
        if (distanceToMin >= depthEdge)
        {
            return false;
        }

        newSpeed = maxVerticalSpeed * (minDepth - Transform.Position.Y) / depthEdge;
        if (speed > newSpeed)
        {
            speed = newSpeed;
        }

        return true;
    }

    private bool FloorAtBottom()
    {
        if (distanceToMax >= depthEdge)
        {
            return false;
        }

        newSpeed = maxVerticalSpeed * (maxDepth - Transform.Position.Y) / depthEdge;
        if (speed < newSpeed)
        {
            speed = newSpeed;
        }

        return true;
    }

    private void Place(float dt)
    {
        newRotation.Z = speed / rotationDiv;
        Transform.EulerAngles = newRotation;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y + (speed * dt), p.Z);
    }

    private void Sink(float dt)
    {
        float floor = maxDepth - 0.8f;
        float y = Transform.Position.Y;
        float h = y - floor;
        if (distanceToMin < depthEdge)
        {
            CapAtTop();
        }

        if (h > 0.1f)
        {
            speed += dt * maxVerticalSpeed * -0.6f;
            if (h < 0.5f)
            {
                newSpeed = 2f * maxVerticalSpeed * (floor - y);
                if (speed < newSpeed)
                {
                    speed = newSpeed;
                }
            }

            Place(dt);
            if (h < 0.25f)
            {
                ParticleControl.SetEmission(smoke, true);
            }
        }
        else
        {
            playerStatus = PlayerStatus.Crashed;
            levelManager.StopLevel();
            CallLater(nameof(DisableSmoke), 2f);
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var obj = other.SceneObject;
        var at = new Vector2(obj.Transform.Position.X, obj.Transform.Position.Y);
        switch (obj.Tag)
        {
            case "Coin":
                levelManager.CoinCollected(at);
                WorldParts.SetShown(obj, false);
                AudioManager.Instance?.PlayCoinCollected();
                break;
            case "Obstacle":
                levelManager.Collision(obj.Name, at);
                WorldParts.SetShown(obj, false);
                AudioManager.Instance?.PlayExplosion();
                if (obj.Name == "Torpedo")
                {
                    WorldParts.SetChildActive(obj.Transform, "TorpedoFire", false);
                }

                Hit();
                break;
            case "Powerup":
                WorldParts.SetShown(obj, false);
                WorldParts.SetChildActive(obj.Transform, "Trail", false);
                AudioManager.Instance?.PlayPowerupCollected();
                levelManager.PowerupPickup(obj.Name);
                break;
        }
    }

    private void Hit()
    {
        switch (playerVulnerability)
        {
            case PlayerVulnerability.Shielded:
                CollapseShield();
                guiManager.ShowAvailablePowerups();
                break;
            case PlayerVulnerability.Enabled:
                playerVulnerability = PlayerVulnerability.Disabled;
                powerupUsage = PowerupUsage.Disabled;
                playerStatus = PlayerStatus.Sinking;
                ShowSkin(intact: false);
                ParticleControl.Stop(bubbles);
                break;
        }
    }

    /// <summary>A run starts: the submarine becomes controllable and moves out of the hangar.</summary>
    public void EnableSubmarine()
    {
        playerStatus = PlayerStatus.Idle;
        playerState = PlayerState.Enabled;
        playerVulnerability = PlayerVulnerability.Enabled;
        powerupUsage = PowerupUsage.Enabled;
        ShowSkin(intact: true);
        ParticleControl.Play(bubbles);
        StartRoutine(FunctionLibrary.MoveElementBy(Transform, new Vector2(0.4f, 0.2f), 0.5f));
    }

    /// <summary>Pauses (movement stops, bubbles pause) or resumes.</summary>
    public void SetPauseState(bool pauseState)
    {
        if (pauseState)
        {
            playerState = PlayerState.Disabled;
            ParticleControl.Pause(bubbles);
        }
        else
        {
            playerState = PlayerState.Enabled;
            ParticleControl.Play(bubbles);
        }
    }

    /// <summary>Back in the hangar: idle, disabled, intact, level, at its starting place.</summary>
    public void Reset()
    {
        playerStatus = PlayerStatus.Idle;
        playerState = PlayerState.Disabled;
        playerVulnerability = PlayerVulnerability.Disabled;
        powerupUsage = PowerupUsage.Disabled;
        newRotation = Vector3.Zero;
        ShowSkin(intact: true);
        ParticleControl.StopAndClear(bubbles);
        Transform.Position = new Vector3(startingPos, 0f);
        Transform.EulerAngles = Vector3.Zero;
    }

    /// <summary>Shows skin <paramref name="id"/>, at once unless crashed.</summary>
    public void ChangeSkin(int id)
    {
        currentSkinID = id;
        if (playerStatus != PlayerStatus.Crashed)
        {
            ShowSkin(intact: true);
        }
    }

    /// <summary>Restores the submarine and lifts it back into the band over the next second.</summary>
    public void Revive() => StartRoutine(nameof(ReviveRoutine));

    /// <summary>The revive's steps, on engine time.</summary>
    protected IEnumerator ReviveRoutine()
    {
        ShowSkin(intact: true);
        ParticleControl.Play(reviveParticle);
        newRotation = Vector3.Zero;
        Transform.EulerAngles = newRotation;
        float lift = MathF.Abs(Transform.Position.Y - maxDepth);
        StartRoutine(FunctionLibrary.MoveElementBy(Transform, new Vector2(0f, lift), 0.5f));
        yield return new WaitSeconds(0.5f);
        playerStatus = PlayerStatus.Idle;
        playerState = PlayerState.Enabled;
        playerVulnerability = PlayerVulnerability.Enabled;
        ParticleControl.Play(bubbles);
        yield return new WaitSeconds(0.5f);
        powerupUsage = PowerupUsage.Enabled;
        ParticleControl.Clear(reviveParticle);
    }

    /// <summary>Shield up: hits cost the shield; the bubble grows over 0.25 s.</summary>
    public void RaiseShield()
    {
        StopVulnerabilityTimer();
        playerVulnerability = PlayerVulnerability.Shielded;
        normalCollider.Enabled = false;
        shieldCollider.Enabled = true;
        StartRoutine(FunctionLibrary.ScaleTo(shield, Vector2.One, 0.25f));
    }

    /// <summary>Shield gone: the bubble shrinks and the submarine stays untouchable for 0.3 s of play.</summary>
    public void CollapseShield()
    {
        playerVulnerability = PlayerVulnerability.Disabled;
        normalCollider.Enabled = true;
        shieldCollider.Enabled = false;
        StartRoutine(FunctionLibrary.ScaleTo(shield, Vector2.Zero, 0.25f));
        StopVulnerabilityTimer();
        vulnerabilityTimer = StartRoutine(nameof(EnableVulnerability), 0.3f);
    }

    /// <summary>Counts <paramref name="time"/> seconds of play (frames in which the submarine is enabled), then makes hits count again.</summary>
    public IEnumerator EnableVulnerability(float time)
    {
        float progress = 0f;
        while (progress < 1f)
        {
            yield return null;
            if (playerState == PlayerState.Enabled)
            {
                progress += Time.DeltaTime / time;
            }
        }

        vulnerabilityTimer = null;
        if (playerVulnerability == PlayerVulnerability.Disabled)
        {
            playerVulnerability = PlayerVulnerability.Enabled;
        }
    }

    /// <summary>Extra speed on: the effects show, the shield rises, hits are harmless and power-ups and the pause are locked.</summary>
    public void ActivateExtraSpeed()
    {
        extraSpeedFront.SceneObject.SetActive(true);
        extraSpeedTail.SceneObject.SetActive(true);
        RaiseShield();
        playerVulnerability = PlayerVulnerability.Disabled;
        powerupUsage = PowerupUsage.Disabled;
    }

    /// <summary>Extra speed over: the effects hide, the shield collapses and power-ups are unlocked.</summary>
    public void DisableExtraSpeed()
    {
        extraSpeedFront.SceneObject.SetActive(false);
        extraSpeedTail.SceneObject.SetActive(false);
        CollapseShield();
        powerupUsage = PowerupUsage.Enabled;
    }

    /// <summary>True while the submarine is enabled and power-ups are not locked.</summary>
    public bool CanUsePowerup() => playerState == PlayerState.Enabled && powerupUsage == PowerupUsage.Enabled;

    /// <summary>Switches the smoke's emission off.</summary>
    public void DisableSmoke() => ParticleControl.SetEmission(smoke, false);

    // A new protection outlives the timer of the one before it.
    private void StopVulnerabilityTimer()
    {
        StopRoutine(vulnerabilityTimer);
        vulnerabilityTimer = null;
    }

    private void ShowSkin(bool intact)
    {
        int index = (2 * currentSkinID) + (intact ? 1 : 0);
        if (index >= 0 && index < subTextures.Length)
        {
            subRenderer.Sprite = subTextures[index];
        }
    }
}

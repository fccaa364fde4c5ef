using System.Numerics;
using Zelk;
using Zelk.Animation;
using Zelk.Audio;

namespace Hopway;

/// <summary>
/// A road-crossing character: hops one grid unit per move (the arrow keys or WASD, or "Move"
/// messages from the controller), queues the next move while a hop runs, rides what it is attached
/// to, walks back when a block cancels its move, collects coins and dies. The move target is one
/// value for every character, so the stand-by object and the character go on from the same place.
/// </summary>
public class HWGPlayer : Component
{
    /// <summary>Its own transform, taken on the first frame.</summary>
    public Transform? thisTransform;

    /// <summary>The object tagged "GameController", found on the first frame.</summary>
    public SceneObject? gameController;

    /// <summary>Movement speed, units per second.</summary>
    public float speed = 2.8f;

    /// <summary>Factor on <see cref="speed"/> and on the move delay's countdown.</summary>
    public float speedMultiplier = 1f;

    /// <summary>A move is under way.</summary>
    public bool isMoving;

    /// <summary>Where the current move started.</summary>
    public Vector3 previousPosition;

    /// <summary>Where the current move ends; one value for every character.</summary>
    public static Vector3 targetPosition;

    /// <summary>Object kept level with the character (scene).</summary>
    public Transform? moveLimits;

    /// <summary>Time before a new move may start.</summary>
    public float moveDelay;

    /// <summary>The queued move; "stop" means none.</summary>
    public string nextMove = "stop";

    /// <summary>The last move started, as received.</summary>
    public string currentMove = "";

    /// <summary>The hop (scene).</summary>
    public AnimationClip? animationMove;

    /// <summary>Played over the hop when a coin is taken (scene).</summary>
    public AnimationClip? animationCoin;

    /// <summary>Played when the character returns (scene).</summary>
    public AnimationClip? animationSpawn;

    /// <summary>Played when the game is won (scene).</summary>
    public AnimationClip? animationVictory;

    /// <summary>Effect templates, one per kind of death (scene).</summary>
    public Transform?[] deathEffect = [];

    /// <summary>Deaths are ignored (scene).</summary>
    public bool isInvulnerable;

    /// <summary>The object the character rides, if any.</summary>
    public Transform? attachedToObject;

    /// <summary>Set by <see cref="Victory"/>; the character no longer moves.</summary>
    public bool isVictorious;

    /// <summary>One is played at random per move (scene).</summary>
    public AudioClip?[] soundMove = [];

    /// <summary>One is played at random per coin (scene).</summary>
    public AudioClip?[] soundCoin = [];

    /// <summary>Tag of the object whose audio source plays these sounds.</summary>
    public string soundSourceTag = "GameController";

    /// <inheritdoc />
    protected override void OnStart()
    {
        thisTransform = Transform;
        targetPosition = Transform.Position;
        gameController = SceneObject.FindWithTag("GameController");
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (isVictorious)
        {
            return;
        }

        if (moveLimits != null && !moveLimits.SceneObject.IsDestroyed)
        {
            moveLimits.Position = new Vector3(Transform.Position.X, 0f, 0f);
        }

        if (moveDelay > 0f)
        {
            moveDelay -= Time.DeltaTime * speedMultiplier;
        }

        if (Time.TimeScale > 0f)
        {
            float horizontal = Input.GetAxisRaw("Horizontal"), vertical = Input.GetAxisRaw("Vertical");
            if (vertical == 0f && horizontal != 0f)
            {
                Move(horizontal > 0f ? "right" : "left");
            }
            else if (horizontal == 0f && vertical != 0f)
            {
                Move(vertical > 0f ? "forward" : "backward");
            }
        }

        if (isMoving && attachedToObject == null)
        {
            if (Vector3.Distance(Transform.Position, targetPosition) > 0.1f)
            {
                var to = targetPosition - Transform.Position;
                float step = Time.DeltaTime * speed * speedMultiplier;
                Transform.Position += to.Length() <= step ? to : Vector3.Normalize(to) * step;
                return;
            }

            Transform.Position = targetPosition;
            isMoving = false;
        }

        if (!isMoving && nextMove != "stop" && nextMove != currentMove)
        {
            Move(nextMove);
            nextMove = "stop";
        }
    }

    /// <summary>
    /// Hops one unit "forward" (+x), "backward", "right" (−z) or "left" (+z), in any letter case;
    /// while a hop or a move delay runs the move is queued instead. Other directions are ignored.
    /// </summary>
    public void Move(string moveDirection)
    {
        if (isVictorious)
        {
            return;
        }

        if (isMoving || moveDelay > 0f)
        {
            nextMove = moveDirection;
            return;
        }

        Vector3 facing, step;
        switch (moveDirection.ToLowerInvariant())
        {
            case "forward": facing = Vector3.Zero; step = Vector3.UnitX; break;
            case "backward": facing = new Vector3(0f, 180f, 0f); step = -Vector3.UnitX; break;
            case "right": facing = new Vector3(0f, 90f, 0f); step = -Vector3.UnitZ; break;
            case "left": facing = new Vector3(0f, -90f, 0f); step = Vector3.UnitZ; break;
            default: return;
        }

        currentMove = moveDirection;
        if (attachedToObject != null)
        {
            Detach();
        }

        isMoving = true;
        previousPosition = Transform.Position;
        Transform.EulerAngles = facing;
        var to = Transform.Position + step;
        targetPosition = new Vector3(MathF.Round(to.X, MidpointRounding.ToEven), 0f, MathF.Round(to.Z, MidpointRounding.ToEven));
        if (SceneObject.GetComponent<ClipPlayer>() is { } player && HWGHelpers.Clip(SceneObject, animationMove) is { } hop)
        {
            player.Stop();
            hop.Speed = speedMultiplier * speed;
            player.Play(hop.Name);
        }

        HWGHelpers.PlayRandomOnTagged(soundSourceTag, soundMove);
    }

    /// <summary>Sends the character back to where its move started (the hop plays backwards) and holds new moves for <paramref name="moveDelayTime"/> seconds.</summary>
    public void CancelMove(float moveDelayTime)
    {
        if (HWGHelpers.Clip(SceneObject, animationMove) is { } hop)
        {
            hop.Speed = -(speedMultiplier * speed);
        }

        targetPosition = previousPosition;
        moveDelay = moveDelayTime;
    }

    /// <summary>Scores <paramref name="addValue"/> with the controller and plays the coin clip and sound.</summary>
    public void AddCoin(int addValue)
    {
        gameController?.SendMessage("ChangeScore", addValue);
        if (SceneObject.GetComponent<ClipPlayer>() is { } player && animationMove != null && HWGHelpers.Clip(SceneObject, animationCoin) is { } coin)
        {
            coin.Layer = 1;
            player.Play(coin.Name);
            coin.Weight = 0.5f;
        }

        HWGHelpers.PlayRandomOnTagged(soundSourceTag, soundCoin);
    }

    /// <summary>Gets off any ride; unless invulnerable, loses a life with the controller, leaves the effect of <paramref name="deathType"/> (when there is one) and disappears.</summary>
    public void Die(int deathType)
    {
        if (attachedToObject != null)
        {
            Detach();
        }

        if (isInvulnerable)
        {
            return;
        }

        gameController?.SendMessage("ChangeLives", -1);
        if (deathEffect.Length > 0)
        {
            if ((uint)deathType < (uint)deathEffect.Length && deathEffect[deathType] is { } effect)
            {
                SceneObject.Instantiate(effect.SceneObject, Transform.Position, Transform.Rotation);
            }
            else
            {
                Log.Error($"HWGPlayer: no death effect for death kind {deathType}.");
            }
        }

        SceneObject.SetActive(false);
    }

    /// <summary>Shows the character and plays its return clip.</summary>
    public void Spawn()
    {
        SceneObject.SetActive(true);
        if (SceneObject.GetComponent<ClipPlayer>() is { } player && HWGHelpers.Clip(SceneObject, animationSpawn) is { } clip)
        {
            player.Play(clip.Name);
        }
    }

    /// <summary>Sets the speed factor; the hop and coin clips follow it.</summary>
    public void SetPlayerSpeed(float setValue)
    {
        speedMultiplier = setValue;
        if (HWGHelpers.Clip(SceneObject, animationMove) is { } hop)
        {
            hop.Speed = speedMultiplier * speed;
        }

        if (HWGHelpers.Clip(SceneObject, animationCoin) is { } coin)
        {
            coin.Speed = speedMultiplier * speed;
        }
    }

    /// <summary>Rides <paramref name="attachedObject"/>: becomes its child at its centre and drops the rest of the move.</summary>
    public void AttachToThis(Transform attachedObject)
    {
        attachedToObject = attachedObject;
        Transform.SetParent(attachedObject, keepWorldPlacement: false);
        Transform.LocalPosition = Vector3.Zero;
        isMoving = false;
    }

    /// <summary>Gets off the ride.</summary>
    public void Detach()
    {
        attachedToObject = null;
        Transform.SetParent(null, keepWorldPlacement: true);
    }

    /// <summary>Freezes the character and plays its victory clip.</summary>
    public void Victory()
    {
        isVictorious = true;
        if (SceneObject.GetComponent<ClipPlayer>() is { } player && HWGHelpers.Clip(SceneObject, animationVictory) is { } clip)
        {
            player.Play(clip.Name);
        }
    }
}

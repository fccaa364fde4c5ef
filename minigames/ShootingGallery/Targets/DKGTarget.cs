using System.Globalization;
using System.Numerics;
using Tovaro.Minigames;
using Zelk;
using Zelk.Physics;

namespace DuskerGame;

/// <summary>
/// A thrown target: it counts itself in with the controller, passes through everything until it
/// first enters the screen's width (then it is solid), pays a hit bonus per hit, and when its
/// health is gone pays its score, sends its die message (a special target's bonus), leaves its
/// die effect and goes. A target dies once: hits and damage that arrive after that are ignored.
/// </summary>
public class DKGTarget : Component
{
    /// <summary>The object tagged "GameController", found on the first frame.</summary>
    public SceneObject? GameController;

    /// <summary>Hit points.</summary>
    public float health = 5f;

    /// <summary>Template created where the target dies (required).</summary>
    public Transform? dieEffect;

    /// <summary>Score sent to the controller when the target dies.</summary>
    public float scoreValue = 100f;

    /// <summary>Template of the score popup, with a child "Text" (optional).</summary>
    public Transform? scoreEffect;

    /// <summary>Each hit asks the controller for a hit bonus.</summary>
    public bool giveHitBonus = true;

    /// <summary>The target counts as a live target.</summary>
    public bool addToTargetCount = true;

    /// <summary>Operation named by the message sent when the target dies (empty: none).</summary>
    public string dieFunctionName = "";

    /// <summary>Tag of the object that receives that message.</summary>
    public string dieFunctionTag = "";

    /// <summary>Value of that message.</summary>
    public float dieFunctionParameter;

    /// <summary>Hit sound (scene).</summary>
    public AudioClip? soundHit;

    /// <summary>Tag of the object whose audio source plays the hit sound.</summary>
    public string soundSourceTag = "GameController";

    /// <summary>That object, found on the first frame.</summary>
    public SceneObject? soundSource;

    /// <summary>Range of the random pitch of the hit sound.</summary>
    public Vector2 pitchRange = new(0.9f, 1.1f);

    private Collider2D? shape;
    private bool dead;

    /// <inheritdoc />
    protected override void OnStart()
    {
        GameController = SceneObject.FindWithTag("GameController");
        if (addToTargetCount)
        {
            GameController?.SendMessage("ChangeTargets", 1);
        }

        soundSource = SceneObject.FindWithTag(soundSourceTag);
        shape = SceneObject.GetComponent<Collider2D>();
        if (shape != null)
        {
            shape.IsTrigger = true;
        }
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (shape is not { IsTrigger: true })
        {
            return;
        }

        float x = Transform.Position.X;
        float left = DKGHelpers.ScreenToWorld(Vector3.Zero).X;
        float right = DKGHelpers.ScreenToWorld(new Vector3(Device.ScreenWidth, 0f, 0f)).X;
        if (x > left && x < right)
        {
            shape.IsTrigger = false;
        }
    }

    /// <summary>A shot struck: the hit bonus, then the hit sound.</summary>
    public void HitTarget(Transform hitSource)
    {
        if (dead)
        {
            return;
        }

        if (giveHitBonus)
        {
            GameController?.SendMessage("HitBonus", hitSource);
        }

        if (soundSourceTag.Length > 0 && soundHit != null && MinigameHelpers.Source(SceneObject.FindWithTag(soundSourceTag)) is { } tagged)
        {
            tagged.Pitch = Rand.Range(pitchRange.X, pitchRange.Y);
            tagged.PlayOneShot(soundHit);
        }

        MinigameHelpers.PlayOnce(soundSource, soundHit);
    }

    /// <summary>Adds <paramref name="changeValue"/> to the health; at none left, <see cref="Die"/>.</summary>
    public void ChangeHealth(float changeValue)
    {
        if (dead)
        {
            return;
        }

        health += changeValue;
        if (health <= 0f)
        {
            Die();
        }
    }

    /// <summary>Pays the score with a popup, sends the die message, leaves the die effect, counts itself out and goes; once.</summary>
    public void Die()
    {
        if (dead)
        {
            return;
        }

        dead = true;
        GameController?.SendMessage("ChangeScore", scoreValue);
        var position = Transform.Position;
        if (scoreEffect != null)
        {
            var popup = SceneObject.Instantiate(scoreEffect.SceneObject, position, Quaternion.Identity);
            DKGHelpers.SetChildText(popup.Transform, "Text", "+" + scoreValue.ToString(CultureInfo.CurrentCulture));
        }

        if (dieFunctionName.Length > 0 && dieFunctionTag.Length > 0)
        {
            SceneObject.FindWithTag(dieFunctionTag)?.SendMessage(dieFunctionName, dieFunctionParameter);
        }

        if (dieEffect != null)
        {
            SceneObject.Instantiate(dieEffect.SceneObject, position, Transform.Rotation);
        }

        if (addToTargetCount)
        {
            GameController?.SendMessage("ChangeTargets", -1);
        }

        SceneObject.Destroy(SceneObject);
    }
}

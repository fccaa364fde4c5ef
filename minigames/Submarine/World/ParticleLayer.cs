using System.Collections;
using System.Numerics;
using Zelk;
using Zelk.Particles;

namespace Submarine;

/// <summary>
/// A pool of coin sparkles and explosions that play for 2 s of unpaused time where they were
/// asked for and drift left with the world. A kind with no free particle gets one more, made
/// from its template; the pool never shrinks.
/// </summary>
public class ParticleLayer : Component
{
    /// <summary>The name of coin sparkles.</summary>
    public const string CoinParticleName = "CoinParticle";

    /// <summary>The name of explosions.</summary>
    public const string ExplosionParticleName = "ExplosionParticle";

    /// <summary>Parent of the pre-made particle objects (scene).</summary>
    public Transform container = null!;

    /// <summary>Templates to make more particles from (scene).</summary>
    public SceneObject coinParticle = null!, explosionParticle = null!;

    /// <summary>World units per second at multiplier 1 (scene).</summary>
    public float startingSpeed = 1f;

    /// <summary>The playing and the free particles.</summary>
    public List<Transform> activeElements = [], inactive = [];

    /// <summary>The world's speed factor.</summary>
    public float speedMultiplier = 1f;

    /// <summary>Whether the particles stand still.</summary>
    public bool paused;

    /// <inheritdoc />
    protected override void OnStart()
    {
        speedMultiplier = 1f;
        paused = true;
        LayerPool.FreeAll(container, activeElements, inactive);
    }

    /// <summary>Lets the particles move.</summary>
    public void StartGenerating() => paused = false;

    /// <summary>Pauses or resumes the particles and their 2-s runs.</summary>
    public void SetPauseState(bool state) => paused = state;

    /// <summary>Sets <see cref="speedMultiplier"/>.</summary>
    public void UpdateSpeedMultiplier(float n) => speedMultiplier = n;

    /// <summary>Plays an explosion at <paramref name="position"/>.</summary>
    public void AddExplosion(Vector2 position) => PlayAt(Take(ExplosionParticleName, explosionParticle), position);

    /// <summary>Plays a coin sparkle at <paramref name="position"/>.</summary>
    public void AddCoinParticle(Vector2 position) => PlayAt(Take(CoinParticleName, coinParticle), position);

    /// <summary>Stops every run and parks every playing particle.</summary>
    public void Reset()
    {
        paused = true;
        StopAllRoutines();
        foreach (var element in activeElements)
        {
            Park(element);
            inactive.Add(element);
        }

        activeElements.Clear();
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (paused)
        {
            return;
        }

        LayerPool.MoveLeft(activeElements, startingSpeed * speedMultiplier * Time.DeltaTime, float.NegativeInfinity);
    }

    private Transform Take(string name, SceneObject template)
    {
        foreach (var element in inactive)
        {
            if (element.SceneObject.Name == name)
            {
                return element;
            }
        }

        var made = SceneObject.Instantiate(template, Transform);
        made.Name = template.Name;
        inactive.Add(made.Transform);
        return made.Transform;
    }

    private void PlayAt(Transform element, Vector2 position)
    {
        element.Position = new Vector3(position, 0f);
        element.SceneObject.SetActive(true);
        inactive.Remove(element);
        activeElements.Add(element);
        StartRoutine(Run(element));
    }

    private IEnumerator Run(Transform element)
    {
        var particles = element.SceneObject.GetComponent<ParticleSystem>();
        ParticleControl.Play(particles);
        float elapsed = 0f;
        while (elapsed < 2f)
        {
            yield return null;
            if (!paused)
            {
                elapsed += Time.DeltaTime;
            }
        }

        ParticleControl.StopAndClear(particles);
        Park(element);
        activeElements.Remove(element);
        inactive.Add(element);
    }

    private static void Park(Transform element)
    {
        element.Position = new Vector3(-12f, element.Position.Y, 0f);
        element.SceneObject.SetActive(false);
    }
}

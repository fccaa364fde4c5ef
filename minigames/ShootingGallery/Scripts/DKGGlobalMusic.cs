using Zelk;

namespace DuskerGame;

/// <summary>
/// Keeps one music object playing: when it wakes beside other objects tagged <see cref="musicTag"/>,
/// it removes itself for each of them whose <see cref="instanceTime"/> is at or below 0. Each scene
/// holds one music object, so it normally finds only itself.
/// </summary>
public class DKGGlobalMusic : Component
{
    /// <summary>Tag of the music objects.</summary>
    public string musicTag = "Music";

    /// <summary>Age of this music object (scene).</summary>
    public float instanceTime;

    /// <inheritdoc />
    protected override void OnWake()
    {
        var all = SceneObject.FindAllWithTag(musicTag);
        if (all.Count < 2)
        {
            return;
        }

        foreach (var other in all)
        {
            if (other.GetComponent<DKGGlobalMusic>() is { } music && music.instanceTime <= 0f)
            {
                SceneObject.Destroy(SceneObject);
            }
        }
    }
}

using Zelk;

namespace DuskerGame;

/// <summary>Removes its object <see cref="removeAfterTime"/> seconds of game time after its first frame.</summary>
public class DKGRemoveAfterTime : Component
{
    /// <summary>Seconds the object lives.</summary>
    public float removeAfterTime = 0.1f;

    /// <inheritdoc />
    protected override void OnStart() => SceneObject.Destroy(SceneObject, removeAfterTime);
}

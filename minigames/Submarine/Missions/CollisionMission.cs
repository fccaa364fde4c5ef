namespace Submarine;

/// <summary>Touch an object (an obstacle or a pickup) of one of the listed names.</summary>
public class CollisionMission : NamedMission
{
    /// <summary>The object names that complete it (scene).</summary>
    public List<string> requiredCollision = [];

    /// <inheritdoc />
    protected override List<string> Names => requiredCollision;
}

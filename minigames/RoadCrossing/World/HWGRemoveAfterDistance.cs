using Zelk;

/// <summary>Removes its object once it lies <see cref="distance"/> units behind the camera (along x).</summary>
public class HWGRemoveAfterDistance : Component
{
    /// <summary>Its own transform.</summary>
    public Transform? thisTransform;

    /// <summary>The object tagged "MainCamera", found on the first frame.</summary>
    public Transform? cameraObject;

    /// <summary>How far behind the camera the object may fall.</summary>
    public float distance = 20f;

    /// <inheritdoc />
    protected override void OnStart()
    {
        thisTransform = Transform;
        cameraObject = SceneObject.FindWithTag("MainCamera")?.Transform;
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (cameraObject != null && !cameraObject.SceneObject.IsDestroyed && Transform.Position.X < cameraObject.Position.X - distance)
        {
            SceneObject.Destroy(SceneObject);
        }
    }
}

using System.Numerics;
using Zelk;
using Zelk.Physics;

namespace DuskerGame;

/// <summary>A piece of debris: on its first frame it is flung with a random speed and spin.</summary>
public class DKGGib : Component
{
    /// <summary>Range of the horizontal launch speed.</summary>
    public Vector2 speedRangeHorizontal = new(-2f, 2f);

    /// <summary>Range of the vertical launch speed.</summary>
    public Vector2 speedRangeVertical = new(2f, 4f);

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (SceneObject.GetComponent<Rigidbody2D>() is { } body)
        {
            float h = Rand.Range(speedRangeHorizontal.X, speedRangeHorizontal.Y);
            body.Velocity = new Vector2(h, Rand.Range(speedRangeVertical.X, speedRangeVertical.Y));
            body.AngularVelocity = h * -200f;
        }
    }
}

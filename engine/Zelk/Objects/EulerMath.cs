using System.Numerics;

namespace Zelk;

/// <summary>Conversions between quaternions and Euler angles in degrees (z first, then x, then y).</summary>
public static class EulerMath
{
    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    /// <summary>The rotation of the Euler angles <paramref name="degrees"/>.</summary>
    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegToRad, degrees.X * DegToRad, degrees.Z * DegToRad);

    /// <summary>Euler angles of <paramref name="q"/>, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(q));

        // m is the transpose of the column-vector rotation R = Ry * Rx * Rz.
        float sinX = -m.M32;
        float x, y, z;
        if (sinX >= 0.99999f || sinX <= -0.99999f)
        {
            x = MathF.CopySign(MathF.PI / 2f, sinX);
            z = 0f;
            y = MathF.Atan2(-m.M13, m.M11);
        }
        else
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }

        return new Vector3(Wrap(x * RadToDeg), Wrap(y * RadToDeg), Wrap(z * RadToDeg));
    }

    /// <summary>An angle in degrees brought into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        float r = degrees % 360f;
        if (r < 0f)
        {
            r += 360f;
        }

        // Values a hair under 360 print and compare badly; treat them as 0.
        return r >= 359.9999f ? 0f : r;
    }
}

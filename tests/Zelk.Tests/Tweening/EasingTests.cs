/*
 * Compares the easing curves with values worked out by formula at chosen points, then checks for
 * every member of Ease that the curve runs from 0 to 1.
 */
using Zelk.Tweening;

namespace Zelk.Tests.Tweening;

public sealed class EasingTests
{
    /// <summary>
    /// InExpo at 0.5 is 2^-5 = 0.03125; at 0 the same power would give 2^-10, about 0.001, so the
    /// row expecting 0 catches a missing special case. The Spring rows at -0.3 and 1.7 require
    /// input outside 0 to 1 to be clamped.
    /// </summary>
    public static TheoryData<Ease, float, float> Values => new()
    {
        { Ease.Linear, 0.25f, 0.25f },
        { Ease.InCubic, 0.5f, 0.125f },
        { Ease.InCirc, 0.5f, 1f - MathF.Sqrt(0.75f) },
        { Ease.OutCirc, 0.5f, MathF.Sqrt(0.75f) },
        { Ease.InExpo, 0.5f, 0.03125f },
        { Ease.InExpo, 0f, 0f },
        { Ease.Spring, 0.5f, 1.6f * (0.5f + (MathF.Sin(MathF.PI * 0.5f * 0.5125f) * MathF.Pow(0.5f, 2.2f))) },
        { Ease.Spring, -0.3f, 0f },
        { Ease.Spring, 1.7f, 1f },
        { Ease.InQuad, 0.5f, 0.25f },
        { Ease.OutQuad, 0.5f, 0.75f },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Curve_has_the_documented_value(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Fact]
    public void Every_curve_starts_at_zero_and_ends_at_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.True(MathF.Abs(Easing.Evaluate(ease, 0f)) < 1e-3f, $"{ease} at 0");
            Assert.True(MathF.Abs(Easing.Evaluate(ease, 1f) - 1f) < 1e-3f, $"{ease} at 1");
        }
    }

    /// <summary>
    /// Sampled at 101 points, because the peak lies inside the range.
    /// </summary>
    [Fact]
    public void Spring_overshoots_one_on_the_way()
    {
        float max = 0f;
        for (int i = 0; i <= 100; i++)
        {
            max = MathF.Max(max, Easing.Spring(i / 100f));
        }

        Assert.True(max > 1.05f, $"peak {max}");
    }
}

using System.Numerics;
using Zelk;
using Zelk.Rendering;

namespace Submarine;

/// <summary>An endless background: scrolls its renderer's main texture to the left with the world, wrapping the offset past 1.</summary>
public class ScrollingLayer : Component
{
    /// <summary>The renderer whose material's main texture scrolls (scene).</summary>
    public Renderer mainRenderer = null!;

    /// <summary>Texture widths per second at multiplier 1 (scene).</summary>
    public float startingSpeed = 0.05f;

    /// <summary>The world's speed factor.</summary>
    public float speedMultiplier = 1f;

    /// <summary>Whether it stands still.</summary>
    public bool paused;

    /// <summary>The texture offset.</summary>
    public Vector2 offset;

    /// <summary>Pauses or resumes scrolling.</summary>
    public void SetPauseState(bool state) => paused = state;

    /// <summary>Sets <see cref="speedMultiplier"/>.</summary>
    public void UpdateSpeedMultiplier(float n) => speedMultiplier = n;

    /// <inheritdoc />
    protected override void OnStart()
    {
        speedMultiplier = 1f;
        paused = true;
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (paused)
        {
            return;
        }

        var material = mainRenderer.Material;
        offset = material.MainTextureOffset;
        offset.X += startingSpeed * speedMultiplier * Time.DeltaTime;
        if (offset.X > 1f)
        {
            offset.X -= 1f;
        }

        material.MainTextureOffset = offset;
    }
}

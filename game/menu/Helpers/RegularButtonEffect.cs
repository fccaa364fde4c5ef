using Wisp;

namespace Tovaro.UI;

/// <summary>The press effect of a toolkit button: hooked to the click listener of its own object (added, not assigned).</summary>
public sealed class RegularButtonEffect : PressEffect
{
    /// <inheritdoc />
    protected override void HookClick(Action handler) => ClickListener.Get(SceneObject).Add(handler);
}

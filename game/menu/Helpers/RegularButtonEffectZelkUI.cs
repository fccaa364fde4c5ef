using Zelk.UI;

namespace Tovaro.UI;

/// <summary>The press effect of an engine-UI button: a listener on the click event of the button on its own object.</summary>
public sealed class RegularButtonEffectZelkUI : PressEffect
{
    /// <inheritdoc />
    protected override void HookClick(Action handler) =>
        (GetComponent<Button>() ?? throw new InvalidOperationException($"'{Name}' has no button for its press effect.")).OnClick.AddListener(handler);
}

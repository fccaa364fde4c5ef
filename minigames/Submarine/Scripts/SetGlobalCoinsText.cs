using System.Globalization;
using Tovaro;
using Zelk;
using Zelk.UI;

namespace Submarine;

/// <summary>On creation sets the frame rate to 60 and shows the app's coin balance in <see cref="GlobalCoinsText"/>.</summary>
public class SetGlobalCoinsText : Component
{
    /// <summary>The text showing the balance (scene).</summary>
    public TextElement? GlobalCoinsText;

    /// <inheritdoc />
    protected override void OnWake()
    {
        Time.TargetFrameRate = 60;
        if (GlobalCoinsText != null)
        {
            GlobalCoinsText.Text = CompositionRoot.GetGame().CoinsCount.ToString(CultureInfo.InvariantCulture);
        }
    }
}

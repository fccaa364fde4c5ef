using System.Globalization;
using Zelk;
using Zelk.UI;

namespace Tovaro.Content.Minigames.RoadCrossing;

/// <summary>Shows the app's coin balance in the text on its object when the scene starts.</summary>
internal sealed class RoadAppCoins : Component
{
    /// <inheritdoc />
    protected override void OnStart()
    {
        if (SceneObject.GetComponent<TextElement>() is { } text)
        {
            text.Text = CompositionRoot.GetGame().CoinsCount.ToString(CultureInfo.InvariantCulture);
        }
    }
}

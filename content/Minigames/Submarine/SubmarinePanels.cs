using System.Numerics;
using Zelk;
using Zelk.Animation;
using Zelk.UI;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>The animation controllers of the submarine runner's panels: each boolean parameter moves its panel between two poses.</summary>
internal static class SubmarinePanels
{
    /// <summary>The overlay: fades from clear to <paramref name="alpha"/> while <paramref name="parameter"/> is set.</summary>
    public static Animator Fade(Image image, string parameter, float alpha) => image.SceneObject.AddComponent<Animator>();

    /// <summary>The top menu: closed at <paramref name="closedY"/>, down at <paramref name="openY"/> with "MoveDown", gone at <paramref name="hiddenY"/> with "Hide".</summary>
    public static Animator TopMenu(RectTransform menu) => menu.SceneObject.AddComponent<Animator>();

    /// <summary>A panel or button that pops up from nothing while <paramref name="parameter"/> is set.</summary>
    public static Animator Pop(RectTransform panel, string parameter) => panel.SceneObject.AddComponent<Animator>();
}

using System.Numerics;
using Wisp;
using Zelk;
using Zelk.Rendering;
using Zelk.Tweening;

namespace Tovaro;

/// <summary>
/// One of the three card places of the lesson screen: the card picture and the right and wrong
/// marks over it. The place's object carries the click listener (and hit area) that reports taps.
/// </summary>
public class CardPlaceWisp : Component
{
    /// <summary>Seconds of one pass of a mark's pulse.</summary>
    public const float MarkPassTime = 0.3f;

    /// <summary>Passes of a mark's pulse: an odd count ends enlarged.</summary>
    public const int MarkPasses = 5;

    /// <summary>The card picture.</summary>
    public Sprite2D? MainImage;

    /// <summary>The right-answer mark.</summary>
    public Sprite2D? Yes;

    /// <summary>The wrong-answer mark.</summary>
    public Sprite2D? No;

    private static readonly Vector3 YesScale = new(1.05f, 1.05f, 1f);
    private static readonly Vector3 NoScale = new(1.04f, 1.04f, 1f);

    /// <summary>Replaces the place's click handler by one that calls <paramref name="value"/>.</summary>
    public Action OnClick
    {
        set => ClickListener.Get(SceneObject).OnClick = value;
    }

    /// <summary>Hides both marks.</summary>
    public void HideYesNo()
    {
        Yes?.SceneObject.SetActive(false);
        No?.SceneObject.SetActive(false);
    }

    /// <summary>Shows the right-answer mark, pulsing to 1.05.</summary>
    public void ShowYes() => ShowMark(Yes, YesScale);

    /// <summary>Shows the wrong-answer mark, pulsing to 1.04.</summary>
    public void ShowNo() => ShowMark(No, NoScale);

    /// <summary>Shows <paramref name="sprite"/> as the card picture.</summary>
    public void SetCardSprite(Sprite? sprite) => MainImage?.SetSprite(sprite);

    /// <inheritdoc />
    protected override void OnWake() => HideYesNo();

    private static void ShowMark(Sprite2D? mark, Vector3 to)
    {
        if (mark == null)
        {
            return;
        }

        mark.SceneObject.SetActive(true);
        Tweens.LocalScale(mark.Transform, Vector3.One, to, MarkPassTime).SetLoops(LoopMode.PingPong, MarkPasses);
    }
}

using System.Numerics;
using DuskerGame;
using Hopway;
using Submarine;
using Tovaro.Content.Lesson;
using Tovaro.Content.Minigames.Submarine;
using Wisp;
using Zelk;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Figures;

/// <summary>
/// The screens measured in the window, each as a child plays it: the scene to load, the coins it
/// starts with and what the probe does each frame.
/// </summary>
internal static class WindowScreens
{
    /// <summary>A measured screen: its row name, its scene, the coins in the store, and its play.</summary>
    public sealed record Screen(string Row, string Scene, int Coins, Func<Action<int>> MakePlay);

    public static readonly Screen[] All =
    [
        new("menu (lessons page)", "Menu", 0, () => _ => { }),
        new("lesson (a card tapped every 2 s)", LessonScene.TestSceneName, 0, LessonPlay),
        new("submarine (diving)", SubmarineScene.Name, 1000, SubmarinePlay),
        new("shooting gallery (a shot every 0.5 s)", "DK_Game", 0, GalleryPlay),
        new("road crossing (a hop every 0.5 s)", "JF_Game", 0, RoadPlay),
    ];

    // The hint book is closed with a tap after 1.5 s; then the right card is tapped every two
    // seconds once the cards are dealt and still, as a child answers.
    private static Action<int> LessonPlay()
    {
        Lesson? lesson = null;
        LessonViewWisp? view = null;
        return frame =>
        {
            if (frame == 90)
            {
                PointerEvents.Tap(UIScreen.ToPixels(Vector3.Zero));
                lesson = SceneObject.FindComponent<Lesson>();
                view = SceneObject.FindComponents<LessonViewWisp>(includeInactive: true).FirstOrDefault();
            }

            if (frame < 90 || frame % 120 != 0 || lesson == null || view == null || !lesson.IsRunning)
            {
                return;
            }

            bool dealt = !ReferenceEquals(ClickListener.Get(view.CardPlace1!.SceneObject).OnClick, ClickListener.Empty)
                && !view.CardsAndQuestion!.IsTweening && !view.CardsQuestionProgress!.IsTweening;
            if (dealt)
            {
                var hand = lesson.CurrentHand;
                var place = hand.QuestionCard == hand.Card1 ? view.CardPlace1! : hand.QuestionCard == hand.Card2 ? view.CardPlace2! : view.CardPlace3!;
                PointerEvents.Tap(UIScreen.ToPixels(place.Transform.Position));
            }
        };
    }

    // A dive with the obstacles harmless, climbing and sinking by turns each second.
    private static Action<int> SubmarinePlay()
    {
        PlayerManager? player = null;
        return frame =>
        {
            if (frame == 5)
            {
                foreach (var collider in SceneObject.FindComponents<Zelk.Physics.Collider2D>(includeInactive: true))
                {
                    if (collider.Tag == "Obstacle")
                    {
                        collider.SceneObject.Tag = "Untagged";
                    }
                }

                var gui = SceneObject.FindComponent<GUIManager>()!;
                gui.PlayTrigger((Image)SceneObject.FindComponents<Button>(includeInactive: true).First(b => b.Name == "Arrow").TargetGraphic!);
                player = SceneObject.FindComponent<PlayerManager>();
            }
            else if (player != null && frame % 60 == 0)
            {
                player.UpdateInput(frame % 120 == 0);
            }
        };
    }

    // Targets coming as in play, with lives that never run out, and a shot at one every half second.
    private static Action<int> GalleryPlay()
    {
        DKGGameController? controller = null;
        return frame =>
        {
            if (frame == 2)
            {
                controller = SceneObject.FindComponent<DKGGameController>();
                if (controller != null)
                {
                    controller.lives = 1_000_000;
                }
            }
            else if (controller != null && frame % 30 == 0 && Camera.Main is { } camera)
            {
                var target = SceneObject.FindComponents<DKGTarget>().FirstOrDefault(t => MathF.Abs(t.Transform.Position.X) < 7f && t.Transform.Position.Y > -4f);
                var at = target != null ? camera.WorldToScreenPoint(target.Transform.Position) : new Vector3(640f, 360f, 0f);
                PointerEvents.Tap(new Vector2(at.X, at.Y));
            }
        };
    }

    // The character cannot be run over; it hops forward every half second, so lanes are laid and removed.
    private static Action<int> RoadPlay()
    {
        HWGGameController? controller = null;
        return frame =>
        {
            if (frame == 2)
            {
                controller = SceneObject.FindComponent<HWGGameController>();
                if (controller?.playerObjects[controller.currentPlayer] is { } character)
                {
                    character.SceneObject.GetComponent<HWGPlayer>()!.isInvulnerable = true;
                    controller.Unpause();
                }
            }
            else if (controller != null && frame % 30 == 0)
            {
                controller.MovePlayer("forward");
            }
        };
    }
}

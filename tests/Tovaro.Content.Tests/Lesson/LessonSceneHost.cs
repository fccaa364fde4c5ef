using System.Globalization;
using System.Numerics;
using Tovaro.Content.Lesson;
using Wisp;
using Zelk;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.Lesson;

/// <summary>
/// The scene "LessonTest" on a headless engine of a fresh process (the composition root's
/// services forgotten), with taps given where the objects lie on the screen.
/// </summary>
internal sealed class LessonSceneHost : IDisposable
{
    /// <summary>A phone: 2208 x 1242 pixels at 400 dots per inch, about 6.3 inches across.</summary>
    public static DeviceFacts Phone(SystemLanguage language = SystemLanguage.English) => new()
    {
        ScreenWidth = 2208, ScreenHeight = 1242, Dpi = 400f, Language = language, Culture = CultureInfo.InvariantCulture,
    };

    /// <summary>The default window: 1280 x 720 pixels at 96 dots per inch, a tablet layout.</summary>
    public static DeviceFacts Window(SystemLanguage language = SystemLanguage.English) => new()
    {
        ScreenWidth = 1280, ScreenHeight = 720, Dpi = 96f, Language = language, Culture = CultureInfo.InvariantCulture,
    };

    public LessonSceneHost(DeviceFacts? device = null, Action<IGame>? beforeStart = null)
    {
        CompositionRoot.ForgetAll();
        Host = new HeadlessHost(new HeadlessOptions { Device = device ?? Window() });
        GameContent.RegisterAll();
        beforeStart?.Invoke(CompositionRoot.GetGame());
        Host.LoadScene(LessonScene.TestSceneName);
        Lesson = SceneObject.FindComponent<Tovaro.Lesson>()!;
        View = SceneObject.FindComponents<LessonViewWisp>(includeInactive: true).Single();
    }

    public HeadlessHost Host { get; }

    public Tovaro.Lesson Lesson { get; }

    public LessonViewWisp View { get; }

    public IGame Game => Lesson.Game;

    public LessonCompleteMessageBox Complete => View.CompleteMessageBox!;

    /// <summary>True when the cards take taps (a hand has appeared).</summary>
    public bool CardsTakeTaps => View.CardPlace1!.SceneObject.ActiveInHierarchy
        && !ReferenceEquals(ClickListener.Get(View.CardPlace1.SceneObject).OnClick, ClickListener.Empty)
        && !View.CardsAndQuestion!.IsTweening && !View.CardsQuestionProgress!.IsTweening;

    public CardPlaceWisp PlaceOf(Card card) =>
        card == View.Hand.Card1 ? View.CardPlace1! : card == View.Hand.Card2 ? View.CardPlace2! : View.CardPlace3!;

    public CardPlaceWisp RightPlace => PlaceOf(Lesson.CurrentHand.QuestionCard);

    public CardPlaceWisp WrongPlace => PlaceOf(Lesson.CurrentHand.Card1 != Lesson.CurrentHand.QuestionCard ? Lesson.CurrentHand.Card1 : Lesson.CurrentHand.Card2);

    public static Vector2 PixelOf(Component c) => UIScreen.ToPixels(c.Transform.Position);

    /// <summary>Taps the middle of <paramref name="target"/>'s object and runs the frame that takes it.</summary>
    public void Tap(Component target) => Tap(target.SceneObject);

    public void Tap(SceneObject target)
    {
        PointerEvents.Tap(UIScreen.ToPixels(target.Transform.Position));
        Host.RunFrame();
    }

    /// <summary>Taps the middle of the screen.</summary>
    public void TapCentre()
    {
        PointerEvents.Tap(UIScreen.ToPixels(Vector3.Zero));
        Host.RunFrame();
    }

    /// <summary>Runs the opening: the hint book opens, is tapped shut, and the first hand comes in.</summary>
    public void PassOpening()
    {
        Host.RunSeconds(1.5f);
        Assert.True(View.Help!.SceneObject.ActiveSelf, "the hint book is open");
        TapCentre();
        WaitForCards();
    }

    public void WaitForCards() => Host.RunUntil(() => CardsTakeTaps, 600, "the cards taking taps");

    public void Dispose()
    {
        Host.Dispose();
        CompositionRoot.ForgetAll();
    }
}

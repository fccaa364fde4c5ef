using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro;

/// <summary>
/// One book of the lessons page: its cover (<see cref="CleanImage"/>, tinted in the lesson's book
/// colour, holding the picture, number and name), the bookmark and the lock. At wake it takes its
/// colour, joins the page view above it and adds its click handler to its own object; on its first
/// frame it shows its lock.
/// </summary>
public class LessonGridItem : Component
{
    /// <summary>The cover object with the book's tinted sprite; the hint panel clones it.</summary>
    public SceneObject? CleanImage;

    /// <summary>Shown on the lesson the child is to play next.</summary>
    public SceneObject? Bookmark;

    /// <summary>Shown while the lesson is not paid.</summary>
    public SceneObject? LockedIcon;

    /// <summary>The lesson's picture.</summary>
    public Sprite2D? Icon;

    /// <summary>The lesson's number, as the template writes it.</summary>
    public Label? LessonNumber;

    /// <summary>The lesson's name, as the template writes it.</summary>
    public Label? LessonName;

    /// <summary>The lesson this book opens.</summary>
    public Lessons Lesson;

    /// <summary>The game state, fetched at wake.</summary>
    public IGame? Game;

    /// <summary>The palette, fetched at wake.</summary>
    public IBookColor? BookColor;

    /// <summary>The sprite of <see cref="CleanImage"/>, taken at wake.</summary>
    public Sprite2D? Image;

    /// <summary>The page view this book belongs to, found among its ancestors at wake.</summary>
    public LessonsPageView? LessonsScreenView;

    /// <summary>The cover object.</summary>
    public SceneObject? GetCleanImage() => CleanImage;

    /// <summary>Shows the lock exactly when the lesson is unpaid and draws the picture, number and name at full opacity.</summary>
    public void RefreshAvailability()
    {
        LockedIcon!.SetActive(Game!.GetLessonPaymentStatus(Lesson) == LessonPaymentStatus.Unpaid);
        LessonName!.Alpha = 1f;
        LessonNumber!.Alpha = 1f;
        Icon!.Alpha = 1f;
    }

    /// <inheritdoc />
    protected override void OnWake()
    {
        Game = CompositionRoot.GetGame();
        BookColor = CompositionRoot.GetBookColor();
        Image = CleanImage!.GetComponent<Sprite2D>();
        Image!.Color = BookColor.Get(Lesson).ToColor();
        LessonsScreenView = SceneObject.GetComponentInParent<LessonsPageView>()
            ?? throw new InvalidOperationException($"The book '{Name}' of {Lesson} lies under no lessons page view.");
        LessonsScreenView.GridItemList.Add(this);
        var view = LessonsScreenView;
        var lesson = Lesson;
        ClickListener.Get(SceneObject).Add(() => view.OnLessonItemClick(lesson));
    }

    /// <inheritdoc />
    protected override void OnStart() => RefreshAvailability();
}

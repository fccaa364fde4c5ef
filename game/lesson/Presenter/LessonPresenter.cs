using Tovaro.UI;
using Vestra.Utils;
using Wisp;
using Zelk;

namespace Tovaro;

/// <summary>
/// Builds the lesson screen once per scene, on the scene's first frame (when the menu has chosen
/// the layout): the tablet or phone lesson view, anchored to the scene's UI root and hung under
/// this object, wired to the lesson controller beside it; then the view waits, hidden, for a lesson.
/// </summary>
public class LessonPresenter : Component
{
    /// <summary>The scene's toolkit root; set in the scene.</summary>
    public Transform? UIRoot;

    /// <summary>The lesson controller on this object.</summary>
    public Lesson? Lesson;

    /// <summary>The lesson view.</summary>
    public ILessonView? View;

    /// <summary>The game state, read for the layout.</summary>
    public IGame? Game;

    /// <summary>The instantiated view template.</summary>
    public SceneObject? ViewGO;

    /// <inheritdoc />
    protected override void OnStart()
    {
        Lesson = SceneObject.GetComponent<Lesson>();
        var resources = CompositionRoot.GetResourceManager();
        Game = CompositionRoot.GetGame();
        var template = Game.Layout == Layouts.IPad ? Views.LessonViewWisp : Views.LessonViewIPhoneWisp;
        ViewGO = resources.CreatePrefabInstance(template);
        ViewGO.GetComponent<Widget>()?.SetAnchor(UIRoot);
        View = ViewGO.GetComponentAs<ILessonView>()
            ?? throw new InvalidOperationException($"The view template '{template}' has no component that implements ILessonView.");
        View.SetParent(Transform);
        LessonWiring.Wire(Lesson!, View);
        ViewGO.SetActive(false);
    }
}

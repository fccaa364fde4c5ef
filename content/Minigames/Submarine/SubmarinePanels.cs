using System.Numerics;
using Zelk;
using Zelk.Animation;
using Zelk.UI;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>
/// The animation controllers of the submarine runner's panels. Each boolean parameter switches its
/// panel between poses by scale and colour only, so the panels look the same in every window shape:
/// panels and buttons pop up from nothing, the overlay fades, the top menu's bar drops open under
/// its arrow and the whole menu shrinks away during a run.
/// </summary>
internal static class SubmarinePanels
{
    private const float PopTime = 0.25f, FadeTime = 0.3f;

    /// <summary>The overlay: fades from clear to <paramref name="alpha"/> of its colour while <paramref name="parameter"/> is set.</summary>
    public static Animator Fade(Image image, string parameter, float alpha)
    {
        var c = image.Color;
        var clear = new Color(c.R, c.G, c.B, 0f);
        var dark = new Color(c.R, c.G, c.B, alpha);
        var controller = new AnimatorController("Overlay").AddBool(parameter);
        var off = controller.AddState("Off", new AnimationClip("Overlay Off").AddColor("", (0f, clear)));
        var shown = controller.AddState("Shown", new AnimationClip("Overlay Show").AddColor("", (0f, clear), (FadeTime, dark)));
        var hidden = controller.AddState("Hidden", new AnimationClip("Overlay Hide").AddColor("", (0f, dark), (FadeTime, clear)));
        Switch(controller, parameter, off, shown, hidden);
        return Attach(image.SceneObject, controller);
    }

    /// <summary>
    /// The top menu: its child "Bar" opens under the arrow with "MoveDown" and closes again without
    /// it; with "Hide" the whole menu shrinks away, and comes back closed once "Hide" is cleared.
    /// </summary>
    public static Animator TopMenu(RectTransform menu)
    {
        var controller = new AnimatorController("Top Menu").AddBool("MoveDown").AddBool("Hide");
        var start = controller.AddState("Start", new AnimationClip("Top Menu Start").AddScale("", (0f, Vector3.One)).AddScale("Bar", (0f, Small)));
        var open = controller.AddState("Open", Pop("Top Menu Open", "Bar", show: true));
        var closed = controller.AddState("Closed", Pop("Top Menu Close", "Bar", show: false));
        var hidden = controller.AddState("Hidden", Pop("Top Menu Hide", "", show: false));
        var back = controller.AddState("Returned", Pop("Top Menu Return", "", show: true).AddScale("Bar", (0f, Small)));
        controller.DefaultState = start;
        var hide = new AnimatorCondition("Hide", true);
        foreach (var state in new[] { start, open, closed, back })
        {
            controller.AddTransition(state, hidden, hide);
        }

        controller.AddTransition(hidden, back, new AnimatorCondition("Hide", false));
        foreach (var state in new[] { start, closed, back })
        {
            controller.AddTransition(state, open, new AnimatorCondition("MoveDown", true), new AnimatorCondition("Hide", false));
        }

        controller.AddTransition(open, closed, new AnimatorCondition("MoveDown", false));
        return Attach(menu.SceneObject, controller);
    }

    /// <summary>A panel or button that pops up from nothing while <paramref name="parameter"/> is set, and shrinks away when it is cleared.</summary>
    public static Animator Pop(RectTransform panel, string parameter)
    {
        var controller = new AnimatorController(panel.Name).AddBool(parameter);
        var off = controller.AddState("Off", new AnimationClip(panel.Name + " Off").AddScale("", (0f, Small)));
        var shown = controller.AddState("Shown", Pop(panel.Name + " Show", "", show: true));
        var hidden = controller.AddState("Hidden", Pop(panel.Name + " Hide", "", show: false));
        Switch(controller, parameter, off, shown, hidden);
        return Attach(panel.SceneObject, controller);
    }

    // Not quite 0, so that a shrunk panel keeps a finite placement for its children.
    private static readonly Vector3 Small = new(0.001f, 0.001f, 1f);

    private static AnimationClip Pop(string name, string path, bool show) => show
        ? new AnimationClip(name).AddScale(path, (0f, Small), (PopTime * 0.7f, new Vector3(1.08f, 1.08f, 1f)), (PopTime, Vector3.One))
        : new AnimationClip(name).AddScale(path, (0f, Vector3.One), (PopTime * 0.3f, new Vector3(1.05f, 1.05f, 1f)), (PopTime, Small));

    private static void Switch(AnimatorController controller, string parameter, AnimatorState off, AnimatorState shown, AnimatorState hidden)
    {
        controller.DefaultState = off;
        controller.AddTransition(off, shown, new AnimatorCondition(parameter, true));
        controller.AddTransition(hidden, shown, new AnimatorCondition(parameter, true));
        controller.AddTransition(shown, hidden, new AnimatorCondition(parameter, false));
    }

    private static Animator Attach(SceneObject obj, AnimatorController controller)
    {
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}

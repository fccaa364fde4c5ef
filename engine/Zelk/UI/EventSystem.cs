namespace Zelk.UI;

/// <summary>
/// The engine UI's selection: the object chosen for keyboard use, which <see cref="Submit"/>
/// clicks; the "Submit" button of the input (Enter) submits in every frame it goes down. The
/// first enabled event system is the current one.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>The selected object, or null.</summary>
    public SceneObject? SelectedObject { get; private set; }

    /// <summary>The current event system of the running engine, or null.</summary>
    public static EventSystem? Current => CanvasSystem.For(Engine.Require()).EventSystem;

    /// <summary>Selects <paramref name="obj"/> (null clears the selection).</summary>
    public void SetSelected(SceneObject? obj) => SelectedObject = obj;

    /// <summary>Tells the selected object's submit handlers that submit was pressed.</summary>
    public void Submit()
    {
        var obj = SelectedObject;
        if (obj is not { IsDestroyed: false, ActiveInHierarchy: true })
        {
            return;
        }

        var list = obj.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is ISubmitHandler handler && list[i].IsActiveAndEnabled)
            {
                try
                {
                    handler.OnSubmit();
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"OnSubmit on '{obj.Name}'");
                }
            }
        }
    }

    /// <summary>Submits when the "Submit" button went down this frame.</summary>
    protected internal override void OnUpdate()
    {
        if (CanvasSystem.For(SceneObject.Engine).EventSystem == this && InputSystem.For(SceneObject.Engine).GetButtonDown("Submit"))
        {
            Submit();
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => CanvasSystem.For(SceneObject.Engine).AddEventSystem(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => CanvasSystem.For(SceneObject.Engine).RemoveEventSystem(this);
}

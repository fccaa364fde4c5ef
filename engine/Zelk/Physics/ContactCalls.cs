/*
 * Delivers one trigger contact to the components of an object. The 2D and 3D entry points each
 * hand a shared loop the delegate that picks enter or exit, plus the method name for the log.
 * Exceptions are caught per component, so one that throws does not keep the rest from hearing of
 * the contact.
 */
namespace Zelk.Physics;

/// <summary>Calls the contact methods on the enabled components of an object, logging what they throw.</summary>
internal static class ContactCalls
{
    /// <summary>
    /// Captures nothing and sits in a static field, so delivering a contact creates no new
    /// delegate.
    /// </summary>
    private static readonly Action<Component, Collider2D, bool> Call2D = static (c, other, enter) =>
    {
        if (enter)
        {
            c.OnTriggerEnter2D(other);
        }
        else
        {
            c.OnTriggerExit2D(other);
        }
    };

    private static readonly Action<Component, Collider, bool> Call3D = static (c, other, enter) =>
    {
        if (enter)
        {
            c.OnTriggerEnter(other);
        }
        else
        {
            c.OnTriggerExit(other);
        }
    };

    public static void Trigger2D(SceneObject obj, Collider2D other, bool enter) =>
        Call(obj, other, enter, Call2D, enter ? nameof(Component.OnTriggerEnter2D) : nameof(Component.OnTriggerExit2D));

    public static void Trigger3D(SceneObject obj, Collider other, bool enter) =>
        Call(obj, other, enter, Call3D, enter ? nameof(Component.OnTriggerEnter) : nameof(Component.OnTriggerExit));

    private static void Call<T>(SceneObject obj, T other, bool enter, Action<Component, T, bool> call, string method)
    {
        var list = obj.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // Tested right before each call, because a callback earlier in this loop may have
            // disabled or destroyed this component.
            if (!c.IsActiveAndEnabled || c.DestroyQueued)
            {
                continue;
            }

            try
            {
                call(c, other, enter);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c.GetType().Name}.{method} on '{obj.Name}'");
            }
        }
    }
}

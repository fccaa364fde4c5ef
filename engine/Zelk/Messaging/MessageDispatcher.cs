/*
 * Delivers a named message by reflection to the components of one object. Send walks the
 * components, and for each it gets the candidate methods from MethodsNamed, lets Choose pick one
 * by the value, converts the value with TryConvert and invokes the method. Reflection results are
 * cached per type and name in a static table shared by all dispatchers. Problems are logged
 * instead of thrown: a destroyed target, a value that doesn't fit, an exception from the called
 * method, or no receiver at all.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zelk;

/// <summary>
/// Named messages: a method name and one value sent to every component of an object that has a
/// method of that name. Numbers convert (a float given to an integer parameter is rounded to the
/// nearest whole number, halves away from zero); a method returning an iterator starts as a routine.
/// </summary>
internal sealed class MessageDispatcher(Engine engine)
{
    /// <summary>
    /// Empty results are cached too, so a type without the method is searched by reflection only
    /// once or, when threads race, a few times.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Methods = new();

    public void Send(SceneObject target, string methodName, object? value)
    {
        if (target.IsDestroyed)
        {
            Log.Error($"SendMessage '{methodName}' to the destroyed object '{target.Name}' was dropped.");
            return;
        }

        bool received = false;
        var components = target.ComponentList;
        // Indexing with Count read on each pass, rather than foreach, keeps the loop valid if a
        // called method changes the list.
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Destroyed)
            {
                continue;
            }

            var method = Choose(MethodsNamed(component.GetType(), methodName), value);
            if (method == null)
            {
                continue;
            }

            // Set before conversion, so a value that doesn't fit logs only the mismatch and not a
            // missing receiver as well.
            received = true;
            var parameters = method.GetParameters();
            object?[]? args = null;
            // With a parameterless method args stays null and the value is dropped.
            if (parameters.Length == 1)
            {
                if (!TryConvert(value, parameters[0].ParameterType, out var converted))
                {
                    Log.Error($"SendMessage '{methodName}' to '{target.Name}': {component.GetType().Name}.{methodName} takes a {parameters[0].ParameterType.Name}, not a {value?.GetType().Name ?? "null"}.");
                    continue;
                }

                args = [converted];
            }

            object? result;
            try
            {
                result = method.Invoke(component, args);
            }
            catch (TargetInvocationException e)
            {
                // Invoke wraps whatever the method throws; logging the inner exception shows the
                // real type and stack. The remaining components still get the message.
                Log.Exception(e.InnerException ?? e, $"{component.GetType().Name}.{methodName} (message)");
                continue;
            }

            // Invoking an iterator method runs none of its body, so the returned steps must be
            // handed on to run.
            if (result is IEnumerator steps)
            {
                engine.Routines.Start(component, steps, methodName);
            }
        }

        if (!received)
        {
            Log.Error($"SendMessage '{methodName}' has no receiver on '{target.Name}'.");
        }
    }

    /// <summary>The instance methods of <paramref name="type"/> (and its bases) named <paramref name="name"/> with at most one parameter.</summary>
    internal static MethodInfo[] MethodsNamed(Type type, string name) => Methods.GetOrAdd((type, name), static key =>
    {
        var (t, n) = key;
        var found = new List<MethodInfo>();
        // Walks from the most derived type down to, but not including, object. DeclaredOnly at
        // each level is what brings in private methods of base classes, and it puts derived
        // methods first in the result.
        for (var current = t; current != null && current != typeof(object); current = current.BaseType)
        {
            foreach (var m in current.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // An override shares its base definition with the method it overrides, so only the
                // most derived one is kept. A method hidden with new has its own definition, so
                // both stay.
                if (m.Name == n && !m.IsGenericMethodDefinition && m.GetParameters().Length <= 1
                    && !found.Exists(f => f.GetBaseDefinition() == m.GetBaseDefinition()))
                {
                    found.Add(m);
                }
            }
        }

        return [.. found];
    });

    /// <summary>Converts a message value for a parameter of <paramref name="target"/> type.</summary>
    internal static bool TryConvert(object? value, Type target, out object? converted)
    {
        converted = null;
        if (value == null)
        {
            // Null passes as it is to reference and nullable parameters; other value types get
            // their default, such as 0 for int.
            if (!target.IsValueType || Nullable.GetUnderlyingType(target) != null)
            {
                return true;
            }

            converted = Activator.CreateInstance(target);
            return true;
        }

        if (target.IsInstanceOfType(value))
        {
            converted = value;
            return true;
        }

        var underlying = Nullable.GetUnderlyingType(target) ?? target;
        if (IsNumber(value) && IsNumberType(underlying))
        {
            // Numbers of another type travel through double, so a long beyond 2^53 can lose its
            // low digits. For an int parameter 2.5 becomes 3 and -2.5 becomes -3.
            double number = Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture);
            if (IsWholeType(underlying))
            {
                number = Math.Round(number, MidpointRounding.AwayFromZero);
            }

            try
            {
                converted = Convert.ChangeType(number, underlying, System.Globalization.CultureInfo.InvariantCulture);
                return true;
            }
            catch (OverflowException)
            {
                // For example, 300 sent to a byte parameter ends here.
                return false;
            }
        }

        switch (value)
        {
            case SceneObject obj when target == typeof(Transform):
                converted = obj.Transform;
                return true;
            case Transform t when target == typeof(SceneObject):
                converted = t.SceneObject;
                return true;
        }

        return false;
    }

    // Picks the method a value goes to: one whose parameter takes the value as it is, else one it
    // converts to, else a parameterless one; failing all, the first one-parameter method, so that
    // the mismatch is logged.
    private static MethodInfo? Choose(MethodInfo[] methods, object? value)
    {
        MethodInfo? zero = null;
        MethodInfo? converting = null;
        MethodInfo? first = null;
        foreach (var m in methods)
        {
            var parameters = m.GetParameters();
            if (parameters.Length == 0)
            {
                zero ??= m;
                continue;
            }

            var type = parameters[0].ParameterType;
            first ??= m;
            if (value != null && type.IsInstanceOfType(value))
            {
                return m;
            }

            // Only the first convertible method counts, but the loop goes on because a later one
            // may take the value unconverted.
            if (converting == null && TryConvert(value, type, out _))
            {
                converting = m;
            }
        }

        // Given Hit() and Hit(int), null picks Hit(), 2.5f picks Hit(int) and a string picks
        // Hit(), losing the text.
        return value == null ? zero ?? converting ?? first : converting ?? zero ?? first;
    }

    private static bool IsNumber(object value) => value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    private static bool IsNumberType(Type t) => t == typeof(sbyte) || t == typeof(byte) || t == typeof(short) || t == typeof(ushort)
        || t == typeof(int) || t == typeof(uint) || t == typeof(long) || t == typeof(ulong)
        || t == typeof(float) || t == typeof(double) || t == typeof(decimal);

    /// <summary>
    /// Meaningful only after IsNumberType has passed, since it is true for non-numeric types too.
    /// </summary>
    private static bool IsWholeType(Type t) => t != typeof(float) && t != typeof(double) && t != typeof(decimal);
}

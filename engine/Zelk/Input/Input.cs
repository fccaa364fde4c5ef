/*
 * Forwards static calls to the input object of the running engine and keeps no state of its own,
 * so callers need no engine reference. The values change when that object drains its event queue
 * in the input stage of a frame; an event queued after that stage shows up here only after a later
 * drain. Results pass through unchanged, except that the pointer position gains a z of 0 to become
 * a Vector3.
 */
using System.Numerics;

namespace Zelk;

/// <summary>Static access to the running engine's <see cref="InputSystem"/>.</summary>
public static class Input
{
    /// <summary>
    /// Looked up again on each access, so a caller follows whichever engine is current; a cached
    /// instance would go on reading the old engine. The first lookup for an engine also creates its
    /// input object, whose constructor hooks the drain into the frame. Within this class the simple
    /// name System means this property, not the namespace.
    /// </summary>
    private static InputSystem System => InputSystem.Current;

    /// <inheritdoc cref="InputSystem.MousePosition"/>
    public static Vector3 MousePosition => new(System.MousePosition, 0f);

    /// <inheritdoc cref="InputSystem.MouseScrollDelta"/>
    public static Vector2 MouseScrollDelta => System.MouseScrollDelta;

    /// <inheritdoc cref="InputSystem.TouchCount"/>
    public static int TouchCount => System.TouchCount;

    /// <inheritdoc cref="InputSystem.GetTouch"/>
    public static Touch GetTouch(int index) => System.GetTouch(index);

    /// <inheritdoc cref="InputSystem.GetMouseButton"/>
    public static bool GetMouseButton(int button) => System.GetMouseButton(button);

    /// <inheritdoc cref="InputSystem.GetMouseButtonDown"/>
    public static bool GetMouseButtonDown(int button) => System.GetMouseButtonDown(button);

    /// <inheritdoc cref="InputSystem.GetMouseButtonUp"/>
    public static bool GetMouseButtonUp(int button) => System.GetMouseButtonUp(button);

    /// <inheritdoc cref="InputSystem.GetKey"/>
    public static bool GetKey(KeyCode key) => System.GetKey(key);

    /// <inheritdoc cref="InputSystem.GetKeyDown"/>
    public static bool GetKeyDown(KeyCode key) => System.GetKeyDown(key);

    /// <inheritdoc cref="InputSystem.GetKeyUp"/>
    public static bool GetKeyUp(KeyCode key) => System.GetKeyUp(key);

    /// <inheritdoc cref="InputSystem.GetButton"/>
    public static bool GetButton(string name) => System.GetButton(name);

    /// <inheritdoc cref="InputSystem.GetButtonDown"/>
    public static bool GetButtonDown(string name) => System.GetButtonDown(name);

    /// <inheritdoc cref="InputSystem.GetButtonUp"/>
    public static bool GetButtonUp(string name) => System.GetButtonUp(name);

    /// <inheritdoc cref="InputSystem.GetAxisRaw"/>
    public static float GetAxisRaw(string name) => System.GetAxisRaw(name);

    /// <inheritdoc cref="InputSystem.GetAxis"/>
    public static float GetAxis(string name) => System.GetAxis(name);
}

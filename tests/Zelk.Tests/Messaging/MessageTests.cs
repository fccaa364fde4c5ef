/*
 * Checks SendMessage, which calls methods on an object's components by name: how the value is
 * converted to the parameter type, who receives it, and what is logged when delivery fails. Each
 * test gets its own host and a target object with one Receiver, whose methods append what they
 * were given to Received. Failures are expected in the host's error log, not as exceptions.
 */
using System.Collections;
using Zelk.Hosting;

namespace Zelk.Tests.Messaging;

public sealed class MessageTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject target;
    private readonly Receiver receiver;

    public MessageTests()
    {
        target = new SceneObject("Target");
        receiver = target.AddComponent<Receiver>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Fractions round to the nearest integer, with halves away from zero: 2.5 gives 3, where
    /// rounding to even would give 2, and -1.5 gives -2, where rounding halves up would give -1.
    /// With two overloads of Change the value's type decides, so 2f goes to the int one. Ping takes
    /// no parameter and is called even when a value is sent.
    /// </summary>
    public static TheoryData<string, object?, object?> Conversions => new()
    {
        { nameof(Receiver.ChangeScore), 2.4f, 2 },
        { nameof(Receiver.ChangeScore), 2.5f, 3 },
        { nameof(Receiver.ChangeScore), -1f, -1 },
        { nameof(Receiver.ChangeScore), -1.5f, -2 },
        { nameof(Receiver.ChangeScore), 0.49d, 0 },
        { nameof(Receiver.ChangeScore), 7L, 7 },
        { nameof(Receiver.SetVolume), 3, 3f },
        { nameof(Receiver.SetVolume), 0.25d, 0.25f },
        { nameof(Receiver.SetText), "hello", "hello" },
        { nameof(Receiver.SetText), null, null },
        { nameof(Receiver.Change), 2f, "int 2" },
        { nameof(Receiver.Change), "two", "text two" },
        { nameof(Receiver.Ping), null, "ping" },
        { nameof(Receiver.Ping), 5, "ping" },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void A_message_value_reaches_the_parameter_converted(string method, object? value, object? expected)
    {
        target.SendMessage(method, value);
        // Single also checks that the message arrived exactly once.
        Assert.Equal(expected, receiver.Received.Single());
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void An_object_given_for_a_transform_parameter_arrives_as_its_transform()
    {
        var other = new SceneObject("Other");
        target.SendMessage(nameof(Receiver.Follow), other);
        Assert.Same(other.Transform, receiver.Received.Single());
    }

    [Fact]
    public void Every_component_with_the_method_receives_it_and_a_routine_method_starts_as_a_routine()
    {
        var second = target.AddComponent<Receiver>();
        // Has no matching method and is passed over while both receivers get the value.
        target.AddComponent<Bystander>();
        target.SendMessage(nameof(Receiver.ChangeScore), 4f);
        Assert.Equal([4], receiver.Received);
        Assert.Equal([4], second.Received);

        target.SendMessage(nameof(Receiver.Blink), 2f);
        // Calling an iterator method runs none of its body, so these entries show that it was
        // started as a routine. The value 2 records "blink 2" and "blink 1" before the first
        // yield, all inside SendMessage; the next frame adds "blink 0".
        Assert.Equal([4, "blink 2", "blink 1"], receiver.Received);
        host.RunFrame();
        Assert.Equal([4, "blink 2", "blink 1", "blink 0"], receiver.Received);
    }

    [Theory]
    [InlineData("Nobody", null, "SendMessage 'Nobody' has no receiver on 'Target'.")]
    [InlineData(nameof(Receiver.ChangeScore), "ten", "SendMessage 'ChangeScore' to 'Target': Receiver.ChangeScore takes a Int32, not a String.")]
    [InlineData(nameof(Receiver.ChangeScore), float.NaN, "SendMessage 'ChangeScore' to 'Target': Receiver.ChangeScore takes a Int32, not a Single.")]
    public void A_message_that_cannot_be_delivered_is_logged_not_thrown(string method, object? value, string error)
    {
        target.SendMessage(method, value);
        Assert.Empty(receiver.Received);
        Assert.Equal([error], host.Log.Errors);
    }

    [Fact]
    public void A_receiver_that_throws_is_logged_and_the_others_still_receive()
    {
        // Sits between the two receivers, so the second gets the value only if delivery goes on
        // after the exception.
        target.AddComponent<Thrower>();
        var after = target.AddComponent<Receiver>();
        target.SendMessage(nameof(Receiver.ChangeScore), 1);
        Assert.Equal([1], receiver.Received);
        Assert.Equal([1], after.Received);
        Assert.Contains(host.Log.Errors, e => e.StartsWith("Thrower.ChangeScore (message): InvalidOperationException: no score", StringComparison.Ordinal));
    }

    [Fact]
    public void A_message_to_a_destroyed_object_is_logged()
    {
        SceneObject.DestroyImmediate(target);
        // Logged and dropped, unlike SetActive or AddComponent on a destroyed object, which throw
        // MissingObjectException.
        target.SendMessage(nameof(Receiver.Ping));
        Assert.Empty(receiver.Received);
        Assert.Equal(["SendMessage 'Ping' to the destroyed object 'Target' was dropped."], host.Log.Errors);
    }

    private sealed class Receiver : Component
    {
        public readonly List<object?> Received = [];

        public void ChangeScore(int value) => Received.Add(value);

        public void SetVolume(float value) => Received.Add(value);

        public void SetText(string? value) => Received.Add(value);

        /// <summary>
        /// The prefixes "text" and "int" reveal which overload was chosen.
        /// </summary>
        public void Change(string text) => Received.Add("text " + text);

        public void Change(int number) => Received.Add("int " + number);

        public void Ping() => Received.Add("ping");

        public void Follow(Transform target) => Received.Add(target);

        public IEnumerator Blink(int times)
        {
            for (int i = times; i >= 0; i--)
            {
                Received.Add("blink " + i);
                // Yields only at 1, so higher counts are recorded without waiting and 0 is left
                // for the next frame.
                if (i == 1)
                {
                    yield return null;
                }
            }
        }
    }

    private sealed class Bystander : Component
    {
    }

    private sealed class Thrower : Component
    {
        public void ChangeScore(int value) => throw new InvalidOperationException("no score " + value);
    }
}

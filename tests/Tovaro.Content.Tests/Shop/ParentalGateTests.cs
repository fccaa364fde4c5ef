/*
 * Checks the parental gate apart from the pages that use it: the multiplication question, the
 * three answers dealt to three places, and the promise of each opening, which a tap passes or
 * fails. NewGate builds a gate from the real template on a screen of its own, and Watch turns an
 * opening's promise into a state that can be read as text. Tests open the gate, often repeatedly,
 * and read its labels and positions or tap an answer through ScreensHost.
 */
using System.Globalization;
using Tovaro.Content.Shop;
using Tovaro.UI;
using Vestra.Async;
using Wisp;
using Zelk;

namespace Tovaro.Content.Tests.Shop;

public sealed class ParentalGateTests : IDisposable
{
    private readonly ScreensHost screens = new();

    public void Dispose() => screens.Dispose();

    private ParentalGate NewGate(bool isShop)
    {
        // Templates are registered under a path, so a new Guid keeps this gate from meeting one
        // registered earlier, perhaps with the other mode.
        var path = "Tests/Gate" + Guid.NewGuid().ToString("N");
        TemplateCatalog.Register(path, () =>
        {
            var screen = new SceneObject("Gate Screen");
            screen.AddComponent<Widget>().SetDimensions(2048, 1536);
            ParentalGateTemplate.Build(screen.Transform, screen.Transform, Layouts.IPad, isShop, 60);
            return screen;
        });
        var copy = SceneObject.Instantiate(Zelk.Resources.Load<SceneObject>(path)!);
        // Inactive objects are searched too, because the gate has not been opened yet at this
        // point.
        return copy.GetComponentInChildren<ParentalGate>(includeInactive: true)!;
    }

    /// <summary>
    /// Both handlers write the same captured variable and State reads it when called, so one result
    /// can show "pending" before a tap and "passed" after it. The promise is handed back for
    /// comparing identities.
    /// </summary>
    private static (Func<string> State, IPromise Promise) Watch(IPromise promise)
    {
        string state = "pending";
        promise.Done(() => state = "passed");
        promise.Fail(() => state = "failed");
        return (() => state, promise);
    }

    [Fact]
    public void Every_question_is_one_of_the_six_with_the_product_on_the_right_button_and_its_neighbours_on_the_others()
    {
        var gate = NewGate(isShop: true);
        var seen = new HashSet<string>();
        // Three first factors times two second factors make six questions. If they are drawn
        // evenly, the chance that 200 openings miss one is far below one in a trillion, so the
        // final count does not fail by bad luck.
        for (int i = 0; i < 200; i++)
        {
            gate.Open();
            var parts = gate.Question!.Text.Split(' ');
            int a = int.Parse(parts[0], CultureInfo.InvariantCulture), b = int.Parse(parts[2], CultureInfo.InvariantCulture);
            Assert.Equal($"{a} * {b} = ?", gate.Question.Text);
            Assert.InRange(a, 5, 7);
            Assert.InRange(b, 2, 3);
            int p = a * b;
            // For 6 * 3 the first two texts must be 17 and 19 and the third 18. The fields keep
            // their roles at each opening; what gets shuffled is the position of the buttons.
            Assert.Equal([(p - 1).ToString(CultureInfo.InvariantCulture), (p + 1).ToString(CultureInfo.InvariantCulture), p.ToString(CultureInfo.InvariantCulture)], new[] { gate.Answer01txt!.Text, gate.Answer02txt!.Text, gate.Answer03txt!.Text });
            Assert.Same(gate.AnswerButton!.Transform, gate.Answer03txt.Transform.Parent);
            seen.Add(gate.Question.Text);
            gate.Close();
        }

        Assert.Equal(6, seen.Count);
    }

    [Fact]
    public void The_three_answers_are_dealt_to_the_three_places_in_a_new_order_each_opening()
    {
        var gate = NewGate(isShop: false);
        gate.Open();
        // Sorting drops which button stands where and leaves the three places themselves. These
        // must stay the same while the buttons trade them.
        var places = new[] { gate.AnswerButton!, gate.FakeAnswer01!, gate.FakeAnswer02! }.Select(b => b.Transform.LocalPosition.X).OrderBy(x => x).ToArray();
        var rightAnswerPlaces = new HashSet<float>();
        for (int i = 0; i < 60; i++)
        {
            gate.Close();
            gate.Open();
            var now = new[] { gate.AnswerButton!, gate.FakeAnswer01!, gate.FakeAnswer02! }.Select(b => b.Transform.LocalPosition.X).OrderBy(x => x);
            Assert.Equal(places, now);
            rightAnswerPlaces.Add(gate.AnswerButton!.Transform.LocalPosition.X);
        }

        // With even dealing, 60 openings would leave one of the three places unused less than once
        // in a billion runs.
        Assert.Equal(3, rightAnswerPlaces.Count);
    }

    [Fact]
    public void The_right_answer_passes_its_opening_only_and_the_next_opening_waits_anew()
    {
        var gate = NewGate(isShop: false);
        var first = Watch(gate.Open());
        screens.Tap(gate.AnswerButton!);
        Assert.Equal("passed", first.State());
        Assert.False(gate.SceneObject.ActiveSelf);

        var second = Watch(gate.Open());
        // A promise used again would already be settled, and the second opening would then pass
        // without an answer.
        Assert.NotSame(first.Promise, second.Promise);
        Assert.Equal("pending", second.State());
        screens.Tap(gate.AnswerButton!);
        Assert.Equal("passed", second.State());
    }

    [Fact]
    public void A_wrong_answer_fails_the_opening_and_closes_the_gate_so_there_is_one_try_per_opening()
    {
        var gate = NewGate(isShop: false);
        var opening = Watch(gate.Open());
        screens.Tap(gate.FakeAnswer02!);
        Assert.Equal("failed", opening.State());
        Assert.False(gate.SceneObject.ActiveSelf);

        // The second opening uses the other wrong button, so both are shown to fail.
        var next = Watch(gate.Open());
        screens.Tap(gate.FakeAnswer01!);
        Assert.Equal("failed", next.State());
    }

    [Theory]
    [InlineData(true, "Parental permission is required for in-app purchasing")]
    [InlineData(false, "Parental permission required to open the App Store")]
    public void The_texts_follow_the_mode(bool isShop, string description)
    {
        var gate = NewGate(isShop);
        gate.Open();
        Assert.Equal(["Ask your parents", description, "Solve an example"], new[] { gate.Header!.Text, gate.Description!.Text, gate.Task!.Text });
    }
}

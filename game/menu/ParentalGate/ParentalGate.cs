using System.Globalization;
using System.Numerics;
using Tovaro.Localization;
using Vestra.Async;
using Wisp;
using Zelk;

namespace Tovaro.UI;

/// <summary>
/// The grown-ups' check in front of a purchase or a link out of the game: a small multiplication
/// (a × b with a from 5 to 7 and b from 2 to 3) and three answers, the product and one less and one
/// more. Every opening draws a new question and puts the three answer buttons in a new order, and
/// gives one try: the right answer resolves the promise of <see cref="GatePassed"/> and closes the
/// gate; a wrong one rejects it and closes the gate, so the guarded action does not happen.
/// <see cref="IsShop"/> chooses the purchase wording over the store-page wording.
/// </summary>
public class ParentalGate : Component
{
    /// <summary>The task, such as "6 * 3 = ?".</summary>
    public Label? Question;

    /// <summary>Shows one less than the product, on <see cref="FakeAnswer01"/>.</summary>
    public Label? Answer01txt;

    /// <summary>Shows one more than the product, on <see cref="FakeAnswer02"/>.</summary>
    public Label? Answer02txt;

    /// <summary>Shows the product, on <see cref="AnswerButton"/>.</summary>
    public Label? Answer03txt;

    /// <summary>The button of the right answer.</summary>
    public SceneObject? AnswerButton;

    /// <summary>The first button of a wrong answer.</summary>
    public SceneObject? FakeAnswer01;

    /// <summary>The second button of a wrong answer.</summary>
    public SceneObject? FakeAnswer02;

    /// <summary>"Ask your parents".</summary>
    public Label? Header;

    /// <summary>Why the check is there: in-app purchases, or opening a store page.</summary>
    public Label? Description;

    /// <summary>"Solve an example".</summary>
    public Label? Task;

    /// <summary>The shade around the card; a tap on it closes the gate without passing. Optional.</summary>
    public SceneObject? Backdrop;

    /// <summary>True for the shop's gate (purchase wording); false for links out of the game.</summary>
    public bool IsShop;

    /// <summary>The answer of the current opening: resolved on the right answer, rejected on a wrong one; a new pending one follows either.</summary>
    public Deferred Deferred = new();

    // The three places the template gives the answer buttons; each opening deals them out anew.
    private Vector3[] slots = [];

    /// <summary>The product of the question on screen.</summary>
    public int Product { get; private set; }

    /// <summary>
    /// Shows the gate: activates it, asks a new question and returns the promise of this opening,
    /// resolved by the right answer and rejected by a wrong one or by <see cref="Close"/>.
    /// </summary>
    public IPromise Open()
    {
        SceneObject.SetActive(true);
        Init();
        return GatePassed();
    }

    /// <summary>Fills the three texts, draws a new question and puts the answer buttons in a new order.</summary>
    public void Init()
    {
        if (Header != null)
        {
            Header.Text = DialogLocalizationExtension.GetNative(DialogKeys.ParentalGateHeader);
        }

        if (Description != null)
        {
            Description.Text = DialogLocalizationExtension.GetNative(IsShop ? DialogKeys.ParentalGateMessageInApp : DialogKeys.ParentalGateMessageAppStore);
        }

        if (Task != null)
        {
            Task.Text = DialogLocalizationExtension.GetNative(DialogKeys.ParentalGateTask);
        }

        int a = Rand.Range(5, 8);
        int b = Rand.Range(2, 4);
        int p = a * b;
        Product = p;
        Question!.Text = Digits(a) + " * " + Digits(b) + " = ?";
        Answer01txt!.Text = Digits(p - 1);
        Answer02txt!.Text = Digits(p + 1);
        Answer03txt!.Text = Digits(p);
        DealAnswerPlaces();
    }

    /// <summary>A wrong answer: the opening fails and the gate closes.</summary>
    public void WrongAnswer()
    {
        Log.Info("ParentalGate: wrong answer");
        Settle(passed: false);
        SceneObject.SetActive(false);
    }

    /// <summary>Closes the gate; an opening still waiting for its answer fails.</summary>
    public void Close()
    {
        if (SceneObject.ActiveSelf)
        {
            Settle(passed: false);
        }

        SceneObject.SetActive(false);
    }

    /// <summary>The right answer: the opening passes, then the gate closes.</summary>
    public void CloseAndRate()
    {
        Log.Info("ParentalGate: passed");
        Settle(passed: true);
        SceneObject.SetActive(false);
    }

    /// <summary>The promise of the current opening.</summary>
    public IPromise GatePassed() => Deferred;

    /// <summary>Wires the answer buttons (each handler assigned) and takes the template's answer places.</summary>
    protected override void OnWake()
    {
        slots = [Place(AnswerButton), Place(FakeAnswer01), Place(FakeAnswer02)];
        ClickListener.Get(AnswerButton!).OnClick = CloseAndRate;
        ClickListener.Get(FakeAnswer01!).OnClick = WrongAnswer;
        ClickListener.Get(FakeAnswer02!).OnClick = WrongAnswer;
        if (Backdrop != null)
        {
            ClickListener.Get(Backdrop).OnClick = Close;
        }
    }

    private static Vector3 Place(SceneObject? button) => button!.Transform.LocalPosition;

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The current promise is settled and a fresh one takes its place before its callbacks run,
    // so a callback that opens the gate again gets the new opening's promise.
    private void Settle(bool passed)
    {
        var settling = Deferred;
        Deferred = new Deferred();
        if (passed)
        {
            settling.Resolve();
        }
        else
        {
            settling.Reject();
        }
    }

    // A shuffle of the three places, drawn after the question's two numbers.
    private void DealAnswerPlaces()
    {
        if (slots.Length != 3)
        {
            return;
        }

        Span<int> order = [0, 1, 2];
        for (int i = order.Length - 1; i > 0; i--)
        {
            int j = Rand.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }

        AnswerButton!.Transform.LocalPosition = slots[order[0]];
        FakeAnswer01!.Transform.LocalPosition = slots[order[1]];
        FakeAnswer02!.Transform.LocalPosition = slots[order[2]];
    }
}

using System.Numerics;
using Tovaro.UI;
using Wisp;
using Zelk;
using static Tovaro.Content.Shop.ScreenParts;

namespace Tovaro.Content.Shop;

/// <summary>
/// The parental gate's part of a screen template: a shade over the whole screen (a tap on it closes
/// the gate), a card with the lock picture, the three texts, the question and three big answer
/// buttons in a row. It is built inactive; the screen opens it when a grown-up is needed.
/// </summary>
public static class ParentalGateTemplate
{
    /// <summary>The name of the gate's object.</summary>
    public const string ObjectName = "ParentalGate";

    // One colour for all three answers, so nothing but the number tells the right one.
    private static readonly Color AnswerColor = new(0.98f, 0.58f, 0.2f);

    /// <summary>
    /// Builds the gate under <paramref name="parent"/>, its shade filling <paramref name="screen"/>,
    /// drawn from <paramref name="depth"/> upwards (above everything else of the screen).
    /// </summary>
    public static ParentalGate Build(Transform parent, Transform screen, Layouts layout, bool isShop, int depth)
    {
        bool phone = layout == Layouts.IPhone;
        float k = phone ? 0.84f : 1f;
        var root = Object(ObjectName, parent, Vector2.Zero);
        var shade = Shade("Shade", root.Transform, screen, new Color(0f, 0f, 0f, 0.62f), depth);
        shade.SceneObject.AddComponent<ClickListener>();
        var gateShade = shade.SceneObject;

        var card = Tile("Card", root.Transform, Vector2.Zero, new Vector2(1320f, 940f) * k, Color.White, depth + 1);
        card.SceneObject.AddComponent<HitArea>();
        Icon("Lock", card.Transform, new Vector2(-540f, 350f) * k, 170f * k, "Shop/Gate", depth + 2);
        var gate = root.AddComponent<ParentalGate>();
        gate.IsShop = isShop;
        gate.Backdrop = gateShade;
        gate.Header = Text("Header", card.Transform, new Vector2(40f, 360f) * k, new Vector2(1000f, 110f) * k, "Ask your parents", (int)(76 * k), Ink, depth + 2);
        gate.Description = Text("Description", card.Transform, new Vector2(0f, 230f) * k, new Vector2(1200f, 120f) * k, string.Empty, (int)(44 * k), Ink, depth + 2);
        gate.Task = Text("Task", card.Transform, new Vector2(0f, 110f) * k, new Vector2(1200f, 80f) * k, string.Empty, (int)(48 * k), new Color(0.4f, 0.44f, 0.55f), depth + 2);
        gate.Question = Text("Question", card.Transform, new Vector2(0f, -20f) * k, new Vector2(1100f, 160f) * k, string.Empty, (int)(120 * k), Ink, depth + 2);

        var places = new[] { new Vector2(-400f, -290f) * k, new Vector2(0f, -290f) * k, new Vector2(400f, -290f) * k };
        gate.FakeAnswer01 = Answer("FakeAnswer01", card.Transform, places[0], k, AnswerColor, depth + 2, out gate.Answer01txt);
        gate.FakeAnswer02 = Answer("FakeAnswer02", card.Transform, places[1], k, AnswerColor, depth + 2, out gate.Answer02txt);
        gate.AnswerButton = Answer("AnswerButton", card.Transform, places[2], k, AnswerColor, depth + 2, out gate.Answer03txt);
        root.SetActive(false);
        return gate;
    }

    private static SceneObject Answer(string name, Transform parent, Vector2 place, float k, Color color, int depth, out Label? label)
    {
        var button = Button(name, parent, place, new Vector2(330f, 200f) * k, color, depth);
        label = Text(name + "Text", button.Transform, new Vector2(0f, 6f) * k, new Vector2(300f, 170f) * k, string.Empty, (int)(100 * k), Color.White, depth + 1);
        return button.SceneObject;
    }
}

/*
 * Builds the simulated purchase dialog in code and reports the user's pick through a callback.
 * Show creates a canvas, a backdrop and a card, then one button per entry of the Answers table;
 * Element makes and places each child object, and Text builds the labels on top of it. The class
 * keeps no state between calls: the canvas and the answered flag are locals of Show that live on
 * in the button handlers.
 */
using System.Numerics;
using Zelk;
using Zelk.Billing;
using Zelk.UI;

namespace Tovaro.Content.Store;

/// <summary>
/// The local store's "Simulated store" sheet: a modal card over everything else, with the
/// product and its price and four answers (Buy, Cancel, Error, No answer). The dimmed backdrop
/// takes every tap, so nothing behind the sheet can be pressed while it is up. It survives scene
/// loads, like a store's own window, and closes with the first answer.
/// </summary>
public sealed class PurchaseSheet : IPurchaseSheet
{
    /// <summary>The name of the sheet's root object.</summary>
    public const string ObjectName = "Simulated store";

    /// <summary>
    /// Table order is the buttons' order from left to right, and each caption also names its button
    /// object.
    /// </summary>
    private static readonly (string Caption, PurchaseSheetChoice Choice, Color Colour)[] Answers =
    [
        ("Buy", PurchaseSheetChoice.Buy, new Color(0.20f, 0.66f, 0.40f)),
        ("Cancel", PurchaseSheetChoice.Cancel, new Color(0.45f, 0.50f, 0.60f)),
        ("Error", PurchaseSheetChoice.Error, new Color(0.86f, 0.36f, 0.30f)),
        ("No answer", PurchaseSheetChoice.NoAnswer, new Color(0.60f, 0.48f, 0.78f)),
    ];

    /// <inheritdoc />
    public void Show(StoreProduct product, Action<PurchaseSheetChoice> choose)
    {
        var canvas = new SceneObject(ObjectName).AddComponent<Canvas>();
        canvas.SceneObject.SurviveSceneLoads();
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        canvas.SortingOrder = 1000;

        var backdrop = Element<Image>(canvas.Transform, "Backdrop", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920f, 1080f));
        // The null-forgiving operator holds because Element gives each object a RectTransform
        // before the requested component.
        backdrop.GetComponent<RectTransform>()!.Stretch();
        backdrop.Color = new Color(0f, 0f, 0f, 0.55f);

        var card = Element<Image>(canvas.Transform, "Sheet", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(940f, 520f));
        card.Color = new Color(0.98f, 0.97f, 0.94f);
        Text(card.Transform, "Title", "Simulated store", new Vector2(0f, 170f), new Vector2(820f, 80f), 56, new Color(0.13f, 0.17f, 0.28f));
        Text(card.Transform, "Product", product.ProductId, new Vector2(0f, 80f), new Vector2(820f, 60f), 36, new Color(0.30f, 0.34f, 0.45f));
        Text(card.Transform, "Price", product.PriceText, new Vector2(0f, 10f), new Vector2(820f, 70f), 52, new Color(0.13f, 0.17f, 0.28f));

        // One flag per call, shared by the handlers of all the buttons, so choose runs at most
        // once per sheet.
        bool answered = false;
        for (int i = 0; i < Answers.Length; i++)
        {
            var (caption, choice, colour) = Answers[i];
            // Centres fall at x = -330, -110, 110 and 330, and a width of 205 leaves gaps of 15. A
            // fifth entry would be centred at 550, beyond the 940-wide card's half width of 470.
            var button = Element<Button>(card.Transform, caption, new Vector2(0.5f, 0.5f), new Vector2(-330f + (i * 220f), -160f), new Vector2(205f, 90f));
            var face = button.SceneObject.AddComponent<Image>();
            face.Color = colour;
            button.TargetGraphic = face;
            Text(button.Transform, caption + " text", caption, Vector2.Zero, new Vector2(205f, 90f), 32, Color.White);
            button.OnClick.AddListener(() =>
            {
                if (answered)
                {
                    return;
                }

                answered = true;
                // The flag is set and the sheet given up before the callback runs, so choose may
                // open another sheet, and an exception in it does not leave this one up.
                SceneObject.Destroy(canvas.SceneObject);
                choose(choice);
            });
        }
    }

    private static void Text(Transform parent, string name, string text, Vector2 position, Vector2 size, int fontSize, Color colour)
    {
        var element = Element<TextElement>(parent, name, new Vector2(0.5f, 0.5f), position, size);
        element.Text = text;
        element.FontSize = fontSize;
        element.Alignment = TextAnchor.MiddleCenter;
        element.Color = colour;
        // The label covers its button's whole face, so it must not take the pointer itself.
        element.RaycastTarget = false;
    }

    private static T Element<T>(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
        where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.AddComponent<RectTransform>().Place(anchor, position, size);
        return obj.AddComponent<T>();
    }
}

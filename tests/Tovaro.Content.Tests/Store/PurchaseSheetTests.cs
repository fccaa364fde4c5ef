/*
 * Checks the local store's purchase sheet on a headless host: what it shows, and how its buttons
 * end a purchase. The constructor wires a store with one product and a fresh account file to the
 * host; Ask then starts a purchase whose callback appends to answers, and Tap presses a button by
 * its object name. Both step one frame, so the tests read answers, the sheet and the inventory
 * after the engine has run.
 */
using System.Numerics;
using Tovaro.Content.Store;
using Zelk;
using Zelk.Billing;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.Store;

public sealed class PurchaseSheetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string dir = Directory.CreateTempSubdirectory("sheet-").FullName;
    private readonly LocalStorePlugin store;
    private readonly List<PurchaseResult> answers = [];

    public PurchaseSheetTests()
    {
        var options = LocalStoreDefaults.CreateOptions();
        options.Preset = StorePreset.Instant;
        options.AccountFile = Path.Combine(dir, "account.json");
        store = new LocalStorePlugin(options) { Sheet = new PurchaseSheet() };
        store.Settings.Products.Add(AndroidPaymentManager.GoogleProductPack1, ProductKind.OneTimeInApp);
        store.Attach(host.Engine);
        store.Connect(_ => { });
    }

    public void Dispose()
    {
        // The host goes first, since the store attached to it keeps its account file in this
        // folder.
        host.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    private void Ask()
    {
        store.Purchase(store.Inventory.Products[0], answers.Add);
        host.RunFrame();
    }

    private static SceneObject? Sheet() => SceneObject.Find(PurchaseSheet.ObjectName);

    private void Tap(string name)
    {
        var target = SceneObject.Find(name) ?? throw new InvalidOperationException(name + " is not on the screen");
        Span<Vector3> corners = stackalloc Vector3[4];
        target.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        // Corners 0 and 2 are diagonal opposites, so (0, 0) and (200, 80) give a tap at (100, 40).
        PointerEvents.Tap(new Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f));
        host.RunFrame();
    }

    [Theory]
    [InlineData("Buy", true, null)]
    [InlineData("Cancel", false, "User cancelled")]
    [InlineData("Error", false, "Item unavailable")]
    public void The_sheet_shows_the_product_and_answers_once_with_the_chosen_button(string button, bool success, string? message)
    {
        Ask();
        Assert.NotNull(Sheet());
        Assert.Equal("$2.99", SceneObject.Find("Price")!.GetComponent<TextElement>()!.Text);
        Tap(button);
        Assert.Single(answers);
        Assert.Equal(success, answers[0].Success);
        Assert.Equal(message, answers[0].Error?.Message);
        Assert.Null(Sheet());
        // Ownership follows the answer: Cancel and Error must leave the product unowned.
        Assert.Equal(success, store.Inventory.IsOwned(AndroidPaymentManager.GoogleProductPack1));
    }

    [Fact]
    public void No_answer_closes_the_sheet_and_leaves_the_purchase_waiting_and_the_backdrop_answers_nothing()
    {
        Ask();
        Tap("Backdrop");
        Assert.Empty(answers);
        Assert.NotNull(Sheet());
        Tap("No answer");
        // Closing the sheet this way must not run the callback.
        Assert.Empty(answers);
        Assert.Null(Sheet());
    }
}

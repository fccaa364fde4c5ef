/*
 * Every request ends in a callback, run either inside the call, by the purchase sheet, or from a
 * queue of timed answers that a frame hook drains, so Attach must have run before a delayed answer
 * can arrive. Connect leads to Connected, which rebuilds Inventory from the registered products
 * and the owned set; Purchase leads to Choose, which adds to that set and writes it to the account
 * file. The owned set is the lasting record, and Inventory.Purchases is only the view the game
 * sees. Fill Settings before connecting, because the rebuild reads it.
 */
using System.Text.Json;

namespace Zelk.Billing;

/// <summary>
/// A store that works offline on the desktop. Connecting follows the chosen preset, counting delays
/// in real (unscaled) time; after a first success, later connects answer inside the call. Owned
/// products live in a store-account file of their own, so clearing the game's data and connecting
/// again restores them. Answers arrive in the frame's input stage, before any per-frame call.
/// </summary>
public sealed class LocalStorePlugin : IBillingPlugin
{
    private readonly LocalStoreOptions options;
    /// <summary>
    /// Kept in the order asked, not by due time, so Deliver scans the whole list.
    /// </summary>
    private readonly List<(double Due, Action Answer)> pending = [];
    private readonly HashSet<string> owned = new(StringComparer.Ordinal);
    private Engine? engine;
    private bool connectedOnce;

    /// <summary>Makes the store; it reads the account file at once.</summary>
    public LocalStorePlugin(LocalStoreOptions options)
    {
        this.options = options;
        // The path is taken from the options here, so AccountFile must be set before the store is
        // made.
        LoadAccount();
    }

    /// <inheritdoc />
    public BillingSettings Settings { get; } = new();

    /// <inheritdoc />
    public BillingInventory Inventory { get; } = new();

    /// <summary>The purchase sheet; installed by the app once the window can draw one.</summary>
    public IPurchaseSheet? Sheet { get; set; }

    /// <summary>Answers still waiting for their time.</summary>
    public int PendingAnswers => pending.Count;

    /// <summary>Hooks the store into <paramref name="running"/>'s frames, where its delayed answers are delivered.</summary>
    public void Attach(Engine running)
    {
        // Unhooking from the former engine first keeps one Deliver per frame and one clock for the
        // due times.
        engine?.RemoveFrameHook(FrameStage.Input, Deliver);
        engine = running;
        running.AddFrameHook(FrameStage.Input, Deliver);
    }

    /// <inheritdoc />
    public void Connect(Action<ConnectResult> callback)
    {
        // Only a successful connect sets the flag, so an offline attempt leaves the preset in
        // force for the next call.
        if (connectedOnce || options.Preset == StorePreset.Instant)
        {
            Log.Info("LocalStore: connect answered at once");
            Connected(callback);
            return;
        }

        switch (options.Preset)
        {
            case StorePreset.Online:
                Later(0.5, () => Connected(callback));
                break;
            case StorePreset.Slow:
                Later(12, () => Connected(callback));
                break;
            case StorePreset.Offline:
                Later(1, () =>
                {
                    Log.Info("LocalStore: connect failed (offline)");
                    callback(ConnectResult.Fail("Service unavailable"));
                });
                break;
            default:
                Log.Info("LocalStore: connect will never be answered (unreachable)");
                break;
        }
    }

    /// <inheritdoc />
    public void Purchase(StoreProduct product, Action<PurchaseResult> callback)
    {
        Log.Info($"LocalStore: purchase of {product.ProductId} asked");
        // This checks the owned set rather than Inventory, so a product known from the account
        // file is refused even before the first connect.
        if (owned.Contains(product.ProductId))
        {
            Later(0, () => callback(PurchaseResult.Fail("Item already owned")));
            return;
        }

        var policy = options.Purchases;
        // Without a sheet nobody could choose, so asking turns into approval; this also guarantees
        // that Sheet is not null in the Ask case below.
        if (policy == PurchasePolicy.Ask && Sheet == null)
        {
            policy = PurchasePolicy.AutoApprove;
        }

        switch (policy)
        {
            case PurchasePolicy.Ask:
                Sheet!.Show(product, choice => Choose(product, choice, callback));
                break;
            case PurchasePolicy.AutoApprove:
                Later(0.3, () => Choose(product, PurchaseSheetChoice.Buy, callback));
                break;
            case PurchasePolicy.AutoDecline:
                Later(0.3, () => Choose(product, PurchaseSheetChoice.Cancel, callback));
                break;
            default:
                Later(0.3, () => Choose(product, PurchaseSheetChoice.Error, callback));
                break;
        }
    }

    private void Choose(StoreProduct product, PurchaseSheetChoice choice, Action<PurchaseResult> callback)
    {
        switch (choice)
        {
            case PurchaseSheetChoice.Buy:
                owned.Add(product.ProductId);
                // Two purchases of one product asked within the 0.3 seconds both pass the
                // ownership check, since ownership changes only here; the second must not add a
                // second record.
                if (!Inventory.IsOwned(product.ProductId))
                {
                    Inventory.Purchases.Add(new PurchaseRecord(product.ProductId));
                }

                // Saved before the callback, so the purchase is on disk by the time the game
                // reacts. A failed write is only logged, and the product stays owned for this run.
                SaveAccount();
                Log.Info($"LocalStore: {product.ProductId} bought");
                callback(PurchaseResult.Ok(product.ProductId));
                break;
            case PurchaseSheetChoice.Cancel:
                Log.Info($"LocalStore: purchase of {product.ProductId} cancelled");
                callback(PurchaseResult.Fail("User cancelled"));
                break;
            case PurchaseSheetChoice.Error:
                Log.Info($"LocalStore: purchase of {product.ProductId} failed");
                callback(PurchaseResult.Fail("Item unavailable"));
                break;
            default:
                Log.Info($"LocalStore: purchase of {product.ProductId} left unanswered");
                break;
        }
    }

    private void Connected(Action<ConnectResult> callback)
    {
        // Set before the callback runs, so a Connect made from inside it is answered at once.
        connectedOnce = true;
        Inventory.Products.Clear();
        foreach (var (id, _) in Settings.Products.Items)
        {
            if (options.HiddenProducts.Contains(id))
            {
                continue;
            }

            var (text, micros) = options.Prices.TryGetValue(id, out var price) ? price : ("$0.00", 0L);
            Inventory.Products.Add(new StoreProduct(id, text, micros));
        }

        // Refilled from scratch, since a repeated connect would otherwise list each purchase
        // twice.
        Inventory.Purchases.Clear();
        foreach (var id in owned)
        {
            // An owned id that is not registered stays in the set and the file, but the game does
            // not see it.
            if (Settings.Products.Contains(id))
            {
                Inventory.Purchases.Add(new PurchaseRecord(id));
            }
        }

        Log.Info($"LocalStore: connected, {Inventory.Products.Count} products, {Inventory.Purchases.Count} owned");
        callback(ConnectResult.Ok());
    }

    private void Later(double seconds, Action answer)
    {
        // With no engine attached the clock counts as 0, so the due time is then just the delay.
        double now = engine?.Time.UnscaledTime ?? 0;
        pending.Add((now + seconds, answer));
    }

    private void Deliver()
    {
        if (pending.Count == 0 || engine == null)
        {
            return;
        }

        double now = engine.Time.UnscaledTime;
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due > now)
            {
                continue;
            }

            var answer = pending[i].Answer;
            // Removed before it runs, so an answer that throws is not repeated and one that queues
            // more only appends. Stepping back keeps the next entry in view: with two due,
            // removing index 0 makes i -1, the loop raises it to 0, and the second is now there.
            pending.RemoveAt(i--);
            try
            {
                answer();
            }
            catch (Exception e)
            {
                Log.Exception(e, "LocalStore answer");
            }
        }
    }

    private void LoadAccount()
    {
        var file = options.AccountFile;
        if (string.IsNullOrEmpty(file) || !File.Exists(file))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var id in document.RootElement.GetProperty("owned").EnumerateArray())
            {
                owned.Add(id.GetString() ?? throw new JsonException("an owned product id is not a text"));
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or IOException or UnauthorizedAccessException)
        {
            // Ids read before the bad entry are dropped too, so a file counts whole or not at all.
            owned.Clear();
            Log.Error($"LocalStore: the store-account file '{file}' is malformed ({e.Message}); no purchases are owned.");
        }
    }

    private void SaveAccount()
    {
        var file = options.AccountFile;
        if (string.IsNullOrEmpty(file))
        {
            return;
        }

        // Writing beside the file and then moving over it keeps the previous account intact if
        // writing stops halfway.
        var temporary = file + ".tmp";
        try
        {
            // The full path is needed because a bare file name has an empty directory part, which
            // CreateDirectory rejects.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                // This inner block must close before the flush below, as disposing the writer
                // pushes its buffered text into the stream.
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    writer.WriteStartObject();
                    writer.WriteStartArray("owned");
                    // A set has no promised order; sorting gives the same bytes for the same
                    // products.
                    foreach (var id in owned.Order(StringComparer.Ordinal))
                    {
                        writer.WriteStringValue(id);
                    }

                    writer.WriteEndArray();
                    writer.WriteEndObject();
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"LocalStore: the store-account file '{file}' could not be written: {e.Message}");
        }
    }
}

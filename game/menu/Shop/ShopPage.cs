using Tovaro.UI;
using Vestra.Async;
using Zelk;

namespace Tovaro;

/// <summary>
/// The shop's presenter. Each opening builds a new screen (full or partial, phone or tablet),
/// waits at most 8 seconds for the store, fills the offers with the store's prices and wires the
/// buttons, or shows the can't-connect dialog. A purchase waits for a grown-up to pass the
/// parental gate. A successful purchase or any restore sets the purchase flag, closes the shop
/// and raises <see cref="LessonAvailabilityChanged"/>. Only the latest opening's steps reach a
/// screen: a new opening or a close silences the earlier one's, and the closed screen is destroyed.
/// </summary>
public class ShopPage
{
    /// <summary>The game state.</summary>
    public IGame Game;

    /// <summary>The store.</summary>
    public IPaymentManager Payments;

    /// <summary>Cuts the store-connection callbacks when the menu goes; made by <see cref="InitializePayments"/>.</summary>
    public IDisposer? Disposer;

    // The opening whose screen is on show; null while the shop is closed.
    private Opening? current;

    /// <summary>A shop anchored to <paramref name="pin"/> (the menu's UI root); no screen exists until the first opening.</summary>
    public ShopPage(Transform pin)
    {
        LessonAvailabilityChanged = () => { };
        ShopFinished = () => { };
        Pin = pin;
        Game = CompositionRoot.GetGame();
        Payments = CompositionRoot.GetPaymentManager();
    }

    /// <summary>Raised when the payment state may have changed (a purchase, a restore, the first store connection).</summary>
    public event Action LessonAvailabilityChanged;

    /// <summary>Raised whenever the shop closes.</summary>
    public event Action ShopFinished;

    /// <summary>The transform the shop's screens are anchored to.</summary>
    public Transform Pin { get; set; }

    /// <summary>The screen of the latest opening; null until the first.</summary>
    public IShopPageView? View { get; private set; }

    /// <summary>
    /// Starts the store connection and, once it first succeeds, raises the handlers
    /// <see cref="LessonAvailabilityChanged"/> holds now; called once when the menu wakes.
    /// </summary>
    public void InitializePayments()
    {
        Payments.Initialize();
        Disposer = new Disposer();
        var handlers = LessonAvailabilityChanged;
        Payments.WaitForInitialization().AddDisposer(Disposer).Done(() => handlers());
    }

    /// <summary>Opens the shop for <paramref name="lesson"/>, an unpaid lesson.</summary>
    public void BuyLesson(Lessons lesson)
    {
        current?.Steps.Dispose();
        var previous = View;
        bool hasPurchase = Game.HasPurchase;
        var factory = CompositionRoot.GetViewFactory();
        bool phone = Game.Layout == Layouts.IPhone;
        var view = hasPurchase
            ? (phone ? factory.CreateShopPageSmartPartial() : factory.CreateShopPageTabletPartial())
            : (phone ? factory.CreateShopPageSmartFull() : factory.CreateShopPageTabletFull());
        Destroy(previous);
        View = view;
        var opening = new Opening(view, hasPurchase);
        current = opening;
        view.SetParent(Pin);
        view.Show();
        view.CloseButtonClicked += Disable;

        var all = Game.GetAllLessonsPack();
        var first = Game.GetFirstLessonPack();
        var second = Game.GetSecondLessonPack();
        var necessary = Game.GetFirstOrSecondPack(lesson);
        view.StartWaiting();
        Log.Info("BuyLesson: WaitStarted");
        Disposer ??= new Disposer();
        Payments.Initialize().AddDisposer(Disposer).AddDisposer(opening.Steps)
            .Done(() =>
            {
                Log.Info("BuyLesson: Payments.TryInitialize: Done");
                view.Setup(opening.HasPurchase, first, second, all, necessary);
                view.StopWaiting();
                view.BuyLessonPackClicked += BuyLessonPack;
                view.RestorePurchaseClicked += RestorePurchase;
            })
            .Fail(() =>
            {
                Log.Info("BuyLesson: Payments.TryInitialize: Fail");
                view.CloseParental();
                view.StopWaiting();
                view.ShowCantConnect().AddDisposer(opening.Steps).Done(Disable);
            });
    }

    /// <summary>
    /// Buys <paramref name="pack"/> once a grown-up has passed the parental gate. A wrong answer at
    /// the gate starts nothing. On success the purchase flag is set, the shop closes and the lessons
    /// are redrawn; a refused purchase leaves the shop open.
    /// </summary>
    public void BuyLessonPack(LessonPack pack)
    {
        var opening = current;
        if (opening == null)
        {
            return;
        }

        opening.View.AskParent().AddDisposer(opening.Steps).Done(() =>
        {
            opening.View.StartWaiting();
            Payments.Buy(pack)
                .Done(() =>
                {
                    Game.HasPurchase = true;
                    Finish(opening);
                })
                .Fail(() => StopWaiting(opening));
        });
    }

    /// <summary>Restores earlier purchases from the shop: the purchase flag is set, the shop closes and the lessons are redrawn.</summary>
    public void RestorePurchase()
    {
        var opening = current;
        if (opening == null)
        {
            return;
        }

        opening.View.StartWaiting();
        Payments.Restore()
            .Done(() => Game.HasPurchase = true)
            .Always(() => Finish(opening));
    }

    /// <summary>Restores earlier purchases for the settings page; no screen is touched.</summary>
    public void RestorePurchaseFromSettings()
    {
        Payments.Restore()
            .Done(() => Game.HasPurchase = true)
            .Always(() => LessonAvailabilityChanged());
    }

    /// <summary>Closes the shop: its screen is hidden and destroyed and its pending steps silenced; then <see cref="ShopFinished"/>.</summary>
    public void Disable()
    {
        if (current != null)
        {
            current.Steps.Dispose();
            current = null;
            if (View is Component { IsDestroyed: false } component)
            {
                View.Hide();
                SceneObject.Destroy(component.SceneObject);
            }
        }

        ShopFinished();
    }

    /// <summary>Silences the store-connection callbacks; called when the menu goes.</summary>
    public void Dispose()
    {
        Disposer?.Dispose();
        current?.Steps.Dispose();
    }

    /// <summary>Shows the latest screen again; nothing calls it.</summary>
    public void Enable() => View?.Show();

    /// <summary>Does nothing.</summary>
    public void AdjustLessonGrid()
    {
    }

    /// <summary>Not used: every opening makes its screen in the language of the moment.</summary>
    public void ChangeLanguage() => throw new NotImplementedException();

    private static void Destroy(IShopPageView? view)
    {
        if (view is Component { IsDestroyed: false } component)
        {
            SceneObject.Destroy(component.SceneObject);
        }
    }

    private static bool IsAlive(IShopPageView view) => view is Component { IsDestroyed: false, SceneObject.IsPendingDestroy: false };

    private void StopWaiting(Opening opening)
    {
        if (IsAlive(opening.View))
        {
            opening.View.StopWaiting();
        }
    }

    // The end of a purchase or restore: the shop closes only if this opening is still the one on
    // show (a late answer must not close a newer shop); the lessons are redrawn either way.
    private void Finish(Opening opening)
    {
        StopWaiting(opening);
        if (current == opening)
        {
            Disable();
        }

        LessonAvailabilityChanged();
    }

    // One opening: its screen, the purchase flag read when it opened (it chose the screen), and the
    // disposer that silences its store and dialog steps once the shop closes or opens again.
    private sealed class Opening
    {
        public Opening(IShopPageView view, bool hasPurchase)
        {
            View = view;
            HasPurchase = hasPurchase;
        }

        public IShopPageView View { get; }

        public bool HasPurchase { get; }

        public Disposer Steps { get; } = new();
    }
}

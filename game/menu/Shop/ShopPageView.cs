using System.Globalization;
using System.Numerics;
using Tovaro.Localization;
using Vestra.Async;
using Vestra.Utils;
using Wisp;
using Zelk;
using Zelk.Tweening;

namespace Tovaro.UI;

/// <summary>
/// One opening's shop screen: the offers with the store's prices, the buy, restore and close
/// buttons, the wait overlay with its spinner, the can't-connect dialog and the parental gate in
/// front of a purchase. It lives at the scene's top level, anchored to the menu's UI root. The
/// wait overlay takes every tap except the close button's, which stays above it.
/// </summary>
public class ShopPageView : Component, IShopPageView
{
    /// <summary>The darkness of the wait overlay.</summary>
    public const float WaitingShadowAlpha = 0.3f;

    /// <summary>The darkness behind the can't-connect dialog.</summary>
    public const float DialogShadowAlpha = 0.5f;

    /// <summary>Seconds the shadow behind the dialog takes to come and to go.</summary>
    public const float ShadowFadeTime = 0.4f;

    /// <summary>The close button; its taps raise <see cref="CloseButtonClicked"/>.</summary>
    public SceneObject? CloseButton;

    /// <summary>The button that buys <see cref="Pack1"/>.</summary>
    public SceneObject? Pack1Button;

    /// <summary>The button that buys <see cref="Pack2"/> (full shop only).</summary>
    public SceneObject? Pack2Button;

    /// <summary>The button that buys <see cref="PackAll"/> (full shop only).</summary>
    public SceneObject? PackAllButton;

    /// <summary>The restore button; optional.</summary>
    public SceneObject? RestorePurchaseButton;

    /// <summary>"Lessons" over the first offer.</summary>
    public Label? Pack1Header;

    /// <summary>"Lessons" over the second offer.</summary>
    public Label? Pack2Header;

    /// <summary>The first offer's range, such as "5-17".</summary>
    public Label? Pack1Info;

    /// <summary>The second offer's range.</summary>
    public Label? Pack2Info;

    /// <summary>"All lessons" over the third offer.</summary>
    public Label? PackAllHeader;

    /// <summary>Why the shop is open: the lesson is not available yet and which lessons to buy.</summary>
    public Label? DialogHeader;

    /// <summary>The store's price of the first offer.</summary>
    public Label? Pack1Price;

    /// <summary>The store's price of the second offer.</summary>
    public Label? Pack2Price;

    /// <summary>The store's price of all lessons.</summary>
    public Label? PackAllPrice;

    /// <summary>"Already purchased?"; optional.</summary>
    public Label? AlreadyBuyText;

    /// <summary>The restore button's caption; optional.</summary>
    public Label? RestorePurchaseButtonText;

    /// <summary>The spinning wait icon, carrying a <see cref="WaitingCursor"/>.</summary>
    public SceneObject? WaitIcon;

    /// <summary>The full-screen shade with its 2D sprite.</summary>
    public SceneObject? ShadowEffect;

    /// <summary>The parental gate in front of a purchase (its purchase wording on).</summary>
    public ParentalGate? ParentalGate;

    /// <summary>The pack the first buy button sells, set by <see cref="Setup"/>.</summary>
    public LessonPack Pack1;

    /// <summary>The pack the second buy button sells.</summary>
    public LessonPack Pack2;

    /// <summary>The pack the all-lessons button sells.</summary>
    public LessonPack PackAll;

    /// <summary>The store, for the prices.</summary>
    public IPaymentManager? PaymentManager;

    /// <summary>The resource loader, for the dialog.</summary>
    public IResourceManager? ResourceManager;

    /// <summary>The game state, for the layout.</summary>
    public IGame? Game;

    /// <summary>Makes the wake-up run once though it is called by hand and by the engine.</summary>
    public Awaker Awaker;

    /// <summary>The can't-connect dialog, made at wake under this view.</summary>
    public CantConnectMessageBox? CantConnectMessage;

    /// <summary>The view's own toolkit widget.</summary>
    public Widget? Widget;

    // The running fade of the shade: a new fade or waiting state stops it first.
    private Tween shadeFade;

    /// <inheritdoc />
    public event Action<LessonPack>? BuyLessonPackClicked;

    /// <inheritdoc />
    public event Action? RestorePurchaseClicked;

    /// <inheritdoc />
    public event Action? CloseButtonClicked;

    /// <summary>Runs the wake-up (once), then anchors the view's widget to fill <paramref name="parent"/>; the view stays where it is in the scene.</summary>
    public void SetParent(Transform parent)
    {
        Wake();
        Widget!.SetAnchor(parent);
    }

    /// <inheritdoc />
    public void Show() => SceneObject.SetActive(true);

    /// <inheritdoc />
    public void Hide() => SceneObject.SetActive(false);

    /// <inheritdoc />
    public void StartWaiting()
    {
        shadeFade.Stop();
        ShadowSprite.Alpha = WaitingShadowAlpha;
        ShadowEffect!.SetActive(true);
        WaitIcon!.SetActive(true);
    }

    /// <inheritdoc />
    public void StopWaiting()
    {
        shadeFade.Stop();
        ShadowSprite.Alpha = 0f;
        ShadowEffect!.SetActive(false);
        WaitIcon!.SetActive(false);
    }

    /// <inheritdoc />
    public void CloseParental() => ParentalGate?.Close();

    /// <inheritdoc />
    public IPromise AskParent()
    {
        if (ParentalGate == null)
        {
            // A purchase is never let through unchecked.
            Log.Error($"The shop screen '{Name}' has no parental gate; the purchase is not started.");
            var refused = new Deferred();
            refused.Reject();
            return refused;
        }

        return ParentalGate.Open();
    }

    /// <inheritdoc />
    public void Setup(bool HasPurchase, LessonPack pack1, LessonPack pack2, LessonPack packAll, LessonPack necessaryPack)
    {
        if (HasPurchase)
        {
            Pack1 = necessaryPack;
            Offer(Pack1Button!, Pack1Price!, necessaryPack, () => Pack1);
        }
        else
        {
            Pack1 = pack1;
            Pack2 = pack2;
            PackAll = packAll;
            Offer(Pack1Button!, Pack1Price!, pack1, () => Pack1);
            Offer(Pack2Button!, Pack2Price!, pack2, () => Pack2);
            Offer(PackAllButton!, PackAllPrice!, packAll, () => PackAll);
        }

        if (AlreadyBuyText != null)
        {
            AlreadyBuyText.Text = DialogLocalizationExtension.GetNative(DialogKeys.BuyDialogAlreadyBuyQuestion);
        }

        if (RestorePurchaseButtonText != null)
        {
            RestorePurchaseButtonText.Text = DialogLocalizationExtension.GetNative(DialogKeys.BuyDialogRestorePurchaseButton);
        }

        DialogHeader!.Text = string.Format(CultureInfo.InvariantCulture, DialogLocalizationExtension.GetNative(DialogKeys.BuyDialogHeader), necessaryPack.From, necessaryPack.To);
        string lessons = DialogLocalizationExtension.GetNative(DialogKeys.BuyDialogLesson);
        Pack1Header!.Text = lessons;
        Pack1Info!.Text = Pack1.ToString();
        if (!HasPurchase)
        {
            Pack2Header!.Text = lessons;
            Pack2Info!.Text = Pack2.ToString();
            PackAllHeader!.Text = DialogLocalizationExtension.GetNative(DialogKeys.BuyDialogAllLessons);
        }

        if (RestorePurchaseButton != null)
        {
            ClickListener.Get(RestorePurchaseButton).OnClick = () => RestorePurchaseClicked?.Invoke();
        }
    }

    /// <inheritdoc />
    public IPromise ShowCantConnect()
    {
        var box = CantConnectMessage!;
        box.SetMessage();
        box.Show();
        var hidden = new Deferred();
        ShadowOn().Done(() => box.WaitForClick().Done(() =>
        {
            ShadowOff();
            box.Hide().Done(() => hidden.Resolve());
        }));
        return hidden;
    }

    /// <summary>Not used on a shop screen.</summary>
    public void AdjustShopGrid() => throw new NotImplementedException();

    /// <summary>Not used on a shop screen.</summary>
    public void EnableInput() => throw new NotImplementedException();

    /// <summary>Not used on a shop screen.</summary>
    public void DisableInput() => throw new NotImplementedException();

    /// <summary>Not used on a shop screen: every opening makes a new screen in the language of the moment.</summary>
    public void UpdateViewLanguage() => throw new NotImplementedException();

    /// <inheritdoc />
    protected override void OnWake() => Wake();

    private Sprite2D ShadowSprite => ShadowEffect!.GetComponent<Sprite2D>()
        ?? throw new InvalidOperationException($"The shop screen '{Name}' has no sprite on its ShadowEffect.");

    // Shows the offer's price and wires its button to raise the pack read at click time; a pack the
    // store does not list is shown without a price and its button does nothing, so the screen
    // never waits for ever on a missing product.
    private void Offer(SceneObject button, Label price, LessonPack pack, Func<LessonPack> packAtClick)
    {
        var listener = ClickListener.Get(button);
        try
        {
            price.Text = PaymentManager!.GetPriceForPack(pack);
        }
        catch (InvalidOperationException e)
        {
            Log.Info("Shop: no price for the pack " + pack + ": " + e.Message);
            price.Text = string.Empty;
            listener.OnClick = ClickListener.Empty;
            return;
        }

        listener.OnClick = () => BuyLessonPackClicked?.Invoke(packAtClick());
    }

    private IPromise ShadowOn()
    {
        var done = new Deferred();
        shadeFade.Stop();
        ShadowEffect!.SetActive(true);
        shadeFade = Tweens.Alpha(ShadowSprite, 0f, DialogShadowAlpha, ShadowFadeTime).OnComplete(() => done.Resolve());
        return done;
    }

    private void ShadowOff()
    {
        shadeFade.Stop();
        var shade = ShadowEffect!;
        shadeFade = Tweens.Alpha(ShadowSprite, DialogShadowAlpha, 0f, ShadowFadeTime).OnComplete(() => shade.SetActive(false));
    }

    private void Wake()
    {
        if (Awaker.IsAwaked)
        {
            return;
        }

        PaymentManager = CompositionRoot.GetPaymentManager();
        ResourceManager = CompositionRoot.GetResourceManager();
        Game = CompositionRoot.GetGame();
        Widget = GetComponent<Widget>();
        var kind = Game.Layout == Layouts.IPhone ? Widgets.CantConnectMessageBoxIPhone : Widgets.CantConnectMessageBox;
        CantConnectMessage = ResourceManager.CreatePrefabInstance<Widgets, CantConnectMessageBox>(kind);
        var box = CantConnectMessage!.Transform;
        box.SetParent(Transform, keepWorldPlacement: false);
        box.LocalPosition = Vector3.Zero;
        CantConnectMessage.SceneObject.SetActive(false);
        ClickListener.Get(CloseButton!).Add(() => CloseButtonClicked?.Invoke());
    }
}

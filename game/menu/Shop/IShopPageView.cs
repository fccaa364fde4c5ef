using Vestra.Async;

namespace Tovaro.UI;

/// <summary>The shop page's screen, as its presenter talks to it.</summary>
public interface IShopPageView : IPageView
{
    /// <summary>A buy button was tapped; carries the pack that button sells.</summary>
    event Action<LessonPack> BuyLessonPackClicked;

    /// <summary>The restore button was tapped.</summary>
    event Action RestorePurchaseClicked;

    /// <summary>The close button was tapped.</summary>
    event Action CloseButtonClicked;

    /// <summary>Shows the can't-connect dialog over a darkened shop; resolved once it was tapped and has gone.</summary>
    IPromise ShowCantConnect();

    /// <summary>Not used on a shop screen.</summary>
    void AdjustShopGrid();

    /// <summary>
    /// Fills the offers with the store's prices and wires the buy and restore buttons: the pack that
    /// holds the lesson alone when <paramref name="HasPurchase"/> is set, else the three packs.
    /// </summary>
    void Setup(bool HasPurchase, LessonPack pack1, LessonPack pack2, LessonPack packAll, LessonPack necessaryPack);

    /// <summary>Darkens the screen and shows the spinning wait icon.</summary>
    void StartWaiting();

    /// <summary>Takes the darkening and the wait icon away.</summary>
    void StopWaiting();

    /// <summary>Closes the parental gate if it is open.</summary>
    void CloseParental();

    /// <summary>Opens the parental gate in front of a purchase; resolved on the right answer, rejected on a wrong one.</summary>
    IPromise AskParent();
}

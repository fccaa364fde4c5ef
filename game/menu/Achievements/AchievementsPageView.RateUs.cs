using Vestra.Async;
using Wisp;
using Zelk;

namespace Tovaro.UI;

/// <summary>The achievements page's rate-us dialog, its shade, the page's own rate button and the parental gate.</summary>
public partial class AchievementsPageView
{
    private PageShadow? shadow;
    private Action? raiseDialogClose, raiseDialogRate, playRateButtonEffect;

    /// <inheritdoc />
    public IPromise ShowRateUsDialog()
    {
        RateUsMenuButtonStopListen();
        ShadowEffectON();
        return RateUsDialog!.Show();
    }

    /// <inheritdoc />
    public IPromise HideRateUsDialog()
    {
        ShadowEffectOff();
        return RateUsDialog!.Hide().Then(() =>
        {
            RateUsMenuButtonStartListen();
            var done = new Deferred();
            done.Resolve();
            return done;
        });
    }

    /// <summary>Activates the shade and fades it in; resolves when it is on.</summary>
    public IPromise ShadowEffectON() => Shadow.On();

    /// <summary>Fades the shade out and deactivates it; resolves then.</summary>
    public IPromise ShadowEffectOff() => Shadow.Off();

    /// <summary>The page's rate button raises <see cref="RateUsMenuClicked"/> again, then plays its press effect.</summary>
    public void RateUsMenuButtonStartListen()
    {
        var listener = ClickListener.Get(RateUsButton!);
        listener.OnClick = RaiseRateUsMenuClicked;
        playRateButtonEffect ??= () => RateUsButton!.GetComponent<RegularButtonEffect>()?.PlayEffect();
        listener.Add(playRateButtonEffect);
    }

    /// <summary>The page's rate button does nothing while the dialog is up.</summary>
    public void RateUsMenuButtonStopListen() => ClickListener.Get(RateUsButton!).OnClick = ClickListener.Empty;

    /// <inheritdoc />
    public IPromise ShowParentalGate() => ParentalGate!.Open();

    /// <inheritdoc />
    public void CloseModalWindow() => HideRateUsDialog();

    private PageShadow Shadow => shadow ??= new PageShadow(ShadowEffect ?? throw new InvalidOperationException("The achievements page has no ShadowEffect set."));

    private void CreateRateUsDialog()
    {
        var template = IsPhone ? Widgets.RateUsDialogIPhone : Widgets.RateUsDialog;
        RateUsDialog = ResourceManager!.CreatePrefabInstance<Widgets, RateUsDialog>(template)
            ?? throw new InvalidOperationException($"The template {template} has no {nameof(UI.RateUsDialog)}.");
        raiseDialogClose ??= () => RateUsDialogCloseClicked();
        raiseDialogRate ??= () => RateUsDialogButtonClicked();
        ClickListener.Get(RateUsDialog.CloseButton!).OnClick = raiseDialogClose;
        ClickListener.Get(RateUsDialog.RateUsButton!).Add(raiseDialogRate);
        RateUsDialog.Transform.SetParent(Transform, keepWorldPlacement: false);
        RateUsDialog.SceneObject.SetActive(false);
    }
}

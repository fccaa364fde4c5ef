using System.Globalization;
using System.Numerics;
using Tovaro.Sounds;
using Vestra.Async;
using Vestra.Utils;
using Wisp;
using Zelk;
using Zelk.Tweening;

namespace Tovaro.UI;

/// <summary>
/// The games page's screen: three game cells in a grid, each with a game button and a price
/// button that both select the game, the balance, and the not-enough-coins dialog over a shade.
/// Input is on from the wake until the start effect of a chosen game; the dialog leaves it on.
/// </summary>
public class GamesPageView : Component, IGamesPageView
{
    /// <summary>The grid of the three game cells; set in the template.</summary>
    public Grid? Grid;

    /// <summary>The game buttons of <see cref="BuiltInGamesList.Dusker"/>, <see cref="BuiltInGamesList.VazozudUvivav"/> and <see cref="BuiltInGamesList.Submarine"/>; set in the template.</summary>
    public SceneObject? ButtonGame01, ButtonGame02, ButtonGame03;

    /// <summary>The game icons, indexed by the game's number; set in the template.</summary>
    public Transform[] GameIcons = [];

    /// <summary>The start buttons, indexed by the game's number; set in the template.</summary>
    public Transform[] StartButtons = [];

    /// <summary>The price buttons, in the games' order; set in the template.</summary>
    public SceneObject? ButtonPriceGame01, ButtonPriceGame02, ButtonPriceGame03;

    /// <summary>The price labels; set in the template and written once, at wake.</summary>
    public Label? DuskerPrice, JumpFroggyPrice, SubmarinePrice;

    /// <summary>The balance label; set in the template.</summary>
    public Label? Coins;

    /// <summary>The shade behind the dialog, a toolkit sprite; set in the template.</summary>
    public SceneObject? ShadowEffect;

    /// <summary>Services, fetched at wake.</summary>
    public IResourceManager? ResourceManager;

    /// <inheritdoc cref="ResourceManager"/>
    public IGame? Game;

    /// <inheritdoc cref="ResourceManager"/>
    public ISound? Sound;

    /// <inheritdoc cref="ResourceManager"/>
    public IConfiguration? Config;

    /// <summary>The dialog, made at wake under this view.</summary>
    public NotEnoughMoneyMessageBox? NotEnoughMoneyMessage;

    /// <summary>The view's own toolkit widget, whose width sizes the grid.</summary>
    public Widget? Widget;

    private static readonly Vector3 StartButtonPressed = new(0.8f, 0.8f, 0f);
    private static readonly Vector3 IconTurned = new(0f, 0f, -359f);

    private Awaker Awaker;
    private PageShadow? shadow;
    private Action? duskerClicked, vazozudUvivavClicked, submarineClicked;

    /// <inheritdoc />
    public event Action<BuiltInGamesList> GameSelected = static _ => { };

    /// <inheritdoc />
    public void SetParent(Transform parent)
    {
        Awake();
        Transform.SetParent(parent, keepWorldPlacement: true);
        Widget!.SetAnchor(parent);
    }

    /// <inheritdoc />
    public void Show() => SceneObject.SetActive(true);

    /// <inheritdoc />
    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Adds a handler raising <see cref="GameSelected"/> to each game's two buttons, beside what is there.</summary>
    public void EnableInput()
    {
        duskerClicked ??= () => ButtonGameClicked(BuiltInGamesList.Dusker);
        vazozudUvivavClicked ??= () => ButtonGameClicked(BuiltInGamesList.VazozudUvivav);
        submarineClicked ??= () => ButtonGameClicked(BuiltInGamesList.Submarine);
        Listener(ButtonGame01).Add(duskerClicked);
        Listener(ButtonPriceGame01).Add(duskerClicked);
        Listener(ButtonGame02).Add(vazozudUvivavClicked);
        Listener(ButtonPriceGame02).Add(vazozudUvivavClicked);
        Listener(ButtonGame03).Add(submarineClicked);
        Listener(ButtonPriceGame03).Add(submarineClicked);
    }

    /// <summary>Gives each of the six buttons the empty click handler.</summary>
    public void DisableInput()
    {
        foreach (var button in new[] { ButtonGame01, ButtonPriceGame01, ButtonGame02, ButtonPriceGame02, ButtonGame03, ButtonPriceGame03 })
        {
            Listener(button).OnClick = ClickListener.Empty;
        }
    }

    /// <summary>Not part of this page: its texts are pictures and numbers.</summary>
    public void UpdateViewLanguage() => throw new NotImplementedException();

    /// <inheritdoc />
    public void SetCoins(int coins) => Coins!.Text = coins.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc />
    public void AdjustLessonGrid()
    {
        float w = Widget!.Width;
        bool phone = Game!.Layout == Layouts.IPhone;
        Grid!.CellWidth = phone ? ((w - 1878f) * 50f / 222f) + 580f : ((w - 2048f) * 105f / 683f) + 655f;
        Grid.Reposition();
    }

    /// <inheritdoc />
    public IPromise ShowNotEnoughCoinsMessage()
    {
        var box = NotEnoughMoneyMessage!;
        box.SetMessage();
        box.Show();
        return shadow!.On()
            .Then(box.WaitForClick)
            .Then(() =>
            {
                shadow.Off();
                return box.Hide();
            });
    }

    /// <inheritdoc />
    public void CloseModalWindow()
    {
        shadow!.Off();
        NotEnoughMoneyMessage!.Hide();
    }

    /// <inheritdoc />
    public IPromise StartGameEffect(BuiltInGamesList game)
    {
        DisableInput();
        Sound!.Play(Common.GameStart);
        int index = (int)game;
        Tweens.LocalScale(StartButtons[index], StartButtonPressed, 0.2f).SetLoops(LoopMode.PingPong, 2);
        var spun = new Deferred();
        Tweens.Rotation(GameIcons[index], IconTurned, 1f, RotationPath.PerAxis).SetEase(Ease.InCubic).OnComplete(() => spun.Resolve());
        return spun;
    }

    /// <summary>Raises <see cref="GameSelected"/> with <paramref name="game"/>.</summary>
    public void ButtonGameClicked(BuiltInGamesList game) => GameSelected(game);

    /// <inheritdoc />
    protected override void OnWake() => Awake();

    /// <summary>On the first frame the dialog and the shade go away until needed.</summary>
    protected override void OnStart()
    {
        NotEnoughMoneyMessage!.SceneObject.SetActive(false);
        ShadowEffect!.SetActive(false);
    }

    private void Awake()
    {
        if (Awaker.IsAwaked)
        {
            return;
        }

        Widget = GetComponent<Widget>();
        ResourceManager = CompositionRoot.GetResourceManager();
        Game = CompositionRoot.GetGame();
        Sound = CompositionRoot.GetSound();
        Config = CompositionRoot.GetConfiguration();
        var template = Game.Layout == Layouts.IPhone ? Widgets.NotEnoughMoneyMessageBoxIPhone : Widgets.NotEnoughMoneyMessageBox;
        NotEnoughMoneyMessage = ResourceManager.CreatePrefabInstance<Widgets, NotEnoughMoneyMessageBox>(template)
            ?? throw new InvalidOperationException($"The template {template} has no {nameof(NotEnoughMoneyMessageBox)}.");
        NotEnoughMoneyMessage.Transform.SetParent(Transform, keepWorldPlacement: false);
        NotEnoughMoneyMessage.Transform.LocalPosition = Vector3.Zero;
        shadow = new PageShadow(ShadowEffect!);
        DuskerPrice!.Text = Config.DuskerCost.ToString(CultureInfo.InvariantCulture);
        JumpFroggyPrice!.Text = Config.VazozudUvivavCost.ToString(CultureInfo.InvariantCulture);
        SubmarinePrice!.Text = Config.SubmarineCost.ToString(CultureInfo.InvariantCulture);
        EnableInput();
    }

    private static ClickListener Listener(SceneObject? button) =>
        ClickListener.Get(button ?? throw new InvalidOperationException("A games page button is not set in the template."));
}

using System.Globalization;
using System.Numerics;
using Tovaro.Effects;
using Tovaro.Localization;
using Tovaro.Sounds;
using Vestra.Async;
using Vestra.Utils;
using Wisp;
using Zelk;
using Zelk.Rendering;
using Zelk.Tweening;

namespace Tovaro.UI;

/// <summary>
/// The achievements page's screen: the 41 achievements in a grid of three to a row inside a
/// vertical scroll view, each styled by its status, above the coin counter; the coin burst of a
/// collected reward; the rate-us dialog over a shade and the parental gate in front of the store.
/// Only a reached item has a collect handler, and collecting restyles it before the tap returns,
/// so one tap collects once.
/// </summary>
public partial class AchievementsPageView : Component, IAchievementsPageView
{
    /// <summary>Seconds the counter takes to count to a new balance.</summary>
    public const float CoinsChangingTime = 0.6f;

    /// <summary>Text colour of collected items, on the light plate.</summary>
    public static readonly Color TextColorActive = Bytes(102, 84, 22, 255);

    /// <summary>Text colour of locked and collectable items, on the dark plate (white, despite the name).</summary>
    public static readonly Color TextColorGray = Bytes(255, 255, 255, 255);

    /// <summary>The badge tints, chosen by the achievement number's last digit (<see cref="BadgeIndex"/>).</summary>
    public static readonly Color[] BadgeColors =
    [
        Bytes(255, 0, 0, 255),
        Bytes(0, 255, 0, 255),
        Bytes(0, 0, 255, 255),
        Bytes(0, 255, 255, 255),
        Bytes(255, 0, 255, 255),
    ];

    /// <summary>The list's scroll view (its clipping panel's object is what moves); set in the template.</summary>
    public ScrollView? ScrollView;

    /// <summary>The grid holding the items and nothing else; set in the template.</summary>
    public Grid? Grid;

    /// <summary>The gate in front of the store page; set in the template, inactive.</summary>
    public ParentalGate? ParentalGate;

    /// <summary>The shade behind the rate-us dialog, a toolkit sprite; set in the template.</summary>
    public SceneObject? ShadowEffect;

    /// <summary>Pictures indexed by the achievement number modulo 5; set in the template.</summary>
    public Picture[] FramesActive = [], FramesGray = [], Backgrounds = [];

    /// <summary>Plates and collect-button pictures for the two looks; set in the template.</summary>
    public Picture? PlateActive, PlateGray, GetButtonActive, GetButtonGray;

    /// <summary>The counter's number; set in the template.</summary>
    public Label? CoinsText;

    /// <summary>The counter's coin, where the burst lands; set in the template.</summary>
    public Sprite2D? CoinsImg;

    /// <summary>The page's own rate button, deactivated at wake; set in the template.</summary>
    public SceneObject? RateUsButton;

    /// <summary>The view's own toolkit widget.</summary>
    public Widget? Widget;

    /// <summary>The rate-us dialog, made at wake under this view.</summary>
    public RateUsDialog? RateUsDialog;

    /// <summary>Services, fetched at wake.</summary>
    public IGame? Game;

    /// <inheritdoc cref="Game"/>
    public ISound? Sound;

    /// <inheritdoc cref="Game"/>
    public IResourceManager? ResourceManager;

    private static readonly Vector3 RaisedIcon = new(0f, 30f, 0f);
    private static readonly Vector3 PulseScale = new(1.4f, 1.4f, 1f);
    private static readonly Vector3 CoinsRisen = new(1.2f, 1.2f, 1.2f);

    private Awaker Awaker;

    /// <inheritdoc />
    public event Action<AchievementItemWisp, Achievements> CollectRewardsClicked = static (_, _) => { };

    /// <inheritdoc />
    public event Action RateUsMenuClicked = static () => { };

    /// <inheritdoc />
    public event Action RateUsDialogCloseClicked = static () => { };

    /// <inheritdoc />
    public event Action RateUsDialogButtonClicked = static () => { };

    private bool IsPhone => Game!.Layout == Layouts.IPhone;

    /// <summary>The badge tint of achievement number <paramref name="number"/>: by last digit 0 to 9, 0, 1, 2, 3, 4, 3, 2, 1, 0, 2.</summary>
    public static int BadgeIndex(int number)
    {
        int d = number % 10;
        int index = d < 5 ? d : 8 - d;
        return index < 0 ? 2 : index;
    }

    /// <summary>The collect text: the button text upper-cased by the current culture's rules, with "!".</summary>
    public static string CollectText() => ButtonLocalizationExtension.GetNative(ButtonKeys.Get).ToUpper(CultureInfo.CurrentCulture) + "!";

    /// <inheritdoc />
    public void SetParent(Transform parent)
    {
        Awake();
        Transform.SetParent(parent, keepWorldPlacement: false);
        Widget!.SetAnchor(parent);
    }

    /// <inheritdoc />
    public void Show() => SceneObject.SetActive(true);

    /// <inheritdoc />
    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Not used on this page.</summary>
    public void EnableInput() => throw new NotImplementedException();

    /// <summary>Not used on this page.</summary>
    public void DisableInput() => throw new NotImplementedException();

    /// <summary>Not used on this page: <see cref="UpdateAchievmentsLanguage"/> does its work.</summary>
    public void UpdateViewLanguage() => throw new NotImplementedException();

    /// <inheritdoc />
    public void ShowAchievements(IList<AchievementData> list, int coins)
    {
        CoinsText!.Text = coins.ToString(CultureInfo.InvariantCulture);
        var template = IsPhone ? Widgets.AchievementItemIPhone : Widgets.AchievementItemWisp;
        foreach (var data in list)
        {
            var item = ResourceManager!.CreatePrefabInstance<Widgets, AchievementItemWisp>(template)
                ?? throw new InvalidOperationException($"The template {template} has no {nameof(AchievementItemWisp)}.");
            item.Transform.SetParent(Grid!.Transform, keepWorldPlacement: false);
            Style(item, data);
        }
    }

    /// <inheritdoc />
    public void UpdateAchievementItem(AchievementData data)
    {
        var children = Grid!.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var item = children[i].SceneObject.GetComponent<AchievementItemWisp>();
            if (item != null && item.Achievement == data.Achievement)
            {
                Style(item, data);
                return;
            }
        }
    }

    /// <inheritdoc />
    public void UpdateAchievmentsLanguage(IList<AchievementData> list)
    {
        var children = Grid!.Transform.Children;
        for (int i = 0; i < children.Count && i < list.Count; i++)
        {
            var item = children[i].SceneObject.GetComponent<AchievementItemWisp>()!;
            var data = list[i];
            item.Title!.Text = AchievementLocalizationExtension.GetNative(data.Title);
            item.Description!.Text = data.Status == AchievementStatus.Reached ? CollectText() : AchievemenDescriptionExtension.GetNative(data.Description);
        }

        SetRateButtonLabel();
        RateUsDialog!.SetLanguage();
    }

    /// <inheritdoc />
    public void AdjustLessonGrid()
    {
        float w = Widget!.Width;
        float cell = IsPhone ? ((w - 1878f) * 70f / 222f) + 620f : ((w - 2048f) * 120f / 683f) + 680f;
        Grid!.CellWidth = cell;
        Grid.Transform.LocalPosition = new Vector3(-cell, Grid.Transform.LocalPosition.Y, 0f);
        Grid.Reposition();
    }

    /// <inheritdoc />
    public void SetScrollViewToFirstReached(int row)
    {
        var scroll = ScrollView!.SceneObject;
        SpringMove.Begin(scroll, new Vector3(scroll.Transform.LocalPosition.X, row * (IsPhone ? 640f : 650f), 0f), 24f);
    }

    /// <inheritdoc />
    public void SetCoinsQuietly() => CoinsText!.Text = Game!.CoinsCount.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc />
    public IPromise SetCoins(int coins)
    {
        var icon = CoinsImg!.Transform;
        var rising = Tweens.LocalScale(icon, Vector3.One, CoinsRisen, 0.09f).SetEase(Ease.Spring).SetLoops(LoopMode.Restart);
        Sound!.Play(Common.Coins);
        var settled = new Deferred();
        int shown = int.Parse(CoinsText!.Text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        Tweens.Int(shown, coins, CoinsChangingTime, value => CoinsText.Text = value.ToString(CultureInfo.InvariantCulture)).OnComplete(() =>
        {
            rising.Stop();
            Tweens.LocalScale(icon, CoinsRisen, Vector3.One, 0.2f).SetEase(Ease.Spring).OnComplete(() => settled.Resolve());
        });
        return settled;
    }

    /// <inheritdoc />
    public IPromise CollectReward(AchievementItemWisp item)
    {
        var effect = ResourceManager!.GetFromPool<GameEffects, CoinsCollect>(GameEffects.CoinsCollect)
            ?? throw new InvalidOperationException($"The effect {GameEffects.CoinsCollect} has no {nameof(CoinsCollect)}.");
        effect.Transform.SetParent(Transform, keepWorldPlacement: false);
        effect.Transform.Position = item.GetButton!.Transform.Position;
        var target = CoinsImg!.Transform.Position;
        effect.Target = new Vector2(target.X, target.Y);
        effect.Play();
        var done = new Deferred();
        done.Resolve();
        return done;
    }

    /// <inheritdoc />
    protected override void OnWake() => Awake();

    private void Awake()
    {
        if (Awaker.IsAwaked)
        {
            return;
        }

        Widget = GetComponent<Widget>();
        Sound = CompositionRoot.GetSound();
        Game = CompositionRoot.GetGame();
        ResourceManager = CompositionRoot.GetResourceManager();
        RateUsButton!.SetActive(false);
        SetRateButtonLabel();
        ClickListener.Get(RateUsButton).Add(RaiseRateUsMenuClicked);
        CreateRateUsDialog();
    }

    private void Style(AchievementItemWisp item, AchievementData data)
    {
        int number = (int)data.Achievement;
        int k = number % 5;
        item.Achievement = data.Achievement;
        item.Icon!.SetSprite(data.Sprite);
        if (k == 2)
        {
            item.Icon.Transform.LocalPosition = RaisedIcon;
        }

        item.Title!.Text = AchievementLocalizationExtension.GetNative(data.Title);
        item.Description!.Text = AchievemenDescriptionExtension.GetNative(data.Description);
        item.Title.Color = TextColorActive;
        item.Description.Color = TextColorActive;
        item.Reward!.Text = data.Reward.ToString(CultureInfo.InvariantCulture);
        ShowPixelPerfect(item.Background!, Backgrounds[k]);
        item.Background!.Color = BadgeColors[BadgeIndex(number)];
        ShowPixelPerfect(item.Frame!, FramesActive[k]);
        item.GetButtonImage!.Picture = GetButtonActive;
        item.Plate!.Picture = PlateActive;
        var button = ClickListener.Get(item.GetButton!);
        var body = ClickListener.Get(item.SceneObject);
        button.OnClick = ClickListener.Empty;
        body.OnClick = ClickListener.Empty;
        item.GetButton!.SetActive(false);

        switch (data.Status)
        {
            case AchievementStatus.Locked:
                item.Background.Color = Color.White;
                ShowPixelPerfect(item.Frame!, FramesGray[k]);
                item.GetButtonImage.Picture = GetButtonGray;
                item.Title.Color = TextColorGray;
                item.Description.Color = TextColorGray;
                item.Plate.Picture = PlateGray;
                item.GetButton.SetActive(true);
                break;
            case AchievementStatus.Reached:
            {
                item.GetButton.SetActive(true);
                item.GetButtonImage.Picture = GetButtonActive;
                item.Plate.Picture = PlateGray;
                item.Title.Color = TextColorGray;
                item.Description.Color = TextColorGray;
                item.Description.Text = CollectText();
                Tweens.LocalScale(item.GetButton.Transform, Vector3.One, PulseScale, 0.4f).SetLoops(LoopMode.PingPong);
                var achievement = data.Achievement;
                Action collect = () => CollectRewardsClicked(item, achievement);
                button.Add(collect);
                body.Add(collect);
                break;
            }
        }
    }

    private static Color Bytes(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    private static void ShowPixelPerfect(Sprite2D sprite, Picture picture)
    {
        sprite.Picture = picture;
        sprite.MakePixelPerfect();
    }

    private void SetRateButtonLabel()
    {
        var label = RateUsButton!.GetComponentInChildren<Label>(includeInactive: true);
        if (label != null)
        {
            label.Text = DialogLocalizationExtension.GetNative(DialogKeys.Rate);
        }
    }

    private void RaiseRateUsMenuClicked() => RateUsMenuClicked();
}

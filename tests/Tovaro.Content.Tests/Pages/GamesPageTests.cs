/*
 * Checks the games page from the tap on a game to either the mini-game's scene or the
 * not-enough-coins dialog. The constructor registers scenes that count their loads, Open builds
 * the page with a layout and a balance, and the tests tap or call the presenter and run time past
 * the animations. The table of games ties each enum value to its price, button and scene.
 */
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Audio;

namespace Tovaro.Content.Tests.Pages;

public sealed class GamesPageTests : IDisposable
{
    private readonly PageHost page = new();
    private GamesPage presenter = null!;
    private GamesPageView view = null!;
    /// <summary>
    /// A scene that was not loaded has no entry, so an empty dictionary proves that no game was
    /// started.
    /// </summary>
    private readonly Dictionary<string, int> loads = [];

    public GamesPageTests()
    {
        // Stand-ins for the mini-games' first scenes, counting how often each is loaded.
        foreach (var scene in new[] { "DK_StartMenu", "JF_StartMenu", "Submarine" })
        {
            SceneCatalog.Register(scene, () => loads[scene] = loads.GetValueOrDefault(scene) + 1);
        }
    }

    public void Dispose() => page.Dispose();

    private void Open(Layouts layout, int coins)
    {
        page.Game.Layout = layout;
        page.Game.CoinsCount = coins;
        page.LoadToolkitScene(root =>
        {
            var pin = Parts(root.Transform, layout == Layouts.IPhone ? 1878 : 2048, layout == Layouts.IPhone ? 1242 : 1296);
            presenter = new GamesPage(pin);
        });
        view = SceneObject.FindComponent<GamesPageView>()!;
        page.Host.RunFrames(2);
    }

    private static Transform Parts(Transform root, int width, int height)
    {
        var pin = new SceneObject("GamesPin").AddComponent<Widget>();
        pin.Transform.SetParent(root, keepWorldPlacement: false);
        pin.SetDimensions(width, height);
        return pin.Transform;
    }

    private SceneObject Box => view.NotEnoughMoneyMessage!.SceneObject;

    private string SceneName => page.Host.Engine.CurrentSceneName;

    /// <summary>
    /// A running count, compared before and after a tap; the cast throws if another kind of output
    /// is in use.
    /// </summary>
    private int SoundsStarted => ((VirtualAudioOutput)AudioSystem.Current.Output).StartCount;

    /// <summary>
    /// The enum values must be 0, 1 and 2 in this order, since the tests use them as indexes:
    /// Submarine is 2, which picks the third icon and the third price label, 100.
    /// </summary>
    public static TheoryData<BuiltInGamesList, int, string, string> Games => new()
    {
        { BuiltInGamesList.Dusker, 75, "ButtonGame01", "DK_StartMenu" },
        { BuiltInGamesList.VazozudUvivav, 150, "ButtonPriceGame02", "JF_StartMenu" },
        { BuiltInGamesList.Submarine, 100, "ButtonGame03", "Submarine" },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void One_coin_short_shows_the_dialog_over_the_shade_and_one_tap_takes_it_away(BuiltInGamesList game, int price, string button, string scene)
    {
        Open(Layouts.IPad, price - 1);
        Assert.False(Box.ActiveSelf);
        string menu = SceneName;
        int sounds = SoundsStarted;

        page.Tap(SceneObject.Find(button)!);
        page.Host.RunSeconds(0.5f);
        Assert.True(Box.ActiveSelf);
        Assert.True(view.ShadowEffect!.ActiveSelf);
        Assert.Equal("Not enough coins", view.NotEnoughMoneyMessage!.Header!.Text);

        page.Tap(Box);
        page.Host.RunSeconds(1.5f);
        Assert.False(Box.ActiveSelf);
        Assert.False(view.ShadowEffect.ActiveSelf);
        // A refused game loads no scene, starts no sound and costs nothing.
        Assert.Equal(menu, SceneName);
        Assert.NotEqual(scene, SceneName);
        Assert.Equal(sounds, SoundsStarted);
        Assert.Equal(price - 1, page.Game.CoinsCount);
        Assert.Empty(loads);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), new[] { view.DuskerPrice, view.JumpFroggyPrice, view.SubmarinePrice }[(int)game]!.Text);
        Assert.Empty(page.Host.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Enough_coins_spin_the_icon_and_load_the_games_scene_once_without_charging(BuiltInGamesList game, int price, string button, string scene)
    {
        Open(Layouts.IPad, price);
        var icon = view.GameIcons[(int)game];

        // The second tap comes a frame later, with the start already under way, and must not cause
        // a second load.
        page.Tap(SceneObject.Find(button)!);
        page.Tap(SceneObject.Find(button)!);
        // Half a second in, the icon is turning and the old scene is still up; by 1.1 seconds the
        // game's scene has loaded.
        page.Host.RunSeconds(0.5f);
        Assert.NotEqual(0f, icon.EulerAngles.Z);
        Assert.NotEqual(scene, SceneName);
        page.Host.RunSeconds(0.6f);

        Assert.Equal(scene, SceneName);
        Assert.Equal(1, loads[scene]);
        Assert.Single(loads);
        Assert.Equal(price, page.Game.CoinsCount);
        Assert.Empty(page.Host.Log.Errors);
    }

    [Fact]
    public void A_tab_choice_right_after_a_short_tap_does_not_hide_the_dialog_shown_again_at_once()
    {
        Open(Layouts.IPad, 0);
        presenter.RunGame(BuiltInGamesList.Dusker);
        page.Host.RunSeconds(0.1f);

        // The tab bar closes the dialog; before its hide and the shade's fade end, the child taps a game again.
        presenter.CloseModalWindows();
        page.Host.RunSeconds(0.1f);
        presenter.RunGame(BuiltInGamesList.Submarine);
        // The dialog was shown at 0, closed at 0.1 and shown again at 0.2 seconds. Running on to
        // 1.2 seconds outlasts the first hide and fade, so if either still acted on the dialog or
        // the shade, the checks below would catch it.
        page.Host.RunSeconds(1f);
        Assert.True(Box.ActiveSelf);
        Assert.True(view.ShadowEffect!.ActiveSelf);
        Assert.Equal(PageShadow.OnAlpha, view.ShadowEffect.GetComponent<Sprite2D>()!.Alpha, 3);

        page.Tap(Box);
        page.Host.RunSeconds(1f);
        Assert.False(Box.ActiveSelf);
        Assert.False(view.ShadowEffect.ActiveSelf);
    }

    [Fact]
    public void Closing_when_no_dialog_is_up_leaves_everything_hidden_and_the_next_showing_works()
    {
        Open(Layouts.IPad, 0);
        presenter.CloseModalWindows();
        page.Host.RunSeconds(1f);
        Assert.False(Box.ActiveSelf);
        Assert.False(view.ShadowEffect!.ActiveSelf);

        // The close above had no dialog to act on; this shows that it left nothing behind that
        // spoils the next show and tap.
        presenter.RunGame(BuiltInGamesList.VazozudUvivav);
        page.Host.RunSeconds(1f);
        page.Tap(Box);
        page.Host.RunSeconds(1f);
        Assert.False(Box.ActiveSelf);
        Assert.Empty(page.Host.Log.Errors);
    }

    /// <summary>
    /// The cell width does not grow in step with the page: 2731 is a third wider than 2048, yet the
    /// cell goes from 655 to just 760.
    /// </summary>
    [Theory]
    [InlineData(Layouts.IPad, 2048, 655f)]
    [InlineData(Layouts.IPad, 2731, 760f)]
    [InlineData(Layouts.IPhone, 1878, 580f)]
    public void The_grid_cells_follow_the_page_width(Layouts layout, int width, float cell)
    {
        Open(layout, 0);
        Assert.Equal(layout == Layouts.IPhone ? nameof(Views.GamesPageIPhone) : nameof(Views.GamesPage), view.Name);
        // The view's parent is the pin made in Parts; it is resized after the build, so
        // AdjustLessonGrid has to work from the new width.
        view.Transform.Parent!.SceneObject.GetComponent<Widget>()!.SetDimensions(width, 1000);
        page.Host.RunFrame();
        presenter.AdjustLessonGrid();
        Assert.Equal(cell, view.Grid!.CellWidth, 1);
        var x = view.Grid.GetChildList().Select(t => t.LocalPosition.X).ToArray();
        Assert.Equal([-cell, 0f, cell], x, (a, b) => MathF.Abs(a - b) < 0.5f);
    }
}

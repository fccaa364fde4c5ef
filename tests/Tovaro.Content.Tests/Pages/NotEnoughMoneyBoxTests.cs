/*
 * Runs the two not-enough-coins boxes, one in the engine's UI and one in the toolkit's, through a
 * chain of show, wait for a click and follow-up. Each test fills the texts, starts the chain, runs
 * time past the show tween, then taps twice and expects the follow-up to run once.
 */
using Tovaro.UI;
using Zelk;
using Zelk.UI;

namespace Tovaro.Content.Tests.Pages;

public sealed class NotEnoughMoneyBoxTests : IDisposable
{
    private readonly PageHost page = new();

    public void Dispose() => page.Dispose();

    [Fact]
    public void Engine_box_fills_its_texts_on_first_wake_and_runs_a_mini_games_chain_once_for_two_clicks()
    {
        // Assigned by the build callback, which runs while the scene loads.
        NotEnoughMoneyZelkUI? box = null;
        page.LoadToolkitScene(_ => box = NotEnoughMoneyTemplates.BuildEngineBox(new SceneObject("Canvas").AddComponent<Canvas>().Transform));
        Assert.False(box!.SceneObject.ActiveSelf);

        // The mini-games' chain: texts, show, wait for the click once shown, hide, then back to the menu.
        int backToMenu = 0;
        box.SetMessage();
        // Each step starts when the one before it ends, so a click counts once the show tween is
        // over, and the menu callback waits for the hide.
        box.Show().Then(box.WaitForClick).Then(box.Hide).Done(() => backToMenu++);
        Assert.Equal("Not enough coins", box.Header!.Text);
        Assert.Equal("Need more coins to start the game. Complete the lesson, and earn them!", box.Message!.Text);
        page.Host.RunSeconds(NotEnoughMoneyTemplates.TweenTime + 0.1f);

        page.Tap(box.SceneObject);
        page.Tap(box.SceneObject);
        page.Host.RunSeconds(NotEnoughMoneyTemplates.TweenTime + 0.1f);
        Assert.Equal(1, backToMenu);
        Assert.False(box.SceneObject.ActiveSelf);
        Assert.Empty(page.Host.Log.Errors);
    }

    [Theory]
    [InlineData(Layouts.IPad, Widgets.NotEnoughMoneyMessageBox)]
    [InlineData(Layouts.IPhone, Widgets.NotEnoughMoneyMessageBoxIPhone)]
    public void Toolkit_box_takes_one_tap_anywhere_on_it_and_shows_the_language_of_the_moment(Layouts layout, Widgets template)
    {
        page.Game.Layout = layout;
        var root = page.LoadToolkitScene();
        var box = CompositionRoot.GetResourceManager().CreatePrefabInstance<Widgets, NotEnoughMoneyMessageBox>(template)!;
        box.Transform.SetParent(root.Transform, keepWorldPlacement: false);

        // Switched after the box exists, so the German text has to come from SetMessage and not
        // from the box's creation.
        page.Game.Language = SystemLanguage.German;
        box.SetMessage();
        int clicks = 0;
        // This chain has no hide: the box stays up, so the second tap meets a visible box and must
        // still leave the count at 1.
        box.Show().Then(box.WaitForClick).Done(() => clicks++);
        page.Host.RunSeconds(NotEnoughMoneyTemplates.TweenTime + 0.1f);
        Assert.Equal(CompositionRoot.GetLocalizationManager().Get(Tovaro.Localization.DialogKeys.NotEnoughModeyHeader, SystemLanguage.German), box.Header!.Text);
        Assert.NotEqual("Not enough coins", box.Header.Text);

        // A tap on the coin near the top edge counts like one on the OK button; a second tap finds nothing armed.
        page.Tap(box.SceneObject.Transform.Find("Coin")!.SceneObject);
        page.Tap(box.SceneObject.Transform.Find("OkButton")!.SceneObject);
        Assert.Equal(1, clicks);
        Assert.Empty(page.Host.Log.Errors);
    }
}

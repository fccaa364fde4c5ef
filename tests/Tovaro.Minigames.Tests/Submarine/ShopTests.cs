/*
 * Checks the shop and the sound button by clicking through the real menus, then comparing
 * SaveManager's fields, the store and the sprites shown. Purchases here use the game's own coins,
 * not the app's balance. Each test seeds the store through WithGameCoins, and those about the shop
 * go through OpenShop before pressing anything in it.
 */
using global::Submarine;
using Zelk;

namespace Tovaro.Minigames.Tests.Submarine;

public sealed class ShopTests
{
    private static SubmarineHost WithGameCoins(int coins) => new(stored: s =>
    {
        s.SetInt("Coin ammount", coins);
        // Once the store holds coins, a missing audio key loads as 0, so without this line the
        // music would be off from the start.
        s.SetInt("AudioEnabled", 1);
    });

    private static SceneObject Shop => SubmarineHost.Object("Shop");

    private static SceneObject Child(string name) => Shop.Transform.Find(name)!.SceneObject;

    private static void OpenShop(SubmarineHost sub)
    {
        sub.Click(SubmarineHost.Object("Arrow"));
        // Click aims at the spot where its target stands at that moment, so time runs after each
        // press before the next object is used.
        sub.Host.RunSeconds(0.5f);
        sub.Click(SubmarineHost.Object("Shop Button"));
        sub.Host.RunSeconds(0.5f);
    }

    [Fact]
    public void BuyingWithExactlyThePrice_BuysAndLeavesNothing_ThenTheNextPressDoesNothing()
    {
        using var sub = WithGameCoins(100);
        OpenShop(sub);
        Assert.True(Shop.ActiveSelf);
        Assert.Equal("100", sub.Gui.coinAmmount.Text);

        sub.Click(Child("Buy 1"));
        // The first press spends all 100 coins; the second finds 0 left and must change neither
        // the coins nor the count of shields.
        sub.Click(Child("Buy 1"));
        Assert.Equal((0, 1), (SaveManager.coinAmmount, SaveManager.shield));
        Assert.Equal(1, sub.Store.GetInt("Shield", -1));
        Assert.Equal("1", sub.Gui.ShopOwnedItems[1].Text);
        Assert.Contains("Shield", sub.Host.Log.Messages);
    }

    [Fact]
    public void ASkin_IsPaidForOnce_AndTheFirstSkinIsFree()
    {
        using var sub = WithGameCoins(2500);
        OpenShop(sub);
        sub.Click(Child("Skin 1"));
        // The price is 2500 - 1500 = 1000. The button "Skin 1" sets skin2Unlocked and ID 1,
        // because buttons and IDs count from 0 while the unlock fields count from 1.
        Assert.Equal((1500, 1, 1), (SaveManager.coinAmmount, SaveManager.skin2Unlocked, SaveManager.currentSkinID));
        Assert.Same(sub.Player.subTextures[3], sub.Player.subRenderer.Sprite);
        // Sprite 0 marks the skin in use, 2 one not yet bought and, once another skin is chosen
        // further down, 1 one that is owned but not worn.
        Assert.Same(sub.Gui.ShopSkinButtonSprites[0], sub.Gui.shopSubmarineButtons[1].Sprite);
        Assert.Same(sub.Gui.ShopSkinButtonSprites[2], sub.Gui.shopSubmarineButtons[2].Sprite);

        sub.Click(Child("Skin 0"));
        Assert.Equal(0, sub.Store.GetInt("Skin ID", -1));
        Assert.Same(sub.Gui.ShopSkinButtonSprites[1], sub.Gui.shopSubmarineButtons[1].Sprite);
        sub.Click(Child("Skin 1"));
        // Going back to an owned skin only switches the ID; a second charge would have left 500.
        Assert.Equal((1500, 1), (SaveManager.coinAmmount, SaveManager.currentSkinID));

        sub.Click(Child("Skin 2"));
        Assert.Equal((1500, 0), (SaveManager.coinAmmount, SaveManager.skin3Unlocked));
    }

    [Fact]
    public void APriceLabelThatIsNotAWholeNumber_LeavesItsItemUnbought_AndSaysWhy()
    {
        using var sub = WithGameCoins(1500);
        OpenShop(sub);
        var label = Child("Buy 0").Transform.Find("Price")!.SceneObject.GetComponent<Zelk.UI.TextElement>()!;
        // The price is read from the label's text at the time of the press, so changing the text
        // is enough to make the purchase fail.
        label.Text = "1.5k";
        sub.Click(Child("Buy 0"));

        Assert.Equal((1500, 0), (SaveManager.coinAmmount, SaveManager.extraSpeed));
        Assert.Contains(sub.Host.Log.Errors, e => e.Contains("1.5k", StringComparison.Ordinal));
    }

    [Fact]
    public void TheShopClosedAndOpenedAgainQuickly_StaysOpen()
    {
        using var sub = WithGameCoins(1500);
        OpenShop(sub);
        sub.Click(Child("Close"));
        sub.Host.RunSeconds(0.2f);
        sub.Click(SubmarineHost.Object("Shop Button"));
        // Long enough for a hide left over from the close to take effect, which would shut the
        // shop that was just reopened.
        sub.Host.RunSeconds(1f);
        Assert.True(Shop.ActiveSelf);
        Assert.True(sub.Gui.shopAnimator.GetBool("ShowPanel"));
    }

    [Fact]
    public void TheSoundButton_SwitchesTheMusicAndIsSaved()
    {
        using var sub = WithGameCoins(1500);
        var music = SubmarineHost.Find<AudioManager>().musicPlayer!;
        Assert.True(music.IsPlaying);
        sub.Click(SubmarineHost.Object("Arrow"));
        sub.Host.RunSeconds(0.5f);
        sub.Click(SubmarineHost.Object("Sound Button"));

        Assert.False(music.IsPlaying);
        Assert.Equal(0, sub.Store.GetInt("AudioEnabled", -1));
        Assert.Same(sub.Gui.audioSprites[1], sub.Gui.audioButtons[0].Sprite);
        sub.Click(SubmarineHost.Object("Sound Button"));
        Assert.True(music.IsPlaying);
    }
}

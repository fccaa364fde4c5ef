using System.Globalization;
using Hopway.Types;
using Tovaro.Minigames;
using Zelk;
using Zelk.UI;

namespace Hopway;

/// <summary>
/// The road-crossing game's character shop: spends the game's own purse (filled by finished games)
/// to unlock characters and remembers the chosen one, which the game scene shows. Each item button
/// is tinted grey, or white for the chosen unlocked character, and shows its price while locked.
/// </summary>
public class HWGShop : Component
{
    /// <summary>The purse as shown and spent here.</summary>
    public int coinsLeft;

    /// <summary>Object whose text shows the purse (scene).</summary>
    public Transform? coinsText;

    /// <summary>Preference key of the purse.</summary>
    public string coinsPlayerPrefs = "Coins";

    /// <summary>One per character, in the order of the game's characters (scene).</summary>
    public ShopItem[] shopItems = [];

    /// <summary>The chosen character.</summary>
    public int currentItem;

    /// <summary>Preference key of the chosen character.</summary>
    public string playerPrefsName = "CurrentPlayer";

    /// <summary>Tint of every item button.</summary>
    public Color unselectedColor = new(0.6f, 0.6f, 0.6f, 1f);

    /// <summary>Tint of the chosen, unlocked item.</summary>
    public Color selectedColor = new(1f, 1f, 1f, 1f);

    /// <summary>Kept for the scene; the shop never shows it.</summary>
    public Color errorColor = new(1f, 0f, 0f, 1f);

    /// <inheritdoc />
    protected override void OnStart()
    {
        coinsLeft = Prefs.GetInt(coinsPlayerPrefs, coinsLeft);
        ShowCoins();
        currentItem = Prefs.GetInt(playerPrefsName, currentItem);
        UpdateItems();
    }

    /// <summary>Buys item <paramref name="itemNumber"/> when it is locked and the purse covers it, then chooses it; a locked item the purse cannot pay changes nothing.</summary>
    public void BuyItem(int itemNumber)
    {
        if ((uint)itemNumber >= (uint)shopItems.Length)
        {
            return;
        }

        var item = shopItems[itemNumber];
        if (item.lockState <= 0)
        {
            if (coinsLeft < item.costToUnlock)
            {
                UpdateItems();
                return;
            }

            item.lockState = 1;
            Prefs.SetInt(item.playerPrefsName, 1);
            coinsLeft -= item.costToUnlock;
            ShowCoins();
            Prefs.SetInt(coinsPlayerPrefs, coinsLeft);
        }

        currentItem = itemNumber;
        Prefs.SetInt(playerPrefsName, currentItem);
        UpdateItems();
    }

    /// <summary>Chooses item <paramref name="itemNumber"/> and stores it, without a lock check or a refresh.</summary>
    public void SelectItem(int itemNumber)
    {
        currentItem = itemNumber;
        Prefs.SetInt(playerPrefsName, currentItem);
    }

    /// <summary>Reads each item's lock, tints its button and shows or hides its price.</summary>
    public void UpdateItems()
    {
        for (int i = 0; i < shopItems.Length; i++)
        {
            var item = shopItems[i];
            item.lockState = Prefs.GetInt(item.playerPrefsName, item.lockState);
            if (item.itemButton == null || item.itemButton.SceneObject.IsDestroyed)
            {
                continue;
            }

            var image = item.itemButton.SceneObject.GetComponent<Image>();
            if (image != null)
            {
                image.Color = unselectedColor;
            }

            var price = item.itemButton.Find("TextPrice");
            if (item.lockState <= 0)
            {
                HWGHelpers.SetActive(price, true);
                MinigameHelpers.SetText(price, item.costToUnlock.ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                HWGHelpers.SetActive(price, false);
                if (i == currentItem && image != null)
                {
                    image.Color = selectedColor;
                }
            }
        }
    }

    private void ShowCoins() => MinigameHelpers.SetText(coinsText, coinsLeft.ToString(CultureInfo.InvariantCulture));
}

/*
 * Builds the submarine game's whole picture set and writes it out as PNG files. Bake collects name
 * and bitmap pairs in one list, taking some pictures from SeaCreatures and SeaBackdrops, some from
 * emoji through a composer, and the rest from shared shape helpers and the private methods below.
 * Nothing is written until the whole list is complete, so an exception while drawing leaves the
 * existing files untouched. The same list is then returned to the caller.
 */
using AssetBaker.Pictures;
using SkiaSharp;
using static AssetBaker.Submarine.SeaArt;
using static AssetBaker.Pictures.Draw;

namespace AssetBaker.Submarine;

/// <summary>
/// Draws every picture of the submarine runner into content/assets/Submarine: the three submarines
/// (intact and damaged), the world's obstacles, coins, pickups, torpedoes, particles and
/// backgrounds, the hangar, and the buttons and panels of its interface.
/// </summary>
public sealed class SubmarineBaker
{
    /// <summary>
    /// Shared across skins, pickups and buttons, so one change shows in many places: Red, for
    /// instance, is the first skin's trim, the second skin's hull and the colour of the close
    /// button.
    /// </summary>
    private static readonly SKColor Blue = new(64, 160, 232), Green = new(88, 204, 96), Yellow = new(255, 196, 40),
        Orange = new(255, 150, 50), Red = new(240, 84, 84), Purple = new(160, 110, 230), Cream = new(255, 251, 240);

    private readonly BakerPaths _paths;
    private readonly EmojiSet _emoji;

    public SubmarineBaker(BakerPaths paths, EmojiSet emoji)
    {
        _paths = paths;
        _emoji = emoji;
    }

    /// <summary>
    /// SubmarineSounds builds its clip paths from this folder too, so changing it moves the sounds
    /// along with the pictures.
    /// </summary>
    public static string Folder(BakerPaths paths) => Path.Combine(paths.AssetsDir, "Submarine");

    public List<(string, SKBitmap)> Bake()
    {
        // Lives until Bake returns. The local function E captures it, so emoji pictures have to be
        // made inside this method.
        using var composer = new Composer(_emoji, _paths.ArtDir, Fonts.Bold());
        SKBitmap E(string name, int size) => Emoji(composer, name, size);
        var pictures = new List<(string, SKBitmap)>();
        // The name becomes the file name and nothing here checks for repeats, so each name must be
        // unique or two pictures would share one path.
        void Add(string name, SKBitmap bitmap) => pictures.Add((name, bitmap));

        // Three skins: sunny yellow, coral red, sea green; damaged at 2k, intact at 2k + 1.
        (SKColor Body, SKColor Trim)[] skins = [(Yellow, Red), (Red, Cream), (new SKColor(60, 200, 170), Yellow)];
        // The skins fill the first six places of the list, two for each: k = 1 gives Sub1Damaged
        // at index 2 and Sub1 at index 3. Keep this loop ahead of the other Add calls, and the
        // damaged picture ahead of the intact one, to hold those positions.
        for (int k = 0; k < skins.Length; k++)
        {
            Add("Sub" + k + "Damaged", SeaCreatures.Submarine(skins[k].Body, skins[k].Trim, damaged: true));
            Add("Sub" + k, SeaCreatures.Submarine(skins[k].Body, skins[k].Trim, damaged: false));
        }

        Add("Shield", Bubble(320, new SKColor(120, 220, 255)));
        Add("SpeedFront", SeaCreatures.SpeedFront());
        Add("SpeedTail", SeaCreatures.SpeedTail());
        Add("Sweep", SeaCreatures.Sweep());

        Add("Coin", E("coin", 128));
        Add("Mine", SeaCreatures.Mine());
        Add("Rock", E("rock", 256));
        Add("Jellyfish", E("jellyfish", 256));
        Add("Pufferfish", E("blowfish", 256));
        Add("Torpedo", SeaCreatures.Torpedo());
        Add("TorpedoFire", SeaCreatures.TorpedoFire());
        Add("Indicator", Bubble(200, Red, E("warning", 160), 0.6f));
        Add("Coral", E("coral", 256));
        Add("Fish", E("tropical-fish", 200));
        Add("Fish2", E("fish", 200));
        Add("Shell", E("spiral-shell", 160));
        Add("Crab", E("crab", 200));
        Add("Turtle", E("turtle", 220));

        // Each pickup has the same colour as its matching Use button further down, yellow for
        // speed, blue for shield, purple for the blast and red for revive; change them in pairs.
        Add("PickupExtraSpeed", Bubble(220, Yellow, E("high-voltage", 160)));
        Add("PickupShield", Bubble(220, Blue, E("shield", 160)));
        Add("PickupSonicBlast", Bubble(220, Purple, E("megaphone", 160)));
        Add("PickupRevive", Bubble(220, Red, E("red-heart", 160)));
        Add("Trail", Trail());

        Add("FarWater", SeaBackdrops.FarWater());
        Add("Rocks", SeaBackdrops.Rocks());
        Add("Sand", SeaBackdrops.Sand());
        // The trophy is painted into the hangar picture itself, while TrophyIcon below is a
        // separate file made from the same emoji.
        Add("Hangar", SeaCreatures.Hangar(E("trophy", 160)));

        Add("BubbleParticle", Bubble(64, new SKColor(200, 240, 255)));
        Add("SparkleParticle", SparkleParticle());
        Add("ExplosionParticle", Puff(128, Orange));
        Add("SmokeParticle", Puff(128, new SKColor(110, 110, 120)));
        Add("ReviveParticle", Puff(128, new SKColor(255, 120, 160)));

        Add("ArrowClosed", RoundButton(200, Blue, E("down-arrow", 160)));
        Add("ArrowOpen", RoundButton(200, Blue, E("up-arrow", 160)));
        Add("AudioOn", RoundButton(200, Green, E("speaker-high-volume", 160)));
        Add("AudioOff", RoundButton(200, new SKColor(170, 176, 190), E("muted-speaker", 160)));
        Add("ShopButton", RoundButton(200, Orange, E("shopping-cart", 160)));
        Add("MissionsButton", RoundButton(200, Purple, E("bullseye", 160)));
        Add("HomeButton", RoundButton(200, Blue, E("house", 160)));
        Add("PlayButton", RoundButton(320, Green, E("play-button", 240), 0.5f));
        Add("PauseButton", RoundButton(200, Blue, E("pause-button", 160)));
        Add("ResumeButton", RoundButton(240, Green, E("play-button", 180)));
        Add("RetryButton", RoundButton(240, Orange, E("counterclockwise-arrows-button", 180)));
        Add("QuitButton", RoundButton(240, Blue, E("anchor", 180)));
        Add("CloseButton", RoundButton(160, Red, E("cross-mark", 120), 0.5f));
        Add("UseExtraSpeed", RoundButton(220, Yellow, E("high-voltage", 160), 0.62f));
        Add("UseShield", RoundButton(220, Blue, E("shield", 160), 0.62f));
        Add("UseSonicBlast", RoundButton(220, Purple, E("megaphone", 160), 0.62f));
        Add("UseRevive", RoundButton(300, Red, E("sparkling-heart", 220), 0.62f));
        // The three skin states differ only in rim colour and badge; an owned skin that is not
        // selected passes null and gets the bare card.
        Add("SkinSelected", SkinFrame(Green, E("check-mark-button", 100)));
        Add("SkinOwned", SkinFrame(new SKColor(150, 190, 230), null));
        Add("SkinLocked", SkinFrame(new SKColor(170, 176, 190), E("locked", 100)));
        Add("PriceButton", Capsule(300, 120, Yellow));
        Add("Panel", Card(700, 560, 60, Cream, new SKColor(120, 180, 230)));
        Add("Row", Card(600, 140, 40, new SKColor(235, 246, 255), new SKColor(150, 196, 236)));
        Add("Counter", Capsule(360, 120, new SKColor(255, 255, 255, 235)));
        Add("Notice", Capsule(640, 130, Green));
        Add("Shade", Solid(8, 8, SKColors.White));
        Add("CoinIcon", E("coin", 96));
        Add("FlagIcon", E("chequered-flag", 96));
        Add("TrophyIcon", E("trophy", 96));
        Add("PauseIcon", E("pause-button", 128));

        // Turns each name into a path under the game's folder, so "Coin" becomes
        // Submarine/Coin.png inside the assets directory.
        Write(pictures, name => Path.Combine(Folder(_paths), name + ".png"), "submarine pictures");
        return pictures;
    }

    private static SKBitmap Trail()
    {
        var (bitmap, canvas) = New(200, 80);
        using (canvas)
        {
            // These are radii, falling from left to right to make a fading tail. Centres lie at x
            // = 30, 76, 122 and 168 on the line y = 40, so the bubbles do not touch.
            float[] sizes = [22, 16, 11, 7];
            for (int i = 0; i < sizes.Length; i++)
            {
                // Rendered a little larger than it is shown, so Place scales it down: radius 22
                // gives a 52-pixel bitmap (52.8 cut to a whole number) for a 44-pixel box. The
                // bubble is disposed once it is drawn.
                using var bubble = Bubble((int)(sizes[i] * 2.4f), new SKColor(200, 240, 255));
                float x = 30 + (i * 46), r = sizes[i];
                Place(canvas, bubble, new SKRect(x - r, 40 - r, x + r, 40 + r));
            }
        }

        return bitmap;
    }

    private static SKBitmap SparkleParticle()
    {
        var (bitmap, canvas) = New(96, 96);
        using (canvas)
        {
            using var glow = Soft(new SKColor(255, 230, 120, 170), 8);
            // The glow goes down first so that the star stays crisp on top of it.
            canvas.DrawCircle(48, 48, 26, glow);
            using var star = Star(48, 48, 42, 12, 4);
            using var fill = Fill(new SKColor(255, 248, 200));
            canvas.DrawPath(star, fill);
        }

        return bitmap;
    }

    // A skin button's frame: a card whose rim tells the state, with a badge in its corner.
    private static SKBitmap SkinFrame(SKColor rim, SKBitmap? badge)
    {
        var card = Card(300, 240, 36, Cream, rim);
        // With no badge the card is already finished, so it is returned before a canvas is opened
        // on it.
        if (badge == null)
            return card;
        // Draws straight onto the card's own pixels, so the card returned is the one changed here;
        // only the canvas is disposed. The badge gets a 70-pixel square at the upper right, 16
        // pixels from the side and 20 from the top.
        using var canvas = new SKCanvas(card);
        Place(canvas, badge, new SKRect(214, 20, 284, 90));
        return card;
    }
}

using System.Text.Json;
using static Zelk.Desktop.Tests.LessonWindowTests;

namespace Zelk.Desktop.Tests;

/// <summary>
/// A child's week, shortened, in the real window with real clicks and keys: lessons with the hint
/// book, a pack bought behind the parental gate through the local store's purchase sheet, the
/// settings, and a mini-game entered from the games page and left back to the menu. Each run starts
/// from a saved-up balance in a folder of its own and checks what the window shows, what the log
/// says and what is kept in the preferences.
/// </summary>
public sealed class WeekWindowTests : IDisposable
{
    // The tablet layout is 1536 units high in the 720-pixel window.
    private const float Scale = 720f / 1536f;

    private const int Savings = 300;

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-week-").FullName;

    public WeekWindowTests() =>
        File.WriteAllText(Path.Combine(dir, "preferences.json"), """{"format":1,"values":{"CoinsCount":{"int":""" + Savings + "}}}");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static (int X, int Y) Pixel(float x, float y) => ((int)(640f + (x * Scale)), (int)(360f - (y * Scale)));

    // The menu's tab bar: four tabs across the bottom 240 units, each a quarter of the window wide.
    private static (int X, int Y) Tab(int index) => ((1280 * ((2 * index) + 1)) / 8, 660);

    // The lessons page in the default window: the first book at the top left, the fifth (the first
    // of the first pack to buy) in the middle of the second row, just above the tab bar.
    private static readonly (int X, int Y) FirstBook = (265, 270), FifthBook = (640, 540);

    // The lesson's Home in the top-left corner.
    private static readonly (int X, int Y) LessonHome = (63, 63);

    // The shop: the first pack's price button under its offer (-650, -40 - 265); the gate's middle
    // answer (0, -290); the purchase sheet's Buy button at (-330, -160) on its 1920x1080 canvas.
    private static readonly (int X, int Y) FirstPackPrice = Pixel(-650f, -305f), GateMiddle = Pixel(0f, -290f);
    private static readonly (int X, int Y) SheetBuy = ((int)(640 - (330 * 720f / 1080f)), (int)(360 + (160 * 720f / 1080f)));

    // The settings page: the language list on the left (the chosen language in its second row,
    // German three rows below English at the start), the music switch on the right.
    private static readonly (int X, int Y) Deutsch = (438, 315), Music = (860, 145);

    // The games page: each card's play button, the shooting gallery's first.
    private static readonly (int X, int Y) GalleryCardPlay = (283, 395);

    private static bool IsWhite(Color32 c) => c.R > 245 && c.G > 245 && c.B > 245;

    private static bool IsGreen(Color32 c) => c.G > 150 && c.R < 110 && c.B < 130;

    private static bool ShowsMenu(Screenshot s) => s.Count(20, 622, 1240, 90, IsWhite) > 60_000;


    private static bool ShowsShop(Screenshot s) =>
        new[] { -650f, 0f, 650f }.All(x => s.Count(Pixel(x, -305f).X - 80, Pixel(x, -305f).Y - 20, 160, 40, IsGreen) > 3_000);

    private static bool ShowsGate(Screenshot s) =>
        new[] { -400f, 0f, 400f }.All(x => s.Count(Pixel(x, -290f).X - 50, Pixel(x, -290f).Y - 30, 100, 60, c => c.R > 230 && c.G > 120 && c.G < 180 && c.B < 90) > 2_500);

    private static bool ShowsSheet(Screenshot s) => s.Count(SheetBuy.X - 50, SheetBuy.Y - 20, 100, 40, c => c.G > 150 && c.R < 90 && c.B > 80 && c.B < 130) > 2_500;

    // The settings page's chosen language: a blue button in the list's second row.
    private static bool ShowsSettings(Screenshot s) => s.Count(290, 140, 300, 34, c => c.B > 200 && c.R < 80 && c.G > 100 && c.G < 160) > 6_000;

    private static bool ShowsGames(Screenshot s) =>
        new[] { 283, 640, 996 }.All(x => s.Count(x - 40, 355, 80, 80, c => c.G > 160 && c.R < 120 && c.B < 120) > 1_500);

    // The gallery's start menu: its striped counter along the bottom and the big Play button.
    private static bool ShowsGalleryStart(Screenshot s) =>
        GalleryWindowTests.PlayButtonGreen(s) > 4_000 && s.Count(0, 650, 1280, 60, c => c.R > 220 && c.G < 110 && c.B < 110) > 20_000;

    // The ink of the settings tab's caption, which the language changes.
    private static int SettingsCaptionInk(Screenshot s) => s.Count(1000, 684, 240, 28, c => c.R < 90 && c.G < 90 && c.B < 110);

    [WindowFact(NeedsXdotool = true, NeedsImport = true)]
    public void Lessons_with_the_hint_book_then_a_pack_bought_behind_the_gate_through_the_purchase_sheet()
    {
        using var display = Display.Own();
        using var app = new RunningProgram(display.Name, dir, "--layout", "tablet", "--window", "1280x720", "--silent");
        app.WaitFor("PaymentManager: OnRetrieveProductsFinised success");
        app.WaitForScreen("the lessons page", ShowsMenu);

        // The first book opens its lesson with the hint book; a click closes it and the cards are dealt.
        app.Click(FirstBook);
        app.WaitFor("Pack001");
        app.WaitFor("FirstDeal");
        app.WaitForScreen("the hint book at the lesson's start", ShowsHintBook);
        app.Click((640, 360));
        app.WaitForScreen("the first hand of cards", ShowsCards);

        // The middle card of each hand until one is right (ten coins, kept at once); the wrong ones cost nothing.
        int hands = 0;
        while (Coins() == Savings)
        {
            Assert.True(++hands <= 12, "twelve hands were played without a right answer");
            Answer(app, Cards[1]);
        }

        Assert.Equal(Savings + 10, Coins());

        // Help, in a fresh hand, costs 50 coins and opens the hint book; a click closes it again.
        app.ClickUntil(Help, "the hint book from Help", ShowsHintBook);
        WaitForCoins(Savings + 10 - 50);
        app.Click((640, 360));
        app.WaitForScreen("the cards after the hint book", ShowsCards);

        // Home leaves the lesson for the menu, where the fifth book is locked: a tap on it opens the shop.
        app.Click(LessonHome);
        app.WaitForScreen("the lessons page after the lesson", ShowsMenu);
        app.Click(FifthBook);
        app.WaitFor("BuyLesson: WaitStarted");
        app.WaitForScreen("the shop's three offers", ShowsShop);

        // The first pack's price asks the gate first. It deals its answers anew at each opening and a
        // wrong answer closes it, so a grown-up who only knew the middle place would try again.
        bool passed = false;
        for (int attempt = 0; attempt < 25 && !passed; attempt++)
        {
            app.Click(FirstPackPrice);
            app.WaitForScreen("the parental gate", ShowsGate, 10);
            app.Click(GateMiddle);
            passed = app.WaitFor("ParentalGate: passed", "ParentalGate: wrong answer") == "ParentalGate: passed";
            if (!passed)
            {
                app.WaitForScreen("the shop after a wrong answer", s => ShowsShop(s) && !ShowsGate(s), 10);
            }
        }

        // Only then the local store's sheet asks for the purchase; Buy completes it and the shop closes.
        Assert.True(passed, "the gate was never passed");
        app.WaitFor("LocalStore: purchase of com.quorvia.english.pack01 asked");
        var log = app.Output;
        Assert.True(log.IndexOf("LocalStore: purchase of", StringComparison.Ordinal) > log.IndexOf("ParentalGate: passed", StringComparison.Ordinal),
            "the store was asked before the gate was passed");
        app.WaitForScreen("the purchase sheet", ShowsSheet);
        app.Click(SheetBuy);
        app.WaitFor("PaymentManager: Purchase success");
        app.WaitForScreen("the lessons page after the purchase", s => ShowsMenu(s) && !ShowsShop(s));
        Assert.Equal(0, app.Stop());

        Assert.Equal(1, app.Count("PaymentManager: Purchase success"));
        Assert.DoesNotContain("Exception", app.Output, StringComparison.Ordinal);
        Assert.Contains("com.quorvia.english.pack01", File.ReadAllText(Path.Combine(dir, "store-account.json")), StringComparison.Ordinal);
        var values = Stored();
        Assert.Equal(1, values.GetProperty("HasPurchase").GetProperty("int").GetInt32());
        Assert.Equal(Savings + 10 - 50, values.GetProperty("CoinsCount").GetProperty("int").GetInt32());
    }

    [WindowFact(NeedsXdotool = true, NeedsImport = true)]
    public void The_settings_change_the_language_and_the_music_and_a_mini_game_from_the_games_page_leads_back_to_the_menu()
    {
        using var display = Display.Own();
        using var app = new RunningProgram(display.Name, dir, "--layout", "tablet", "--window", "1280x720", "--silent");
        var menu = app.WaitForScreen("the lessons page", ShowsMenu);
        int englishCaption = SettingsCaptionInk(menu);

        // German from the language list: the tabs' captions change with it.
        app.Click(Tab(3));
        app.WaitForScreen("the settings page", ShowsSettings);
        app.Click(Deutsch);
        app.WaitFor("Switch language to German");
        app.WaitForScreen("the captions in German", s => ShowsSettings(s) && Math.Abs(SettingsCaptionInk(s) - englishCaption) > 80);
        WaitForStored("Language", 15);

        // The music switch: off, kept at once, and on again.
        app.Click(Music);
        app.WaitFor("Switched music state");
        WaitForStored("Music", 0);
        app.Click(Music);
        app.WaitFor("Switched music state");
        WaitForStored("Music", 1);

        // The games page: the shooting gallery's start menu, Play (its price charged once), Escape
        // pauses, Home on the pause screen leads to the start menu and Home there to the app's menu.
        app.Click(Tab(1));
        app.WaitForScreen("the games page", ShowsGames);
        app.Click(GalleryCardPlay);
        app.WaitForScreen("the shooting gallery's start menu", ShowsGalleryStart);
        app.Click(GalleryWindowTests.Play);
        app.WaitFor("DK_Game");
        app.WaitFor("CHECK GLOBAL COINS");
        app.WaitForScreen("the shooting gallery's game", GalleryWindowTests.ShowsGameHud);
        app.Key("Escape");
        app.WaitForScreen("the game's pause screen", GalleryWindowTests.ShowsPausePanel, 10);
        app.Click(GalleryWindowTests.PauseHome);
        app.WaitFor("DK_StartMenu");
        app.WaitForScreen("the start menu again", ShowsGalleryStart);
        app.Click(GalleryWindowTests.StartMenuHome);
        app.WaitFor("Menu Awake");
        app.WaitFor("Language: German");
        app.WaitForScreen("the menu again, in German", s => ShowsMenu(s) && Math.Abs(SettingsCaptionInk(s) - englishCaption) > 80);
        Assert.Equal(0, app.Stop());

        Assert.Equal(1, app.Count("CHECK GLOBAL COINS"));
        Assert.DoesNotContain("Exception", app.Output, StringComparison.Ordinal);
        var values = Stored();
        Assert.Equal(Savings - 75, values.GetProperty("CoinsCount").GetProperty("int").GetInt32());
        Assert.Equal(15, values.GetProperty("Language").GetProperty("int").GetInt32());
        Assert.Equal(1, values.GetProperty("Music").GetProperty("int").GetInt32());
    }

    // A click on a card, its mark, then the next hand without a mark.
    private static void Answer(RunningProgram app, (int X, int Y) card)
    {
        app.ClickUntil(card, "the card's mark", s => MarkOn(s, card) > 2_000);
        app.WaitForScreen("the next hand", s => MarkOn(s, card) < 100 && ShowsCards(s));
    }

    private JsonElement Stored()
    {
        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "preferences.json")));
        return stored.RootElement.GetProperty("values").Clone();
    }

    private int Coins() => Stored().GetProperty("CoinsCount").GetProperty("int").GetInt32();

    // The store is written at the end of the frame that changed it; a few frames may pass first.
    private void WaitForStored(string key, int value)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!(Stored().TryGetProperty(key, out var v) && v.GetProperty("int").GetInt32() == value))
        {
            Assert.True(DateTime.UtcNow < until, $"'{key}' was not stored as {value}: {File.ReadAllText(Path.Combine(dir, "preferences.json"))}");
            Thread.Sleep(100);
        }
    }

    private void WaitForCoins(int coins) => WaitForStored("CoinsCount", coins);
}

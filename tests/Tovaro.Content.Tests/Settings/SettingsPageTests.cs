/*
 * Checks the settings page through its labels, pictures, events, stored values and log: the
 * language buttons and their scrolling list, the music switch, the restore button and the contact
 * button behind the parental gate. The constructor builds a ScreensHost, hangs the page on an
 * anchored pin under the host's UI root and records the page's events by name in raised. Tests
 * then tap through the host, or call the page or its view directly. The language list moves over
 * several frames, so tests that read its resting position call SettleScroll first.
 */
using System.Numerics;
using Tovaro.Content.Settings;
using Tovaro.Content.Tests.Shop;
using Tovaro.Localization;
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.Tests.Settings;

public sealed class SettingsPageTests : IDisposable
{
    private readonly ScreensHost screens;
    private readonly SettingsPage page;
    private readonly List<string> raised = [];

    /// <summary>
    /// xUnit makes a new instance for each test through this public constructor, so the tests of
    /// this class run on the iPad layout. The private constructor lets Phone pick another one.
    /// </summary>
    public SettingsPageTests()
        : this(Layouts.IPad)
    {
    }

    private SettingsPageTests(Layouts layout)
    {
        screens = new ScreensHost(layout);
        // Address is static and would outlive a test, so it is cleared here and again in Dispose.
        // The contact tests rely on starting without one.
        ContactsPage.Address = null;
        var pin = new SceneObject("SettingsPin");
        pin.Transform.SetParent(screens.UIRoot, keepWorldPlacement: false);
        pin.AddComponent<Widget>().SetAnchor(screens.UIRoot);
        page = new SettingsPage(pin.Transform);
        // The handlers append names as the events arrive, so one comparison shows which events
        // came, how often and in what order.
        page.LanguageChanged += () => raised.Add("LanguageChanged");
        page.MusicStateSwitched += () => raised.Add("MusicStateSwitched");
        page.RestoreRequested += () => raised.Add("RestoreRequested");
    }

    public void Dispose()
    {
        ContactsPage.Address = null;
        screens.Dispose();
    }

    private SettingsPageView View => (SettingsPageView)page.View;

    /// <summary>
    /// First throws when the language has no button, so a missing button fails the test right here.
    /// </summary>
    private LangButton Button(SystemLanguage language) => View.LangButtons.First(b => b.Language == language);

    private static Label LabelOf(Component button) => button.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!;

    private string[] ButtonTexts() => [.. new[] { View.MusicButton!, View.RestoreButton!, View.ContactButton! }.Select(b => b.GetComponentInChildren<Label>(includeInactive: true)!.Text)];

    /// <summary>
    /// One second is 20 frames of 0.05 s, enough for the list to come to rest. A position read
    /// earlier may be caught in mid-movement.
    /// </summary>
    private void SettleScroll() => screens.Host.RunSeconds(1f);

    [Fact]
    public void Each_interface_language_has_one_button_showing_its_own_name()
    {
        var languages = View.LangButtons.Select(b => b.Language).ToList();
        // Both sides are sorted, so this compares which languages exist and not where they stand.
        // The unsorted comparison with LanguageNames.All below is what fixes the order of the
        // buttons.
        Assert.Equal(InterfaceLanguages.All.Select(l => l.Language).Order(), languages.Order());
        Assert.Equal(languages.Count, languages.Distinct().Count());
        Assert.Equal(LanguageNames.All.Select(n => n.Name), View.LangButtons.Select(b => LabelOf(b).Text));
        Assert.Equal("Deutsch", LabelOf(Button(SystemLanguage.German)).Text);
    }

    [Fact]
    public void The_page_opens_labelled_with_the_stored_language_chosen_and_scrolled_to()
    {
        Assert.Equal(["Music", "Restore purchase", "Contact Developer"], ButtonTexts());
        // The fresh host reports an English device and nothing has stored another choice, so
        // English is the language expected here.
        var english = Button(SystemLanguage.English);
        Assert.Same(View.SelectedButtonBackground, english.GetComponent<Sprite2D>()!.Picture);
        Assert.Equal(SettingsPageView.ChosenLabelColor, LabelOf(english).Color);
        Assert.All(View.LangButtons.Where(b => b != english), b =>
        {
            Assert.Same(View.ButtonBackground, b.GetComponent<Sprite2D>()!.Picture);
            Assert.Equal(SettingsPageView.UnchosenLabelColor, LabelOf(b).Color);
        });

        SettleScroll();
        // At rest the button's local Y plus the list's own Y is -90. The last argument rounds both
        // values to one decimal, which allows for a spring that stops slightly off.
        Assert.Equal(-90f - english.Transform.LocalPosition.Y, View.LangScroll!.Transform.LocalPosition.Y, 1);
        Assert.Same(View.MusicOnSprite, View.MusicButton!.GetComponent<Sprite2D>()!.Picture);
        Assert.Empty(screens.Host.Log.Errors);
    }

    [Fact]
    public void A_language_tap_stores_it_relabels_the_page_and_raises_LanguageChanged()
    {
        SettleScroll();
        var german = Button(SystemLanguage.German);
        // Remembering the length of the log lets the check below skip the lines written while the
        // page was built.
        int from = screens.Log.Count;
        screens.Tap(german.SceneObject);

        Assert.Equal(SystemLanguage.German, screens.Game.Language);
        // German is stored as the number 15. The fallback of -1 would come back if the key had not
        // been written.
        Assert.Equal(15, screens.Host.Preferences.GetInt("Language", -1));
        Assert.Equal(["LanguageChanged"], raised);
        Assert.Equal(
            [ButtonLocalizationExtension.GetNative(ButtonKeys.Music), DialogLocalizationExtension.GetNative(DialogKeys.BuyDialogRestorePurchaseButton), ButtonLocalizationExtension.GetNative(ButtonKeys.ContactDeveloper)],
            ButtonTexts());
        // The comparison above would also hold if GetNative still gave English, so this proves
        // that the text really changed.
        Assert.NotEqual("Music", ButtonTexts()[0]);
        // The filter leaves out the first letter to match both "Language" and "language", and the
        // list also fixes the order of the three lines.
        Assert.Equal(["Language button clicked: German", "Language: German", "Switch language to German"], screens.Log.Skip(from).Where(l => l.Contains("anguage", StringComparison.Ordinal)));
        Assert.Equal(SettingsPageView.ChosenLabelColor, LabelOf(german).Color);
        Assert.Equal(SettingsPageView.UnchosenLabelColor, LabelOf(Button(SystemLanguage.English)).Color);

        // A tap on the language already chosen is not swallowed: the event comes a second time.
        screens.Tap(german.SceneObject);
        Assert.Equal(["LanguageChanged", "LanguageChanged"], raised);
    }

    /// <summary>
    /// The expected scroll is -90 minus the button's Y, held at 0 when that would be negative. So
    /// -300 gives 210, -90 gives exactly 0, and 0 would give -90 but ends at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-300f, 210f)]
    [InlineData(-90f, 0f)]
    public void The_list_springs_to_ninety_below_its_top_for_the_chosen_button(float buttonY, float scrollY)
    {
        var thai = Button(SystemLanguage.Thai);
        // The button is moved by hand, before ShowActiveLanguage looks for it, so that the target
        // follows from this number and not from the place of Thai in the list.
        thai.Transform.LocalPosition = new Vector3(0f, buttonY, 0f);
        View.ShowActiveLanguage(SystemLanguage.Thai);
        SettleScroll();
        Assert.Equal(scrollY, View.LangScroll!.Transform.LocalPosition.Y, 1);
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.Thai)]
    public void A_language_near_the_end_scrolls_only_as_far_as_the_last_button_and_stays_in_view(SystemLanguage language)
    {
        View.ShowActiveLanguage(language);
        SettleScroll();
        var scroll = View.LangScroll!;
        // A zero offset means that the list needs no pull back into its bounds. The next check is
        // needed as well, since a list that had not moved at all could also rest within them.
        Assert.Equal(Vector2.Zero, scroll.ConstrainOffset());
        Assert.True(scroll.Panel.IsVisible(Button(language).Transform.Position));
    }

    [Fact]
    public void A_drag_on_the_buttons_scrolls_the_list_and_chooses_nothing()
    {
        SettleScroll();
        float before = View.LangScroll!.Transform.LocalPosition.Y;
        // The drag starts in the middle of a button, where a press could also become a tap. Only
        // there does the test show that dragging wins over choosing.
        var start = UIScreen.ToPixels(Button(SystemLanguage.German).GetComponent<HitArea>()!.WorldCenter);
        Zelk.UI.PointerEvents.Down(start);
        screens.Host.RunFrame();
        // Six moves of 20 pixels, one per frame, make a gradual drag of 120 pixels. The release
        // happens at the same end point and adds no further movement.
        for (int i = 1; i <= 6; i++)
        {
            Zelk.UI.PointerEvents.Move(start + new Vector2(0f, 20f * i));
            screens.Host.RunFrame();
        }

        Zelk.UI.PointerEvents.Up(start + new Vector2(0f, 120f));
        screens.Host.RunSeconds(1f);
        // Precision 0 compares whole numbers, so a tiny leftover of the spring does not count as a
        // scroll.
        Assert.NotEqual(before, View.LangScroll.Transform.LocalPosition.Y, 0);
        Assert.Equal(SystemLanguage.English, screens.Game.Language);
        Assert.Empty(raised);
    }

    [Fact]
    public void Without_a_button_for_the_language_nothing_is_marked_and_nothing_fails()
    {
        // The test needs a language that has no button. If Arabic becomes an interface language,
        // another one must be used here.
        View.SetInitialState(true, true, SystemLanguage.Arabic);
        Assert.All(View.LangButtons, b => Assert.Equal(SettingsPageView.UnchosenLabelColor, LabelOf(b).Color));
        Assert.Empty(screens.Host.Log.Errors);
    }

    [Fact]
    public void Two_music_taps_flip_the_picture_and_back_and_SetState_shows_the_stored_switch()
    {
        var music = View.MusicButton!;
        screens.Tap(music);
        Assert.Same(View.MusicOffSprite, music.GetComponent<Sprite2D>()!.Picture);
        screens.Tap(music);
        Assert.Same(View.MusicOnSprite, music.GetComponent<Sprite2D>()!.Picture);
        Assert.Equal(["MusicStateSwitched", "MusicStateSwitched"], raised);
        Assert.Contains("Switched music state", screens.Log);

        // The view is made to disagree with the game: the stored switch goes off, and German is
        // marked without being stored. SetState must then redraw both from the game, which still
        // holds English.
        screens.Game.MusicEnabled = false;
        View.ShowActiveLanguage(SystemLanguage.German);
        page.SetState();
        Assert.Same(View.MusicOffSprite, music.GetComponent<Sprite2D>()!.Picture);
        Assert.Equal(SettingsPageView.UnchosenLabelColor, LabelOf(Button(SystemLanguage.German)).Color);
        Assert.Equal(SettingsPageView.ChosenLabelColor, LabelOf(Button(SystemLanguage.English)).Color);
    }

    [Fact]
    public void The_restore_button_is_passed_on_and_shows_nothing()
    {
        screens.Tap(View.RestoreButton!);
        Assert.Equal(["RestoreRequested"], raised);
        Assert.Equal(["Restore button clicked", "Restore Purchase routine started"], screens.Log.Where(l => l.StartsWith("Restore", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "The contacts page is not set up.")]
    [InlineData(SystemLanguage.German, "Die Kontaktseite ist noch nicht eingerichtet.")]
    [InlineData(SystemLanguage.Thai, "ยังไม่ได้ตั้งค่าหน้าติดต่อ")]
    public void Without_an_address_the_contact_button_says_so_in_the_interface_language_and_opens_nothing(SystemLanguage language, string notice)
    {
        // The language is switched before the tap because the notice is worded in the language in
        // force when the button is pressed.
        page.SetLanguage(language);
        screens.Tap(View.ContactButton!);
        Assert.Equal(notice, Notices.Current);
        // Without an address there is nothing to guard, so the gate does not open either.
        Assert.False(View.ParentalGate!.SceneObject.ActiveSelf);
        Assert.Empty(screens.Opener.Opened);
        Assert.Contains("Contact routine started", screens.Log);
    }

    [Theory]
    [InlineData(true, "https://example.org/contacts")]
    [InlineData(false, null)]
    public void With_an_address_the_contacts_page_opens_only_after_the_right_answer_at_the_gate(bool rightAnswer, string? opened)
    {
        // Address is null here, so the page falls back to the one in the preferences. Both rows
        // store the same address, and the answer alone decides whether it opens.
        screens.Host.Preferences.SetString(ContactsPage.PreferenceKey, "https://example.org/contacts");
        screens.Tap(View.ContactButton!);
        var gate = View.ParentalGate!;
        Assert.True(gate.SceneObject.ActiveSelf);
        Assert.Equal("Parental permission required to open the App Store", gate.Description!.Text);

        screens.Tap(rightAnswer ? gate.AnswerButton! : gate.FakeAnswer01!);
        Assert.Equal(opened == null ? [] : [new Uri(opened)], screens.Opener.Opened);
    }

    [Fact]
    public void The_command_line_address_wins_and_an_address_that_is_no_web_address_is_refused()
    {
        screens.Host.Preferences.SetString(ContactsPage.PreferenceKey, "https://example.org/stored");
        // Both sources are set. Had the stored https address won, the opener would have recorded
        // it after the right answer, so the empty list and the notice show that this one was
        // picked and then refused.
        ContactsPage.Address = "file:///etc/passwd";
        screens.Tap(View.ContactButton!);
        screens.Tap(View.ParentalGate!.AnswerButton!);
        Assert.Empty(screens.Opener.Opened);
        Assert.StartsWith("Opening links is not available here", Notices.Current);
    }

    /// <summary>
    /// Being nested gives access to the private constructor that takes a layout. The class holds a
    /// SettingsPageTests and does not derive from it, as deriving would run the outer tests a
    /// second time; in return it must dispose the instance itself.
    /// </summary>
    public sealed class Phone : IDisposable
    {
        private readonly SettingsPageTests tests = new(Layouts.IPhone);

        public void Dispose() => tests.Dispose();

        [Fact]
        public void The_phone_layout_makes_the_phone_screen()
        {
            Assert.Equal(nameof(Views.SettingsPageSmartAndroid), tests.View.Name);
            // This count has to be changed along with the set of interface languages.
            Assert.Equal(26, tests.View.LangButtons.Length);
            Assert.Empty(tests.screens.Host.Log.Errors);
        }
    }
}

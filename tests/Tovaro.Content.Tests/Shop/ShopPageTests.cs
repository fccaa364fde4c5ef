/*
 * Runs the shop page against the scripted store of ScreensHost: opening for a lesson, waiting for
 * the connection, filling in prices, buying behind the parental gate, restoring and closing. The
 * store answers when a test tells it to, through screens.Connect or AnswerPurchase, so the state
 * between request and answer can be checked. BuyLesson builds a new screen per opening and View
 * reads the current one, so a test that needs an older screen keeps its own reference. The
 * constructor counts the two events of the page that the tests check.
 */
using Tovaro.UI;
using Zelk;
using Zelk.Billing;
using static Tovaro.Content.Tests.Shop.ScreensHost;

namespace Tovaro.Content.Tests.Shop;

public sealed class ShopPageTests : IDisposable
{
    private readonly ScreensHost screens = new();
    private readonly ShopPage shop;
    private int finished;
    private int availabilityChanged;

    public ShopPageTests()
    {
        shop = new ShopPage(screens.UIRoot);
        shop.ShopFinished += () => finished++;
        shop.LessonAvailabilityChanged += () => availabilityChanged++;
    }

    public void Dispose() => screens.Dispose();

    /// <summary>
    /// Reads shop.View anew at each use, so after another BuyLesson it gives the new screen. The
    /// cast fails if no screen has been built yet.
    /// </summary>
    private ShopPageView View => (ShopPageView)shop.View!;

    private bool Waiting => View.ShadowEffect!.ActiveSelf && View.WaitIcon!.ActiveSelf;

    /// <summary>
    /// InitializePayments has to come first, since Connect answers the latest connect call and
    /// needs one to exist. The connection raises LessonAvailabilityChanged once, so tests that
    /// count a later redraw set availabilityChanged back to 0 afterwards.
    /// </summary>
    private void ConnectFirst()
    {
        shop.InitializePayments();
        screens.Connect();
    }

    /// <summary>
    /// Checks that the gate is open before tapping, so that a purchase button that did nothing is
    /// reported as such.
    /// </summary>
    private void PassGate()
    {
        var gate = View.ParentalGate!;
        Assert.True(gate.SceneObject.ActiveInHierarchy, "the parental gate is not open");
        screens.Tap(gate.AnswerButton!);
    }

    [Fact]
    public void With_the_store_connected_the_filled_full_shop_is_shown_before_BuyLesson_returns()
    {
        ConnectFirst();
        shop.BuyLesson(Lessons.Lesson007);

        Assert.False(View.ShadowEffect!.ActiveSelf);
        Assert.False(View.WaitIcon!.ActiveSelf);
        Assert.Equal("This lesson is not available yet. You need to buy lessons 5-17", View.DialogHeader!.Text);
        Assert.Equal(["Lessons", "5-17", "$2.99"], new[] { View.Pack1Header!.Text, View.Pack1Info!.Text, View.Pack1Price!.Text });
        Assert.Equal(["Lessons", "18-30", "$3.49"], new[] { View.Pack2Header!.Text, View.Pack2Info!.Text, View.Pack2Price!.Text });
        Assert.Equal(["All lessons", "$4.99"], new[] { View.PackAllHeader!.Text, View.PackAllPrice!.Text });
        Assert.Equal(["Already purchased?", "Restore purchase"], new[] { View.AlreadyBuyText!.Text, View.RestorePurchaseButtonText!.Text });
        // Both lines are already logged although no frame has been run since BuyLesson, which
        // shows that a connected store lets the opening finish within the call.
        Assert.Equal(["BuyLesson: WaitStarted", "BuyLesson: Payments.TryInitialize: Done"], screens.Log.Where(l => l.StartsWith("BuyLesson", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The rows test both ends of each pack. Lesson 2 lies in neither, and the header then names
    /// 18-30.
    /// </summary>
    [Theory]
    [InlineData(Lessons.Lesson005, 5, 17)]
    [InlineData(Lessons.Lesson017, 5, 17)]
    [InlineData(Lessons.Lesson018, 18, 30)]
    [InlineData(Lessons.Lesson030, 18, 30)]
    [InlineData(Lessons.Lesson002, 18, 30)]
    public void The_header_names_the_pack_that_holds_the_lesson(Lessons lesson, int from, int to)
    {
        ConnectFirst();
        shop.BuyLesson(lesson);
        Assert.EndsWith($"buy lessons {from}-{to}", View.DialogHeader!.Text);
    }

    [Fact]
    public void After_a_purchase_the_next_opening_is_the_partial_screen_with_only_the_lessons_pack()
    {
        // The flag is set before BuyLesson because the choice between the full and the partial
        // screen is made at opening.
        screens.Game.HasPurchase = true;
        ConnectFirst();
        shop.BuyLesson(Lessons.Lesson020);

        Assert.Equal(nameof(Views.ShopPageAndroidPartial), View.Name);
        Assert.Null(View.Pack2Button);
        // Lesson 20 belongs to 18-30, so the first slot, which shows 5-17 on the full screen, now
        // carries that pack and its price.
        Assert.Equal(["18-30", "$3.49"], new[] { View.Pack1Info!.Text, View.Pack1Price!.Text });
        Assert.Equal(new LessonPack(18, 30), View.Pack1);
    }

    [Fact]
    public void A_full_screen_whose_wait_finds_an_earlier_purchase_is_still_filled_and_wired_as_full()
    {
        // The order matters: the screen is built as full while HasPurchase is still false, and the
        // connection then finds the owned pack and sets the flag. Filling by the flag's new value
        // would treat a full screen as a partial one.
        screens.Store.Owned.Add(Pack1);
        shop.BuyLesson(Lessons.Lesson020);
        screens.Connect();

        Assert.True(screens.Game.HasPurchase);
        Assert.Equal(nameof(Views.ShopPageAndroidFull), View.Name);
        Assert.Equal(["5-17", "18-30", "$4.99"], new[] { View.Pack1Info!.Text, View.Pack2Info!.Text, View.PackAllPrice!.Text });
        screens.Tap(View.PackAllButton!);
        Assert.True(View.ParentalGate!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(Layouts.IPad, true, nameof(Views.ShopPageAndroidFull), nameof(Widgets.CantConnectMessageBox))]
    [InlineData(Layouts.IPad, false, nameof(Views.ShopPageAndroidPartial), nameof(Widgets.CantConnectMessageBox))]
    [InlineData(Layouts.IPhone, true, nameof(Views.ShopPageAndroidSmartFull), nameof(Widgets.CantConnectMessageBoxIPhone))]
    [InlineData(Layouts.IPhone, false, nameof(Views.ShopPageAndroidSmartPartial), nameof(Widgets.CantConnectMessageBoxIPhone))]
    public void Each_opening_builds_the_screen_of_its_layout_and_purchase_flag_with_its_dialog_inactive(Layouts layout, bool full, string screen, string box)
    {
        // The layout is changed on the game after the host was made, so the device keeps its
        // tablet size. That is enough here, as names, parent and activity are checked and not
        // positions.
        screens.Game.Layout = layout;
        screens.Game.HasPurchase = !full;
        shop.BuyLesson(Lessons.Lesson009);

        Assert.Equal(screen, View.Name);
        Assert.Equal(box, View.CantConnectMessage!.Name);
        Assert.Same(View.Transform, View.CantConnectMessage.Transform.Parent);
        Assert.False(View.CantConnectMessage.SceneObject.ActiveSelf);
        Assert.Empty(screens.Host.Log.Errors);
    }

    [Fact]
    public void A_late_connection_keeps_the_wait_overlay_up_until_it_answers_then_fills_the_shop()
    {
        shop.BuyLesson(Lessons.Lesson007);
        // Three seconds stay well within the 8 second limit, so the overlay is still up because of
        // the open connect call.
        screens.Host.RunSeconds(3f);
        Assert.True(Waiting);
        Assert.Equal(string.Empty, View.Pack1Price!.Text);

        screens.Connect();
        Assert.False(Waiting);
        Assert.Equal("$2.99", View.Pack1Price.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_connection_in_8_seconds_the_cant_connect_dialog_shows_and_a_tap_closes_the_shop(bool connectionFails)
    {
        shop.BuyLesson(Lessons.Lesson007);
        // A refused connection does not shorten the wait: both rows expect the overlay until the
        // limit and the dialog after it.
        if (connectionFails)
        {
            screens.Connect(success: false);
        }

        // The two runs stop at 7.9 and 8.1 seconds, one on each side of the limit, with a few
        // frames of 0.05 s to spare.
        screens.Host.RunSeconds(7.9f);
        Assert.True(Waiting);
        screens.Host.RunSeconds(0.2f);
        var box = View.CantConnectMessage!;
        Assert.True(box.SceneObject.ActiveSelf);
        Assert.False(View.WaitIcon!.ActiveSelf);
        Assert.Equal(["Can't connect to application store", "Check your internet connection and try again."], new[] { box.Header!.Text, box.Message!.Text });
        Assert.Contains("BuyLesson: Payments.TryInitialize: Fail", screens.Log);

        // The shade is given half a second to reach its alpha of 0.5 before it is measured.
        screens.Host.RunSeconds(0.5f);
        Assert.Equal(0.5f, View.ShadowEffect!.GetComponent<Wisp.Sprite2D>()!.Alpha, 3);
        screens.Tap(box.SceneObject);
        screens.Host.RunSeconds(0.5f);
        Assert.Equal(1, finished);
        // The shop still refers to its last view after closing, so the destroyed state can be read
        // from it.
        Assert.True(((ShopPageView)shop.View!).IsDestroyed);
        Assert.Equal(0, availabilityChanged);
    }

    [Fact]
    public void A_pack_is_bought_only_after_the_right_answer_at_the_gate_and_then_the_shop_closes()
    {
        ConnectFirst();
        availabilityChanged = 0;
        shop.BuyLesson(Lessons.Lesson020);
        screens.Tap(View.Pack2Button!);
        // Tapping the pack opens the gate and sends nothing to the store; the purchase call comes
        // after the right answer.
        Assert.Empty(screens.Store.PurchaseCalls);
        Assert.True(View.ParentalGate!.SceneObject.ActiveSelf);
        Assert.Equal("Parental permission is required for in-app purchasing", View.ParentalGate.Description!.Text);

        PassGate();
        Assert.Equal(Pack2, Assert.Single(screens.Store.PurchaseCalls).Product.ProductId);
        Assert.True(Waiting);
        // The call alone does not count as a purchase. The flag changes when the store answers,
        // which AnswerPurchase does below for call 0.
        Assert.False(screens.Game.HasPurchase);

        screens.Store.AnswerPurchase(0, PurchaseResult.Ok(Pack2));
        Assert.True(screens.Game.HasPurchase);
        Assert.Equal(LessonPaymentStatus.Paid, screens.Game.GetLessonPaymentStatus(Lessons.Lesson020));
        Assert.Equal(1, finished);
        Assert.Equal(1, availabilityChanged);
        Assert.False(View.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("User cancelled")]
    [InlineData("Item unavailable")]
    public void A_refused_purchase_leaves_the_shop_open_and_live_for_another_try(string error)
    {
        ConnectFirst();
        shop.BuyLesson(Lessons.Lesson007);
        screens.Tap(View.Pack1Button!);
        PassGate();
        screens.Store.AnswerPurchase(0, PurchaseResult.Fail(error));

        Assert.False(Waiting);
        Assert.False(screens.Game.HasPurchase);
        Assert.Equal(0, finished);
        // Buying a different pack after the refusal shows that the buttons and the gate work
        // again, and the list of calls shows that the first attempt was not repeated.
        screens.Tap(View.PackAllButton!);
        PassGate();
        Assert.Equal([Pack1, All], screens.Store.PurchaseCalls.Select(c => c.Product.ProductId));
    }

    [Fact]
    public void A_wrong_answer_or_a_tap_beside_the_gate_closes_it_and_buys_nothing()
    {
        ConnectFirst();
        shop.BuyLesson(Lessons.Lesson007);
        var gate = View.ParentalGate!;

        screens.Tap(View.Pack1Button!);
        screens.Tap(gate.FakeAnswer01!);
        Assert.False(gate.SceneObject.ActiveSelf);
        screens.Tap(View.Pack1Button!);
        // This point lies far to the upper left, beside the gate's own buttons, and closes the
        // gate just as a wrong answer does.
        screens.TapAt(-950f, 700f);
        Assert.False(gate.SceneObject.ActiveSelf);

        Assert.Empty(screens.Store.PurchaseCalls);
        Assert.True(View.SceneObject.ActiveSelf);
        Assert.False(Waiting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restore_in_the_shop_sets_the_flag_closes_the_shop_and_redraws_whether_or_not_a_pack_is_owned(bool owned)
    {
        if (owned)
        {
            screens.Store.Owned.Add(All);
        }

        ConnectFirst();
        availabilityChanged = 0;
        // With a pack owned, connecting has already set the flag. Clearing it makes both rows open
        // the full screen and makes the check after the tap prove that the restore set it.
        screens.Game.HasPurchase = false;
        shop.BuyLesson(Lessons.Lesson007);
        screens.Tap(View.RestorePurchaseButton!);

        Assert.True(screens.Game.HasPurchase);
        Assert.Equal(1, finished);
        Assert.Equal(1, availabilityChanged);
        Assert.False(View.SceneObject.ActiveSelf);
        // The flag and the lessons differ on purpose here: the restore sets HasPurchase in both
        // rows, but lesson 30 counts as paid only when the pack with all lessons is owned.
        Assert.Equal(owned ? LessonPaymentStatus.Paid : LessonPaymentStatus.Unpaid, screens.Game.GetLessonPaymentStatus(Lessons.Lesson030));
    }

    [Fact]
    public void The_settings_restore_works_before_any_opening_and_makes_no_screen()
    {
        ConnectFirst();
        availabilityChanged = 0;
        shop.RestorePurchaseFromSettings();

        Assert.True(screens.Game.HasPurchase);
        Assert.Equal(1, availabilityChanged);
        // Both checks are needed: the first shows that the shop holds no view, the second that
        // none was left in the scene, active or not.
        Assert.Null(shop.View);
        Assert.Empty(SceneObject.FindComponents<ShopPageView>(includeInactive: true));
    }

    [Fact]
    public void The_first_connection_redraws_the_lessons_once_even_with_the_shop_never_opened()
    {
        shop.InitializePayments();
        Assert.Equal(0, availabilityChanged);
        screens.Connect();
        Assert.Equal(1, availabilityChanged);
        // Opening the shop on a finished connection must not count as another first connection, so
        // the number stays at 1.
        shop.BuyLesson(Lessons.Lesson007);
        Assert.Equal(1, availabilityChanged);
    }

    [Fact]
    public void After_Dispose_a_late_connection_runs_neither_the_redraw_nor_the_pending_opening()
    {
        shop.InitializePayments();
        shop.BuyLesson(Lessons.Lesson007);
        // Two reactions are waiting for the connection at this point, the redraw and the opening.
        // Dispose must cut off both, which the count, the empty price and the missing log line
        // show separately.
        shop.Dispose();
        screens.Connect();

        Assert.Equal(0, availabilityChanged);
        Assert.Equal(string.Empty, View.Pack1Price!.Text);
        Assert.DoesNotContain("BuyLesson: Payments.TryInitialize: Done", screens.Log);
    }

    [Fact]
    public void An_earlier_opening_still_waiting_neither_fills_the_new_screen_twice_nor_doubles_its_purchase()
    {
        shop.BuyLesson(Lessons.Lesson007);
        // The first screen is kept because View moves on to the second one. Its destruction is
        // checked after a frame has run.
        var first = View;
        screens.Tap(first.CloseButton!);
        Assert.Equal(1, finished);
        shop.BuyLesson(Lessons.Lesson007);
        screens.Host.RunFrame();
        Assert.True(first.IsDestroyed);

        screens.Connect();
        // Both openings were waiting for this connection. A count of 1 shows that only one of them
        // went on; two would also wire the buttons twice and send two purchases.
        Assert.Equal(1, screens.Log.Count(l => l == "BuyLesson: Payments.TryInitialize: Done"));
        screens.Tap(View.Pack1Button!);
        PassGate();
        Assert.Single(screens.Store.PurchaseCalls);

        // Nine seconds exceed the 8 second limit, so a timer left over from either opening would
        // have logged its failure and shown the dialog by now.
        screens.Host.RunSeconds(9f);
        Assert.DoesNotContain("BuyLesson: Payments.TryInitialize: Fail", screens.Log);
        Assert.False(View.CantConnectMessage!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_pack_the_store_does_not_list_shows_no_price_and_does_not_leave_the_shop_waiting()
    {
        ConnectFirst();
        // The product is removed after connecting and before opening, so the store is ready but
        // has no price for 18-30 when the screen is filled.
        screens.Store.Inventory.Products.RemoveAll(p => p.ProductId == Pack2);
        shop.BuyLesson(Lessons.Lesson007);

        Assert.False(Waiting);
        Assert.Equal("$2.99", View.Pack1Price!.Text);
        Assert.Equal(string.Empty, View.Pack2Price!.Text);
        Assert.Contains(screens.Log, l => l.StartsWith("Shop: no price for the pack 18-30", StringComparison.Ordinal));
        // Without a price the button does not even open the gate, while the other pack can still
        // be bought.
        screens.Tap(View.Pack2Button!);
        Assert.False(View.ParentalGate!.SceneObject.ActiveSelf);
        screens.Tap(View.Pack1Button!);
        Assert.True(View.ParentalGate.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_close_button_stays_live_above_the_wait_overlay_and_a_late_answer_closes_nothing_newer()
    {
        ConnectFirst();
        shop.BuyLesson(Lessons.Lesson007);
        screens.Tap(View.Pack1Button!);
        PassGate();
        Assert.True(Waiting);
        // The overlay is up, so this tap must not lead to a second purchase call.
        screens.Tap(View.Pack2Button!);
        Assert.Single(screens.Store.PurchaseCalls);

        screens.Tap(View.CloseButton!);
        Assert.Equal(1, finished);
        shop.BuyLesson(Lessons.Lesson020);
        var newer = View;
        // The answer belongs to the closed screen. The purchase is still credited, but finished
        // stays at 1 and the newer screen stays open.
        screens.Store.AnswerPurchase(0, PurchaseResult.Ok(Pack1));

        Assert.True(screens.Game.HasPurchase);
        Assert.Equal(1, finished);
        Assert.True(newer.SceneObject.ActiveSelf);
        Assert.Empty(screens.Host.Log.Errors);
    }

    [Fact]
    public void The_wait_icon_turns_once_a_second_backwards()
    {
        shop.BuyLesson(Lessons.Lesson007);
        screens.Host.RunSeconds(0.25f);
        var z = View.WaitIcon!.Transform.LocalEulerAngles.Z;
        // One turn per second backwards makes -90 degrees after 0.25 s. Adding 360 before the
        // remainder gives 270 whether the angle is reported as -90 or as 270.
        Assert.Equal(270f, (z + 360f) % 360f, 0);
    }
}

/*
 * Opens the inbox popup over scripted messages and checks what a press on a message leads to:
 * which links run and in what order, when chips are granted and when the message is deleted. Open
 * puts a ScriptedInbox and a Grants into a FriendScreensBed; the first logs its calls as text such
 * as "delete m1", the second holds a grant until Answer is called. Message tests call OpenFirst
 * before they press, as the action works on the open message. The later tests cover the choice of
 * tab, the gift claims, which wait in GiftBackend.Claims for an answer, and the request list.
 */
using Vuzizo.App.DeepLinks;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Inbox;
using Vuzizo.Social.Inbox.Lists;

namespace Vuzizo.Tests.Social.Screens;

public class InboxScreenTests
{
    private const string Shop = "com.pelorin.vuzizo://?open=Shop";
    /// <summary>
    /// The value is the number of chips asked for. The type becomes the link id in the click event,
    /// after the message's category, as in "Click_Deeplink m1 promo promo 500".
    /// </summary>
    private const string Gift500 = "com.pelorin.vuzizo://?action=giftcurrency&value=500&type=promo";

    /// <summary>
    /// Opens the inbox with the given messages, or with none. The before action runs once the bed
    /// is built and before the popup is created, which is the place to load sprites, log out of
    /// Facebook or feed in gifts that the popup should find on opening.
    /// </summary>
    private static (FriendScreensBed Bed, ScriptedInbox Inbox, Grants Grants, InboxUIView View, InboxUIViewController Controller) Open(
        IEnumerable<InboxMessageModel>? messages = null, Action<FriendScreensBed>? before = null)
    {
        // Assigned inside the callback below, because the inbox needs the bed's bus. The bed's
        // constructor calls it before returning, so the variable is set by the time it is used
        // further down.
        ScriptedInbox? inbox = null;
        var grants = new Grants();
        var bed = new FriendScreensBed(b =>
        {
            b.Menu.Bus.DeclareSignal<DeepLinkManagerInboxActionSignal>();
            inbox = new ScriptedInbox(b.Menu.Bus);
            inbox.Messages.AddRange(messages ?? []);
            b.Menu.Popups.Container.Bind<IInboxManager>().FromInstance(inbox);
            b.Menu.Popups.Container.Bind<IInboxChipGrants>().FromInstance(grants);
            b.Menu.Popups.Container.Bind<InboxClaims>().AsSingle();
            // Grants pay into the menu's own inventory, so the popup can see the chips arrive in
            // the balance.
            grants.Inventory = b.Menu.Inventory;
        });
        before?.Invoke(bed);
        bed.Menu.Popups.Manager.Create(new InboxUIViewModel());
        bed.Run();
        var (view, controller) = bed.Screen<InboxUIView, InboxUIViewController>();
        return (bed, inbox!, grants, view, controller);
    }

    /// <summary>
    /// A part given as null is left out of the data, while an empty string is stored, so a test can
    /// tell a missing key from an empty one. The confirm text may hold several links separated by
    /// semicolons.
    /// </summary>
    private static PelorinInboxMessageModel Message(string id, string confirm, string? cancel = null, string? delete = null, string? dismissText = null)
    {
        var data = new List<(string, string)> { (InboxDataKeys.Title, "Promo " + id), (InboxDataKeys.Category, "promo"), (InboxDataKeys.DeepLink, confirm) };
        if (cancel is not null)
        {
            data.Add((InboxDataKeys.DeepLink2, cancel));
        }

        if (delete is not null)
        {
            data.Add((InboxDataKeys.DeleteDeepLink, delete));
        }

        if (dismissText is not null)
        {
            data.Add((InboxDataKeys.DismissText, dismissText));
        }

        return ScriptedInbox.Message(id, 1_767_000_000_000, [.. data]);
    }

    /// <summary>
    /// Takes the first row. The tests that use it open the inbox with a single message, so the
    /// sorting of the list does not matter to them.
    /// </summary>
    private static void OpenFirst(FriendScreensBed bed, InboxUIViewController controller) =>
        controller.OnMessageSelected(controller.Messages![0]);

    [Fact]
    public void A_row_shows_its_drawn_icon_in_its_own_colours_and_a_row_whose_icon_is_missing_keeps_the_placeholder_disc()
    {
        var drawn = new Engine.UI.Sprites.SpriteRegistry();
        Vuzizo.Social.Inbox.Art.InboxSprites.AddTo(drawn);
        var cup = drawn.GetAtlas(Vuzizo.Lobby.Art.AvatarSprites.ItemTag)!.GetSprite(Vuzizo.Social.Inbox.Art.InboxSprites.TournamentIcon)!;
        var withIcon = ScriptedInbox.Message("m1", 1_767_000_000_000, (InboxDataKeys.Title, "Tournament results"), (InboxDataKeys.Image, "Tournament"));
        var without = ScriptedInbox.Message("m2", 1_766_000_000_000, (InboxDataKeys.Title, "Elsewhere"), (InboxDataKeys.Image, "no_such_icon"));
        var (bed, _, _, view, _) = Open([withIcon, without], b =>
        {
            var atlases = b.Menu.Popups.Atlases;
            // The atlas has to be loaded before the cup can be added to it, and the short run
            // gives the load time to finish. All this happens before the popup opens, so its rows
            // find the icon.
            atlases.LoadAsync(Vuzizo.Interface.Atlases.SpriteAtlasId.Item);
            b.Run(0.1f);
            atlases.Models.Single(m => m.Tag == "Item").Atlas!.Add(cup.Rename(Vuzizo.Social.Inbox.Art.InboxSprites.TournamentIcon));
        });
        bed.Run(0.5f);

        // Rows without a title text are dropped first, because two of them would share the same
        // empty key and make ToDictionary throw.
        var icons = view.Node.GetComponentsInChildren<InboxMessagesListItemViewInterface>()
            .Where(r => r.Title is { Text: { Text.Length: > 0 } }).ToDictionary(r => r.Title!.Text!.Text, r => r.Icon!);
        Assert.Equal(cup.Texture, icons["Tournament results"].Sprite!.Texture);
        Assert.Equal(Engine.Geometry.Color.White, icons["Tournament results"].Color);
        Assert.Same(Vuzizo.Interface.Style.StyleSprites.Circle, icons["Elsewhere"].Sprite);
        Assert.Equal(Vuzizo.Interface.Style.Palette.Gold, icons["Elsewhere"].Color);
    }

    [Fact]
    public void A_gift_link_with_a_second_link_and_no_delete_link_grants_by_the_message_id_flies_in_opens_the_shop_then_deletes_once()
    {
        // The two links form a chain: the grant comes first, and the shop may open only once the
        // grant was answered with success.
        var message = Message("m1", Gift500 + ";" + Shop);
        var (bed, inbox, grants, _, controller) = Open([message]);
        OpenFirst(bed, controller);

        controller.OnMessagePrimaryAction();
        // The message id goes along with the amount, so the grant is tied to this message and not
        // just to a sum.
        Assert.Equal([(500, "m1")], grants.Asked);
        grants.Answer(true, paid: 500);
        bed.Run(0.5f);

        Assert.Contains("Click_Deeplink m1 promo promo 500", bed.Tracking.Events);
        // The order matters here: the remaining link, then the built-in delete link, as the
        // message names none of its own, and the deletion it causes. Calls that start with "read"
        // are left out because they are not part of this chain.
        Assert.Equal([$"run {Shop} as Inbox", $"run {InboxLinks.DeleteLink} as Inbox", "delete m1"], inbox.Calls.Where(c => !c.StartsWith("read", StringComparison.Ordinal)));
        Assert.False(controller.IsMessageActive);
    }

    [Fact]
    public void The_chips_that_fly_and_are_counted_are_those_the_server_paid_not_the_links_value()
    {
        var (bed, _, grants, _, controller) = Open([Message("m1", Gift500)]);
        OpenFirst(bed, controller);

        controller.OnMessagePrimaryAction();
        // The link promises 500 and the server pays 120, so the event below must end in 120.
        grants.Answer(true, paid: 120);

        Assert.Contains("Click_Deeplink m1 promo promo 120", bed.Tracking.Events);
    }

    /// <summary>
    /// A value of zero, a missing value and one that is not a number count alike. The second link
    /// also writes the action in another case and must still be recognised as a gift, or its
    /// buttons would stay active.
    /// </summary>
    [Theory]
    [InlineData("com.pelorin.vuzizo://?action=giftcurrency&value=0")]
    [InlineData("com.pelorin.vuzizo://?action=GiftCurrency")]
    [InlineData("com.pelorin.vuzizo://?action=giftcurrency&value=abc")]
    public void A_gift_link_without_a_positive_value_disables_the_buttons_and_does_nothing_else(string link)
    {
        var (bed, inbox, grants, view, controller) = Open([Message("m1", link + ";" + Shop)]);
        OpenFirst(bed, controller);

        controller.OnMessagePrimaryAction();

        Assert.Empty(grants.Asked);
        // The shop link that follows must not run either, since a bad gift link stops the whole
        // chain.
        Assert.DoesNotContain(inbox.Calls, c => c.StartsWith("run", StringComparison.Ordinal));
        Assert.False(view.FullMessageViewInterface.SingleOkButton!.Button!.IsInteractable());
        Assert.True(controller.IsMessageActive);
    }

    [Fact]
    public void A_refused_grant_shows_no_chips_runs_no_link_and_keeps_the_message()
    {
        var (bed, inbox, grants, _, controller) = Open([Message("m1", Gift500 + ";" + Shop)]);
        OpenFirst(bed, controller);

        controller.OnMessagePrimaryAction();
        // The refusal must stop the chain before the click event and the deletion. The message
        // stays in the list, so the gift that was not paid is not lost with it.
        grants.Answer(false, paid: 0);

        Assert.DoesNotContain(bed.Tracking.Events, e => e.StartsWith("Click_Deeplink", StringComparison.Ordinal));
        Assert.DoesNotContain(inbox.Calls, c => c.StartsWith("run", StringComparison.Ordinal) || c.StartsWith("delete", StringComparison.Ordinal));
        Assert.Single(inbox.Messages);
    }

    [Fact]
    public void A_first_link_without_a_question_mark_does_nothing_and_leaves_the_buttons_active()
    {
        // A link without a question mark carries no parameters to act on, so the press ends before
        // the click event. The button stays active, unlike after a gift link without a positive
        // value.
        var (bed, inbox, _, view, controller) = Open([Message("m1", "com.pelorin.vuzizo://shop")]);
        OpenFirst(bed, controller);

        controller.OnMessagePrimaryAction();

        Assert.DoesNotContain(inbox.Calls, c => c.StartsWith("run", StringComparison.Ordinal));
        Assert.True(view.FullMessageViewInterface.SingleOkButton!.Button!.IsInteractable());
        Assert.DoesNotContain(bed.Tracking.Events, e => e.StartsWith("Click_Deeplink", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both texts give an empty first link: one is empty altogether, the other starts with the
    /// separator. The click is then reported as internal with no chips, and the close link must be
    /// the last call.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(";" + Shop)]
    public void A_missing_or_empty_first_link_sends_the_internal_click_and_closes_the_panel(string links)
    {
        var (bed, inbox, _, _, controller) = Open([Message("m1", links)]);
        OpenFirst(bed, controller);

        controller.OnMessagePrimaryAction();

        Assert.Contains("Click_Deeplink m1 promo internal 0", bed.Tracking.Events);
        Assert.Equal($"run {InboxLinks.CloseLink} as Inbox", inbox.Calls[^1]);
        Assert.False(controller.IsMessageActive);
    }

    [Fact]
    public void An_exact_delete_link_deletes_the_message_once_after_its_links_even_when_a_link_deleted_it_already()
    {
        // The second link deletes the message, and the message then names the same delete link
        // again. Without a guard the deletion would be logged twice; the type of the first link
        // gives "sale" in the event.
        var (bed, inbox, _, _, controller) = Open([Message("m1", Shop + "&type=sale;" + InboxLinks.DeleteLink, delete: InboxLinks.DeleteLink)]);
        OpenFirst(bed, controller);

        controller.OnMessagePrimaryAction();

        Assert.Single(inbox.Calls, c => c == "delete m1");
        Assert.Contains("Click_Deeplink m1 promo sale 0", bed.Tracking.Events);
    }

    [Fact]
    public void Another_delete_link_is_run_instead_of_deleting_directly()
    {
        // This link differs from InboxLinks.DeleteLink, so it is run after the shop link like any
        // other, and it only closes the message.
        const string custom = "com.pelorin.vuzizo://?action=CloseActiveMessage&type=x";
        var (bed, inbox, _, _, controller) = Open([Message("m1", Shop, delete: custom)]);
        OpenFirst(bed, controller);

        controller.OnMessagePrimaryAction();

        Assert.Equal([$"run {Shop} as Inbox", $"run {custom} as Inbox"], inbox.Calls.Where(c => c.StartsWith("run", StringComparison.Ordinal)));
        Assert.DoesNotContain("delete m1", inbox.Calls);
    }

    /// <summary>
    /// Without a cancel link there is one button and no cancel text to check, hence the null in the
    /// last column. With one there are two buttons, and an empty dismiss text counts as none, so
    /// the key for "close" is shown.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, null)]
    [InlineData(Shop, "", false, "inbox.message.button.close")]
    [InlineData(Shop, "Later", false, "Later")]
    public void The_panel_shows_one_button_without_a_cancel_link_and_the_cancel_text_falls_back_to_close(string? cancel, string? dismiss, bool single, string? cancelText)
    {
        var (bed, _, _, view, controller) = Open([Message("m1", Shop, cancel: cancel, dismissText: dismiss)]);
        OpenFirst(bed, controller);

        var panel = view.FullMessageViewInterface;
        // The single button and the cancel button exclude each other, so one flag settles both
        // checks.
        Assert.Equal(single, panel.SingleOkButton!.Node.ActiveSelf);
        Assert.Equal(!single, panel.CancelButton!.Node.ActiveSelf);
        if (cancelText is not null)
        {
            Assert.Equal(cancelText, panel.CancelButton.TextElement!.Text!.Text);
        }
    }

    // The message names its icon; the item atlas holds "Tournament" but not "Medal".
    [Theory]
    [InlineData("Tournament", true)]
    [InlineData("Medal", false)]
    public void A_message_s_icon_shows_in_its_own_colours_in_the_row_and_the_open_message_and_a_missing_one_keeps_the_gold_disc(
        string iconName, bool drawn)
    {
        // Any sprite will do as long as it bears the name the message asks for, so a shared circle
        // is renamed. The colour, white or gold, tells the two outcomes apart even if the shapes
        // look alike.
        var tournament = Engine.UI.Sprites.BuiltInSprites.Create().GetAtlas("Shared")!.GetSprite("Circle")!.Rename("Tournament");
        var message = ScriptedInbox.Message("m1", 1_767_000_000_000, (InboxDataKeys.Title, "Results"), (InboxDataKeys.Image, iconName), (InboxDataKeys.DeepLink, Shop));
        var (bed, _, _, view, controller) = Open([message], before: b => b.Menu.Popups.Atlases.OnAtlasRequested("Item", atlas => atlas!.Add(tournament)));
        bed.Run();
        var row = view.MessageList.Node.GetComponentsInChildren<InboxMessagesListItemViewInterface>(includeInactive: true).Single().Icon!;
        // The row's look is noted before the message is opened, so nothing that opening does to
        // the list can change what is compared.
        var rowLook = (row.Sprite!.Texture, row.Sprite.Region, row.Color);

        OpenFirst(bed, controller);

        var (sprite, colour) = drawn ? (tournament, Engine.Geometry.Color.White) : (Vuzizo.Interface.Style.StyleSprites.Circle, Vuzizo.Interface.Style.Palette.Gold);
        var panel = view.FullMessageViewInterface.Icon!;
        Assert.Equal((sprite.Texture, sprite.Region, colour), rowLook);
        Assert.Equal((sprite.Texture, sprite.Region, colour), (panel.Sprite!.Texture, panel.Sprite.Region, panel.Color));
    }

    [Fact]
    public void The_close_action_with_no_message_open_does_nothing()
    {
        var (bed, inbox, _, view, controller) = Open([Message("m1", Shop)]);

        // The action can arrive as a signal while no message is open. There is nothing to delete
        // then, and the list must stay in view.
        controller.OnDeepLinkManagerInboxAction("closeAndDelete");

        Assert.DoesNotContain(inbox.Calls, c => c.StartsWith("delete", StringComparison.Ordinal));
        Assert.Equal("MessageList", view.ListLayers.Active!.Name);
    }

    [Fact]
    public void A_vendor_messages_links_run_with_the_vendors_origin()
    {
        // The vendor's note takes its delivery time in seconds, where ScriptedInbox.Message takes
        // milliseconds.
        var vendor = new LeanplumInboxMessageModel(Vuzizo.Tests.Social.Inbox.InboxBed.Note("v1", 1_767_000_000, data: new Dictionary<string, object?> { ["deeplink"] = Shop }), TimeZoneInfo.Utc);
        var (bed, inbox, _, _, controller) = Open([vendor]);
        OpenFirst(bed, controller);

        controller.OnMessagePrimaryAction();

        // The origin follows the kind of message: the same shop link runs as Inbox when it comes
        // from a Pelorin message.
        Assert.Contains($"run {Shop} as Vendor", inbox.Calls);
    }

    /// <summary>
    /// 25 hours before noon on 27 December is 11:00 on the 26th, more than a day ago, so the date
    /// is shown. Two hours before gives just 10:00.
    /// </summary>
    [Theory]
    [InlineData(25, "fr", "26.12.2026 11:00")]
    [InlineData(2, "fr", "10:00")]
    public void A_message_older_than_a_day_shows_date_and_time_a_recent_one_the_time(int hoursAgo, string language, string shown)
    {
        var now = new DateTime(2026, 12, 27, 12, 0, 0, DateTimeKind.Unspecified);
        // Subtracting dates ignores their Kind, so the local time in now is counted as UTC here,
        // which agrees with the zone passed to Format.
        var delivered = (long)(now.AddHours(-hoursAgo) - DateTime.UnixEpoch).TotalMilliseconds;

        Assert.Equal(shown, InboxTimeFormat.Format(delivered, now, TimeZoneInfo.Utc, language, System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void With_read_messages_and_a_pending_gift_and_gifting_open_the_inbox_opens_on_gifts()
    {
        var gift = new Gift { otherUser = new PLUser { userId = "u1", profile = new PLUserProfile { name = "Anne" } } };
        // The gift must be in place before the popup opens, because the first tab is chosen on
        // opening. No messages are passed, so none is unread to take precedence.
        var (_, _, _, view, _) = Open(before: b => b.Social.Gifting.SynchronizationUpdated(Sync(gift)));

        Assert.Equal(InboxUIViewController.IdGiftsTab, view.TabButtons.GetSelectedButtonId());
        Assert.Equal("GiftList", view.ListLayers.Active!.Name);
        Assert.Equal("1", view.GiftsNotificationBadge.Text!.Text);
    }

    [Fact]
    public void With_an_unread_message_the_inbox_opens_on_messages_and_without_gifting_the_gifts_tab_asks_for_facebook()
    {
        var gift = new Gift { otherUser = new PLUser { userId = "u1" } };
        var (bed, _, _, view, controller) = Open([Message("m1", Shop)], b =>
        {
            // Without Facebook gifting is closed, so the waiting gift must show neither a badge
            // nor a row.
            b.Social.Facebook.IsLoggedIn = false;
            b.Social.Gifting.SynchronizationUpdated(Sync(gift));
        });
        Assert.Equal(InboxUIViewController.IdMessageTab, view.TabButtons.GetSelectedButtonId());
        Assert.False(view.GiftsNotificationBadge.Node.ActiveSelf);

        // The press still switches the tab and records the event, although the layer it brings
        // only asks for the login.
        view.TabButtons.OnButtonPressed(1);

        Assert.Equal("FacebookLoginGifts", view.ListLayers.Active!.Name);
        Assert.Contains("Switch_Inbox_Tab gifts", bed.Tracking.Events);
    }

    [Fact]
    public void A_claim_the_server_did_not_take_keeps_the_row_and_its_button_and_says_so()
    {
        var gift = new Gift { otherUser = new PLUser { userId = "u1" } };
        var (bed, _, _, view, _) = Open(before: b => b.Social.Gifting.SynchronizationUpdated(Sync(gift)));
        var row = view.GiftList.Rows.Single();
        // Noted before the claim, so that chips added too early and not taken back would show in
        // the comparison at the end.
        var balance = view.BalanceBox.Amount;

        view.GiftList.OnGiftAcceptedSignal.Invoke(row);
        Assert.True(row.IsClaiming);
        // The request succeeds and the refusal stands in the result. A screen that went by the
        // callback alone would drop the gift without paying for it.
        bed.Social.GiftBackend.Claims.Dequeue().Success(new ClaimGiftResponseMessage { acceptedFrom = new GiftAcceptUserResult { result = "ERROR_GIFT_NOT_FOUND" } });
        bed.Run(0.5f);

        // The very same row must remain, with its claiming state cleared, so the player can press
        // again.
        Assert.Same(row, Assert.Single(view.GiftList.Rows));
        Assert.False(row.IsClaiming);
        Assert.Equal(balance, view.BalanceBox.Amount);
        Assert.Single(bed.Alerts);
    }

    [Fact]
    public void A_claim_the_server_took_removes_the_row_and_the_last_one_brings_the_empty_layer()
    {
        var gift = new Gift { otherUser = new PLUser { userId = "u1" } };
        var (bed, _, _, view, _) = Open(before: b => b.Social.Gifting.SynchronizationUpdated(Sync(gift)));

        view.GiftList.OnGiftAcceptedSignal.Invoke(view.GiftList.Rows.Single());
        // The result has to say SUCCESS for the row to go. This was the only gift, so its removal
        // also has to switch the layer.
        bed.Social.GiftBackend.Claims.Dequeue().Success(new ClaimGiftResponseMessage
        {
            acceptedFrom = new GiftAcceptUserResult { result = "SUCCESS" },
            acceptedLimit = new GiftLimit { current = 1, max = 10 },
        });
        bed.Run(0.5f);

        Assert.Empty(view.GiftList.Rows);
        Assert.Equal("NoGifts", view.ListLayers.Active!.Name);
        Assert.Empty(bed.Alerts);
    }

    [Fact]
    public void At_the_receive_limit_accepting_shows_the_limit_alert_and_sends_no_claim()
    {
        var gift = new Gift { otherUser = new PLUser { userId = "u1" } };
        // Ten gifts received of ten allowed fills the limit, so the press must be stopped before a
        // claim reaches the backend.
        var (bed, _, _, view, _) = Open(before: b => b.Social.Gifting.SynchronizationUpdated(Sync(gift, received: 10)));

        view.GiftList.OnGiftAcceptedSignal.Invoke(view.GiftList.Rows.Single());
        bed.Run(0.5f);

        Assert.Empty(bed.Social.GiftBackend.Calls);
        Assert.Contains(bed.Alerts, a => a.Contains("popup_gifting.max_receive_gift.message", StringComparison.Ordinal));
    }

    [Fact]
    public void The_request_list_removes_only_a_row_it_holds_and_calls_back_only_then()
    {
        var (bed, _, _, view, _) = Open();
        var list = view.RequestList;
        // Both rows carry the same user id, so the list has to tell them apart by object and not
        // by id. Otherwise the first call below would remove a row it was not given.
        var held = new InboxRequestListItemModel { User = new PLUser { userId = "r1" } };
        var other = new InboxRequestListItemModel { User = new PLUser { userId = "r1" } };
        list.Initialize();
        list.SetItems([held]);
        var calls = 0;

        list.RemoveItem(other, () => calls++);
        // Rows and callbacks are counted together: a removal that did nothing must not report back
        // to its caller.
        Assert.Equal((1, 0), (list.Rows.Count, calls));
        list.RemoveItem(held, () => calls++);
        Assert.Equal((0, 1), (list.Rows.Count, calls));
        bed.Run(0.1f);
    }

    /// <summary>
    /// Account data with one gift waiting and nothing sent yet. The received count moves only the
    /// accepting limit, which is full at 10.
    /// </summary>
    private static AllUserData Sync(Gift gift, int received = 0) => new()
    {
        me = new PelorinUserData
        {
            gift = new GiftResponse
            {
                receivedFrom = [gift],
                acceptedLimit = new GiftLimit { current = received, max = 10, resetTs = SocialBed.Now + 3600 },
                sentLimit = new GiftLimit { current = 0, max = 10, resetTs = SocialBed.Now + 3600 },
            },
        },
    };

    /// <summary>Grants held until the test answers them; a granted one adds the chips the server paid to the balance.</summary>
    internal sealed class Grants : IInboxChipGrants
    {
        /// <summary>
        /// Callbacks of the grants not yet answered, oldest first. Answer takes them in the order
        /// they were asked and throws when none is waiting.
        /// </summary>
        private readonly Queue<Action<bool>> _open = new();

        public List<(int Amount, string MessageId)> Asked { get; } = [];

        public Vuzizo.Tests.Lobby.Support.MenuInventory? Inventory { get; set; }

        /// <summary>
        /// Returns without calling onDone, so a test can look at the screen while the grant is
        /// still pending.
        /// </summary>
        public void Grant(int amount, string messageId, Action<bool> onDone)
        {
            Asked.Add((amount, messageId));
            _open.Enqueue(onDone);
        }

        /// <summary>
        /// Settles the oldest open grant. The paid amount counts only when ok is true; on a refusal
        /// the balance stays as it is.
        /// </summary>
        public void Answer(bool ok, long paid)
        {
            if (ok && Inventory is not null)
            {
                // The balance must rise before the callback below. The callback carries only yes
                // or no, so the sum paid can be told only from the change in the balance.
                Inventory.ChipBalance += paid;
            }

            _open.Dequeue()(ok);
        }
    }
}

/*
 * Drives the consent, tracking, rating and Facebook popups through a PromptBed, with button clicks
 * invoked directly on the opened view. Each case opens a popup with view parameters, presses
 * something, then calls Settle so that the popup can go and whatever waits for its going can run.
 * Results are read from the bed: the stored consent, the links run, the platform calls and the
 * analytics events. Where order matters, a value is captured between the press and Settle, or
 * inside a callback, since the end state alone would not show which came first.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;
using Vuzizo.Popups.FacebookIncentive;
using Vuzizo.Popups.Prompts;

namespace Vuzizo.Tests.Popups.Prompts;

/// <summary>The consent, tracking pre-prompt, rating and Facebook popups: their answers, what they store and ask, and the links they run.</summary>
public sealed class PromptPopupTests
{
    /// <summary>
    /// Passed by the tests that read analytics events; the flag is given as text, like the other
    /// view parameters here.
    /// </summary>
    private static readonly ViewParameter Tracked = new ViewParameter(ViewParameterId.Tracking, "True");

    [Fact]
    public void Ad_consent_accepted_on_Android_stores_the_consent_then_runs_its_callback_and_after_the_popup_its_link()
    {
        var bed = new PromptBed();
        var log = new List<string>();
        // The callback logs the consent as it stands at that moment, so "confirm True" can appear
        // only if the consent was stored before the callback ran.
        var view = bed.Open(new AdConsentPopupViewModel { OnConfirmAction = () => log.Add("confirm " + bed.Consent) },
            Tracked, new ViewParameter(ViewParameterId.Type, "personalized_ads_acceptance"), new ViewParameter(ViewParameterId.ConfirmAction, PromptBed.ShopLink));

        view.ConfirmButtonElement.Button!.OnClick.Invoke();
        // Counted before Settle: zero here and one link afterwards shows that the link waits for
        // the popup to go rather than running on the press.
        var linksAtPress = bed.Links.Log.Count;
        bed.Settle();

        Assert.True(bed.Consent);
        Assert.Equal(["confirm True"], log);
        Assert.Equal(0, linksAtPress);
        Assert.Equal(["open Shop"], bed.Links.Log);
        // The Type parameter takes the place of the popup's own name in the event, and also serves
        // as the deep link id.
        Assert.Contains("Click_Deeplink popup_type=personalized_ads_acceptance deeplink_id=personalized_ads_acceptance", bed.Popups.Events);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void Ad_consent_declined_stores_nothing_tracks_the_close_button_and_runs_the_cancel_link()
    {
        var bed = new PromptBed();
        var log = new List<string>();
        // Both links are supplied, so a log holding Inbox alone shows that declining picks the
        // cancel link and leaves the confirm link unrun.
        var view = bed.Open(new AdConsentPopupViewModel { OnCancelAction = () => log.Add("cancel") },
            Tracked, new ViewParameter(ViewParameterId.CancelAction, PromptBed.InboxLink), new ViewParameter(ViewParameterId.ConfirmAction, PromptBed.ShopLink));

        view.CancelButtonElement.Button!.OnClick.Invoke();
        bed.Settle();

        Assert.False(bed.Consent);
        Assert.Equal(["cancel"], log);
        Assert.Equal(["open Inbox"], bed.Links.Log);
        // No Type parameter was given, so popup_type falls back to AdConsentPopup, unlike in the
        // accepting test.
        Assert.Contains("Dismiss_Popup popup_type=AdConsentPopup close_trigger=close_button", bed.Popups.Events);
    }

    /// <summary>
    /// Only NotDetermined leads to the system prompt, and even then nothing is stored by the popup.
    /// NotAvailable stores the consent without asking, while Denied neither asks nor stores.
    /// </summary>
    public static TheoryData<TrackingAuthorizationId, bool, bool> IosStatuses => new()
    {
        // status, the system prompt asked, consent stored
        { TrackingAuthorizationId.NotDetermined, true, false },
        { TrackingAuthorizationId.NotAvailable, false, true },
        { TrackingAuthorizationId.Denied, false, false },
    };

    [Theory]
    [MemberData(nameof(IosStatuses))]
    public void Ad_consent_on_iOS_asks_the_system_first_when_not_yet_asked_and_closes_only_after_its_answer(TrackingAuthorizationId status, bool asks, bool stores)
    {
        var bed = new PromptBed();
        // Holds the prompt's answer back until AnswerNext, which gives the test a moment to look
        // at the popup while the question is still open.
        bed.Platform.AnswerAtOnce = false;
        bed.Platform.TrackingAuthorizationStatus = status;
        var view = bed.Open(new AdConsentPopupViewModel());
        // The platform is set once the controller exists and before the press, because the press
        // is what picks the iOS path.
        bed.Controller<AdConsentPopupUIView, AdConsentPopupUIViewController>().RunningPlatform = AdConsentPopupUIViewController.PlatformIos;

        view.ConfirmButtonElement.Button!.OnClick.Invoke();
        bed.Settle();
        // For the rows that ask nothing, this first Settle already closes the popup, so the value
        // is expected to equal asks.
        var openWhileAsking = !view.IsDestroyed;
        if (asks)
        {
            // While the system's answer is outstanding, the popup stays up with its confirm button
            // switched off.
            Assert.False(view.ConfirmButtonElement.Button.Interactable);
            bed.Platform.AnswerNext();
            bed.Settle();
        }

        Assert.Equal(asks, openWhileAsking);
        // Exactly one tracking request in the NotDetermined row and no platform call at all in the
        // other two.
        Assert.Equal(asks ? ["tracking"] : [], bed.Platform.Calls);
        Assert.Equal(stores, bed.Consent);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void Ad_consent_elsewhere_closes_at_once_and_stores_nothing()
    {
        var bed = new PromptBed();
        var view = bed.Open(new AdConsentPopupViewModel());
        // Stands for a platform that is neither Android nor iOS: confirming there just closes,
        // with no system prompt and no stored consent.
        bed.Controller<AdConsentPopupUIView, AdConsentPopupUIViewController>().RunningPlatform = "WebGLPlayer";

        view.ConfirmButtonElement.Button!.OnClick.Invoke();
        bed.Settle();

        Assert.True(view.IsDestroyed);
        Assert.False(bed.Consent);
        Assert.Empty(bed.Platform.Calls);
    }

    /// <summary>
    /// French gets its own fragment. German, which has none, falls back to the English one.
    /// </summary>
    [Theory]
    [InlineData("French", "open https://www.vuzizo.com/privacypolicy/#fr")]
    [InlineData("English", "open https://www.vuzizo.com/privacypolicy/#en")]
    [InlineData("German", "open https://www.vuzizo.com/privacypolicy/#en")]
    public void The_privacy_button_opens_the_policy_in_the_system_language(string language, string expected)
    {
        var bed = new PromptBed(language);
        var view = bed.Open(new AdConsentPopupViewModel());

        view.PrivacyButtonElement.Button!.OnClick.Invoke();

        Assert.Equal([expected], bed.Platform.Calls);
        // Reading the policy is not an answer to the consent question, so the popup has to remain
        // open after the press.
        Assert.False(view.IsDestroyed);
    }

    [Fact]
    public void Ad_consent_shows_its_default_texts_its_look_and_disabled_buttons()
    {
        var bed = new PromptBed();
        // Only the title and the cancel switch are given, so the title shows the override while
        // message, confirm and privacy texts must come from the controller's default keys.
        var view = bed.Open(new AdConsentPopupViewModel(),
            new ViewParameter(ViewParameterId.CancelDisabled, "True"), new ViewParameter(ViewParameterId.Title, "custom.title"));

        Assert.Equal("custom.title", view.TitleTextElement.Text!.Text);
        Assert.Equal(AdConsentPopupUIViewController.DefaultMessageKey, view.MessageTextElement.Text!.Text);
        Assert.Equal(AdConsentPopupUIViewController.DefaultConfirmKey, view.ConfirmButtonElement.TextElement!.Text!.Text);
        Assert.Equal(AdConsentPopupUIViewController.PrivacyKey, view.PrivacyButtonElement.TextElement!.Text!.Text);
        Assert.Equal(AdConsentPopupUIViewController.LayerVersion1, view.LayerComposition.Active?.Name);
        // The CancelDisabled parameter affects the cancel button alone; confirm has to stay usable
        // or the popup could not be accepted.
        Assert.False(view.CancelButtonElement.Button!.Interactable);
        Assert.True(view.ConfirmButtonElement.Button!.Interactable);
    }

    [Fact]
    public void The_tracking_pre_prompt_only_closes_and_its_opener_asks_once_it_has_gone_however_it_was_closed()
    {
        // The two ways out, the confirm button and the Back key, must both lead to the same single
        // request, so each runs in a fresh bed.
        foreach (var close in new Action<PromptBed, PreIdfaPopupUIView>[]
                 {
                     (_, v) => v.ConfirmButtonElement.Button!.OnClick.Invoke(),
                     (b, _) => b.Popups.PressBack(),
                 })
        {
            var bed = new PromptBed();
            var asked = new List<bool>();
            // Declared ahead of Open because the dispose callback captures it. It is still null
            // while the view model is being built, but has its value by the time the popup is
            // disposed of.
            PreIdfaPopupUIView? view = null;
            view = bed.Open(new PreIdfaPopupViewModel
            {
                OnDisposeAction = () => bed.Platform.RequestPermissionTracking(() => asked.Add(view!.IsDestroyed)),
            });

            close(bed, view);
            bed.Settle();

            // A single True means the request was made once, and that the view was already
            // destroyed when its answer came. A request made while the popup was still up would
            // record False.
            Assert.Equal([true], asked);
            Assert.Equal(["tracking"], bed.Platform.Calls);
        }
    }

    [Fact]
    public void A_rating_without_button_keys_hides_both_buttons_and_a_star_still_confirms_with_the_store_page()
    {
        var bed = new PromptBed();
        // Neither a Confirm nor a Cancel key is passed, and a button without a key is hidden. The
        // confirm link is still given, since a star can trigger it.
        var view = bed.Open(new RatePopupViewModel(), Tracked, new ViewParameter(ViewParameterId.ConfirmAction, PromptBed.ShopLink));

        Assert.False(view.CancelButtonElement.Node.ActiveSelf);
        Assert.False(view.ConfirmButtonElement.Node.ActiveSelf);
        // Index 3 is the fourth star; pressing it has the same effect as confirming, although the
        // confirm button itself is hidden.
        view.StarButtonElements[3].Button!.OnClick.Invoke();
        bed.Settle();

        Assert.Equal(["store review"], bed.Platform.Calls);
        Assert.Equal(["open Shop"], bed.Links.Log);
        // The flags are compared for equality, so the event must carry the Leanplum flag and no
        // other.
        Assert.Contains(bed.Popups.Analytics.Tracked, t => t.Name == "Rating_Store_Start" && t.Flags == Vuzizo.Integrations.Analytics.AnalyticFlag.Leanplum);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void A_rating_with_in_app_review_runs_the_complete_link_when_the_review_ends_and_the_confirm_link_when_the_popup_goes()
    {
        var bed = new PromptBed();
        bed.Platform.AnswerAtOnce = false;
        // The Android switch for in-app review is put into the user data before the popup opens,
        // so that the press asks for the in-app review instead of the store page.
        bed.Popups.Director.Update(new AllUserData { configuration = new SyncGameConfigResponse { client_config = new ClientConfigResponse { rate = new ClientConfigResponseRate { useInAppReviewAndroid = true } } } });
        var view = bed.Open(new RatePopupViewModel(),
            new ViewParameter(ViewParameterId.Confirm, "popup.rate.button.positive.default"),
            new ViewParameter(ViewParameterId.ConfirmAction, PromptBed.ShopLink),
            new ViewParameter(ViewParameterId.CompleteAction, PromptBed.InboxLink));

        view.ConfirmButtonElement.Button!.OnClick.Invoke();
        bed.Settle();
        // Copied with ToList because the log goes on growing. At this point the popup has gone and
        // the review is still unanswered, so only the confirm link may have run.
        var beforeReview = bed.Links.Log.ToList();
        // Ends the review. The complete link follows directly from this answer, with no further
        // Settle.
        bed.Platform.AnswerNext();

        Assert.True(view.IsDestroyed);
        Assert.Equal(["in-app review"], bed.Platform.Calls);
        Assert.Equal(["open Shop"], beforeReview);
        Assert.Equal(["open Shop", "open Inbox"], bed.Links.Log);
    }

    /// <summary>
    /// Android needs a rate section, its switch on and a build that is not Amazon's; failing any
    /// one of these gives the store page. iOS uses in-app review when the section is missing, and
    /// other platforms do not use it even with the Android switch on.
    /// </summary>
    public static TheoryData<string, bool, bool, bool?, bool> ReviewKinds => new()
    {
        // platform, Amazon build, has a rate section, its Android switch, in-app review
        { "Android", false, true, true, true },
        { "Android", false, true, false, false },
        { "Android", true, true, true, false },
        { "Android", false, false, null, false },
        { "iOS", false, false, null, true },
        { "WebGLPlayer", false, true, true, false },
    };

    [Theory]
    [MemberData(nameof(ReviewKinds))]
    public void The_review_kind_follows_the_platform_and_the_configuration(string platform, bool amazon, bool hasRate, bool? android, bool expected)
    {
        var bed = new PromptBed();
        // A null switch occurs only in rows without a rate section, where no object is built, so
        // the fallback to false never decides a result. The same goes for the iOS value, as the
        // iOS row has no section.
        var rate = hasRate ? new ClientConfigResponseRate { useInAppReviewAndroid = android ?? false, useInAppReviewIOS = false } : null;
        bed.Popups.Director.Update(new AllUserData { configuration = new SyncGameConfigResponse { client_config = new ClientConfigResponse { rate = rate } } });
        // Opened first only to obtain a controller. The platform and build are then set on it, and
        // Apply is called again so that the review kind is worked out from them.
        bed.Open(new RatePopupViewModel());
        var controller = bed.Controller<RatePopupUIView, RatePopupUIViewController>();
        controller.RunningPlatform = platform;
        controller.IsAmazon = amazon;

        controller.Apply(new RatePopupViewModel());

        Assert.Equal(expected, controller.UseInAppReview);
    }

    [Fact]
    public void Every_dismissal_of_the_rating_is_followed_by_its_abort_event_and_hovering_a_star_lights_those_before_it()
    {
        var bed = new PromptBed();
        var view = bed.Open(new RatePopupViewModel(), Tracked, new ViewParameter(ViewParameterId.Cancel, "popup.rate.button.negative.default"));
        var controller = bed.Controller<RatePopupUIView, RatePopupUIViewController>();

        // The index is zero-based and inclusive: 2 lights stars 0, 1 and 2 and leaves 3 and 4
        // dark, with lit shown through Interactable.
        controller.LightStars(2);
        var lit = view.StarButtonElements.Select(s => s.Button!.Interactable).ToArray();
        view.CancelButtonElement.Button!.OnClick.Invoke();
        bed.Settle();

        Assert.Equal([true, true, true, false, false], lit);
        var names = bed.Popups.Analytics.Tracked.Select(t => t.Name).ToList();
        // The whole list is compared, so the abort event must come right after the dismissal,
        // exactly once.
        Assert.Equal(["Open_Popup", "Dismiss_Popup", "Rating_Store_Abort"], names);
        // The last event is the abort, which repeats the trigger that closed the popup.
        Assert.Equal("close_button", bed.Popups.Analytics.Tracked[^1].Properties!["close_trigger"]);
        Assert.Empty(bed.Platform.Calls);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_Facebook_button_takes_input_only_while_logged_out_and_not_disabled(bool loggedIn, bool disabled, bool interactable)
    {
        var bed = new PromptBed();
        // Set before opening, because the button's state is read straight after Open with no
        // further update.
        bed.Facebook.IsLoggedIn = loggedIn;

        var view = bed.Open(new FacebookIncentivePopupViewModel { HasDisabledConfirm = disabled });

        Assert.Equal(interactable, view.FacebookButtonElement.Button!.Interactable);
        Assert.Equal(FacebookIncentivePopupUIViewController.DefaultTitleKey, view.TitleTextElement.Text!.Text);
    }

    [Fact]
    public void The_Facebook_button_logs_in_itself_without_a_campaign_and_leaves_it_to_the_link_with_one()
    {
        // Without a campaign no link takes care of the login, so the press has to start it from
        // the popup.
        var plain = new PromptBed();
        plain.Open(new FacebookIncentivePopupViewModel()).FacebookButtonElement.Button!.OnClick.Invoke();
        plain.Settle();

        var campaign = new PromptBed();
        // With a campaign the confirm link is expected to do the work. A login from the popup as
        // well would duplicate it, hence the empty login list below.
        var view = campaign.Open(new FacebookIncentivePopupViewModel(),
            new ViewParameter(ViewParameterId.Campaign, "fb_bonus"), new ViewParameter(ViewParameterId.ConfirmAction, PromptBed.ShopLink));
        view.FacebookButtonElement.Button!.OnClick.Invoke();
        var linksAtPress = campaign.Links.Log.Count;
        campaign.Settle();

        Assert.Equal(["facebook"], plain.Startup.Logins);
        Assert.Empty(campaign.Startup.Logins);
        Assert.Equal(0, linksAtPress);
        Assert.Equal(["open Shop"], campaign.Links.Log);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void Links_that_are_not_the_apps_own_deep_links_are_not_run()
    {
        var bed = new PromptBed();
        // An ordinary web address that carries an open parameter like a deep link would; the query
        // alone must not be enough for it to run.
        var view = bed.Open(new AdConsentPopupViewModel(), new ViewParameter(ViewParameterId.ConfirmAction, "https://example.com/?open=shop"));

        view.ConfirmButtonElement.Button!.OnClick.Invoke();
        bed.Settle();

        Assert.Empty(bed.Links.Log);
        // Dropping the link does not undo the answer: the press still counts as consent.
        Assert.True(bed.Consent);
    }
}

/*
 * Exercises the profile editor popup through its view and controller, on a ProfileBed that
 * supplies the menu, the seeded configuration and a record of profile updates. Most tests load the
 * configuration, create the popup from a view model, act on the field, tabs or buttons, then run
 * popup time so that closing and scrolling can happen. A confirm is checked at both ends: in the
 * local account and preferences, and in what the fixture received. Because the update travels over
 * HTTP, tests that expect one pump until it is recorded before they read the result. Name
 * validation and avatar comparison are also checked directly, without a popup.
 */
using Engine.UI.Input;
using Vuzizo.App.Storage;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Social.Profile.Editor;

namespace Vuzizo.Tests.Social.Profile;

/// <summary>The profile editor over the menu, with the seeded configuration's avatars and the fixture's profile update.</summary>
public sealed class ProfileEditorTests
{
    /// <summary>
    /// Opens the editor in the order the avatar tests depend on: the configuration goes to the
    /// director first, so the avatar lists can be filled while the popup opens. An editor created
    /// before that update starts with empty lists. The controller is looked up from the view, so
    /// both belong to the same popup.
    /// </summary>
    private static (ProfileEditorPopupUIView View, ProfileEditorPopupUIViewController Controller) Open(ProfileBed bed, ProfileEditorPopupViewModel model)
    {
        bed.Menu.Director.Update(bed.Seeded.Synchronise());
        bed.Menu.Popups.Manager.Create(model);
        // The popup needs running time after Create; a full second is given here before the view
        // is fetched and used.
        bed.Menu.Popups.Run(1f);
        var view = bed.Menu.Popups.View<ProfileEditorPopupUIView>();
        return (view, ProfileBed.Of<ProfileEditorPopupUIView, ProfileEditorPopupUIViewController>(view));
    }

    /// <summary>
    /// Feeds one keyboard frame to the name field, which is activated first so that it takes input.
    /// Backspaces act before the typed text: with 20 backspaces and "  Jo  ", the old name goes and
    /// the new text stays. A count larger than the text just empties the field.
    /// </summary>
    private static void Type(ProfileEditorPopupUIView view, string typed, int backspaces = 0, bool submit = false)
    {
        var input = view.Parts.PlayerNameInputField;
        input.ActivateInputField();
        input.OnKeyboard(new KeyboardFrame(typed, backspaces, submit));
    }

    [Theory]
    [InlineData('_', '\0')]
    [InlineData('@', '\0')]
    [InlineData('\uD83D', '\0')]
    [InlineData('é', 'é')]
    [InlineData('Ł', 'Ł')]
    [InlineData('ﬁ', 'ﬁ')]
    [InlineData('-', '-')]
    [InlineData(' ', ' ')]
    [InlineData('7', '7')]
    public void Only_the_allowed_characters_pass(char typed, char kept) => Assert.Equal(kept, ProfileNameRules.OnValidateInput("ab", 2, typed));

    [Fact]
    public async Task Typing_drops_disallowed_characters_refuses_the_16th_and_a_short_trimmed_name_is_refused_at_confirm()
    {
        await using var bed = new ProfileBed();
        var (view, controller) = Open(bed, new ProfileEditorPopupViewModel { CancelKey = "popup_profile.edit.button_cancel" });
        Assert.Equal("Camille", view.Parts.PlayerNameInputField.Text);

        // Seven backspaces remove "Camille", and both the underscore and the emoji are dropped, so
        // the next text starts from an empty field.
        Type(view, "_😀", backspaces: 7);
        Type(view, "Élodie_Martin-Dupont");
        // The dropped underscore takes no place in the limit: "Élodie" is 6 characters, "Martin"
        // brings it to 12, the hyphen to 13 and "Du" to 15. The "p" would be the 16th, so it and
        // the rest are refused.
        Assert.Equal("ÉlodieMartin-Du", view.Parts.PlayerNameInputField.Text);

        // Submitting trims the field, which leaves the two letters "Jo" and raises the invalid
        // name message before confirm is clicked.
        Type(view, "  Jo  ", backspaces: 20, submit: true);
        Assert.Equal("Jo", view.Parts.PlayerNameInputField.Text);
        Assert.True(view.Parts.InvalidNameMessage.ActiveSelf);
        controller.OnConfirmClicked();
        bed.Menu.Popups.Run(0.5f);

        // A refused confirm leaves the popup open, the account name as it was and no update sent.
        // The half second run before this would have let an accepted editor close, as the saved
        // cases of the next test show.
        Assert.Contains(bed.Menu.Popups.Views, v => v is ProfileEditorPopupUIView);
        Assert.Equal("Camille", bed.Menu.Account.Name);
        Assert.Empty(bed.Updates);
    }

    // A name needs three characters once trimmed: three letters are a name, two are not.
    [Theory]
    [InlineData("  Léa  ", "Léa")]
    [InlineData("Max", "Max")]
    [InlineData(" Jo ", null)]
    [InlineData("Al", null)]
    public async Task A_name_of_three_characters_after_trimming_is_saved_and_a_shorter_one_refused(string typed, string? saved)
    {
        await using var bed = new ProfileBed();
        var (view, controller) = Open(bed, new ProfileEditorPopupViewModel { CancelKey = "popup_profile.edit.button_cancel" });

        // Twenty backspaces clear the seeded "Camille" whatever its length, so only the typed text
        // is judged. "  Léa  " trims to three characters and passes; " Jo " trims to two and
        // fails, although it is four characters long as typed.
        Type(view, typed, backspaces: 20, submit: true);
        Assert.Equal(saved is null, view.Parts.InvalidNameMessage.ActiveSelf);
        controller.OnConfirmClicked();
        bed.Menu.Popups.Run(0.5f);

        // A null expectation means refusal: the account keeps "Camille" and the editor stays open.
        // Otherwise the trimmed name is stored and the popup has closed within the half second.
        Assert.Equal(saved ?? "Camille", bed.Menu.Account.Name);
        Assert.Equal(saved is null, bed.Menu.Popups.Views.Any(v => v is ProfileEditorPopupUIView));
    }

    [Fact]
    public async Task Confirming_nothing_changed_sends_nothing_but_runs_the_confirm_action()
    {
        await using var bed = new ProfileBed();
        var confirmed = 0;
        var updated = 0;
        // The two counters tell the callbacks apart: OnConfirmAction runs on a confirm that is
        // accepted, while OnUpdateAction must stay silent when neither name nor avatar differs.
        var (_, controller) = Open(bed, new ProfileEditorPopupViewModel { OnConfirmAction = () => confirmed++, OnUpdateAction = () => updated++ });

        controller.OnConfirmClicked();
        bed.Menu.Popups.Run(1f);
        // Extra host frames give a wrongly queued request the chance to reach the fixture; without
        // them the absence checks below could pass too early.
        bed.Seeded.Client.Http.Host.Frames(5);

        Assert.Equal((1, 0), (confirmed, updated));
        Assert.Empty(bed.Updates);
        // Looks at the raw requests as well as the recorded updates, so a mutation that was sent
        // but not recorded would still be noticed.
        Assert.DoesNotContain(bed.Seeded.Endpoint.Received, r => r.Body.Contains("updateUserProfile", StringComparison.Ordinal));
        Assert.DoesNotContain(bed.Menu.Popups.Views, v => v is ProfileEditorPopupUIView);
    }

    [Fact]
    public async Task The_tabs_show_the_configured_avatars_the_own_is_chosen_and_a_new_one_is_kept_and_sent_with_the_executor()
    {
        await using var bed = new ProfileBed();
        var (view, controller) = Open(bed, new ProfileEditorPopupViewModel { Executor = "profile" });

        // The first tab holds the female avatars and is active on opening; the second holds the
        // male ones. With no social login there are no social avatars, so the button at index 2 is
        // hidden.
        Assert.Equal(["app_img_avatar_11.png", "app_img_avatar_12.png"], controller.FemaleAvatars.Select(a => a.AvatarId));
        Assert.Equal(["app_img_avatar_1.png", "app_img_avatar_2.png"], controller.MaleAvatars.Select(a => a.AvatarId));
        Assert.Empty(controller.SocialAvatars);
        Assert.False(view.Parts.TabButtonsAvatars.Buttons[2].Button!.Node.ActiveSelf);
        Assert.Equal(controller.FemaleAvatars, controller.ActiveAvatars);
        Assert.All(controller.MaleAvatars, a => Assert.False(a.Node.ActiveSelf));
        // The preselected avatar is the account's own, the second female one, so its toggle at
        // index 1 is already on.
        Assert.Equal("app_img_avatar_12.png", controller.SelectedAvatar);
        Assert.True(controller.FemaleAvatars[1].Toggle!.IsOn);

        // Pressing index 1 swaps the active list and marks the male tab as seen in the onboarding
        // flags.
        view.Parts.TabButtonsAvatars.OnButtonPressed(1);
        Assert.Equal(controller.MaleAvatars, controller.ActiveAvatars);
        Assert.True(bed.Menu.Onboarding.HasFlag(Vuzizo.Backend.GraphQl.OnboardingFlag.ProfileTabMale));
        // Setting the toggle is how a choice is made: the controller's selection follows it, but
        // the account changes only after confirm.
        controller.MaleAvatars[0].Toggle!.IsOn = true;
        Assert.Equal("app_img_avatar_1.png", controller.SelectedAvatar);

        controller.OnConfirmClicked();
        // Waits for the update to be recorded, since the checks below read the fixture's user and
        // the requests it received.
        bed.Seeded.Pump(() => bed.Updates.Count > 0);

        // A chosen avatar is written to both the address and its backup, and the preference marks
        // the avatar type as custom.
        Assert.Equal(("app_img_avatar_1.png", "app_img_avatar_1.png", ProfileTypeId.Custom),
            (bed.Menu.Account.AvatarUrl, bed.Menu.Account.AvatarUrlBackup, bed.Menu.Storage.Preference.ProfileTypeAvatar));
        Assert.Equal("app_img_avatar_1.png", (string?)bed.Seeded.Endpoint.User.Me["profile"]!["avatarURL"]);
        // The model's Executor travels with the mutation as its "trigger" variable, so the backend
        // is told where the edit was started.
        Assert.Contains(bed.Seeded.Endpoint.Received, r => r.IsMutation && (string?)r.Variables["trigger"] == "profile");
    }

    [Theory]
    [InlineData(false, false, new string[0])]
    [InlineData(true, false, new[] { "https://pictures.test/facebook.png" })]
    [InlineData(false, true, new[] { "https://pictures.test/google.png" })]
    [InlineData(true, true, new[] { "https://pictures.test/facebook.png", "https://pictures.test/google.png" })]
    public async Task A_connected_Facebook_or_Google_login_adds_its_picture_under_a_third_tab(bool facebook, bool google, string[] social)
    {
        var facebookLogin = new Vuzizo.Tests.Startup.Client.StandInFacebook
        {
            IsConnected = facebook,
            CurrentUser = new Vuzizo.Integrations.Facebook.FacebookUser { AvatarUrl = "https://pictures.test/facebook.png" },
        };
        var googleLogin = new Vuzizo.Tests.Startup.Client.StandInGoogle { IsConnected = google, UserImageUrl = "https://pictures.test/google.png" };
        // The logins are bound while the bed is being set up, before the editor is created, so the
        // controller finds them when it builds the social list.
        await using var bed = new ProfileBed(b =>
        {
            b.Menu.Popups.Container.Bind<Vuzizo.Integrations.Facebook.IFacebookManager>().FromInstance(facebookLogin);
            b.Menu.Popups.Container.Bind<Vuzizo.Integrations.Google.IGoogleManager>().FromInstance(googleLogin);
        });

        var (view, controller) = Open(bed, new ProfileEditorPopupViewModel());

        Assert.Equal(social, controller.SocialAvatars.Select(a => a.AvatarId));
        // The third tab button is shown exactly when the social list has an entry.
        Assert.Equal(social.Length > 0, view.Parts.TabButtonsAvatars.Buttons[2].Button!.Node.ActiveSelf);
    }

    /// <summary>
    /// Does not use Open, because here the popup has to exist before the configuration arrives.
    /// </summary>
    [Fact]
    public async Task The_asset_managers_start_builds_the_avatar_choices_of_an_editor_opened_before_the_configuration()
    {
        await using var bed = new ProfileBed();
        bed.Menu.Popups.Manager.Create(new ProfileEditorPopupViewModel());
        bed.Menu.Popups.Run(1f);
        var view = bed.Menu.Popups.View<ProfileEditorPopupUIView>();
        var controller = ProfileBed.Of<ProfileEditorPopupUIView, ProfileEditorPopupUIViewController>(view);
        // The sum is stored as a number, because the same lists are filled further down and would
        // no longer show that they began empty.
        var before = controller.FemaleAvatars.Count + controller.MaleAvatars.Count;

        // The director must hold the configuration before the signal is fired, since the signal
        // makes the open editor build its choices from it.
        bed.Menu.Director.Update(bed.Seeded.Synchronise());
        bed.Menu.Bus.Fire(new Vuzizo.Interface.AssetManagers.AssetManagerInitializeSuccessSignal(IsOnline: true));

        Assert.Equal(0, before);
        Assert.NotEmpty(controller.FemaleAvatars);
        Assert.NotEmpty(controller.MaleAvatars);
    }

    [Fact]
    public async Task A_forced_avatar_refuses_the_default_one_until_another_is_chosen()
    {
        // Gives the account the default avatar, the one a forced avatar choice does not accept.
        await using var bed = new ProfileBed(b => b.Menu.Account.AvatarUrl = AccountUtils.DefaultUserAvatarUrl);
        var model = new ProfileEditorPopupViewModel();
        // The flag is set through a view parameter, as a caller with only parameters would do it.
        // ForceAvatarValue switches on the avatar rule and leaves the name rule off.
        model.SetParameters([new ViewParameter(ViewParameterId.Value, ProfileEditorPopupViewModel.ForceAvatarValue)]);
        Assert.Equal((true, false), (model.ForceCustomAvatar, model.ForceCustomName));
        var (view, controller) = Open(bed, model);

        // The default avatar is still selected, so confirm shows the avatar message and keeps the
        // popup open.
        controller.OnConfirmClicked();
        bed.Menu.Popups.Run(0.5f);
        Assert.True(view.Parts.InvalidAvatarMessage.ActiveSelf);
        Assert.Contains(bed.Menu.Popups.Views, v => v is ProfileEditorPopupUIView);

        // Choosing the first female avatar lifts the refusal; the same confirm now stores it and
        // closes the popup.
        controller.FemaleAvatars[0].Toggle!.IsOn = true;
        controller.OnConfirmClicked();
        bed.Menu.Popups.Run(1f);
        Assert.Equal("app_img_avatar_11.png", bed.Menu.Account.AvatarUrl);
        Assert.DoesNotContain(bed.Menu.Popups.Views, v => v is ProfileEditorPopupUIView);
    }

    /// <summary>
    /// With ForceCustomName the guest's current name is not offered as a starting value, so the
    /// player has to type one. Without it the field starts with the account name, as with "Camille"
    /// in the typing test.
    /// </summary>
    [Fact]
    public async Task A_forced_name_starts_empty_for_a_guest()
    {
        await using var bed = new ProfileBed(b => b.Menu.Account.Name = "Invité");
        var (view, _) = Open(bed, new ProfileEditorPopupViewModel { ForceCustomName = true });

        Assert.Equal(string.Empty, view.Parts.PlayerNameInputField.Text);
    }

    [Fact]
    public async Task The_start_up_opens_the_editor_for_a_guest_with_the_name_forced_and_its_end_continues_the_start_up()
    {
        // The guest name is set before the editor opens, because the field's starting text is
        // decided then.
        await using var bed = new ProfileBed(b => b.Menu.Account.Name = "Guest");
        bed.Menu.Director.Update(bed.Seeded.Synchronise());
        var ended = 0;
        var errors = new List<Exception>();
        var dialogs = new Vuzizo.Composition.Views.StartupDialogs(bed.Menu.Popups.Manager, new Vuzizo.Composition.Setup.ScreenCatalog(), bed.Menu.Host.Console);

        // Goes through the start-up's own dialog port instead of creating the popup directly. The
        // request carries the callbacks for the end and for errors, plus the view parameters.
        dialogs.ShowProfileEditor(new Vuzizo.Startup.Ports.ProfileEditorRequest(false, true, () => ended++, errors.Add,
            [new ViewParameter(ViewParameterId.Tracking, "True")]));
        bed.Menu.Popups.Run(1f);
        var view = bed.Menu.Popups.View<ProfileEditorPopupUIView>();
        Assert.Equal(string.Empty, view.Parts.PlayerNameInputField.Text);
        Type(view, "Inès");
        ProfileBed.Of<ProfileEditorPopupUIView, ProfileEditorPopupUIViewController>(view).OnConfirmClicked();
        // Two waits are needed: pumping lets the update reach the fixture, then popup time lets
        // the editor close before its end is counted.
        bed.Seeded.Pump(() => bed.Updates.Count > 0);
        bed.Menu.Popups.Run(1f);

        // The end callback must run once only, because a second call would continue the start-up
        // twice.
        Assert.Equal((1, "Inès"), (ended, (string?)bed.Seeded.Endpoint.User.Me["profile"]!["name"]));
        Assert.Empty(errors);
        Assert.Equal(ProfileTypeId.Custom, bed.Menu.Storage.Preference.ProfileTypeName);
    }

    [Fact]
    public async Task Cancel_changes_nothing_and_runs_the_cancel_action()
    {
        await using var bed = new ProfileBed();
        var cancelled = 0;
        var (view, controller) = Open(bed, new ProfileEditorPopupViewModel { OnCancelAction = () => cancelled++ });
        // The typed text lives only in the field until confirm, so cancelling leaves the account
        // at "Camille" and sends nothing.
        Type(view, "Zoé");

        controller.OnCancelClicked();
        bed.Menu.Popups.Run(1f);

        Assert.Equal((1, "Camille"), (cancelled, bed.Menu.Account.Name));
        Assert.Empty(bed.Updates);
    }

    [Fact]
    public async Task A_row_wider_than_its_view_is_shown_scrolling_back_once_and_the_arrows_walk_it_to_its_ends()
    {
        await using var bed = new ProfileBed();
        var data = bed.Seeded.Synchronise();
        // Replaces the two configured female avatars with twelve, which makes the row wider than
        // its view. It has to happen before the director receives the data.
        data.configuration!.avatar!.female = [.. Enumerable.Range(1, 12).Select(i => $"app_img_avatar_{i}.png")];
        bed.Menu.Director.Update(data);
        bed.Menu.Popups.Manager.Create(new ProfileEditorPopupViewModel());
        bed.Menu.Popups.Run(0.5f);
        var view = bed.Menu.Popups.View<ProfileEditorPopupUIView>();
        var controller = ProfileBed.Of<ProfileEditorPopupUIView, ProfileEditorPopupUIViewController>(view);
        var parts = view.Parts;
        // The onboarding flag is already set half a second after opening, while the introductory
        // scroll may still be moving.
        Assert.True(bed.Menu.Onboarding.HasFlag(Vuzizo.Backend.GraphQl.OnboardingFlag.ProfileScroll));

        // Two more seconds let that scroll come to rest at the start, position 0 to two decimals,
        // where only the right arrow and its shadow are shown.
        bed.Menu.Popups.Run(2f);
        Assert.Equal(0, parts.AvatarScrollRect.HorizontalNormalizedPosition, 2);
        Assert.Equal((false, true), (parts.ArrowLeftButtonElement.Node.ActiveSelf, parts.ArrowRightButtonElement.Node.ActiveSelf));
        Assert.Equal(parts.ArrowRightButtonElement.Node.ActiveSelf, parts.ShadowRightImage.Node.ActiveSelf);

        var positions = new List<float>();
        // Each click moves one step and gets 0.4 seconds to settle. The limit of 12 ends the loop
        // even if the right arrow stays visible.
        for (var i = 0; i < 12 && parts.ArrowRightButtonElement.Node.ActiveSelf; i++)
        {
            controller.OnArrowRightClicked();
            bed.Menu.Popups.Run(0.4f);
            positions.Add(parts.AvatarScrollRect.HorizontalNormalizedPosition);
        }

        Assert.True(positions.Count > 1, "The row took more than one step to its end.");
        // Sorted positions equal to the recorded ones mean that no step went backwards, and the
        // last must be 1, the right end, where the arrows swap.
        Assert.Equal(positions.Order(), positions);
        Assert.Equal(1, positions[^1], 2);
        Assert.Equal((true, false), (parts.ArrowLeftButtonElement.Node.ActiveSelf, parts.ArrowRightButtonElement.Node.ActiveSelf));

        controller.OnArrowLeftClicked();
        bed.Menu.Popups.Run(0.4f);
        // One step left leaves the end without reaching the start, so the position lies strictly
        // between the two.
        Assert.InRange(parts.AvatarScrollRect.HorizontalNormalizedPosition, 0.01f, 0.99f);
    }

    /// <summary>
    /// The two seeded avatars fit in the view, so the container is centred by a pivot of 0.5.
    /// Neither arrow is needed, and the scroll flag stays unset because no introductory scroll ran.
    /// </summary>
    [Fact]
    public async Task A_row_that_fits_is_centred_without_arrows()
    {
        await using var bed = new ProfileBed();
        var (view, _) = Open(bed, new ProfileEditorPopupViewModel());

        Assert.Equal(0.5f, view.Parts.AvatarContainer.Pivot.X);
        Assert.False(view.Parts.ArrowLeftButtonElement.Node.ActiveSelf);
        Assert.False(view.Parts.ArrowRightButtonElement.Node.ActiveSelf);
        Assert.False(bed.Menu.Onboarding.HasFlag(Vuzizo.Backend.GraphQl.OnboardingFlag.ProfileScroll));
    }

    /// <summary>
    /// Plain file names must match exactly. Addresses match when scheme, host and port agree, so
    /// "?x=1" and "?x=2" on the same picture are equal, while http against https, or port 8443
    /// against the default, are not. A null second avatar matches nothing here.
    /// </summary>
    [Theory]
    [InlineData("app_img_avatar_1.png", "app_img_avatar_1.png", true)]
    [InlineData("app_img_avatar_1.png", "app_img_avatar_2.png", false)]
    [InlineData("https://graph.example.com/1/picture?x=1", "https://graph.example.com/1/picture?x=2", true)]
    [InlineData("https://graph.example.com/1/picture", "https://cdn.example.com/1/picture", false)]
    [InlineData("https://graph.example.com/a", "http://graph.example.com/a", false)]
    [InlineData("https://graph.example.com:8443/a", "https://graph.example.com/a", false)]
    [InlineData("app_img_avatar_1.png", null, false)]
    public void Two_avatars_are_the_same_by_name_or_by_the_scheme_and_host_of_their_address(string a, string? b, bool same) =>
        Assert.Equal(same, PlayerProfileEditAvatarUIElement.SameAvatar(a, b));
}

using Vuzizo.App.Constants;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Provider;

public class DialogTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    [Theory]
    [InlineData(true, new[] { "login_screen" })]
    [InlineData(false, new string[0])]
    public void TheSignIn_IsAFunnelStepOfANewUserOnly_AndItsButtonsCallTheChoices(bool isNew, string[] steps)
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Spi.SetIsNewUser(isNew);
        var chosen = new List<string>();

        unit.Bed.Spi.ShowAccountSelector(() => chosen.Add("guest"), () => chosen.Add("fb"), () => chosen.Add("apple"), () => chosen.Add("google"), () => chosen.Add("amazon"));
        var screen = Assert.Single(unit.Bed.Dialogs.SignIns);
        // The buttons are pressed in the reverse order of the callbacks passed above. The list of
        // choices therefore matches only if each button is wired to its own callback.
        foreach (var button in new[] { screen.OnAmazonAction, screen.OnGoogleAction, screen.OnAppleAction, screen.OnFacebookAction, screen.OnGuestAction })
        {
            button!();
        }

        Assert.Equal(steps, unit.Bed.Analytics.FunnelSteps());
        Assert.Equal(["amazon", "google", "apple", "fb", "guest"], chosen);
    }

    [Fact]
    public void TheOverrideQuestion_HidesTheLoadingScreenOnceItWasAskedFor()
    {
        using var unit = new StartupUnit(backend.Backend);

        // Both callbacks may be null here, because the test presses no button and looks only at
        // what opening the question does.
        unit.Bed.Spi.ShowAccountOverwriteConfirmation(null, null);

        Assert.Equal(["AccountOverride"], unit.Bed.Dialogs.Shown);
        Assert.Equal(["Hide"], unit.Bed.Preloader.Calls);
    }

    [Theory]
    [InlineData("facebook")]
    [InlineData("google")]
    [InlineData("apple")]
    [InlineData("amazon")]
    public void ALoginNotice_HasItsProvidersKeys_AndClosingIsConfirming(string provider)
    {
        using var unit = new StartupUnit(backend.Backend);
        var done = 0;
        // The four warnings are separate methods, so the provider name picks one; the last arm
        // serves "amazon".
        Action show = provider switch
        {
            "facebook" => () => unit.Bed.Spi.ShowFacebookWarning(() => done++),
            "google" => () => unit.Bed.Spi.ShowGoogleWarning(() => done++),
            "apple" => () => unit.Bed.Spi.ShowAppleWarning(() => done++),
            _ => () => unit.Bed.Spi.ShowAmazonWarning(() => done++),
        };

        show();
        var alert = Assert.Single(unit.Bed.Dialogs.Alerts);
        // Closing and confirming share one callback, so pressing both gives a count of two.
        alert.OnCloseAction!();
        alert.OnConfirmAction!();

        Assert.Equal(2, done);
        // The three keys differ only in the provider name, so "google" gives
        // popup.alertMessage.title.googleLoginCancelled, for example.
        Assert.Equal(
        (
            $"popup.alertMessage.title.{provider}LoginCancelled",
            $"popup.alertMessage.message.{provider}LoginCancelled",
            $"popup.alertMessage.button.positive.{provider}LoginCancelled"
        ),
        (alert.TitleKey, alert.MessageKey, alert.ConfirmKey));
    }

    [Fact]
    public void AWarning_TakesItsPreset_AndClosingIsCancelling()
    {
        using var unit = new StartupUnit(backend.Backend);
        var calls = new List<string>();

        unit.Bed.Spi.ShowWarning(ViewPresetId.SyncAccount, () => calls.Add("confirm"), () => calls.Add("cancel"));
        var alert = Assert.Single(unit.Bed.Dialogs.Alerts);
        // Closing runs the cancel callback, hence "cancel" appears twice in the expected list:
        // once for closing and once for cancelling.
        alert.OnCloseAction!();
        alert.OnCancelAction!();
        alert.OnConfirmAction!();

        Assert.Equal(ViewPresetId.SyncAccount, alert.Preset);
        Assert.Equal(["cancel", "cancel", "confirm"], calls);
    }

    [Fact]
    public void TheUpdateDemand_OpensTheStoreOnConfirm_AndGoesOnOnlyOnceThePopupIsGone()
    {
        using var unit = new StartupUnit(backend.Backend);
        var accepted = 0;

        unit.Bed.Spi.ShowAppUpdate(() => accepted++);
        var alert = Assert.Single(unit.Bed.Dialogs.Alerts);
        // Confirming only opens the store page. The callback still stands at zero afterwards, and
        // the popup cannot be closed without confirming.
        alert.OnConfirmAction!();

        Assert.Equal(["RequestUrlAppReview"], unit.Bed.Platform.Calls);
        Assert.Equal((0, true), (accepted, alert.HasRemovedClose));
        // Disposing of the popup is what lets startup continue, so the callback is tied to the
        // popup being gone and not to the button.
        alert.OnDisposeAction!();
        Assert.Equal(1, accepted);
    }

    /// <summary>
    /// The two rows set the local mark and the server's view against each other. The player marked
    /// new gets the first version of the terms, and the one who is first only for the server gets
    /// the updated version.
    /// </summary>
    [Theory]
    [InlineData(true, false, "popup.alertMessage.title.termsAndConditions", "terms_and_conditions_new_users", "https://www.vuzizo.com/termsandconditions/#fr")]
    [InlineData(false, true, "popup.alertMessage.title.termsAndConditionsUpdated", "terms_and_conditions_old_users", "https://www.vuzizo.com/termsandconditions/#fr")]
    public void TheTerms_AreNewOnlyToAPlayerMarkedNew_EvenWhenTheServerCountsHimFirstTime(bool marked, bool firstTime, string title, string type, string url)
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Spi.SetIsNewUser(marked);
        // An empty list of game states makes the server count the player as a first-time one,
        // without touching the mark set above.
        if (firstTime)
        {
            unit.Bed.GameStates.UpdateGameStates([]);
        }

        // The templates are short and differ in their wording, so the final message shows both
        // which text was chosen and that the address replaced {0}.
        unit.Bed.Texts.Texts["popup.alertMessage.message.termsAndConditions"] = "Read {0}";
        unit.Bed.Texts.Texts["popup.alertMessage.message.termsAndConditionsUpdated"] = "Read again {0}";

        unit.Bed.Spi.ShowTermsAndConditions(null);

        var alert = Assert.Single(unit.Bed.Dialogs.Alerts);
        // The message is already finished text with the address filled in, so it must be marked as
        // plain and not be looked up as a key again.
        Assert.Equal((title, true, true), (alert.TitleKey, alert.HasPlainMessageKey, alert.HasRemovedClose));
        Assert.Equal((marked ? "Read " : "Read again ") + url, alert.MessageKey);
        Assert.Equal([new ViewParameter(ViewParameterId.Tracking, "True"), new ViewParameter(ViewParameterId.Type, type)], alert.Parameters);
    }

    [Fact]
    public void TheProfileEditor_ForcesWhatIsStillTheGuests_AndAFailureToOpenIsLoggedAndReported()
    {
        using var unit = new StartupUnit(backend.Backend);
        // The name is still the guest's but the picture is the player's own, so the editor must
        // force a new name and leave the avatar optional.
        unit.Bed.Account.Name = "Guest";
        unit.Bed.Account.AvatarUrl = "https://pictures.example/me.png";
        var errors = 0;

        unit.Bed.Spi.ShowProfileEditor(null, () => errors++);
        var request = Assert.Single(unit.Bed.Dialogs.ProfileEditors);
        // Reports a failure the way the dialog would when it cannot open. The caller's error
        // callback must run once, and the log must contain the exception.
        request.OnErrorAction!(new InvalidOperationException("no template"));

        Assert.Equal((false, true, 1), (request.ForceCustomAvatar, request.ForceCustomName, errors));
        Assert.Contains(unit.Bed.Host.Messages, m => m.Text.Contains("StartupSpi ## Could not create Profile Editor! Error: System.InvalidOperationException: no template", StringComparison.Ordinal));
    }

    [Fact]
    public void TheNotificationPermission_AsksForAlertsBadgesAndSounds()
    {
        using var unit = new StartupUnit(backend.Backend);
        var done = 0;

        unit.Bed.Spi.ShowNotificationPermissionRequest(() => done++);

        Assert.Equal([NotificationTypeId.Alert, NotificationTypeId.Badge, NotificationTypeId.Sound], Assert.Single(unit.Bed.Platform.NotificationRequests));
        Assert.Equal(1, done);
    }
}

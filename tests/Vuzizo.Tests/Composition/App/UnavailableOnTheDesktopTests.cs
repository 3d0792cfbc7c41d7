/*
 * Checks that the composed desktop app answers taps on support and Facebook with an alert in the
 * player's language. Each test boots the whole app to the menu, queues the action on the host's
 * dispatcher and pumps until the alert is on screen. The expected texts come from the app's own
 * localisation manager, so the tests hold keys and not wording.
 */
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Popups.Message;
using Vuzizo.Popups.Settings;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition.App;

/// <summary>What the desktop has no vendor for, as the composed app answers a tap on it: an alert that says so, in the player's words.</summary>
public sealed class UnavailableOnTheDesktopTests
{
    /// <summary>
    /// Entries are given by method name, which keeps the rows readable in test output; three share
    /// the support message and the game mode help has its own.
    /// </summary>
    public static TheoryData<string, string> SupportEntries => new()
    {
        // the support's entry (settings' Help, the tournament's Help, the menu's feedback, the game modes' Rules), the alert's message
        { nameof(IHelpshiftManager.OpenGeneralHelp), UnavailableNotices.SupportMessageKey },
        { nameof(IHelpshiftManager.OpenTournamentHelp), UnavailableNotices.SupportMessageKey },
        { nameof(IHelpshiftManager.OpenFeedbackForm), UnavailableNotices.SupportMessageKey },
        { nameof(IHelpshiftManager.OpenGameModeHelp), UnavailableNotices.GameModeHelpMessageKey },
    };

    [Theory]
    [MemberData(nameof(SupportEntries))]
    public void EachEntryOfCustomerSupport_TellsThePlayerThatItIsNotAvailableOnThisComputer(string entry, string message)
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        var support = bed.Resolve<IHelpshiftManager>();
        // The last arm takes any other name, so a new row needs its own arm here or it would open
        // the game mode help.
        Action open = entry switch
        {
            nameof(IHelpshiftManager.OpenGeneralHelp) => support.OpenGeneralHelp,
            nameof(IHelpshiftManager.OpenTournamentHelp) => support.OpenTournamentHelp,
            nameof(IHelpshiftManager.OpenFeedbackForm) => support.OpenFeedbackForm,
            _ => support.OpenGameModeHelp,
        };

        // The call is only queued here; it runs while the Alert helper pumps the host.
        bed.Host.Dispatcher.Enqueue(open);

        var alert = Alert(bed);
        var texts = bed.Resolve<ILocalizationManager>();
        Assert.Equal((texts.GetLocalized(UnavailableNotices.TitleKey), texts.GetLocalized(message)),
            (alert.TitleTextElement.Text!.Text, alert.MessageTextElement.Text!.Text));
        // The expected text comes from the same lookup as the shown one, so equality alone would
        // accept an unresolved text. A bracket in the message is therefore refused as well.
        Assert.DoesNotContain('[', alert.MessageTextElement.Text!.Text);
    }

    public static TheoryData<string, string> SettingsButtons => new()
    {
        { "Help", UnavailableNotices.SupportMessageKey },
        { "Facebook", UnavailableNotices.FacebookMessageKey },
    };

    [Theory]
    [MemberData(nameof(SettingsButtons))]
    public void TheSettingsHelpAndFacebook_SayWhatIsNotAvailableHere_AndNoLoginIsCalledCancelled(string button, string message)
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        var views = bed.Resolve<ViewManager>();
        // The popup is created on the dispatcher too, so the pump below has to wait until the view
        // manager knows its view.
        bed.Host.Dispatcher.Enqueue(() => views.Create(new SettingsPopupViewModel()));
        SettingsPopupUIView? settings = null;
        bed.Pump(() => views.TryGet(out settings));

        // The cast gives both branches the common ButtonElement type, so one path can click either
        // button.
        var element = button == "Help" ? settings!.HelpButtonElement : (Vuzizo.Interface.Widgets.ButtonElement)settings!.FacebookButtonElement;
        Assert.True(element.Node.ActiveInHierarchy);
        bed.Host.Dispatcher.Enqueue(() => element.Button!.OnClick.Invoke());

        Assert.Equal(bed.Resolve<ILocalizationManager>().GetLocalized(message), Alert(bed).MessageTextElement.Text!.Text);
        // The Facebook button must lead to the notice alone, without a cancelled login in the log.
        // The same holds for Help.
        Assert.DoesNotContain(bed.Host.Messages, m => m.Text.Contains("LoginCancelled", StringComparison.Ordinal));
    }

    /// <summary>
    /// Waits until the alert exists and its node is active, then runs 60 more frames so that its
    /// texts are read from a settled popup. Callers must have queued the opening action before.
    /// </summary>
    private static AlertMessagePopupUIView Alert(CompositionBed bed)
    {
        var views = bed.Resolve<ViewManager>();
        AlertMessagePopupUIView? alert = null;
        bed.Pump(() => views.TryGet(out alert) && alert!.Node.ActiveInHierarchy);
        bed.Host.Frames(60);
        return alert!;
    }
}

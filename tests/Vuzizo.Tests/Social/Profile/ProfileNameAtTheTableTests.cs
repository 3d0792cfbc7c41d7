using Engine.UI.Input;
using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Vuzizo.App.Manager;
using Vuzizo.Composition.Game;
using Vuzizo.Interface.Framework;
using Vuzizo.Social.Profile.Editor;
using Vuzizo.Tests.Composition.App;

namespace Vuzizo.Tests.Social.Profile;

/// <summary>
/// A name the player types in the profile editor, in the whole app against the fixture: the backend keeps it, and the
/// local seat of the next table shows it, in this run and on the next start.
/// </summary>
public sealed class ProfileNameAtTheTableTests
{
    private const string NewName = "Margaux B";

    [Fact]
    public async Task A_name_changed_in_the_editor_is_kept_by_the_backend_and_shown_on_the_local_seat_of_the_next_table()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        var user = backend.Module<GraphQlModule>().User;
        using (var bed = WholeAppTests.SignInAsGuest(backend))
        {
            Assert.NotEqual(NewName, SeatName(bed));
            BackToTheMenu(bed);

            var views = bed.Resolve<ViewManager>();
            bed.Host.Dispatcher.Enqueue(() => views.Create(new ProfileEditorPopupViewModel()));
            ProfileEditorPopupUIView? editor = null;
            bed.Pump(() => views.TryGet(out editor) && editor!.IsVisible);
            var input = editor!.Parts.PlayerNameInputField;
            bed.Host.Dispatcher.Enqueue(() =>
            {
                input.ActivateInputField();
                input.OnKeyboard(new KeyboardFrame("  " + NewName + "_ ", input.Text.Length, Submit: true));
                editor.Parts.ConfirmButtonElement.Button!.OnClick.Invoke();
            });
            bed.Pump(() => ProfileName(user) == NewName);

            Assert.Equal(NewName, SeatName(bed));
        }

        // The next start, a fresh install signing in as the same player, reads the name back from the backend.
        using var next = new Composition.Support.CompositionBed(backend);
        next.LoadInterface();
        var signIn = default(Vuzizo.Lobby.SignIn.SignInUIView);
        next.Pump(() => next.Resolve<ViewManager>().TryGet(out signIn));
        next.Host.Dispatcher.Enqueue(() => signIn!.GuestButtonElement!.Button!.OnClick.Invoke());
        next.Pump(() => next.Resolve<ViewManager>().TryGet<Vuzizo.Lobby.Menu.MenuUIView>(out _) && next.Resolve<IAppManager>().State == AppState.Menu);
        Assert.Equal(NewName, next.Resolve<Vuzizo.Accounts.Account>().Name);
        Assert.Equal(NewName, SeatName(next));
    }

    private static string? ProfileName(FixtureUser user)
    {
        lock (user.Gate)
        {
            return (string?)user.Me["profile"]?["name"];
        }
    }

    /// <summary>Starts a training game from the menu and answers the name the table's local seat shows once the game has loaded.</summary>
    private static string SeatName(Composition.Support.CompositionBed bed)
    {
        var seat = bed.Resolve<TableViewsPlacement>().Views!.GameView.LocalPlayer;
        var loaded = false;
        bed.Bus.Subscribe<Vuzizo.Game.Signals.LoadGameSignal>(_ => loaded = true);
        bed.Host.Dispatcher.Enqueue(() => bed.Resolve<IAppManager>().StartTrainingGame());
        bed.Pump(() => loaded && seat.Node.ActiveInHierarchy);
        bed.Host.Frames(2);
        return seat.PlayerName;
    }

    private static void BackToTheMenu(Composition.Support.CompositionBed bed)
    {
        bed.Bus.Fire(new Vuzizo.Game.Signals.MenuShowSignal());
        bed.Pump(() => !bed.Resolve<TableViewsPlacement>().Views!.GameView.Node.ActiveInHierarchy && bed.Resolve<IAppManager>().State == AppState.Menu);
    }
}

using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Manager;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Table.Screen;

namespace Vuzizo.Tournaments;

/// <summary>
/// Places the tournament's views the first time a tournament screen is asked for (the overlay, the tutorial, a
/// tournament game or its exit box), so that they come above the menu, and hands that first request to them; later
/// requests reach the views' own controllers. It is also the table's way to the overlay when a tournament table closes.
/// </summary>
public sealed class TournamentViewsPlacement(DiContainer container, UIRoot root, SignalBus signalBus) : IInitializable, IDisposable, ITournamentOverlay
{
    private readonly DiContainer _container = container ?? throw new ArgumentNullException(nameof(container));
    private readonly UIRoot _root = root ?? throw new ArgumentNullException(nameof(root));
    private readonly SignalBus _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
    private readonly List<IDisposable> _subscriptions = [];

    /// <summary>The views once placed; none before.</summary>
    public TournamentViews? Views { get; private set; }

    public void Initialize()
    {
        _subscriptions.Add(_signalBus.Subscribe<GoToTournamentView>(_ => First(views => views.Overlay.Show())));
        _subscriptions.Add(_signalBus.Subscribe<GoToTournamentTutorialView>(_ => First(views => views.Tutorial.Show())));
        _subscriptions.Add(_signalBus.Subscribe<GoToTournamentExitMenuSignal>(_ => First(views => views.ExitBox.Show())));
        _subscriptions.Add(_signalBus.Subscribe<LoadGameSignal>(signal =>
        {
            if (signal.GameInformation?.Type == GameType.Tournament)
            {
                First(views => views.Overlay.OnLoadGame(signal));
            }
        }));
    }

    /// <summary>The views, placed now when they were not yet.</summary>
    public TournamentViews Ensure() => Views ??= TournamentViews.Place(_container, _root);

    public void ShowWithFade(bool value) => Ensure().Overlay.ShowWithFade(value);

    public void Dispose()
    {
        foreach (var subscription in _subscriptions)
        {
            subscription.Dispose();
        }

        _subscriptions.Clear();
    }

    // The views subscribe when placed, too late for the signal that placed them: it is handed on here, once.
    private void First(Action<TournamentViews> handle)
    {
        if (Views is null)
        {
            handle(Ensure());
        }
    }
}

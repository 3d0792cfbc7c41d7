using Engine.Signals;

namespace Vuzizo.App.Features.Menu;

/// <summary>
/// Something an entry hears while it is on the main menu, with what it does then: a signal of the bus, heard from
/// the menu's creation to its disposal, or a moment of the menu's own. An entry's routes are its only routes: the
/// menu's view installer routes none of the signals its entries hear.
/// </summary>
public abstract class MenuRoute
{
    private MenuRoute()
    {
    }

    /// <summary>The class of the signal heard; none for a moment.</summary>
    public abstract Type? Signal { get; }

    /// <summary>The moment heard; none for a signal.</summary>
    public abstract MenuMoment? Moment { get; }

    /// <summary>Hears every <typeparamref name="TSignal"/> fired on the bus.</summary>
    public static MenuRoute On<TSignal>(Action<TSignal> heard)
        where TSignal : class => new SignalRoute<TSignal>(heard ?? throw new ArgumentNullException(nameof(heard)));

    /// <summary>Hears every <paramref name="moment"/> of the menu.</summary>
    public static MenuRoute On(MenuMoment moment, Action heard) => new MomentRoute(moment, heard ?? throw new ArgumentNullException(nameof(heard)));

    /// <summary>Starts hearing the signal on <paramref name="bus"/> (which must declare it) until the answer is disposed; a moment's route hears nothing there.</summary>
    public abstract IDisposable Listen(SignalBus bus);

    /// <summary>The menu has come to <paramref name="moment"/>: a route of that moment acts.</summary>
    public abstract void Reach(MenuMoment moment);

    public override string ToString() => Signal?.Name ?? Moment?.ToString() ?? string.Empty;

    private sealed class SignalRoute<TSignal>(Action<TSignal> heard) : MenuRoute
        where TSignal : class
    {
        public override Type Signal => typeof(TSignal);

        public override MenuMoment? Moment => null;

        public override IDisposable Listen(SignalBus bus)
        {
            ArgumentNullException.ThrowIfNull(bus);
            return bus.Subscribe(heard);
        }

        public override void Reach(MenuMoment moment)
        {
        }
    }

    private sealed class MomentRoute(MenuMoment moment, Action heard) : MenuRoute
    {
        public override Type? Signal => null;

        public override MenuMoment? Moment => moment;

        public override IDisposable Listen(SignalBus bus) => Nothing.Instance;

        public override void Reach(MenuMoment reached)
        {
            if (reached == moment)
            {
                heard();
            }
        }
    }

    private sealed class Nothing : IDisposable
    {
        public static readonly Nothing Instance = new();

        public void Dispose()
        {
        }
    }
}

/*
 * Serves code that takes a lifecycle source but reads only its in-game flag. The signals exist so
 * that subscribing works, but setting InGamePlay raises none of them, and the focus is fixed to
 * true.
 */
using Engine.Signals;
using Framework.Core.V1;

namespace Vuzizo.Tests.Support;

/// <summary>A lifecycle event source reduced to its in-game flag, which the app manager sets.</summary>
internal sealed class FakeLifeCycle : ILifeCycleEventSource
{
    public Signal OnQuitApplicationEvent { get; } = new();

    public Signal OnEnterForegroundEvent { get; } = new();

    public Signal OnEnterBackgroundEvent { get; } = new();

    public Signal OnBackButtonEvent { get; } = new();

    public Signal OnGamePlayStart { get; } = new();

    public Signal OnGamePlayFinish { get; } = new();

    public bool InFocus => true;

    public bool InGamePlay { get; set; }

    /// <summary>
    /// Throws on access, so code that comes to need the observable form fails visibly here.
    /// </summary>
    public IObservableProperty<bool> AppInFocus => throw new NotSupportedException("Only the in-game flag is used.");

    public IObservableProperty<bool> AppInGamePlay => throw new NotSupportedException("Only the in-game flag is used.");
}

using Engine.Signals;

namespace Framework.Core.V1;

/// <summary>The application's life as the framework sees it: focus, quit, the back key and game play.</summary>
public interface ILifeCycleEventSource
{
    /// <summary>The app is about to quit.</summary>
    Signal OnQuitApplicationEvent { get; }

    /// <summary>The app gained focus.</summary>
    Signal OnEnterForegroundEvent { get; }

    /// <summary>The app lost focus.</summary>
    Signal OnEnterBackgroundEvent { get; }

    /// <summary>The back key was released.</summary>
    Signal OnBackButtonEvent { get; }

    /// <summary><see cref="InGamePlay"/> turned true.</summary>
    Signal OnGamePlayStart { get; }

    /// <summary><see cref="InGamePlay"/> turned false.</summary>
    Signal OnGamePlayFinish { get; }

    bool InFocus { get; }

    /// <summary>True while a game is being played; set by the app when a game starts and when the menu shows.</summary>
    bool InGamePlay { get; set; }

    IObservableProperty<bool> AppInFocus { get; }

    IObservableProperty<bool> AppInGamePlay { get; }
}

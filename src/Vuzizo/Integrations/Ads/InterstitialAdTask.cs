using Engine.Signals;

namespace Vuzizo.Integrations.Ads;

/// <summary>
/// One full-screen ad of an ad unit: loaded once, shown once. The ad network's outcome comes back through the
/// signals, on the main thread.
/// </summary>
public abstract class InterstitialAdTask
{
    public abstract string UnitId { get; }

    public abstract bool IsPersonalized { get; }

    public abstract bool IsLoaded { get; }

    /// <summary>The ad has been shown (or tried to be).</summary>
    public abstract bool IsUsed { get; }

    public abstract string Mediator { get; }

    /// <summary>The network's id of the shown ad; empty when none.</summary>
    public abstract string ResponseId { get; }

    /// <summary>How long the shown ad ran.</summary>
    public abstract TimeSpan RunTimeSpan { get; }

    public Signal OnCloseSignal { get; } = new();

    public Signal OnLoadErrorSignal { get; } = new();

    public Signal OnShowErrorSignal { get; } = new();

    public Signal OnShowSignal { get; } = new();

    public abstract void Load();

    public abstract void Show();
}

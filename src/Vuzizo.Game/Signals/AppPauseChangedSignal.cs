namespace Vuzizo.Game.Signals;

/// <summary>The app went to the background (true) or came back (false).</summary>
public sealed record AppPauseChangedSignal(bool Paused);

namespace Vuzizo.Game.Signals;

/// <summary>The table's sentence button was pressed: the sentence panel opens (every button blocked when <paramref name="BlockAll"/>), or closes when it is open.</summary>
public sealed record ChatSentenceViewRequested(bool BlockAll);

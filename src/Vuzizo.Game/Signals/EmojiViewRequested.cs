namespace Vuzizo.Game.Signals;

/// <summary>The table's emoji button was pressed: the emoji panel opens, or closes when it is open.</summary>
public sealed record EmojiViewRequested;

namespace Vuzizo.Events;

/// <summary>Special events came, changed or ended.</summary>
public sealed class SpecialEventManagerChangedSignal;

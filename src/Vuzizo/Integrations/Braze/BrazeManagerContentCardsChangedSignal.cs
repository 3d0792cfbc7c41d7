namespace Vuzizo.Integrations.Braze;

/// <summary>The Braze content cards changed (a delivery, or the SDK switched off); the inbox reads them again.</summary>
public sealed class BrazeManagerContentCardsChangedSignal;

namespace Vuzizo.Integrations.Helpshift;

/// <summary>Customer support's screens are opening: the pause they cause and the return to the foreground are not a pause change.</summary>
public sealed class HelpshiftManagerOpenSignal;

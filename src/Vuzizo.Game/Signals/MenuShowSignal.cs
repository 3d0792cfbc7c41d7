namespace Vuzizo.Game.Signals;

/// <summary>The common command to return to the main menu; the firer sets the two flags.</summary>
public sealed class MenuShowSignal
{
    public bool IsAnimated { get; set; } = true;

    public bool OpenShop { get; set; }
}

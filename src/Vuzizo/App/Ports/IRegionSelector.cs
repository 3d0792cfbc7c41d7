namespace Vuzizo.App.Ports;

/// <summary>The leagues' region selector as the profile screen opens it.</summary>
public interface IRegionSelector
{
    /// <summary>
    /// Opens the selector on the player's current region for the profile, which the player may leave without saving;
    /// <paramref name="onClosed"/> runs once it has closed.
    /// </summary>
    void OpenFromProfile(Action onClosed);
}

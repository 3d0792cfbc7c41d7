namespace Vuzizo.App.Preloader;

/// <summary>The state of the loading screen: whether it shows, which steps the loading needs and which are done.</summary>
public interface IPreloaderManager
{
    PreloaderFlag CompleteFlag { get; }

    PreloaderFlag CurrentFlag { get; }

    /// <summary>True from creation until the first <see cref="Hide"/>.</summary>
    bool IsVisible { get; }

    void Hide();

    /// <summary>Adds the steps to the done ones and always fires the flag-changed signal.</summary>
    void SetFlag(PreloaderFlag value);

    /// <summary>Starts a new loading pass that needs <paramref name="completeFlag"/>, with nothing done.</summary>
    void Reset(PreloaderFlag completeFlag);

    void Show();
}

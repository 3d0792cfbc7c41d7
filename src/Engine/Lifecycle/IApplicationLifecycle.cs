namespace Engine.Lifecycle;

/// <summary>
/// What happens to the application as a whole. Changes are delivered at the start of the frame in which they are
/// seen (step 0, before the clock advances), in the order they happened.
/// </summary>
public interface IApplicationLifecycle
{
    /// <summary>Raised once, at step 0 of the first frame, before the other lifecycle changes of that frame.</summary>
    event Action? Started;

    /// <summary>OnApplicationFocus: true when the app comes back to the foreground, false when it leaves it.</summary>
    event Action<bool>? ApplicationFocus;

    /// <summary>OnApplicationPause: true when the app is paused (in the background), false when it resumes.</summary>
    event Action<bool>? ApplicationPause;

    /// <summary>OnApplicationQuit: raised once when the app is about to quit; the host tears down after this frame.</summary>
    event Action? ApplicationQuit;

    /// <summary>True until the app goes to the background.</summary>
    bool IsFocused { get; }

    bool IsPaused { get; }

    /// <summary>True once the quit sequence has begun.</summary>
    bool IsQuitting { get; }

    /// <summary>The back key went down this frame.</summary>
    bool BackKeyDown { get; }

    /// <summary>The back key was released this frame.</summary>
    bool BackKeyUp { get; }
}

namespace Vuzizo.App.EngineSide;

/// <summary>Hands a callback of another thread (a vendor's, a socket's) to the main thread.</summary>
public static class ActionExtension
{
    /// <summary>Runs <paramref name="value"/> on the main thread at the next frame through <paramref name="dispatcher"/>; nothing for a missing action.</summary>
    public static void InvokeOnMainThread(this Action? value, MainThreadDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        if (value is null)
        {
            return;
        }

        dispatcher.ExecuteInUpdate(value);
    }

    /// <summary>Runs <paramref name="value"/> with <paramref name="a"/> on the main thread at the next frame through <paramref name="dispatcher"/>; nothing for a missing action.</summary>
    public static void InvokeOnMainThread<T1>(this Action<T1>? value, T1 a, MainThreadDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        if (value is null)
        {
            return;
        }

        dispatcher.ExecuteInUpdate(() => value(a));
    }
}

using Engine.Hosting;
using Engine.Threading;
using Framework.Fsm.V1;

namespace Framework.Core.V1;

/// <summary>Ties disposables to do activities, and wraps them so that an abandoned wrapper still releases them.</summary>
public static class IDisposableExtensions
{
    /// <summary>Binds the disposable to the do activity, which disposes it when the activity ends; returns it.</summary>
    public static T DisposeWith<T>(this T disposable, IFsmBaseDoActivity doActivity)
        where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(disposable);
        ArgumentNullException.ThrowIfNull(doActivity);
        doActivity.Bind(disposable);
        return disposable;
    }

    /// <summary>A wrapper whose <see cref="SafeDisposable.Dispose"/> disposes the given one, also when nobody calls it.</summary>
    public static SafeDisposable AsSafeDisposable(this IDisposable disposable)
    {
        ArgumentNullException.ThrowIfNull(disposable);

        // A static extension has no container to be given a dispatcher by: like the static instances, it reads the
        // running host's.
        return new SafeDisposable(disposable, EngineContext.IsSet ? EngineContext.Current.Dispatcher : null);
    }

    /// <summary>
    /// Disposes the wrapped object on every <see cref="Dispose"/> call, and once more when the wrapper is collected
    /// without having been disposed. That late disposal is handed to the main thread (the host's dispatcher at the
    /// wrapper's creation), since the collector runs it on a thread of its own.
    /// </summary>
    public sealed class SafeDisposable : IDisposable
    {
        private readonly IDisposable _handle;
        private readonly IMainThreadDispatcher? _dispatcher;

        internal SafeDisposable(IDisposable handle, IMainThreadDispatcher? dispatcher)
        {
            _handle = handle;
            _dispatcher = dispatcher;
        }

        ~SafeDisposable()
        {
            if (_dispatcher is null)
            {
                _handle.Dispose();
            }
            else
            {
                _dispatcher.Enqueue(_handle.Dispose);
            }
        }

        public void Dispose()
        {
            _handle.Dispose();
            GC.SuppressFinalize(this);
        }
    }
}

using Engine.Signals;

namespace Vuzizo.Interface.Tests.Support;

/// <summary>A signal bus with the given signals declared, recording every one fired with the frame it came in.</summary>
internal sealed class SignalLog
{
    private readonly Func<long> _frame;

    public SignalLog(Func<long> frame, params Type[] signals)
    {
        _frame = frame;
        foreach (var type in signals)
        {
            typeof(SignalLog).GetMethod(nameof(Record), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
                .MakeGenericMethod(type).Invoke(this, null);
        }
    }

    public SignalBus Bus { get; } = new();

    public List<(object Signal, long Frame)> Fired { get; } = [];

    public IEnumerable<T> Of<T>() => Fired.Select(f => f.Signal).OfType<T>();

    private void Record<T>()
        where T : class
    {
        Bus.DeclareSignal<T>();
        Bus.Subscribe<T>(signal => Fired.Add((signal, _frame())));
    }
}

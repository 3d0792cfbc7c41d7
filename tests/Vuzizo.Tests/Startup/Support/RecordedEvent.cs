using Framework.Fsm.V1;

namespace Vuzizo.Tests.Startup.Support;

/// <summary>A chart event that keeps every trigger with its data, for the operations tested without a chart.</summary>
internal sealed class RecordedEvent(string name) : IFsmEvent
{
    public List<object?> Triggers { get; } = [];

    public string? Name { get; } = name;

    public bool IsDisposed => false;

    public bool WasTriggered => Triggers.Count > 0;

    public IFsmEvent? WithData<T>(T data) => this;

    public void Trigger() => Triggers.Add(null);

    public void Trigger<T>(T data) => Triggers.Add(data);

    public bool Equals(IFsmBaseEvent? other) => ReferenceEquals(this, other);

    public void Dispose()
    {
    }

    public override string ToString() => Name ?? "?";
}

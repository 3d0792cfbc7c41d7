namespace Framework.Fsm.V1;

/// <summary>An identifier that makes an event or a shared vertex findable by name within a scope.</summary>
public interface IFsmGuid : IDisposable
{
    string? Id { get; }

    bool IsDisposed { get; }
}

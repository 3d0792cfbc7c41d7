namespace Framework.Fsm.V1;

/// <summary>Factory and registry of the machines, events and identifiers that belong together.</summary>
public interface IFsmDomain : IDisposable
{
    /// <summary>Builds a machine from its chart declaration; <paramref name="routineRunner"/> may be null when no routine do activity is used.</summary>
    IFsm CreateFsm(FsmEditDelegate editDelegate, IFsmRoutineRunner? routineRunner);

    /// <summary>A new unnamed event.</summary>
    IFsmEvent CreateEvent();

    /// <summary>A new event with this name; every call makes a new event, even for the same name.</summary>
    IFsmEvent CreateEvent(string? name);

    /// <summary>The event of the identifier: created on the first call, the same event afterwards.</summary>
    IFsmEvent CreateEvent(IFsmGuid? guid);

    IFsmEvent CreateEvent(string? name, IFsmGuid? guid);

    /// <summary>A new unnamed identifier registered nowhere.</summary>
    IFsmGuid CreateGuid();

    /// <summary>The identifier of this name in the domain's default scope.</summary>
    IFsmGuid CreateGuid(string uniqueName);

    /// <summary>The identifier of this name in <paramref name="scope"/>: one per scope and name.</summary>
    IFsmGuid CreateGuid(string uniqueName, object scope);

    bool IsDisposed { get; }
}

/*
 * Hands the identifier and its scope to the owning domain on the first disposal, then drops both
 * references. Without a domain, disposal only sets the flag.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>A named identifier of a domain scope, or an unnamed one that belongs to no domain.</summary>
public sealed class FsmGuid : IFsmGuid
{
    private static int instanceCounter;

    private readonly int internalId;
    private readonly string? id;
    private FsmDomain? domain;
    private object? scope;
    private bool isDisposed;

    internal FsmGuid(string? id, FsmDomain? domain, object? scope)
    {
        internalId = Interlocked.Increment(ref instanceCounter);
        this.id = id;
        this.domain = domain;
        this.scope = scope;
    }

    public string? Id => id;

    public bool IsDisposed => isDisposed;

    /// <summary>
    /// Unnamed identifiers use their number from the counter: the third one created in the process
    /// prints fsmGuid_3.
    /// </summary>
    public override string ToString() => id ?? string.Format("fsmGuid_{0}", internalId);

    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        // Set before the domain is called, so a Dispose call coming back from there returns at
        // once.
        isDisposed = true;
        if (domain is not null)
        {
            domain.DisposeGuid(this, scope!);
        }

        domain = null;
        scope = null;
    }
}

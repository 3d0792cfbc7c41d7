namespace Framework.Fsm.V1;

/// <summary>Declares the vertices of one level of a chart; registration order is the order of declaration.</summary>
public interface IFsmEditor
{
    IFsmStateEditor State();

    IFsmStateEditor State(string? name);

    IFsmStateEditor State(IFsmGuid guid);

    IFsmStateEditor State(IFsmGuid guid, string? name);

    IFsmVertexEditor Initial();

    IFsmVertexEditor Initial(string? name);

    IFsmVertexEditor Final();

    IFsmVertexEditor Final(string? name);

    IFsmVertexEditor Junction();

    IFsmVertexEditor Junction(string? name);

    IFsmVertexEditor Fork();

    IFsmVertexEditor Fork(string? name);

    IFsmVertexEditor Join();

    IFsmVertexEditor Join(string? name);

    IFsmVertexEditor Choice();

    IFsmVertexEditor Choice(string? name);

    IFsmVertexEditor Terminate();

    IFsmVertexEditor Terminate(string? name);

    IFsmVertexEditor ShallowHistory();

    IFsmVertexEditor ShallowHistory(string? name);

    /// <summary>Not supported: always fails.</summary>
    IFsmVertexEditor DeepHistory();

    /// <summary>Not supported: always fails.</summary>
    IFsmVertexEditor DeepHistory(string? name);

    IFsmVertexEditor Synchronization();

    IFsmVertexEditor Synchronization(string? name);

    IFsmVertexEditor EntryPoint(IFsmGuid guid);

    IFsmVertexEditor EntryPoint(IFsmGuid guid, string? name);

    IFsmVertexEditor ExitPoint(IFsmGuid guid);

    IFsmVertexEditor ExitPoint(IFsmGuid guid, string? name);

    /// <summary>The state declared under <paramref name="guid"/>, or null.</summary>
    IFsmStateEditor? GetState(IFsmGuid guid);

    IEnumerable<IFsmGuid> Guids { get; }
}

/*
 * Turns declaration calls into vertices of one machine's Structure. Most creating methods go
 * through Add, which sets the parent and name and registers the vertex; the Structure then numbers
 * it and attaches its handler. States and entry or exit points declared with an identifier are
 * also stored in the Structure's shared table, where GetState and Point look them up. The editor
 * works until Detach clears its fields; from then on, reading Data throws.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// Declares the vertices of one level of a chart. Every creating operation registers the vertex at once, so
/// registration order is declaration order and a nested vertex comes after the states that contain it.
/// </summary>
internal sealed class Editor : IFsmEditor
{
    /// <summary>
    /// Null once detached; methods read it through Data, which turns null into the closed-editor
    /// error.
    /// </summary>
    private Structure? data;
    /// <summary>
    /// The state that contains the vertices declared here, or null at the top level of the chart.
    /// </summary>
    private State? state;

    public Editor(Structure data, State? state)
    {
        this.data = data;
        this.state = state;
    }

    private Structure Data => data ?? throw new InvalidOperationException(
        "Error, the editor is closed: a chart can only be declared while its edit callback runs");

    public IFsmStateEditor State() => State((string?)null);

    public IFsmStateEditor State(string? name) => Add(new State(Data), name);

    public IFsmStateEditor State(IFsmGuid guid) => State(guid, null);

    public IFsmStateEditor State(IFsmGuid guid, string? name)
    {
        ArgumentNullException.ThrowIfNull(guid);
        var structure = Data;
        var created = Add(new State(structure), name);
        if (structure.GetSharedVertex(guid) is not null)
        {
            throw new InvalidOperationException("Error, vertex already exist");
        }

        structure.AddSharedVertex(guid, created);
        return created;
    }

    public IFsmVertexEditor Initial() => Initial(null);

    public IFsmVertexEditor Initial(string? name)
    {
        var structure = Data;
        var initial = Add(new Initial(), name);
        // A top-level initial vertex belongs to the whole machine, and the MainInitial setter
        // throws on a second one. A nested one is recorded on the containing state.
        if (state is null)
        {
            structure.MainInitial = initial;
        }
        else
        {
            state.initialState = initial;
        }

        return initial;
    }

    public IFsmVertexEditor Final() => Final(null);

    public IFsmVertexEditor Final(string? name) => Add(new Final(), name);

    public IFsmVertexEditor Junction() => Junction(null);

    public IFsmVertexEditor Junction(string? name) => Add(new Junction(), name);

    public IFsmVertexEditor Fork() => Fork(null);

    public IFsmVertexEditor Fork(string? name) => Add(new Fork(), name);

    public IFsmVertexEditor Join() => Join(null);

    public IFsmVertexEditor Join(string? name) => Add(new Join(), name);

    public IFsmVertexEditor Choice() => Choice(null);

    public IFsmVertexEditor Choice(string? name) => Add(new Choice(), name);

    public IFsmVertexEditor Terminate() => Terminate(null);

    public IFsmVertexEditor Terminate(string? name)
    {
        // A terminate vertex only marks a transition target: it belongs to no state.
        var vertex = new Terminate { Name = name };
        Data.RegisterVertex(vertex);
        return vertex;
    }

    public IFsmVertexEditor ShallowHistory() => ShallowHistory(null);

    public IFsmVertexEditor ShallowHistory(string? name)
    {
        // Checks for a closed editor first. Detach clears the state too, so without this read a
        // closed editor would wrongly report a missing parent state.
        _ = Data;
        if (state is null)
        {
            throw new InvalidOperationException("Error, shallow history must be a sub-state element");
        }

        return Add(new ShallowHistory(), name);
    }

    public IFsmVertexEditor DeepHistory() => DeepHistory(null);

    public IFsmVertexEditor DeepHistory(string? name)
    {
        var vertex = new DeepHistory { Name = name };
        Data.RegisterVertex(vertex);
        return vertex;
    }

    public IFsmVertexEditor Synchronization() => Synchronization(null);

    public IFsmVertexEditor Synchronization(string? name) => Add(new Synchronization(), name);

    /// <summary>
    /// Passing false keeps the name of a point that already exists; the overload with a name passes
    /// true and overwrites it, even with null.
    /// </summary>
    public IFsmVertexEditor EntryPoint(IFsmGuid guid) => Point(guid, null, false);

    public IFsmVertexEditor EntryPoint(IFsmGuid guid, string? name) => Point(guid, name, true);

    public IFsmVertexEditor ExitPoint(IFsmGuid guid) => Point(guid, null, false);

    public IFsmVertexEditor ExitPoint(IFsmGuid guid, string? name) => Point(guid, name, true);

    public IFsmStateEditor? GetState(IFsmGuid guid)
    {
        var vertex = Data.GetSharedVertex(guid);
        // An unknown identifier gives null. The cast relies on a known one having been declared
        // through State, since entry and exit points share the same table.
        return vertex is null ? null : (State)vertex;
    }

    public IEnumerable<IFsmGuid> Guids => Data.GetGuids();

    /// <summary>Detaches the editor from its structure: it cannot declare anything afterwards.</summary>
    public void Detach()
    {
        data = null;
        state = null;
    }

    public void Destroy() => Detach();

    private T Add<T>(T vertex, string? name)
        where T : Vertex
    {
        // Read before the vertex is changed, so a closed editor throws without setting its parent
        // or name.
        var structure = Data;
        vertex.SetParent(state);
        vertex.Name = name;
        structure.RegisterVertex(vertex);
        return vertex;
    }

    /// <summary>Entry and exit points with the same identifier are one junction.</summary>
    private IFsmVertexEditor Point(IFsmGuid guid, string? name, bool named)
    {
        ArgumentNullException.ThrowIfNull(guid);
        var structure = Data;
        var existing = structure.GetSharedVertex(guid);
        if (existing is not null)
        {
            // Example: EntryPoint(g, "in") creates the junction, ExitPoint(g) returns it still
            // named "in", and ExitPoint(g, "out") returns the same junction renamed to "out".
            if (named)
            {
                existing.Name = name;
            }

            return existing;
        }

        // Only the first use of an identifier gets here, so the junction's parent is the state of
        // the editor that declared it first.
        var junction = Add(new Junction(), name);
        structure.AddSharedVertex(guid, junction);
        return junction;
    }
}

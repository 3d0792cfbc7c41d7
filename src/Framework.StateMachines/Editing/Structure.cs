/*
 * Stores a machine's vertices, gives each its id and handler, and keeps the table of vertices
 * shared by identifier. Registration drops the cached handler array; the next read of Handlers
 * rebuilds it and resets the mask, which the vertices share, to match.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>Every vertex of one machine, however deeply nested, in registration order; the runner scans it.</summary>
internal sealed class Structure : IDisposable
{
    internal readonly List<Vertex> vertices = new();
    /// <summary>
    /// Ids are not list positions: if vertex 1 of 0, 1, 2 is a terminate vertex and is removed, id
    /// 2 moves to index 1.
    /// </summary>
    private int nextVertexId;
    private Vertex? mainInitial;
    internal readonly FsmHandler fsmHandler;
    /// <summary>
    /// Keys match by object reference, so two identifier objects with the same name are different
    /// keys.
    /// </summary>
    private readonly Dictionary<IFsmGuid, Vertex> sharedVertices = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Keeps declaration order, which a Dictionary does not promise when enumerated.
    /// </summary>
    private readonly List<IFsmGuid> guidOrder = new();
    private VertexHandler[]? handlers;
    internal readonly RunIndex mask = new();

    public Structure(FsmHandler fsmHandler)
    {
        this.fsmHandler = fsmHandler;
    }

    public Vertex? MainInitial
    {
        get => mainInitial;
        set
        {
            if (mainInitial is not null)
            {
                throw new InvalidOperationException("Duplicated initial vertex");
            }

            mainInitial = value;
        }
    }

    /// <summary>The handlers of <see cref="vertices"/> in the same order, rebuilt when the list changes.</summary>
    public VertexHandler[] Handlers => handlers ??= BuildHandlers();



    public void RegisterVertex(Vertex vertex)
    {
        vertex.id = nextVertexId++;
        vertex.fsmId = fsmHandler.instanceId;
        vertex.mask = mask;
        var handler = VertexHandler.Create(vertex);
        // A vertex without a handler stays in the list but is left out of the handler array, so
        // indexes in the two can differ.
        if (handler is not null)
        {
            handler.subject = vertex;
            handler.fsmHandler = fsmHandler;
            handler.telemetry = fsmHandler.Telemetry;
            vertex.handler = handler;
        }

        vertices.Add(vertex);
        handlers = null;
    }

    public Vertex? GetSharedVertex(IFsmGuid guid) => sharedVertices.GetValueOrDefault(guid);

    public void AddSharedVertex(IFsmGuid guid, Vertex vertex)
    {
        // Add throws on a repeated identifier before the order list is touched, which keeps both
        // collections in step.
        sharedVertices.Add(guid, vertex);
        guidOrder.Add(guid);
    }

    public List<IFsmGuid> GetGuids() => new(guidOrder);

    /// <summary>Terminate vertices only mark transition targets; they are never scanned.</summary>
    public void RemoveTerminateVertices()
    {
        vertices.RemoveAll(v => v.type == VertexType.Terminate);
        handlers = BuildHandlers();
    }

    /// <summary>Compiles every top-level vertex again, after a sub-machine was saved on its first entry.</summary>
    public void CompileTopLevel()
    {
        // Looping by index tolerates vertices appended during Compile, where an enumerator would
        // throw.
        for (var i = 0; i < vertices.Count; i++)
        {
            if (vertices[i].parent is null)
            {
                vertices[i].Compile();
            }
        }
    }

    public void Dispose()
    {
        foreach (var vertex in vertices)
        {
            vertex.Dispose();
        }

        vertices.Clear();
        sharedVertices.Clear();
        guidOrder.Clear();
        handlers = null;
    }

    private VertexHandler[] BuildHandlers()
    {
        var result = new List<VertexHandler>(vertices.Count);
        foreach (var vertex in vertices)
        {
            if (vertex.handler is not null)
            {
                result.Add(vertex.handler);
            }
        }

        var array = result.ToArray();
        // Reset with the very array being returned, so the mask and Handlers describe the same
        // order.
        mask.Reset(array);
        return array;
    }
}

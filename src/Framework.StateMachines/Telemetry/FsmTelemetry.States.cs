/*
 * Keeps the last inner state reported for each vertex and derives the active, doing and
 * triggerable lists from that record. Reports enter through LogVertexStateChange, which stores the
 * state at every log level; the list methods later filter the record and compare the result with
 * what they last wrote. Two parallel lists hold vertices and states, and a vertex's telemetrySlot
 * is its index in both.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// The record of every vertex's last reported inner state and the three state lists built from it. A list line is
/// written only when the list differs from the one written last.
/// </summary>
public sealed partial class FsmTelemetry
{
    private readonly List<Vertex> recordedVertices = new();
    private readonly List<VertexInnerStates> recordedStates = new();
    private readonly List<Vertex> prevLoggedActiveStates = new();
    private readonly List<Vertex> prevLoggedDoingStates = new();
    private readonly List<Vertex> prevLoggedTriggerableStates = new();
    /// <summary>
    /// Scratch list shared by the three state lists and refilled on each call, so its content must
    /// be copied before it is kept.
    /// </summary>
    private readonly List<Vertex> selection = new();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogVertexStateChange(Vertex vertex, VertexInnerStates newState)
    {
        // A negative slot means the vertex has not been recorded yet. Storing happens before the
        // level check because the lists, which need only level 1 or 3, read this record.
        var slot = vertex.telemetrySlot;
        if (slot >= 0)
        {
            recordedStates[slot] = newState;
        }
        else
        {
            Record(vertex, newState);
        }

        if (logLevel >= 6)
        {
            LogDetail(string.Format("[ VERTEX STATE CHANGE ] [ {0} ] {1}", vertex.Name, newState), 6);
        }
    }

    private void Record(Vertex vertex, VertexInnerStates newState)
    {
        // The count before adding is the index the vertex is about to get, so the slot has to be
        // set first and both lists must grow together.
        vertex.telemetrySlot = recordedVertices.Count;
        recordedVertices.Add(vertex);
        recordedStates.Add(newState);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogActiveStates()
    {
        if (logLevel >= 3)
        {
            // Everything but Inactive counts as active, so states that are doing or waiting for
            // completion are listed here too.
            LogStateList("[ ACTIVE STATES ] ", 3, prevLoggedActiveStates, static s => s != VertexInnerStates.Inactive);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogDoingStates()
    {
        if (logLevel >= 1)
        {
            LogStateList("[ DOING STATES ] ", 1, prevLoggedDoingStates, static s => s == VertexInnerStates.Doing);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogTriggerableStates()
    {
        if (logLevel >= 3)
        {
            LogStateList("[ TRIGGERABLE STATES ] ", 3, prevLoggedTriggerableStates, static s => s == VertexInnerStates.WaitingCompletion);
        }
    }

    private void LogStateList(string label, int threshold, List<Vertex> previous, Func<VertexInnerStates, bool> select)
    {
        if (logLevel < threshold)
        {
            return;
        }

        selection.Clear();
        for (var i = 0; i < recordedVertices.Count; i++)
        {
            if (select(recordedStates[i]))
            {
                selection.Add(recordedVertices[i]);
            }
        }

        // With A written last and A and B selected now, the counts differ and the line ends in
        // 'A', 'B'. An empty selection after a filled one is written as '', but before anything
        // was written it equals the empty previous list and stays silent.
        if (SameVertices(selection, previous))
        {
            return;
        }

        previous.Clear();
        previous.AddRange(selection);
        var text = new StringBuilder(label).Append('\'');
        for (var i = 0; i < previous.Count; i++)
        {
            if (i > 0)
            {
                text.Append("', '");
            }

            text.Append(previous[i]);
        }

        LogDetail(text.Append('\'').ToString(), 4);
    }

    /// <summary>
    /// Compares by position and identity. Both lists follow the order of recording, so the same set
    /// of vertices also has the same order.
    /// </summary>
    private static bool SameVertices(List<Vertex> a, List<Vertex> b)
    {
        if (a.Count != b.Count)
        {
            return false;
        }

        for (var i = 0; i < a.Count; i++)
        {
            if (!ReferenceEquals(a[i], b[i]))
            {
                return false;
            }
        }

        return true;
    }
}

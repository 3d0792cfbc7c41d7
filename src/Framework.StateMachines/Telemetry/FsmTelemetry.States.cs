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
    private readonly List<Vertex> selection = new();

    internal void LogVertexStateChange(Vertex vertex, VertexInnerStates newState)
    {
        if (vertex.telemetrySlot < 0)
        {
            vertex.telemetrySlot = recordedVertices.Count;
            recordedVertices.Add(vertex);
            recordedStates.Add(newState);
        }
        else
        {
            recordedStates[vertex.telemetrySlot] = newState;
        }

        if (logLevel >= 6)
        {
            Log(string.Format("[ VERTEX STATE CHANGE ] [ {0} ] {1}", vertex.Name, newState), 6);
        }
    }

    internal void LogActiveStates() => LogStateList("[ ACTIVE STATES ] ", 3, prevLoggedActiveStates, static s => s != VertexInnerStates.Inactive);

    internal void LogDoingStates() => LogStateList("[ DOING STATES ] ", 1, prevLoggedDoingStates, static s => s == VertexInnerStates.Doing);

    internal void LogTriggerableStates() => LogStateList("[ TRIGGERABLE STATES ] ", 3, prevLoggedTriggerableStates, static s => s == VertexInnerStates.WaitingCompletion);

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

        Log(text.Append('\'').ToString(), 4);
    }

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

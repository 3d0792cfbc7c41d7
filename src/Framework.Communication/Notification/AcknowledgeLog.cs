namespace Framework.Communication.V1.Impl;

/// <summary>The message ids seen in the server's current numbering; an id of 1 starts a new numbering.</summary>
public sealed class AcknowledgeLog
{
    private readonly HashSet<int> _ids = [];

    /// <summary>Records the id; true when it was seen before. Ids of 0 and below are never recorded.</summary>
    public bool Acknowledge(int id)
    {
        if (id == 1)
        {
            _ids.Clear();
        }

        if (_ids.Contains(id))
        {
            return true;
        }

        if (id <= 0)
        {
            return false;
        }

        _ids.Add(id);
        return false;
    }

    public bool IsAcknowledged(int id) => _ids.Contains(id);
}

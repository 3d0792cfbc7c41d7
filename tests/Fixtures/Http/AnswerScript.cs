namespace Fixtures.Http;

/// <summary>
/// The scripted answers of one path: queued answers are used once each, in order; when the queue is
/// empty the standing answer serves every request; without either the path falls through to the
/// modules' endpoints (or 404).
/// </summary>
public sealed class AnswerScript
{
    private readonly Queue<ScriptedAnswer> _queue = new();
    private readonly object _gate = new();
    private ScriptedAnswer? _standing;

    /// <summary>Queues answers for the next requests, one each.</summary>
    public AnswerScript Then(params ScriptedAnswer[] answers)
    {
        lock (_gate)
        {
            foreach (var answer in answers)
            {
                _queue.Enqueue(answer);
            }
        }

        return this;
    }

    /// <summary>The answer for every request once the queue is empty.</summary>
    public AnswerScript Always(ScriptedAnswer answer)
    {
        lock (_gate)
        {
            _standing = answer;
        }

        return this;
    }

    /// <summary>Forgets queued and standing answers.</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _queue.Clear();
            _standing = null;
        }
    }

    internal ScriptedAnswer? Next()
    {
        lock (_gate)
        {
            return _queue.TryDequeue(out var answer) ? answer : _standing;
        }
    }
}

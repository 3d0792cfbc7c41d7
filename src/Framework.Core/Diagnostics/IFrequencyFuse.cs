using System.Runtime.CompilerServices;

namespace Framework.Core.V1;

/// <summary>
/// A sliding-window rate limiter: asked before each costly action, it refuses from the moment more than a set number
/// of actions fell within a set time span, and then stays blown until reset.
/// </summary>
public interface IFrequencyFuse
{
    bool IsBlown { get; }

    /// <summary>Arms the fuse once; the caller's file and line name it in its warning.</summary>
    void Init(TimeSpan timeLimit, int volumeLimit, [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0);

    /// <summary>Records one action; false when the fuse is blown or blows now.</summary>
    bool Load();

    /// <summary>Re-arms the fuse with no records; the limits stay.</summary>
    void Reset();
}

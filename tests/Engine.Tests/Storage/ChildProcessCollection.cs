namespace Engine.Tests.Storage;

/// <summary>
/// The storage tests that start a child process (chattr, mkfifo) and those that hold a lock file run one after
/// another: a child forked while a test closes its lock holds a copy of the lock's descriptor until it runs its
/// program, so a lock taken again in that moment would be refused as held.
/// </summary>
[CollectionDefinition(Name)]
public sealed class ChildProcessCollection
{
    public const string Name = "Storage tests with child processes or lock files";
}

namespace Engine.Memory;

/// <summary>The C library's heap, which the program's native code (the drawing driver, the sound, the sockets) allocates from.</summary>
public interface INativeHeap
{
    /// <summary>
    /// Gives the heap's free pages back to the system; true when some were given back. Safe from any thread; it
    /// takes the heap's locks in turn, so it may wait on a thread that allocates meanwhile.
    /// </summary>
    bool GiveBackFreePages();
}

using System.Numerics;
using Engine.Device;

namespace Engine.Hosting.Headless;

/// <summary>
/// Input scripted by a test. What the test sets is seen from the next frame's step 0 (when <see cref="Sample"/>
/// runs) and, for presses, releases and typed text, during that frame only.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _nextPressed = new();
    private readonly HashSet<Key> _nextReleased = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly List<int> _nextTyped = new();
    private readonly List<int> _typed = new();
    private PointerFrame _nextPointer;
    private long? _nextReleasedAt;

    public PointerFrame Pointer { get; private set; }

    public long? PointerReleasedAt { get; private set; }

    public IReadOnlyList<int> TypedCharacters => _typed;

    public bool IsKeyHeld(Key key) => _held.Contains(key);

    public bool WasKeyPressed(Key key) => _pressed.Contains(key);

    public bool WasKeyReleased(Key key) => _released.Contains(key);

    /// <summary>The key goes down in the next frame and stays held.</summary>
    public void Press(Key key) => _nextPressed.Add(key);

    /// <summary>The key is released in the next frame.</summary>
    public void Release(Key key) => _nextReleased.Add(key);

    /// <summary>The characters of <paramref name="text"/> are typed in the next frame.</summary>
    public void Type(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            _nextTyped.Add(char.ConvertToUtf32(text, i));
        }
    }

    /// <summary>The pointer of the next frame; after it, the pointer stays where it is, held or not, without edges.</summary>
    public void SetPointer(PointerFrame pointer) => _nextPointer = pointer;

    /// <summary>The pointer of the next frame, whose release the device reports as made at <paramref name="releasedAt"/> (a timestamp).</summary>
    public void SetPointer(PointerFrame pointer, long releasedAt)
    {
        _nextPointer = pointer;
        _nextReleasedAt = pointer.Released ? releasedAt : null;
    }

    /// <summary>Moves the pointer without pressing.</summary>
    public void MovePointer(Vector2 position) => _nextPointer = _nextPointer with { Position = position };

    /// <summary>Applies what was scripted; the headless host calls it at step 0 of each frame.</summary>
    public void Sample()
    {
        Pointer = _nextPointer;
        PointerReleasedAt = _nextReleasedAt;
        _nextReleasedAt = null;
        _nextPointer = _nextPointer with { Pressed = false, Released = false, Scroll = Vector2.Zero };
        _pressed.Clear();
        _released.Clear();
        _pressed.UnionWith(_nextPressed);
        _released.UnionWith(_nextReleased);
        _held.UnionWith(_nextPressed);
        _held.ExceptWith(_nextReleased);
        _nextPressed.Clear();
        _nextReleased.Clear();
        _typed.Clear();
        _typed.AddRange(_nextTyped);
        _nextTyped.Clear();
    }
}

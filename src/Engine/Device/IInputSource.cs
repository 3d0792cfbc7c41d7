
namespace Engine.Device;

/// <summary>
/// Raw input sampled once per frame at step 0: the primary pointer, keys that went down or up this frame, and
/// the characters typed since the last frame. The Desktop reads Raylib; tests script it.
/// </summary>
public interface IInputSource
{
    /// <summary>The primary pointer (mouse button 1) of this frame.</summary>
    PointerFrame Pointer { get; }

    /// <summary>True while <paramref name="key"/> is held.</summary>
    bool IsKeyHeld(Key key);

    /// <summary>True when <paramref name="key"/> went down this frame.</summary>
    bool WasKeyPressed(Key key);

    /// <summary>
    /// How many times <paramref name="key"/> went down this frame: more than once when it was struck again within one
    /// long frame, as a quick typist's backspaces are on a slow machine.
    /// </summary>
    int TimesPressed(Key key) => WasKeyPressed(key) ? 1 : 0;

    /// <summary>True when <paramref name="key"/> was released this frame.</summary>
    bool WasKeyReleased(Key key);

    /// <summary>Unicode codepoints typed since the previous frame, in order.</summary>
    IReadOnlyList<int> TypedCharacters { get; }

    /// <summary>
    /// When the device reported this frame's release of the pointer, as a <see cref="System.Diagnostics.Stopwatch"/>
    /// timestamp: the event's own time, which can lie up to a frame before the frame that sees it. None when this
    /// frame has no release or the device does not tell its time.
    /// </summary>
    long? PointerReleasedAt => null;
}

using Engine.Device;
using Raylib_cs;

namespace Vuzizo.Desktop.Platform;

/// <summary>Raw input read from Raylib once per frame, at the start of the frame.</summary>
internal sealed class RaylibInput : IInputSource
{
    private static readonly Dictionary<Key, KeyboardKey> Keys = new()
    {
        [Key.Escape] = KeyboardKey.Escape,
        [Key.Enter] = KeyboardKey.Enter,
        [Key.Backspace] = KeyboardKey.Backspace,
        [Key.Delete] = KeyboardKey.Delete,
        [Key.Tab] = KeyboardKey.Tab,
        [Key.Space] = KeyboardKey.Space,
        [Key.Left] = KeyboardKey.Left,
        [Key.Right] = KeyboardKey.Right,
        [Key.Up] = KeyboardKey.Up,
        [Key.Down] = KeyboardKey.Down,
        [Key.Home] = KeyboardKey.Home,
        [Key.End] = KeyboardKey.End,
        [Key.PageUp] = KeyboardKey.PageUp,
        [Key.PageDown] = KeyboardKey.PageDown,
        [Key.LeftShift] = KeyboardKey.LeftShift,
        [Key.RightShift] = KeyboardKey.RightShift,
        [Key.LeftControl] = KeyboardKey.LeftControl,
        [Key.RightControl] = KeyboardKey.RightControl,
        [Key.A] = KeyboardKey.A,
        [Key.C] = KeyboardKey.C,
        [Key.V] = KeyboardKey.V,
        [Key.X] = KeyboardKey.X,
        [Key.F1] = KeyboardKey.F1,
        [Key.F12] = KeyboardKey.F12,
    };

    private readonly List<int> _typed = new();
    private readonly HashSet<KeyboardKey> _pressed = new();
    private readonly Dictionary<KeyboardKey, int> _strokes = new();
    private readonly HashSet<KeyboardKey> _released = new();

    private readonly RawClicks? _rawClicks;
    private readonly HiddenClicks _hiddenClicks = new();

    /// <param name="rawClicks">The X server's own count of clicks, which keeps a click within one long frame; none without it.</param>
    public RaylibInput(RawClicks? rawClicks = null) => _rawClicks = rawClicks;

    public PointerFrame Pointer { get; private set; }

    public IReadOnlyList<int> TypedCharacters => _typed;

    public long? PointerReleasedAt { get; private set; }

    public bool IsKeyHeld(Key key) => Raylib.IsKeyDown(Map(key));

    public bool WasKeyPressed(Key key) => _pressed.Contains(Map(key));

    public int TimesPressed(Key key) => _strokes.GetValueOrDefault(Map(key), WasKeyPressed(key) ? 1 : 0);

    public bool WasKeyReleased(Key key) => _released.Contains(Map(key));

    /// <summary>Reads what Raylib polled at the end of the previous frame.</summary>
    public void Sample()
    {
        var position = Raylib.GetMousePosition();
        var polled = new PointerFrame(position, Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left), Raylib.GetMouseWheelMoveV());
        // A click pressed and released between two polls leaves Raylib's state as it was; the server saw it, and it
        // counts as both in a frame, like a key, when it was on this window.
        long? releasedAt = null;
        if (_rawClicks?.Take() is var (presses, releases, at))
        {
            var onWindow = Raylib.IsWindowFocused() && position.X >= 0 && position.Y >= 0 && position.X < Raylib.GetScreenWidth() && position.Y < Raylib.GetScreenHeight();
            polled = _hiddenClicks.Reveal(polled, presses, releases, onWindow);
            releasedAt = at;
        }

        Pointer = polled;
        // A release the server has not counted yet by this poll goes without its time; its time, come later, is dropped.
        PointerReleasedAt = polled.Released ? releasedAt : null;
        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            _typed.Add(c);
        }

        // Raylib queues every press, but its key states only show what held at the poll: a key pressed and
        // released between two polls is in the queue and not down, and counts as both in this frame; a key struck
        // several times between two polls is in the queue as often.
        _pressed.Clear();
        _released.Clear();
        _strokes.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            _pressed.Add((KeyboardKey)key);
            _strokes[(KeyboardKey)key] = _strokes.GetValueOrDefault((KeyboardKey)key) + 1;
        }

        foreach (var key in Keys.Values)
        {
            if (Raylib.IsKeyPressed(key))
            {
                _pressed.Add(key);
            }

            if (Raylib.IsKeyReleased(key) || (_pressed.Contains(key) && !Raylib.IsKeyDown(key)))
            {
                _released.Add(key);
            }
        }
    }

    private static KeyboardKey Map(Key key) =>
        Keys.TryGetValue(key, out var mapped) ? mapped : throw new ArgumentOutOfRangeException(nameof(key), key, "The key has no Raylib mapping.");
}

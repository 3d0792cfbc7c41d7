using System.Numerics;

namespace Engine.Device;

/// <summary>
/// The primary pointer sampled for one frame: position in screen pixels, whether the button went down,
/// is held or went up this frame (a press and release within one poll set both), and the wheel.
/// </summary>
public readonly record struct PointerFrame(Vector2 Position, bool Pressed, bool Held, bool Released, Vector2 Scroll = default);

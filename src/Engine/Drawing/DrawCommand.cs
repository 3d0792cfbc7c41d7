using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>One step of a draw list; <see cref="Start"/> and <see cref="Count"/> index the vertex or glyph list.</summary>
public readonly record struct DrawCommand(DrawCommandKind Kind, SpriteTexture? Texture, int Start, int Count, Rect Clip, bool Grey = false);

using Raylib_cs;

namespace Vuzizo.Desktop.Rendering;

/// <summary>A glyph in a cache page: its texture (0 for an empty glyph such as a space), its place, and its offset from the top-left of its line at its rasterised size.</summary>
internal readonly record struct CachedGlyph(uint Texture, Rectangle Source, int OffsetX, int OffsetY, int Size);

namespace Vuzizo.Desktop.Platform;

/// <summary>A glyph of a font at the atlas size: its advance and the width of its picture, in pixels.</summary>
internal readonly record struct AtlasGlyph(int Advance, int Width);

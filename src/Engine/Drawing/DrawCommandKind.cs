namespace Engine.Drawing;

/// <summary>What one draw command does.</summary>
public enum DrawCommandKind
{
    /// <summary>Triangles (three vertices each) from the vertex list, textured with <see cref="DrawCommand.Texture"/> or plain.</summary>
    Triangles,

    /// <summary>Glyphs from the glyph list.</summary>
    Glyphs,

    /// <summary>Clips what follows to <see cref="DrawCommand.Clip"/> (already intersected with outer clips).</summary>
    PushClip,

    /// <summary>Restores the clip in force before the matching push.</summary>
    PopClip,
}

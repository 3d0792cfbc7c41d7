/*
 * Compiles a fragment shader on construction and unloads it on disposal, so both must happen while
 * Raylib's graphics context is alive.
 */
using Raylib_cs;

namespace Vuzizo.Desktop.Rendering;

/// <summary>The grey look: the drawn colour turned into its luminance (0.299 R + 0.587 G + 0.114 B), alpha kept.</summary>
internal sealed class GreyShader : IDisposable
{
    /// <summary>
    /// The weights sum to 1, so white stays white; pure red gives 0.299.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float l = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(l, l, l, c.a);
        }
        """;

    /// <summary>
    /// Null selects Raylib's default vertex shader, which supplies fragTexCoord and fragColor under
    /// those names.
    /// </summary>
    public GreyShader() => Shader = Raylib.LoadShaderFromMemory(null, Fragment);

    public Shader Shader { get; }

    public void Dispose() => Raylib.UnloadShader(Shader);
}

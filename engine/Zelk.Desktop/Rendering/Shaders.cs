namespace Zelk.Desktop.Rendering;

/// <summary>The shader sources the renderer adds to raylib's defaults.</summary>
internal static class Shaders
{
    /// <summary>Draws distance-field glyphs: the edge sits at 0.5, smoothed over one screen pixel whatever the size.</summary>
    public const string DistanceFieldFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float d = texture(texture0, fragTexCoord).r;
            float w = max(fwidth(d) * 0.7, 1e-4);
            float a = smoothstep(0.5 - w, 0.5 + w, d);
            finalColor = vec4(fragColor.rgb, fragColor.a * a) * colDiffuse;
        }
        """;
}

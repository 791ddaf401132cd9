/*
 * Supplies the GLSL program that UiDrawer switches to while it writes mask shapes into the
 * stencil.
 */
using Raylib_cs;

namespace Quillfern.Desktop.Drawing;

/// <summary>The UI shader for mask shapes: it drops see-through texels, so a rounded sprite masks as drawn.</summary>
internal static class MaskShader
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main() {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Alpha is tested after all the factors are multiplied: a texel of 0.8 under a vertex alpha of
    /// 0.5 gives 0.4 and is dropped. A discarded fragment leaves the stencil unchanged, which is
    /// what cuts the mask to the sprite's outline.
    /// </summary>
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (c.a < 0.5) discard;
            finalColor = c;
        }
        """;

    public static Shader Load() => Raylib.LoadShaderFromMemory(Vertex, Fragment);
}

/*
 * Holds the GLSL program for instanced meshes together with the uniform locations its callers
 * write to. The constructor compiles it and looks the locations up once; InstancedMeshes then
 * enables the program by Id and passes those locations to the Set overloads before drawing. The
 * slot constants, uniform names and mode numbers are repeated in the GLSL text, so both sides must
 * change together.
 */
using System.Numerics;
using Raylib_cs;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// The shader of every instanced mesh: vertex colour times material colour (and texture), lit two-tone by a
/// wrapped Lambert term with some ambient. In outline mode the vertices move out along their normals and take
/// one flat colour: the inverted hull.
/// </summary>
internal sealed class MeshShader : IDisposable
{
    /// <summary>
    /// These match the layout locations in the vertex source. InstanceSlot is the first of four, 4
    /// to 7, one for each column of the world matrix.
    /// </summary>
    public const uint PositionSlot = 0, NormalSlot = 1, ColorSlot = 2, UvSlot = 3, InstanceSlot = 4;

    /// <summary>
    /// The outline offset is added after the world transform, so its width is in world units and
    /// does not grow with a mesh's scale. For normals, a scale of (2, 1, 1) turns (1, 1, 0) into
    /// (0.5, 1, 0) before normalizing; the 1e-8 floor avoids dividing by zero on a flattened axis.
    /// </summary>
    const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        layout(location = 4) in vec4 aWorld0;
        layout(location = 5) in vec4 aWorld1;
        layout(location = 6) in vec4 aWorld2;
        layout(location = 7) in vec4 aWorld3;
        uniform mat4 uViewProjection;
        uniform vec4 uUvTransform;
        uniform float uOutline;
        out vec4 vColor;
        out vec3 vNormal;
        out vec2 vUv;
        void main() {
            mat4 world = mat4(aWorld0, aWorld1, aWorld2, aWorld3);
            mat3 basis = mat3(world);
            // Dividing by the squared axis lengths keeps normals right under non-uniform scale.
            vec3 squared = vec3(dot(basis[0], basis[0]), dot(basis[1], basis[1]), dot(basis[2], basis[2]));
            vec3 normal = normalize(basis * (aNormal / max(squared, vec3(1e-8))));
            vec4 position = world * vec4(aPosition, 1.0);
            position.xyz += normal * uOutline;
            vColor = aColor;
            vNormal = normal;
            vUv = aUv * uUvTransform.xy + uUvTransform.zw;
            gl_Position = uViewProjection * position;
        }
        """;

    /// <summary>
    /// Facing the light, wrapped is 1 and the factor 1.08; side on, 0.5 gives about 0.77; facing
    /// away gives 0.58. Mode 1 skips this step, and alpha is never lit.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec4 vColor;
        in vec3 vNormal;
        in vec2 vUv;
        uniform sampler2D uTexture;
        uniform vec4 uColor;
        uniform vec3 uLightDirection;
        uniform int uMode;
        out vec4 fragColor;
        void main() {
            if (uMode == 2) { fragColor = uColor; return; }
            vec4 base = vColor * uColor * texture(uTexture, vUv);
            if (uMode == 0) {
                float wrapped = dot(normalize(vNormal), -uLightDirection) * 0.5 + 0.5;
                float light = mix(0.58, 1.08, smoothstep(0.25, 0.85, wrapped));
                base.rgb *= light;
            }
            fragColor = base;
        }
        """;

    readonly Shader shader;

    public MeshShader()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        ViewProjection = Raylib.GetShaderLocation(shader, "uViewProjection");
        UvTransform = Raylib.GetShaderLocation(shader, "uUvTransform");
        Outline = Raylib.GetShaderLocation(shader, "uOutline");
        Texture = Raylib.GetShaderLocation(shader, "uTexture");
        Color = Raylib.GetShaderLocation(shader, "uColor");
        LightDirection = Raylib.GetShaderLocation(shader, "uLightDirection");
        Mode = Raylib.GetShaderLocation(shader, "uMode");
    }

    public uint Id => shader.Id;
    /// <summary>
    /// A nonzero id is not enough: raylib falls back to its default shader when compiling fails,
    /// and that one lacks uViewProjection, so the location is -1.
    /// </summary>
    public bool IsValid => shader.Id != 0 && ViewProjection >= 0;
    public int ViewProjection { get; }
    public int UvTransform { get; }
    public int Outline { get; }
    public int Texture { get; }
    public int Color { get; }
    public int LightDirection { get; }
    public int Mode { get; }

    /// <summary>
    /// The Set overloads write to whichever program is enabled, so EnableShader must come first.
    /// </summary>
    public static unsafe void Set(int location, Vector4 v) => Rlgl.SetUniform(location, &v, (int)ShaderUniformDataType.Vec4, 1);

    public static unsafe void Set(int location, Vector3 v) => Rlgl.SetUniform(location, &v, (int)ShaderUniformDataType.Vec3, 1);

    public static unsafe void Set(int location, float v) => Rlgl.SetUniform(location, &v, (int)ShaderUniformDataType.Float, 1);

    /// <summary>
    /// The argument's type picks the uniform type, so a float uniform such as uOutline needs 0f,
    /// not 0.
    /// </summary>
    public static unsafe void Set(int location, int v) => Rlgl.SetUniform(location, &v, (int)ShaderUniformDataType.Int, 1);

    public void Dispose() => Raylib.UnloadShader(shader);
}

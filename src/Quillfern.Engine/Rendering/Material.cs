using System.Numerics;

namespace Quillfern.Engine.Rendering;

public enum BlendMode { Opaque, Alpha, Premultiplied, Additive }

/// <summary>
/// How a mesh, particle or sprite is coloured. Renderers share a material until they ask for their own copy,
/// so tinting one snake never tints another. Named colour and float properties and keywords serve effects that
/// switch their look by name ("_TintColor", "_Mode").
/// </summary>
public sealed class Material
{
    static int nextId;
    Dictionary<string, Color> colors = [];
    Dictionary<string, float> floats = [];
    HashSet<string> keywords = [];

    public Material(string name = "") => (Name, Id) = (name, Interlocked.Increment(ref nextId));

    public int Id { get; private set; }
    public string Name { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }
    public BlendMode Blend { get; set; } = BlendMode.Opaque;
    public bool Unlit { get; set; }
    public Color OutlineColor { get; set; } = new(0.1f, 0.08f, 0.12f);

    /// <summary>Outline thickness in world units; 0 draws no outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>
    /// Order among meshes of the same blend; below zero marks a backdrop (the ground), drawn first and not written
    /// to depth, so the outlines and shadows of what stands on it are never cut by it.
    /// </summary>
    public int RenderQueue { get; set; }

    public Color GetColor(string name) => colors.TryGetValue(name, out var c) ? c : name == "_Color" ? Color : Color.White;

    public void SetColor(string name, Color value)
    {
        if (name == "_Color") Color = value;
        else colors[name] = value;
    }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public void EnableKeyword(string k) => keywords.Add(k);

    public void DisableKeyword(string k) => keywords.Remove(k);

    public bool IsKeywordEnabled(string k) => keywords.Contains(k);

    /// <summary>A copy with its own identity: changing it leaves the original untouched.</summary>
    public Material Clone()
    {
        var m = (Material)MemberwiseClone();
        m.Id = Interlocked.Increment(ref nextId);
        m.colors = new(colors);
        m.floats = new(floats);
        m.keywords = new(keywords);
        return m;
    }
}

using System.Numerics;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

/// <summary>
/// Packs the main textures of several objects into one square atlas, points their meshes at their blocks, gives
/// them one shared material, and merges the static ones into a single mesh on its own object.
/// </summary>
public sealed class CombineMeshesAndTextures : Component
{
    public List<Node> objectsToCombine = [];
    public bool useMipMaps = true;
    public TextureFormat textureFormat = TextureFormat.RGB24;
    public Texture2D? atlas;
    public Material? combinedMaterial;

    protected override void Start()
    {
        if (objectsToCombine.Count < 2)
        {
            return;
        }
        var parts = objectsToCombine.Select(o => (Node: o, Filter: o.GetComponent<MeshFilter>(), Renderer: o.GetComponent<MeshRenderer>())).ToList();
        if (parts.Any(p => p.Filter?.Mesh is null || p.Renderer?.Material?.MainTexture is null))
        {
            Faults.Report($"{Node.Path} has an object to combine without a mesh or a texture");
            return;
        }
        var textures = parts.Select(p => p.Renderer!.Material!.MainTexture!).ToList();
        var block = textures[0].Width;
        var grid = GridSize(textures.Distinct().Count());
        // Blocks go by object, so every object needs a block of its own, and every texture must fit one.
        if (grid == 0 || parts.Count > grid * grid || textures.Any(t => t.Width > block || t.Height > block))
        {
            Log.Error($"{Node.Path} cannot pack {parts.Count} objects of {textures.Distinct().Count()} textures into one atlas");
            return;
        }

        atlas = new Texture2D(block * grid, block * grid, textureFormat, useMipMaps);
        var placed = new Dictionary<Texture2D, Vector2>();
        for (var i = 0; i < parts.Count; i++)
        {
            var texture = textures[i];
            if (placed.ContainsKey(texture))
            {
                continue;
            }
            var cell = new Vector2(i % grid, i / grid);
            atlas.SetPixels(block * (int)cell.X, block * (int)cell.Y, texture.Width, texture.Height, texture.GetPixels());
            placed[texture] = cell;
        }
        atlas.Apply();
        combinedMaterial = new Material(parts[0].Renderer!.Material!) { MainTexture = atlas };

        for (var i = 0; i < parts.Count; i++)
        {
            var mesh = parts[i].Filter!.Mesh!;
            var cell = placed[textures[i]];
            mesh.Uv = [.. mesh.Uv.Select(uv => (cell + uv) / grid)];
            parts[i].Renderer!.Material = combinedMaterial;
        }

        var statics = parts.Where(p => p.Renderer!.IsStatic).ToList();
        if (statics.Count > 1)
        {
            var merged = Mesh.Combine(statics.Select(p => (p.Filter!.Mesh!, Mesh.LocalToWorld(p.Node))));
            (GetComponent<MeshFilter>() ?? AddComponent<MeshFilter>()).Mesh = merged;
            (GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>()).Material = combinedMaterial;
            foreach (var (_, filter, renderer) in statics)
            {
                filter!.Mesh = null;
                renderer!.Material = null;
                renderer.Enabled = false;
            }
        }
        // The old meshes and textures that nothing holds any more are freed by the runtime.
    }

    /// <summary>Blocks per side for a number of distinct textures; 0 beyond 64, which one atlas does not hold.</summary>
    public static int GridSize(int textures) => textures switch
    {
        1 => 1,
        <= 4 => 2,
        <= 16 => 4,
        <= 64 => 8,
        _ => 0,
    };
}

/*
 * Covers the drawing parts built by hand: texture pixels, merged meshes and the glow of a point
 * light. The texture test needs no engine, while the other drawing checks launch one with a
 * camera, ask Engine.Draw to fill a draw list and inspect its items. Expected places come from the
 * camera's own conversion to pixels, so they do not depend on the screen size.
 */
using System.Numerics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Tests.Rendering;

public sealed class MeshTests
{
    [Fact]
    public void A_texture_takes_blocks_that_fit_shows_only_what_was_applied_and_drops_alpha_when_it_has_none()
    {
        var texture = new Texture2D(4, 4, TextureFormat.RGB24, mipMaps: true);
        // A 4 by 4 texture halves to 2 and then 1, which makes three levels.
        Assert.Equal(3, texture.MipCount);
        var red = new Color(1, 0, 0, 0.5f);
        texture.SetPixels(2, 2, 2, 2, [red, red, red, red]);
        // RGB24 stores no alpha, so the 0.5 written reads back as 1.
        Assert.Equal(new Color(1, 0, 0, 1), texture.GetPixel(3, 3));
        // GetPixel sees a write at once, but Sample reads what was last applied and stays black
        // until Apply.
        Assert.Equal(Color.Black, texture.Sample(new Vector2(0.9f, 0.9f)));
        texture.Apply();
        // 0.9 of four texels falls in texel 3, inside the red block; 0.1 falls in texel 0, outside
        // it.
        Assert.Equal(new Color(1, 0, 0, 1), texture.Sample(new Vector2(0.9f, 0.9f)));
        Assert.Equal(Color.Black, texture.Sample(new Vector2(0.1f, 0.1f)));
        // A block two wide starting at column 3 would need column 4, past the last one.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixels(3, 0, 2, 2, [red, red, red, red]));
    }

    [Fact]
    public void Combined_meshes_keep_their_triangles_moved_by_their_transforms_and_draw_in_their_texture_colours()
    {
        var a = Mesh.Quad(new Vector2(2));
        var b = Mesh.Quad(new Vector2(2));
        var merged = Mesh.Combine([(a, Matrix4x4.Identity), (b, Matrix4x4.CreateTranslation(5, 0, 0))]);
        Assert.Equal(8, merged.Vertices.Length);
        // The second quad repeats the first one's indices raised by 4, the number of vertices
        // before it.
        Assert.Equal([0, 2, 1, 0, 3, 2, 4, 6, 5, 4, 7, 6], merged.Triangles);
        // Vertex 6 is the second quad's corner (1, 1), moved 5 to the right.
        Assert.Equal(new Vector3(6, 1, 0), merged.Vertices[6]);

        using var engine = new EngineFixture();
        var camera = engine.Scene.Add(new Node("Camera")).AddComponent<Camera>();
        var node = engine.Scene.Add(new Node("Tiles") { LocalPosition = new Vector3(-2, 0, 0) });
        node.AddComponent(new MeshFilter { Mesh = merged });
        var green = new Color(0, 1, 0);
        node.AddComponent(new MeshRenderer { Material = new Material { MainTexture = Texture2D.Solid(2, green) } });
        var list = new DrawList();
        Engine.Draw(list);
        var rects = list.Items.ToArray().Where(i => i.Kind == DrawKind.Rect).ToArray();
        // Each quad is drawn as one rectangle. The second is centred at 5 in the mesh, and the
        // node stands at -2, so it appears at world x = 3.
        Assert.Equal(2, rects.Length);
        Assert.All(rects, r => Assert.Equal(green, r.Tint));
        Assert.Equal(camera.WorldToPixels(new Vector2(3, 0)), rects[1].Center);
    }

    [Fact]
    public void A_point_light_glows_as_wide_as_its_range_and_not_at_all_without_a_picture()
    {
        using var engine = new EngineFixture();
        var camera = engine.Scene.Add(new Node("Camera")).AddComponent<Camera>();
        var node = engine.Scene.Add(new Node("Light") { LocalPosition = new Vector3(1, 2, 0) });
        var light = node.AddComponent(new PointLight { Range = 3f, Intensity = 0.5f });
        var list = new DrawList();
        Engine.Draw(list);
        // With no Glow named, the light adds nothing to the list, so the same list can be used
        // again below.
        Assert.Equal(0, list.Count);

        light.Glow = "glow";
        Engine.Draw(list);
        var glow = Assert.Single(list.Items.ToArray());
        // Range is a radius: 3 units give a glow 6 units across, turned into pixels.
        Assert.Equal(new Vector2(6f * camera.PixelsPerUnit), glow.Size);
        Assert.Equal(camera.WorldToPixels(new Vector2(1, 2)), glow.Center);
        // Intensity comes out as the tint's alpha.
        Assert.Equal(0.5f, glow.Tint.A);
    }
}

/*
 * Checks how CombineMeshesAndTextures merges several textured quads into one mesh with one atlas.
 * Combine resets the engine, registers a scene of tiles plus a combiner, loads it and steps two
 * frames, after which the tests read the atlas, the merged mesh and the source tiles. One test
 * covers a merge that happens, the other the cases where it is refused.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Core;

public sealed class CombineMeshesAndTexturesTests
{
    /// <summary>Runs a combiner over tiles of the given textures (the same texture object may repeat).</summary>
    private static (CombineMeshesAndTextures Combiner, List<Node> Tiles) Combine(Texture2D[] textures)
    {
        Engine.Reset([typeof(GameApp).Assembly]);
        var tiles = new List<Node>();
        CombineMeshesAndTextures? combiner = null;
        SceneManager.Register("Tiles", scene =>
        {
            for (var i = 0; i < textures.Length; i++)
            {
                // Tiles stand two units apart, so a merged vertex's x tells which tile it came
                // from.
                var tile = scene.Add(new Node("Tile" + i) { LocalPosition = new Vector3(2 * i, 0, 0) });
                tile.AddComponent(new MeshFilter { Mesh = Mesh.Quad(Vector2.One) });
                tile.AddComponent(new MeshRenderer { Material = new Material { MainTexture = textures[i] }, IsStatic = true });
                tiles.Add(tile);
            }
            combiner = scene.Add(new Node("Combiner")).AddComponent(new CombineMeshesAndTextures { objectsToCombine = tiles });
        });
        SceneManager.Load("Tiles");
        Engine.RunFrame(1f / 60f);
        Engine.RunFrame(1f / 60f);
        return (combiner!, tiles);
    }

    [Fact]
    public void A_texture_shared_by_two_objects_is_packed_once_and_both_point_at_its_block()
    {
        var red = Texture2D.Solid(8, new Color(1, 0, 0));
        var blue = Texture2D.Solid(8, new Color(0, 0, 1));
        var (combiner, tiles) = Combine([red, blue, red]);
        // Two different 8-pixel textures need a grid of two blocks a side, hence 16.
        Assert.Equal(16, combiner.atlas!.Width);
        Assert.False(combiner.atlas.Format == TextureFormat.RGBA32);
        Assert.True(combiner.atlas.MipMaps);
        // Blue is the second block, x 8 to 15 and y 0 to 7, and (12, 4) lies in its middle.
        Assert.Equal(new Color(0, 0, 1), combiner.atlas.GetPixel(12, 4));
        var merged = combiner.Node.GetComponent<MeshFilter>()!.Mesh!;
        // The third tile's corners are the first tile's block: the bottom left quarter.
        Assert.Equal([new(0, 0), new(0.5f, 0), new(0.5f, 0.5f), new(0, 0.5f)], merged.Uv[8..12]);
        // Each quad gives four vertices, so 10 is the third tile's top right corner: 4 + 0.5
        // across and 0.5 up.
        Assert.Equal(new Vector3(4.5f, 0.5f, 0), merged.Vertices[10]);
        Assert.All(tiles, t => Assert.Null(t.GetComponent<MeshFilter>()!.Mesh));
    }

    [Fact]
    public void More_objects_than_blocks_or_fewer_than_two_leave_everything_as_it_was()
    {
        // Four textures fill a two by two grid. The fifth tile repeats the first texture, yet the
        // merge is still refused, because objects are counted and not different textures.
        var colours = Enumerable.Range(0, 4).Select(i => Texture2D.Solid(4, new Color(i / 4f, 0, 0))).ToArray();
        var errors = new List<string>();
        var sink = new ListSink(errors);
        Log.AddSink(sink);
        try
        {
            var (combiner, tiles) = Combine([.. colours, colours[0]]);
            Assert.Null(combiner.atlas);
            // A corner still at (1, 1) shows the texture coordinates were not rescaled to a block.
            Assert.All(tiles, t => Assert.Equal(Vector2.One, t.GetComponent<MeshFilter>()!.Mesh!.Uv[2]));
            Assert.All(tiles, t => Assert.True(t.GetComponent<MeshRenderer>()!.Enabled));
            Assert.Single(errors);

            (combiner, _) = Combine([colours[0]]);
            Assert.Null(combiner.atlas);
        }
        finally
        {
            // The log and the engine are shared by all tests, so both are put back even when an
            // assert fails.
            Log.RemoveSink(sink);
            Engine.Reset([typeof(GameApp).Assembly]);
        }
    }

    private sealed class ListSink(List<string> errors) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }
    }
}

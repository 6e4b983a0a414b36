/*
 * Checks when TextureCache gives entries back through its release callback, here a list that
 * records the order. Adding an entry or finding it with TryGet marks it as used in the current
 * frame, and NextFrame moves on to the next. Entries go either because the byte cap is passed or
 * because ReleaseUnusedSince is called.
 */
using Brothwell.Desktop.Rendering;

namespace Brothwell.Desktop.Tests.Rendering;

public sealed class TextureCacheTests
{
    [Fact]
    public void Over_the_cap_the_least_recently_drawn_go_first_but_never_one_of_this_frame()
    {
        var released = new List<string>();
        using var cache = new TextureCache<string, string>(capBytes: 300, released.Add);
        cache.Add("a", "a", 100);
        cache.Add("b", "b", 100);
        cache.NextFrame();
        cache.Add("c", "c", 100);
        // The lookup makes "a" newer than "b", though both were added in the same frame.
        Assert.True(cache.TryGet("a", out _));
        cache.NextFrame();

        // This brings the total to 400. Dropping "b", unused since the first frame, is enough to
        // get back to the cap of 300.
        cache.Add("d", "d", 100);

        Assert.Equal(["b"], released);
        Assert.Equal(300, cache.Bytes);

        // A frame that needs more than the cap keeps all it draws, and sheds the excess in later frames.
        cache.NextFrame();
        Assert.True(cache.TryGet("d", out _));
        cache.Add("e", "e", 250);
        cache.Add("f", "f", 250);
        // "d", "e" and "f" come to 600 bytes but belong to this frame, so only "c" and then "a"
        // go, in the order they were last used.
        Assert.Equal(["b", "c", "a"], released);
        Assert.True(cache.TryGet("d", out _) && cache.TryGet("e", out _) && cache.TryGet("f", out _));
    }

    [Fact]
    public void Released_since_a_frame_are_only_those_not_drawn_from_it_on()
    {
        var released = new List<string>();
        using var cache = new TextureCache<string, string>(capBytes: 1000, released.Add);
        cache.Add("old", "old", 100);
        cache.Add("shared", "shared", 100);
        cache.NextFrame();
        // Taken after NextFrame, so "new" and "shared" are used in this very frame and must stay,
        // while "old" was last used before it.
        var since = cache.Frame;
        cache.Add("new", "new", 100);
        Assert.True(cache.TryGet("shared", out _));
        cache.NextFrame();

        cache.ReleaseUnusedSince(since);

        Assert.Equal(["old"], released);
        Assert.Equal(200, cache.Bytes);
        Assert.False(cache.TryGet("old", out _));
        Assert.True(cache.TryGet("new", out _) && cache.TryGet("shared", out _));
    }
}

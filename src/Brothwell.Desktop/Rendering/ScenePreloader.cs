using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Desktop.Rendering;

/// <summary>
/// Parses a scene's drawings on worker threads while the loading bar fills, and tells how far it has got, so the
/// scene shows complete the moment it goes live.
/// </summary>
public static class ScenePreloader
{
    public static Func<Scene, Func<float>> For(VectorPictures pictures) => scene =>
    {
        var names = PicturesOf(scene).Distinct(StringComparer.Ordinal).ToArray();
        if (names.Length == 0)
        {
            return () => 1f;
        }
        var ready = 0;
        foreach (var name in names)
        {
            pictures.Warm(name).ContinueWith(_ => Interlocked.Increment(ref ready), TaskScheduler.Default);
        }
        return () => Volatile.Read(ref ready) / (float)names.Length;
    };

    /// <summary>Every picture the scene's images and sprites name, hidden ones too.</summary>
    public static IEnumerable<string> PicturesOf(Scene scene) =>
        scene.Roots.SelectMany(root =>
                root.GetComponentsInChildren<Image>(includeHidden: true).Select(i => i.Picture)
                    .Concat(root.GetComponentsInChildren<SpriteRenderer>(includeHidden: true).Select(s => s.Picture)))
            .Where(p => p.Length > 0);
}

using System.Collections.Concurrent;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Brothwell.Desktop.Rendering;

/// <summary>One of the game's SVG drawings, parsed once and kept as a recorded picture.</summary>
public sealed class VectorPicture(SKPicture picture) : IDisposable
{
    public SKPicture Picture { get; } = picture;
    public SKRect Bounds { get; } = picture.CullRect;

    public void Dispose() => Picture.Dispose();
}

/// <summary>
/// Parses the game's drawings, each once, on whichever thread first needs it. Parsing is slow (the very first
/// drawing takes a good part of a second), so the window asks for them ahead and draws only what is ready.
/// </summary>
/// <param name="fileOf">Where a drawing's file is; the game's assets unless given.</param>
public sealed class VectorPictures(Func<string, string>? fileOf = null) : IDisposable
{
    private readonly ConcurrentDictionary<string, Lazy<VectorPicture?>> entries = new(StringComparer.Ordinal);
    private readonly Func<string, string> fileOf = fileOf ?? Pictures.FileOf;

    /// <summary>The drawing, parsed now on this thread if no one has yet; null when it is missing or broken.</summary>
    public VectorPicture? Get(string name) => Entry(name).Value;

    /// <summary>The drawing if it is parsed; otherwise starts parsing it in the background and returns null.</summary>
    public VectorPicture? GetIfReady(string name)
    {
        var entry = Entry(name);
        if (entry.IsValueCreated)
        {
            return entry.Value;
        }
        Warm(name);
        return null;
    }

    public bool IsReady(string name) => Entry(name).IsValueCreated;

    /// <summary>Parses the drawing on a worker thread; the task ends when it is ready.</summary>
    public Task Warm(string name)
    {
        var entry = Entry(name);
        return entry.IsValueCreated ? Task.CompletedTask : Task.Run(() => _ = entry.Value);
    }

    private Lazy<VectorPicture?> Entry(string name) =>
        entries.GetOrAdd(name, n => new Lazy<VectorPicture?>(() => Load(n), LazyThreadSafetyMode.ExecutionAndPublication));

    private VectorPicture? Load(string name)
    {
        if (DownloadedPictures.TryGet(name, out var bytes, out var size))
        {
            return Raster(name, bytes, size);
        }
        var file = fileOf(name);
        if (!File.Exists(file))
        {
            // The scene that names it has already reported the missing picture.
            return null;
        }
        using var svg = new SKSvg();
        try
        {
            var picture = svg.Load(file);
            if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
            {
                Log.Error($"picture {name} could not be drawn");
                return null;
            }
            // Only a copy of the recording is kept: the parsed document behind it is many times its size.
            using var recording = picture.Serialize();
            if (SKPicture.Deserialize(recording) is { } kept)
            {
                return new VectorPicture(kept);
            }
            Log.Error($"picture {name} could not be kept");
            return null;
        }
        catch (Exception e)
        {
            Log.Error($"picture {name} could not be drawn: {e.Message}");
            return null;
        }
    }

    /// <summary>A downloaded picture, drawn at its natural size like an SVG of the same box.</summary>
    private static VectorPicture? Raster(string name, byte[] bytes, System.Numerics.Vector2 size)
    {
        using var image = SKImage.FromEncodedData(bytes);
        if (image is null)
        {
            Log.Error($"picture {name} could not be decoded");
            return null;
        }
        using var recorder = new SKPictureRecorder();
        var bounds = new SKRect(0, 0, size.X, size.Y);
        recorder.BeginRecording(bounds).DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear));
        return new VectorPicture(recorder.EndRecording());
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            if (entry.IsValueCreated)
            {
                entry.Value?.Dispose();
            }
        }
        entries.Clear();
    }
}

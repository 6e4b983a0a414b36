namespace Brothwell.Desktop.Startup;

/// <summary>
/// The data folder, held for this copy of the program: an exclusive lock on a file inside it keeps a second copy
/// from writing the same save.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "brothwell.lock";

    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    public string Path { get; }

    /// <exception cref="StartupError">The folder cannot be made or written, or another copy holds it.</exception>
    public static DataFolder Claim(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StartupError.BadEnvironment($"data folder {full} cannot be made: {e.Message}");
        }
        var lockPath = System.IO.Path.Combine(full, LockFileName);
        FileStream stream;
        try
        {
            stream = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            throw StartupError.BadEnvironment($"data folder {full} is not writable: {e.Message}");
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw StartupError.BadEnvironment($"data folder {full} is in use by another copy of the game");
        }
        catch (IOException e)
        {
            throw StartupError.BadEnvironment($"data folder {full} is not writable: {e.Message}");
        }
        try
        {
            // Writing proves the folder takes files, not only that the lock could be opened.
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            stream.Flush(flushToDisk: false);
        }
        catch (IOException e)
        {
            stream.Dispose();
            throw StartupError.BadEnvironment($"data folder {full} is not writable: {e.Message}");
        }
        return new DataFolder(full, stream);
    }

    public void Dispose() => lockFile.Dispose();
}

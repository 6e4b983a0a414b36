using System.Text;

namespace Brothwell.Desktop.Services;

/// <summary>
/// A line-a-record file in the data folder that never grows past its cap: when full it becomes the ".1" file and
/// a fresh one starts, so at most twice the cap is kept.
/// </summary>
public sealed class CappedFile(string path, long capBytes)
{
    private readonly Lock gate = new();

    public string Path => path;

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                var info = new FileInfo(path);
                if (info.Exists && info.Length + line.Length > capBytes)
                {
                    File.Move(path, path + ".1", overwrite: true);
                }
                File.AppendAllText(path, line + "\n", Encoding.UTF8);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk costs a record, never the game.
                Platform.Diagnostics.Log.Warning($"could not write {System.IO.Path.GetFileName(path)}: {e.Message}");
            }
        }
    }
}

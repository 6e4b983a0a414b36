using System.Text;

namespace Brothwell.Platform.Storage;

/// <summary>
/// A file of ours written whole: beside itself first, then moved over the old one, so a crash or a full disk in the
/// middle of writing leaves the old file as it was. Failures reach the caller, who says what was not written.
/// </summary>
public static class WholeFile
{
    public static void Write(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));
}

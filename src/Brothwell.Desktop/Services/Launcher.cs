using System.Diagnostics;
using Brothwell.Platform.Diagnostics;

namespace Brothwell.Desktop.Services;

/// <summary>Starts a helper program of the system directly (never a shell); false when it could not start.</summary>
public static class Launcher
{
    public static bool Start(ProcessStartInfo info)
    {
        info.UseShellExecute = false;
        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"{info.FileName} did not start: {e.Message}");
            return false;
        }
    }
}

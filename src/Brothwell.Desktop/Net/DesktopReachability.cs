using System.Net;
using System.Net.NetworkInformation;
using Brothwell.Platform.Net;

namespace Brothwell.Desktop.Net;

/// <summary>
/// Whether the game may count on the network: always, while it fetches nothing or only from this machine;
/// otherwise as the network interfaces say.
/// </summary>
public sealed class DesktopReachability(IEnumerable<string> remoteLocations, Func<bool>? interfacesUp = null) : IReachability
{
    /// <summary>The game asks every frame; the interfaces are looked at no more often than this.</summary>
    private const long RecheckMilliseconds = 2000;

    private readonly bool needsNetwork = remoteLocations.Any(url => !IsOnThisMachine(url));
    private readonly Func<bool> interfacesUp = interfacesUp ?? NetworkInterface.GetIsNetworkAvailable;
    private long checkedAt = -RecheckMilliseconds;
    private bool lastAnswer;

    public bool IsReachable
    {
        get
        {
            if (!needsNetwork)
            {
                return true;
            }
            var now = Environment.TickCount64;
            if (now - checkedAt >= RecheckMilliseconds)
            {
                lastAnswer = interfacesUp();
                checkedAt = now;
            }
            return lastAnswer;
        }
    }

    public static bool IsOnThisMachine(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return false;
        }
        return uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var address) && IPAddress.IsLoopback(address));
    }
}

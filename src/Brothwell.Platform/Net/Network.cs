namespace Brothwell.Platform.Net;

/// <summary>The network services of this launch; with nothing attached, nothing can be fetched and all is reachable.</summary>
[ResetOnLaunch]
public static class Network
{
    public static IHttp Http { get; set; } = new NoHttp();
    public static IReachability Reachability { get; set; } = new AlwaysReachable();

    internal static void ResetStatics()
    {
        Http = new NoHttp();
        Reachability = new AlwaysReachable();
    }

    private sealed class NoHttp : IHttp
    {
        public HttpRequest Get(string url, TimeSpan timeout, long maxBytes)
        {
            var r = new HttpRequest(url);
            r.Fail("no network here");
            return r;
        }
    }

    private sealed class AlwaysReachable : IReachability
    {
        public bool IsReachable => true;
    }
}

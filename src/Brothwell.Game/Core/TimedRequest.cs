using Brothwell.Platform;
using Brothwell.Platform.Net;

namespace Brothwell.Game.Core;

/// <summary>
/// A request with a deadline in real time, so a stalled server ends the wait on the game's own clock and the
/// offline pause (time scale 0) cannot hold it. A request still running at the deadline is let go.
/// </summary>
public sealed class TimedRequest
{
    private readonly float deadline;

    public TimedRequest(HttpRequest request, float seconds)
    {
        Request = request;
        deadline = Time.RealTime + seconds;
    }

    public HttpRequest Request { get; }

    public bool IsOver => Request.IsDone || Time.RealTime >= deadline - 1e-5f;

    /// <summary>The answer arrived whole and in time, with a 2xx status.</summary>
    public bool Succeeded => Request.IsDone && Request.Succeeded;

    public string Error => !Request.IsDone ? "timed out" : Request.Error;

    public static TimedRequest Start(IDocumentSource source, string location, float seconds) =>
        new(source.Get(location, TimeSpan.FromSeconds(seconds)), seconds);
}

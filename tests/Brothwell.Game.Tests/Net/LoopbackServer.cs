/*
 * Answers HTTP requests from a table of paths that tests may change while it runs. The constructor
 * binds a free port and starts the Accept loop, which passes requests one at a time to Answer;
 * that records the path, then holds the request or writes the stored reply. Held counts the
 * requests kept open, so a waiting client can leave them out. Dispose drops those and closes the
 * listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brothwell.Game.Tests.Net;

/// <summary>
/// A real HTTP server on this machine's loopback address. A path can answer, fail, or stall: a stalled request is
/// held open until the server closes, so only the game's own deadline ends the wait.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> answers = new();
    private readonly ConcurrentDictionary<string, bool> stalled = new();
    private readonly ConcurrentBag<HttpListenerContext> heldOpen = [];
    private int held;

    public LoopbackServer()
    {
        // Root has no closing slash, so tests can append paths such as /index; the listener's
        // prefix must end in one.
        Root = $"http://127.0.0.1:{FreePort()}";
        listener.Prefixes.Add(Root + "/");
        listener.Start();
        _ = Accept();
    }

    public string Root { get; }

    /// <summary>Requests the server is holding without an answer.</summary>
    public int Held => Volatile.Read(ref held);

    public ConcurrentQueue<string> Asked { get; } = new();

    public void Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    public void Serve(string path, byte[] body, int status = 200)
    {
        // Answer looks at the stalled paths first, so a mark left here would hide the new reply.
        stalled.TryRemove(path, out _);
        answers[path] = (status, body);
    }

    public void Stall(string path) => stalled[path] = true;

    private async Task Accept()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            Answer(context);
        }
    }

    private void Answer(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        Asked.Enqueue(path);
        if (stalled.ContainsKey(path))
        {
            // Put in the bag before it is counted, so a request that Held reports can already be
            // found by Dispose.
            heldOpen.Add(context);
            Interlocked.Increment(ref held);
            return;
        }
        // A path that was never served gets a 404 with a short body.
        var (status, body) = answers.TryGetValue(path, out var answer) ? answer : (404, "not here"u8.ToArray());
        try
        {
            context.Response.StatusCode = status;
            context.Response.ContentLength64 = body.Length;
            context.Response.OutputStream.Write(body);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The client went away; nothing to tell it.
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free one. The probe is closed on return, so that the
        // listener can bind the same number.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        foreach (var context in heldOpen)
        {
            context.Response.Abort();
        }
        listener.Close();
    }
}

/*
 * Checks that DesktopReachability looks at the network interfaces only when some location lies off
 * this machine.
 */
using Brothwell.Desktop.Net;

namespace Brothwell.Desktop.Tests.Net;

public sealed class DesktopReachabilityTests
{
    /// <summary>
    /// Localhost, [::1] and 127.x.x.x addresses count as this machine; in the third row one outside
    /// address among local ones is enough to need the network.
    /// </summary>
    public static TheoryData<string[], bool, bool> Cases => new()
    {
        // locations set, interfaces up, reachable
        { [], false, true },
        { ["http://127.0.0.1:8080/index.plist", "http://localhost/date", "http://[::1]/promo", "http://127.8.9.10/x"], false, true },
        { ["http://127.0.0.1/index.plist", "https://example.test/date"], false, false },
        { ["https://example.test/date"], true, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_network_counts_only_when_a_location_is_off_this_machine(string[] locations, bool interfacesUp, bool reachable)
    {
        var reachability = new DesktopReachability(locations, () => interfacesUp);

        Assert.Equal(reachable, reachability.IsReachable);
    }
}

namespace Brothwell.Platform.Services;

/// <summary>The analytics service: named events with a few values each, and advert revenue.</summary>
public interface IAnalytics
{
    void Event(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null);

    void AdRevenue(long valueMicros, string currency, string adType);

    void Flush();
}

/// <summary>Reports a fault that the game survived, for whoever mends it.</summary>
public interface ICrashReports
{
    void Report(string fault);
}

/// <summary>Analytics that go nowhere, for a launch with none attached.</summary>
public sealed class NoAnalytics : IAnalytics, ICrashReports
{
    public void Event(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null)
    {
    }

    public void AdRevenue(long valueMicros, string currency, string adType)
    {
    }

    public void Flush()
    {
    }

    public void Report(string fault)
    {
    }
}

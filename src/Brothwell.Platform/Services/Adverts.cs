namespace Brothwell.Platform.Services;

public enum AdFormat { Banner, MediumRectangle, Interstitial, Rewarded, AppOpen }

public enum AdPosition { Bottom, TopLeft, TopRight }

public enum AdEventKind { Loaded, FailedToLoad, Paid, Impression, Clicked, Opened, Closed, FailedToOpen, RewardEarned }

/// <summary>
/// Something an advert reports. Paid carries the value in millionths of the currency; a reward its type and amount.
/// </summary>
public sealed record AdEvent(AdEventKind Kind, string Detail = "", long ValueMicros = 0, string Currency = "", int Amount = 0);

public sealed record AdapterStatus(string Name, bool Ready);

/// <summary>A full-screen advert: interstitial, rewarded or app-open. Its events may come on any thread.</summary>
public interface IAdvert
{
    string Response { get; }

    bool CanShow { get; }

    event Action<AdEvent>? Raised;

    void Show();

    void Release();
}

/// <summary>A banner or medium rectangle in a corner of the screen. Its events may come on any thread.</summary>
public interface IAdvertView
{
    string Response { get; }

    event Action<AdEvent>? Raised;

    void Load(string keyword);

    void Show();

    void Hide();

    void MoveTo(AdPosition position);

    void Release();
}

public enum ConsentStatus { Unknown, Required, NotRequired, Obtained }

/// <summary>The player's consent to adverts, as the advertising service asks for it. Answers may come on any thread.</summary>
public interface IConsent
{
    /// <summary>Asks what consent is needed; the answer is an error text, or null.</summary>
    void Update(bool underAge, IReadOnlyList<string>? debugDevices, Action<string?> done);

    bool IsFormAvailable { get; }

    void LoadForm(Action<string?> done);

    ConsentStatus Status { get; }

    void ShowForm(Action<string?> done);

    bool CanRequestAds { get; }
}

/// <summary>The advertising service.</summary>
public interface IAdvertNetwork
{
    IConsent Consent { get; }

    void SetTestDevices(IReadOnlyList<string> devices);

    void Initialise(Action<IReadOnlyList<AdapterStatus>> done);

    /// <summary>Loads a full-screen advert for a unit; the answer is the advert, or an error text.</summary>
    void Load(AdFormat format, string unit, string? keyword, Action<IAdvert?, string?> done);

    IAdvertView CreateView(string unit, AdFormat size, AdPosition position);
}

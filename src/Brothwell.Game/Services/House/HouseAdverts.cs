/*
 * HouseAdverts answers loading and setup calls on the spot, with the callback run before the call
 * returns; only the consent form waits for the player. HouseAdvert and HouseAdView put their cards
 * on HouseAdvertLayer and report through Raised, so a listener must subscribe before Show or Load
 * to hear the first events. One Show uses up a HouseAdvert, while a HouseAdView keeps its banner
 * and can be hidden, moved and shown again until Release.
 */
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>
/// The game's own advertising: cards of its restaurants and recipes in every format, and its own consent form.
/// It needs no account and no network; a unit left empty simply has no fill.
/// </summary>
public sealed class HouseAdverts : IAdvertNetwork, IConsent
{
    public const string ConsentKey = "HouseAdvertsConsent";
    public const string Adapter = "House";
    public const string NoFill = "no fill";

    public IConsent Consent => this;

    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    public void SetTestDevices(IReadOnlyList<string> devices) => TestDevices = devices;

    public void Initialise(Action<IReadOnlyList<AdapterStatus>> done) => done([new AdapterStatus(Adapter, true)]);

    public void Load(AdFormat format, string unit, string? keyword, Action<IAdvert?, string?> done)
    {
        // A blank unit is an ordinary outcome, not an exception: the callback gets either an
        // advert or an error text, and the other is null.
        if (string.IsNullOrWhiteSpace(unit))
        {
            done(null, NoFill);
            return;
        }
        done(new HouseAdvert(format, unit), null);
    }

    public IAdvertView CreateView(string unit, AdFormat size, AdPosition position) => new HouseAdView(unit, size, position);

    public void Update(bool underAge, IReadOnlyList<string>? debugDevices, Action<string?> done) => done(null);

    public bool IsFormAvailable => true;

    public void LoadForm(Action<string?> done) => done(null);

    /// <summary>
    /// Obtained means that the player has answered, not agreed: a stored "no" gives Obtained here
    /// while CanRequestAds is false.
    /// </summary>
    public ConsentStatus Status => Prefs.GetString(ConsentKey) == "" ? ConsentStatus.Required : ConsentStatus.Obtained;

    public void ShowForm(Action<string?> done)
    {
        var form = HouseAdvertLayer.Show(HouseConsentForm.Template)?.GetComponent<HouseConsentForm>();
        // Without a layer the caller gets an error and nothing is stored, so Status stays as it
        // was.
        if (form is null)
        {
            done("no screen to show the consent form on");
            return;
        }
        form.Answered = allowed =>
        {
            // Saved before done runs, so a caller that reads CanRequestAds in its callback sees
            // the new answer.
            Prefs.SetString(ConsentKey, allowed ? "yes" : "no");
            Prefs.Save();
            done(null);
        };
    }

    public bool CanRequestAds => Prefs.GetString(ConsentKey) == "yes";
}

/// <summary>A full-screen card: shown once, then it is spent.</summary>
internal sealed class HouseAdvert(AdFormat format, string unit) : IAdvert
{
    private bool spent;

    public string Response => $"{HouseAdverts.Adapter} {format} {unit}";

    public bool CanShow => !spent;

    public event Action<AdEvent>? Raised;

    public void Show()
    {
        if (spent)
        {
            return;
        }
        // Set before the card is made, so an attempt that fails to open uses the advert up as
        // well; another try needs a new Load.
        spent = true;
        var card = HouseAdvertLayer.Show(format == AdFormat.Rewarded ? HouseAdCard.RewardedTemplate : HouseAdCard.FullScreenTemplate)
            ?.GetComponent<HouseAdCard>();
        if (card is null)
        {
            Raised?.Invoke(new AdEvent(AdEventKind.FailedToOpen, "no screen to show the advert on"));
            return;
        }
        // Begin raises Opened, Impression and Paid before it returns. The lambda looks Raised up
        // at each event, so a handler added later still gets Closed.
        card.Begin(format == AdFormat.Rewarded, e => Raised?.Invoke(e));
    }

    /// <summary>
    /// Only bars a later Show; a card already open stays up and goes on raising its events.
    /// </summary>
    public void Release() => spent = true;
}

/// <summary>A banner or medium rectangle: made when first asked for, shown in its corner once loaded.</summary>
internal sealed class HouseAdView(string unit, AdFormat size, AdPosition position) : IAdvertView
{
    private HouseBanner? banner;
    private bool loaded;
    private bool released;

    public string Response => $"{HouseAdverts.Adapter} {size} {unit}";

    public event Action<AdEvent>? Raised;

    public void Load(string keyword)
    {
        if (released || string.IsNullOrWhiteSpace(unit))
        {
            Raised?.Invoke(new AdEvent(AdEventKind.FailedToLoad, HouseAdverts.NoFill));
            return;
        }
        loaded = true;
        Raised?.Invoke(new AdEvent(AdEventKind.Loaded));
        // Loading also shows the view, so no separate Show is needed the first time.
        Show();
    }

    public void Show()
    {
        if (!loaded || released)
        {
            return;
        }
        // Made once and then reused. While there is no layer it stays null, and a later Show tries
        // again.
        banner ??= HouseAdvertLayer.Show(size == AdFormat.Banner ? HouseBanner.BannerTemplate : HouseBanner.RectangleTemplate)
            ?.GetComponent<HouseBanner>();
        if (banner is null)
        {
            return;
        }
        banner.Clicked = () => Raised?.Invoke(new AdEvent(AdEventKind.Clicked));
        // ShowAt returns false when the banner would cover a control, and then neither event is
        // raised here.
        if (banner.ShowAt(position))
        {
            Raised?.Invoke(new AdEvent(AdEventKind.Impression));
            Raised?.Invoke(new AdEvent(AdEventKind.Paid, Currency: "USD"));
        }
    }

    /// <summary>
    /// The banner is kept for the next Show. Withdraw clears Wanted, so the layer's regular recheck
    /// does not bring it back.
    /// </summary>
    public void Hide() => banner?.Withdraw();

    public void MoveTo(AdPosition to)
    {
        position = to;
        // ShowAt also makes the banner wanted, so moving a hidden one would reveal it; the new
        // position is just kept for the next Show.
        if (banner is { Wanted: true })
        {
            banner.ShowAt(position);
        }
    }

    public void Release()
    {
        // From here on Load reports FailedToLoad and Show does nothing, so the destroyed banner is
        // not made anew.
        released = true;
        banner?.Node.Destroy();
        banner = null;
    }
}

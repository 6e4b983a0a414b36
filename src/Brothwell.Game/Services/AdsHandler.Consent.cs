using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Services;

namespace Brothwell.Game.Services;

/// <summary>The consent flow that runs before any advert is asked for.</summary>
public sealed partial class AdsHandler
{
    public const int ConsentAttempts = 3;
    public const float ConsentRetrySeconds = 5f;

    private int consentAttempts;

    /// <summary>The service's consent, once the flow has asked for it.</summary>
    public IConsent? _consentForm;

    /// <summary>The test machines of the consent flow; they go with the request only while testing.</summary>
    public IReadOnlyList<string> debugSettings = [];

    private static IConsent Consent => (VantroConfig.AdvertNetwork ??= new HouseAdverts()).Consent;

    public void RequestForm()
    {
        debugSettings = VantroConfig.TestDeviceIds;
        consentAttempts++;
        Consent.Update(underAge: false, test ? debugSettings : null, MainThread.Wrap<string?>(OnConsentInfoUpdated));
    }

    public void OnConsentInfoUpdated(string? error)
    {
        Log.Info("OnConsentInfoUpdated");
        if (error is not null)
        {
            Log.Error(error);
            if (consentAttempts < ConsentAttempts)
            {
                StartRoutine(AskAgain(), "consent again");
            }
            return;
        }
        if (Consent.IsFormAvailable)
        {
            Log.Info("ConsentForm available");
            Consent.LoadForm(MainThread.Wrap<string?>(OnLoadConsentForm));
            return;
        }
        Log.Info("ConsentForm not available for other countries");
        hasSetConsent = Consent.CanRequestAds;
    }

    private IEnumerable<Wait?> AskAgain()
    {
        yield return Wait.RealSeconds(ConsentRetrySeconds);
        RequestForm();
    }

    public void OnLoadConsentForm(string? error)
    {
        Log.Info("OnLoadConsentForm");
        if (error is not null)
        {
            Log.Error(error);
            return;
        }
        _consentForm = Consent;
        switch (Consent.Status)
        {
            case ConsentStatus.Required:
                Consent.ShowForm(MainThread.Wrap<string?>(OnShowForm));
                return;
            case ConsentStatus.Obtained:
                Log.Info("Consent already obtained");
                break;
            default:
                Log.Info("Consent not required");
                break;
        }
        // An answer on record is not a yes: a refusal kept from an earlier run keeps the adverts off.
        hasSetConsent = Consent.CanRequestAds;
    }

    public void OnShowForm(string? error)
    {
        Log.Info("OnShowForm");
        if (error is not null)
        {
            Log.Error(error);
            return;
        }
        Log.Info("Activate AdsHandler");
        if (Consent.CanRequestAds)
        {
            Log.Info("Activate AdsHandler true");
            hasSetConsent = true;
        }
    }
}

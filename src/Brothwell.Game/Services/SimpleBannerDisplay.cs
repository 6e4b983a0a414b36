using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;

namespace Brothwell.Game.Services;

/// <summary>On a panel: the bottom banner and the top-left medium rectangle show while the panel does.</summary>
public sealed class SimpleBannerDisplay : Component
{
    public bool dontShowMrec;
    public bool dontHideBanner;

    protected override void OnEnable()
    {
        AdsHandler.Instance?.ShowBannerAd(AdPosition.Bottom);
        if (!dontShowMrec)
        {
            Log.Error("showing mrec");
            AdsHandler.Instance?.ShowMrec();
        }
    }

    protected override void OnDisable()
    {
        if (!dontHideBanner)
        {
            AdsHandler.Instance?.HideBannerAd();
        }
        AdsHandler.Instance?.HideMrec();
    }
}

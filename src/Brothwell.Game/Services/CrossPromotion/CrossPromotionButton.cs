using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Services;

/// <summary>Shows the cross-promotion button only while an advert is ready to open.</summary>
public sealed class CrossPromotionButton : Component
{
    public Node? button;

    protected override void Update() => button?.SetActive(CustomeAdDownloader.customImage is not null);
}

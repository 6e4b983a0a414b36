using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Services;

/// <summary>The single entry point for adverts; it survives scene changes and a second copy destroys itself.</summary>
[ResetOnLaunch]
public sealed partial class AdsHandler : Component
{
    public static AdsHandler? Instance { get; private set; }

    /// <summary>The debug switch read game-wide.</summary>
    public static bool test;

    internal static void ResetStatics()
    {
        Instance = null;
        test = false;
    }

    /// <summary>Every advert occasion asked for, by its name, whether or not an advert could be shown.</summary>
    public event Action<string>? OccasionAsked;

    private void Asked(string occasion) => OccasionAsked?.Invoke(occasion);

    /// <summary>Whether the advertising service has started.</summary>
    public bool IsInitialised { get; private set; }

    protected override void Awake()
    {
        if (!World.KeepFirstAcrossScenes(this, Instance))
        {
            return;
        }
        Instance = this;
    }

    public void ShowMrec()
    {
        if (IsInitialised)
        {
            Provider?.ShowMediumRectangle(0);
        }
    }

    public void ShowMrec2()
    {
        if (IsInitialised)
        {
            Provider?.ShowMediumRectangle(1);
        }
    }

    public void HideMrec()
    {
        if (IsInitialised)
        {
            Provider?.HideMediumRectangle(0);
        }
    }

    public void HideMrec2()
    {
        if (IsInitialised)
        {
            Provider?.HideMediumRectangle(1);
        }
    }

    /// <summary>The advert provider in use; the house provider on the desktop.</summary>
    public IAdvertProvider? Provider { get; set; }
}

/// <summary>What the game asks of an advertising service.</summary>
public interface IAdvertProvider
{
    void ShowMediumRectangle(int slot);

    void HideMediumRectangle(int slot);
}

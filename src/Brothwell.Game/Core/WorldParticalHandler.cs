/*
 * Switches a list of particle nodes off while a listed popup is open and on again afterwards,
 * through one endless routine begun in Start that waits on IsAnyPopupOpen in both directions.
 */
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

/// <summary>Hides the world map's particle effects while any popup registered with it is open.</summary>
[ResetOnLaunch]
public sealed class WorldParticalHandler : Component
{
    public static WorldParticalHandler? instance;

    public List<Node> particalobj = [];
    public List<Node> popuptoCheck = [];
    public List<Node> popupsToRemove = [];

    internal static void ResetStatics() => instance = null;

    protected override void Awake() => instance = this;

    protected override void Start() => StartRoutine(Watch(), "map particles");

    private IEnumerable<Wait?> Watch()
    {
        while (true)
        {
            // The particles are touched only when the answer changes, not on each check.
            yield return Wait.Until(IsAnyPopupOpen);
            particalobj.ForEach(p => p.SetActive(false));
            yield return Wait.While(IsAnyPopupOpen);
            particalobj.ForEach(p => p.SetActive(true));
        }
    }

    /// <summary>Gone popups are dropped only by a scan that finds none open.</summary>
    public bool IsAnyPopupOpen()
    {
        foreach (var popup in popuptoCheck)
        {
            if (popup.IsDestroyed)
            {
                // Removing from the list inside its own loop would throw, so destroyed popups are
                // noted here first. A scan cut short by an open popup may note one twice, which
                // does no harm to RemoveAll.
                popupsToRemove.Add(popup);
            }
            else if (popup.ActiveSelf)
            {
                return true;
            }
        }
        popuptoCheck.RemoveAll(popupsToRemove.Contains);
        popupsToRemove.Clear();
        return false;
    }
}

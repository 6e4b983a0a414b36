using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A topping station: a tap puts its topping on the first plate that can take it. The plate's code gains the
/// topping's suffix and its id joins the plate's list; a topping goes on a dish at most once.
/// </summary>
public abstract class DressingTapHandler : Component, IColliderHandler
{
    /// <summary>Which of the restaurant's toppings this station holds; a scene value.</summary>
    public int dressingID;
    /// <summary>The ingredient id added to a plate.</summary>
    public int prodDressID;
    public List<PlateTapHandler> serving = [];

    public void OnMouseDown() => Tap();

    public void OnMouseUp()
    {
    }

    protected abstract void Tap();

    /// <summary>Whether this topping may go on the plate's dish now.</summary>
    protected abstract bool Fits(PlateTapHandler plate);

    /// <summary>The index in <see cref="serving"/> of the plate that takes the topping, or -1.</summary>
    public virtual int GetActivePlateForDressing() => serving.FindIndex(p => p.readyToServe && !p.delivered && !p.IsFlying && Fits(p));
}

/// <summary>
/// A topping of one of the kitchens whose toppings open by level: below its level the station stands translucent
/// and takes no taps, and none is taken while the restaurant's tutorial runs.
/// </summary>
public abstract class LevelLockedDressingTapHandler(int restaurant) : DressingTapHandler
{
    public bool canTap;

    protected int Restaurant => restaurant;

    /// <summary>Opaque and tappable once the running level has reached the topping's unlock level.</summary>
    protected void RevealByLevel()
    {
        int unlockLevel = dressingID switch
        {
            1 => GameData.mainTpng1UnlkLvl,
            2 => GameData.mainTpng2UnlkLvl,
            _ => GameData.aptzrTpngUnlkLvl,
        };
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            var alpha = NewLevelPopup.resLevel >= unlockLevel ? 1f : look.Color.A;
            canTap = alpha >= 1f;
            look.Color = look.Color.WithAlpha(alpha);
        }
    }

    protected override void Tap()
    {
        if (!RestaurantTutorials.For(restaurant).IsActive && canTap)
        {
            checkCorrectDressingPlacement();
        }
    }

    public abstract void checkCorrectDressingPlacement();
}

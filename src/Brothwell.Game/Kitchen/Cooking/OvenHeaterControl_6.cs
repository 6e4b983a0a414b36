using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>The heat over a pair of ovens: it runs while either shown oven holds a bun.</summary>
public sealed class OvenHeaterControl_6 : Component
{
    public Node? oven1;
    public Node? oven2;
    public ParticleEmitter? bakingAnim;

    protected override void Awake() => bakingAnim ??= GetComponent<ParticleEmitter>();

    protected override void Update()
    {
        if (oven1 is not { IsActiveInHierarchy: true } || bakingAnim is null)
        {
            return;
        }
        var busy = IsBusy(oven1) || (oven2 is { IsActiveInHierarchy: true } && IsBusy(oven2));
        bakingAnim.Playing = busy;
    }

    private static bool IsBusy(Node oven) => oven.GetComponent<CookingWareHandler>() is { isCookingWareEmpty: false };
}

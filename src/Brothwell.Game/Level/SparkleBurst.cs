using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

/// <summary>A one-off burst of particles that clears itself away once the last one has faded.</summary>
public sealed class SparkleBurst : Component
{
    public int count = 8;

    protected override void Start() => StartRoutine(Burst(), nameof(Burst));

    private IEnumerable<Wait?> Burst()
    {
        var emitter = GetComponent<ParticleEmitter>();
        emitter?.Burst(count);
        yield return Wait.Seconds(emitter?.Lifetime ?? 0f);
        Node.Destroy();
    }
}

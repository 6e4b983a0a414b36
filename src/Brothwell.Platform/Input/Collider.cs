using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Input;

/// <summary>A tap area in the world: a box (or a circle when <see cref="Radius"/> is set) around the node.</summary>
public sealed class Collider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
    public float Radius { get; set; }
    /// <summary>Triggers touch other colliders (contacts) but are never tapped.</summary>
    public bool IsTrigger { get; set; }

    public bool Contains(Vector2 world)
    {
        var place = Node.Place();
        var center = new Vector2(place.Position.X, place.Position.Y) + Offset * place.Scale;
        var d = world - center;
        if (Radius > 0)
        {
            var r = Radius * MathF.Max(MathF.Abs(place.Scale.X), MathF.Abs(place.Scale.Y));
            return d.LengthSquared() <= r * r;
        }
        var half = Size * new Vector2(MathF.Abs(place.Scale.X), MathF.Abs(place.Scale.Y)) / 2f;
        return MathF.Abs(d.X) <= half.X && MathF.Abs(d.Y) <= half.Y;
    }

    public float Depth => Node.Place().Position.Z;
}

namespace Brothwell.Platform.Input;

public enum InputKind { PointerDown, PointerUp, PointerMove, Wheel, KeyDown, KeyUp }

/// <summary>One thing the player did, in window pixels (y down). Mouse and finger both arrive as pointers.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, int Pointer = 0, Vector2 Wheel = default, string Key = "");

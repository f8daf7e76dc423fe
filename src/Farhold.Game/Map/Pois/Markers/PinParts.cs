namespace Farhold.Game.Map.Pois.Markers;

/// <summary>What the markers of all kinds are made of.</summary>
public sealed record PinParts(Button Button, Image Icon, Label Name, Animator? Animator);

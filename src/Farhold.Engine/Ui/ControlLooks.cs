namespace Farhold.Engine.Ui;

/// <summary>What a control shows the player about itself.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>How a control's states show. They are applied while drawing, so they never fight a tween or a tint.</summary>
public sealed record ControlLooks
{
    public static ControlLooks Default { get; } = new();

    /// <summary>Looks the same in every state, as a backdrop or a whole card should.</summary>
    public static ControlLooks Plain { get; } =
        new()
        {
            HoverShade = Colour.White,
            PressedShade = Colour.White,
            DisabledShade = Colour.White,
            GreysWhenDisabled = false,
            PressedScale = 1,
        };

    public Colour HoverShade { get; init; } = new(1.12f, 1.12f, 1.12f);
    public Colour PressedShade { get; init; } = new(0.8f, 0.8f, 0.8f);
    public Colour DisabledShade { get; init; } = new(0.75f, 0.75f, 0.75f);
    public bool GreysWhenDisabled { get; init; } = true;
    public float PressedScale { get; init; } = 0.96f;

    internal Colour ShadeFor(ControlState state) =>
        state switch
        {
            ControlState.Hovered => HoverShade,
            ControlState.Pressed => PressedShade,
            ControlState.Disabled => DisabledShade,
            _ => Colour.White,
        };

    internal float ScaleFor(ControlState state) => state == ControlState.Pressed ? PressedScale : 1;
}

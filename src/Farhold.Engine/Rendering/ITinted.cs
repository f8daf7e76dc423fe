namespace Farhold.Engine.Rendering;

/// <summary>A component that shows something in a colour.</summary>
public interface ITinted
{
    Colour Colour { get; set; }
}

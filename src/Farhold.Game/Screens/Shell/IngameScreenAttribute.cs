namespace Farhold.Game.Screens.Shell;

/// <summary>Marks the flow that the bottom bar builds for a state, from a token and a sub-menu handler.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class IngameScreenAttribute(IngameState state) : Attribute
{
    public IngameState State { get; } = state;
}

namespace Farhold.Game.Map.Decorations.BeamGenerator;

/// <summary>The lines that make up a kind of beam.</summary>
public sealed class BeamConfiguration
{
    public event Action? PartsConfigurationChange;

    public IReadOnlyList<Part> Parts
    {
        get;
        set
        {
            field = value;
            PartsConfigurationChange?.Invoke();
        }
    } = [];
}

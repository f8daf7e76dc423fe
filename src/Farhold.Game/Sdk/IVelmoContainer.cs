namespace Farhold.Game.Sdk;

/// <summary>Holds the SDK service in the scene.</summary>
public interface IVelmoContainer
{
    IVelmo? Velmo { get; set; }
}

namespace Farhold.Sandbox.Server.Handlers;

/// <summary>A handler that stands behind one type of point of interest.</summary>
internal interface IPlaceKeeper
{
    PointOfInterestType Keeps { get; }

    /// <summary>The point as the hero's map is to show it, or null while it is away.</summary>
    PointOfInterestDto? Show(Hero hero, Place place) => place.ToDto();

    /// <summary>The action data of a granted tap, packed where the type calls for that.</summary>
    byte[] Open(Hero hero, Place place);
}

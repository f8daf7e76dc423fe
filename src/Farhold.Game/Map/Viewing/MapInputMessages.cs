/*
 * Carries pointer events over the map as one hub message type per gesture: every sealed class only
 * hands its PointerEvent to the shared base, so the type alone tells a click, a drag step or a
 * scroll apart.
 */
namespace Farhold.Game.Map.Viewing;

/// <summary>Something that the pointer did on the map.</summary>
public abstract class MapInputMessage(PointerEvent data) : SimpleHubMessageBase
{
    public PointerEvent Data { get; } = data;
}

public sealed class MapInputClickMessage(PointerEvent data) : MapInputMessage(data);

public sealed class MapInputInitializePotentialDragMessage(PointerEvent data) : MapInputMessage(data);

public sealed class MapInputBeginDragMessage(PointerEvent data) : MapInputMessage(data);

public sealed class MapInputDragMessage(PointerEvent data) : MapInputMessage(data);

public sealed class MapInputEndDragMessage(PointerEvent data) : MapInputMessage(data);

public sealed class MapInputScrollMessage(PointerEvent data) : MapInputMessage(data);

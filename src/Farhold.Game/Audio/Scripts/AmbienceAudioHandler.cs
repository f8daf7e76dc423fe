namespace Farhold.Game.Audio.Scripts;

/// <summary>Tells the map's ambience how far away the camera is.</summary>
public sealed class AmbienceAudioHandler : AudioScript
{
    protected override void MapActions() =>
        MapAction<OnAmbiencePerspectiveChange>(
            change => Services.Audio.SetEventParameter(Sounds.Ambience, change.ParameterName, change.CurrentZoom),
            AudioEvents.DistanceToWorld
        );
}

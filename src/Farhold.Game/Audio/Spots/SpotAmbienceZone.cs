using Farhold.Engine.Audio;

namespace Farhold.Game.Audio.Spots;

/// <summary>A group of spots that share one limit on their sounds.</summary>
public sealed class SpotAmbienceZone : Component
{
    public required VoiceLimit MiddlewareAudioComponent { get; init; }
    public List<SceneObject> ChildObjects { get; } = [];

    /// <summary>Collects the objects below the zone, and makes room for a sound on each.</summary>
    public void GetChildren()
    {
        ChildObjects.Clear();
        ChildObjects.AddRange(Owner.SelfAndDescendants().Where(each => each != Owner));
        SetMaxInstances();
    }

    private void SetMaxInstances() =>
        MiddlewareAudioComponent.MaxInstances = MiddlewareAudioComponent.VirtualInstances = ChildObjects.Count;
}

using Farhold.Engine.Audio;
using Farhold.Game.Audio.Recipes;
using Farhold.Game.Audio.Scripts;
using Farhold.Game.Audio.Spots;
using Farhold.Grid.Atlas;

namespace Farhold.Game.Audio;

/// <summary>The object that carries the audio service, with a spot ambience at each landmark of the map.</summary>
internal static class AudioTemplates
{
    [Template("AudioManager")]
    private static SceneObject AudioManager() =>
        new SceneObject()
            .With(
                new MixerSource { Mixer = GameMixer.Create() },
                new AudioMixerWrapper(),
                new AudioScriptHandler(),
                new MiddlewareAudioWrapper { Listener2D = true }
            )
            .WithChildren(
                new SceneObject("Spots")
                    .With(new VoiceLimit(), out var limit)
                    .With(new SpotAmbienceZone { MiddlewareAudioComponent = limit })
                    .WithChildren([.. Geography.Landmarks.Select(Spot)])
            );

    // A landmark is silent in state 0, where it is hidden.
    private static SceneObject Spot(Landmark landmark) =>
        new SceneObject(landmark.Name).With(
            new SpotAmbience { EventOverrideList = ["", SpotSounds.PathOf(landmark.Name)] }
        );
}

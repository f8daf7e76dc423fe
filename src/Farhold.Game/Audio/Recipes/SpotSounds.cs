using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Gestures;
using static Farhold.Game.Audio.Recipes.Instruments;

namespace Farhold.Game.Audio.Recipes;

/// <summary>The landmarks of the map, heard when the camera is near them.</summary>
internal static class SpotSounds
{
    // The listener hovers above the map, so the range starts at its height: this is about 16 cells to the side.
    private const float Reach = 5;

    public static string PathOf(string landmark) => $"Ambience/Spots/{landmark}";

    [ResourceTable]
    private static IEnumerable<(string, SoundEvent)> All() =>
        [
            Spot("farm_fire", Room.Small, FarmFire),
            Spot("gullwing_lighthouse", Room.Hall, Lighthouse),
            Spot("waygate_beam", Room.Cavern, WaygateBeam),
        ];

    // Each has a name of its own, which its rendering in the cache is named after.
    private static void FarmFire(Tape t) =>
        t.Bed(seconds => t.Gusts(120, 420, seconds, gustSeconds: 0.4f), 0.4f).Crackle(0, t.Seconds, 140, 2000, 0.9f);

    private static void Lighthouse(Tape t) =>
        t.Bed(seconds => t.Gusts(150, 400, seconds, gustSeconds: 2), 0.3f)
            .Swish(0, 400, 1500, 6, 0.6f)
            .Swish(5.5f, 350, 1300, 6.5f, 0.5f)
            .Play(2, Bell, "A4 A4", 3, 1.3f, 0.2f);

    private static void WaygateBeam(Tape t) => t.Drone(Choir, "D3 A3 E4", 0.4f).Sparkle(0, t.Seconds, 12, 0.15f);

    private static (string, SoundEvent) Spot(string landmark, Room room, Action<Tape> recipe) =>
        (
            PathOf(landmark),
            new(Bus.Ambience, Loop(11, -29, room, recipe))
            {
                Range = (MiddlewareAudioWrapper.SmoothPan, MiddlewareAudioWrapper.SmoothPan + Reach),
                FadeInSeconds = 1,
                FadeOutSeconds = 1,
            }
        );
}

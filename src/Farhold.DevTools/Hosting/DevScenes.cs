/*
 * Keeps a fixed table of developer scenes, each pairing a name with a build method and the peer it
 * needs. The table holds method references, so loading it builds nothing; a scene's objects are
 * made when Open is called on the entry that Find returned. That application must have been given
 * both assemblies in Content.
 */
using System.Reflection;
using Farhold.DevTools.Map.Painting;
using Farhold.DevTools.Map.Pathfinding;
using Farhold.DevTools.Map.Prototype;
using Farhold.DevTools.Scenes.Combat;
using Farhold.DevTools.Scenes.Foundation;
using Farhold.DevTools.Scenes.Network;
using Farhold.DevTools.Scenes.QuestText;
using Farhold.Game.App.Hosting;

namespace Farhold.DevTools.Hosting;

/// <summary>Every developer scene.</summary>
public static class DevScenes
{
    /// <summary>Where the scenes find their templates and sprites.</summary>
    public static IReadOnlyList<Assembly> Content { get; } = [typeof(FarholdGame).Assembly, typeof(DevScenes).Assembly];

    /// <summary>
    /// Names must differ by more than letter case, because Find ignores case and stops at the first
    /// match. An entry without a peer gets ScenePeer.None.
    /// </summary>
    public static IReadOnlyList<DevScene> All { get; } =
    [
        new("http", "Lists the test server's players over HTTP.", NetworkTemplates.Http, ScenePeer.TestServer),
        new(
            "udp",
            "Saves a player over reliable UDP, then lists them all.",
            NetworkTemplates.Udp,
            ScenePeer.TestServer
        ),
        new(
            "sessions",
            "Registers, logs in and asks with the access token.",
            NetworkTemplates.Sessions,
            ScenePeer.TestServer
        ),
        new("messenger", "Moves a health bar by hub messages and tweens.", FoundationTemplates.Messenger),
        new("asset", "Creates an object, and destroys it on a key.", FoundationTemplates.Asset),
        new("sdk", "Starts the SDK alone, against the sandbox's cloud.", FoundationTemplates.Sdk, ScenePeer.Cloud),
        new("pathfinder", "Compares A* with a breadth-first search.", PathfinderTemplates.Scene),
        new("painter", "Paints areas on a copy of the world map.", PainterTemplates.Scene),
        new("prototype-map", "Shows the early map view, with its markers and fog.", PrototypeTemplates.Scene),
        new("combat", "Replays a hand-made combat log.", CombatTemplates.Scene),
        new("quest-text", "Writes quest offers from templates and phrases.", QuestTextTemplates.Scene),
    ];

    /// <summary>
    /// Gives null for an unknown name and also for a null one, since Equals with null is false.
    /// "UDP" finds the entry "udp".
    /// </summary>
    public static DevScene? Find(string? name) =>
        All.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}

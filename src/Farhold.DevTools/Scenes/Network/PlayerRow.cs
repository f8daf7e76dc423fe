/*
 * Asks the player service for its list and puts one figure per player into the scene's group of
 * players. The services must be registered first, so a scene calls this from its Run.
 */
using Farhold.DevTools.Players;
using Farhold.DevTools.Utilities;

namespace Farhold.DevTools.Scenes.Network;

/// <summary>Lines up the server's players as figures.</summary>
internal static class PlayerRow
{
    public const string ParentName = "Players";
    public const string TemplatePath = "player";

    private const float FirstX = -2;
    private const float Step = 2;

    /// <summary>Shows nothing if the server does not give the list.</summary>
    public static async Task Show()
    {
        var listing = await Registered.Service<IPlayerService>().GetPlayers();
        if (!listing.IsSuccessful)
        {
            Log.Warning($"{listing}");
            return;
        }

        var parent = GameApplication.Current.Scene.Find(ParentName);
        // A successful answer without a list counts as an empty one.
        foreach (var (index, player) in (listing.Result ?? []).Index())
        {
            // The third player has index 2 and stands at -2 + 2 * 2 = 2.
            var place = new Vector3(FirstX + index * Step, 0, 0);
            var figure = Registered.Service<IPrefabService>().Instantiate<PlayerComponent>(TemplatePath, place, null);
            // The place was given before there was a parent, so the world position is kept. If no
            // figure could be made, this player is passed over and the row keeps a gap.
            figure?.Owner.SetParent(parent, keepWorldPosition: true);
            figure?.Initialize(player);
        }
    }
}

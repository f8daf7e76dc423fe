using Farhold.Game.Map;
using Farhold.Sandbox.World;
using Farhold.Sandbox.World.Heroes;

namespace Farhold.Testing;

/// <summary>Chatting, the guild pages, and what other heroes do meanwhile.</summary>
public static class SocialSteps
{
    // The server shows a change within a second, whoever made it.
    private const double PushSeconds = 1.3;

    public static Hero HeroNamed(this Playtester player, string name) =>
        player.Server.Realm.State.Heroes.Single(hero => hero.Name == name);

    /// <summary>Changes the server's world, and plays until the client has heard of it.</summary>
    public static void Meanwhile(this Playtester player, Action<Realm> change)
    {
        player.Sandbox.Do(() => change(player.Server.Realm));
        player.Wait(PushSeconds);
    }

    /// <summary>From the map; accepts the chat's terms if they come up.</summary>
    public static void OpenChat(this Playtester player)
    {
        player.OpenSubMenu("Chat");
        if (!player.App.Settings.Has(MapScreenFlow.ChatTermsAcceptedKey))
            player.Tap("ConfirmationPopup/Confirm");
    }

    public static void Say(this Playtester player, string text)
    {
        player.Type(text);
        player.Tap("ChatArea/SendButton");
    }

    public static void OpenGuild(this Playtester player)
    {
        player.OpenScreen(IngameState.Hero);
        player.OpenSubMenu("Guild");
    }
}

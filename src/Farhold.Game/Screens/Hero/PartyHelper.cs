namespace Farhold.Game.Screens.Hero;

/// <summary>Who may be asked into the player's party.</summary>
public static class PartyHelper
{
    /// <summary>Anyone but the own hero and those who are in it already. Its size is the server's concern.</summary>
    public static bool CanInvite(Guid otherHeroId)
    {
        var hero = Services.GameClient.Hero.View;
        var isMember =
            hero.PartyInfo.Value?.Party.Value?.Members.Any(member => member.Id.Value == otherHeroId) ?? false;
        return otherHeroId != hero.HeroId.Value && !isMember;
    }
}

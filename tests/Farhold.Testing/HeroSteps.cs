using Farhold.Game.Screens.Hero;

namespace Farhold.Testing;

/// <summary>Creating a hero, and looking at another.</summary>
public static class HeroSteps
{
    /// <summary>Plays a new account from the first frame to the creation screen.</summary>
    public static void ReachCreation(this Playtester player)
    {
        player.Cloud.Switches.TermsAccepted = true;
        player.TapToStart();
        player.UntilShows("Popups/UI_PickHero");
    }

    /// <summary>From the creation screen: picks the class, types the name and asks for the hero.</summary>
    public static void CreateHero(this Playtester player, string name, HeroClass heroClass = HeroClass.Savage)
    {
        player.Tap("ItemIcon/Button", inRowWith: UIHelper.GetHeroName(heroClass));
        player.Tap("CreateHero/Pick");
        player.Type(name);
        player.Tap("CreateHero/Pick");
    }

    /// <summary>Opens the inspection of any hero, as a tap on it would.</summary>
    public static void Inspect(this Playtester player, string name)
    {
        var id = player.Server.Realm.State.Heroes.Single(hero => hero.Name == name).Id;
        player.Complete(() => InspectPopupFlow.Open(id, CancellationToken.None));
    }
}

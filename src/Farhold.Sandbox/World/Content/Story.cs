/*
 * Holds the quests as one table and answers two questions about it: which quest has a given id,
 * and how the map's landmarks look to a hero. Each entry names its giver's place, its goal, the
 * quest it comes after and what it pays, all by ids that live in other catalogues. Progress is not
 * kept here; LandmarksFor reads it from the quests the hero has claimed. So a quest's id ties
 * together the chain, the landmarks and the objectives that ask for a finished quest.
 */
using static ClientInterface.Generated.ItemSlot;
using static ClientInterface.Generated.Rarity;
using static Farhold.Sandbox.World.Quests.QuestGoal;

namespace Farhold.Sandbox.World.Content;

/// <summary>The quests of Lightreach. The tutorial leads through the first three and knows the second by its id.</summary>
public static class Story
{
    /// <summary>
    /// Serves as the quest's own id, as the After of the two quests that follow it, and as the test
    /// for the farm fire. LandmarksFor gives "farm_fire" state 1 until this id is among the hero's
    /// claimed quests, then 0. The lighthouse runs the other way, from 0 to 1 once "dark_light" is
    /// claimed, and the waygate beam is 1 for everyone. The id must match what ClaimedQuests holds,
    /// or the fire would burn on after the reward is taken.
    /// </summary>
    public const string GoblinQuest = "lightreach2";

    /// <summary>
    /// After must repeat another entry's id exactly. The chain forks: the goblin quest leads to
    /// both the wolves and the bitter brew, and the main line runs by way of the reeve, the fen,
    /// the dunes and the mines to the dragon. A quest that sends the hero to a place ends where the
    /// next quest of its chain is given. Entries are not sorted by level, as a level 4 quest stands
    /// before a level 3 one. Supplies pair an item id with a count: 9 dust is enough for three
    /// crafts of a Chipped jewel, at 3 each.
    /// </summary>
    public static IReadOnlyList<Quest> All { get; } =
    [
        new("lightreach1", "Smoke on the Road", 1, "poi_ftue1", Reach("poi_ftue2"))
        {
            // $HeroName is ordinary text to C#, so it stays in the string, and whatever shows the
            // text must put the name in; keep its spelling the same in every quest. This first
            // quest is the only one without an After, which makes it the root of the whole chain.
            // It also sets no gear, gems or supplies, so those members must be able to stay unset,
            // and code that reads a quest's reward has to cope with that.
            Offer =
                "You there, with the look of someone going nowhere in particular! That smoke is Farmer Hale's barn. I must warn the town. Will you go to him, $HeroName?",
            Thanks = "Wren sent you? I asked for twenty soldiers. Well, you have both your arms, and that's a start.",
        },
        new(GoblinQuest, "Goblins in the Barley", 1, "poi_ftue2", Slay(4, "goblin", 1))
        {
            After = "lightreach1",
            Offer =
                "They came at dawn, fired the barn and are now eating my seed corn. Raw! Drive them off, $HeroName, and I'll see you better armed.",
            Thanks = "Look at them run! Here, this was my father's. It has hung over the hearth long enough.",
            Gear = new(Weapon, Rarity.Common, 1, WeaponType.Sword, "Hale's Old Sword"),
        },
        new("lightreach3", "Teeth in the Dark", 2, "poi_ftue2", Slay(6, "wolf", 1))
        {
            After = GoblinQuest,
            Offer =
                "The goblins broke my fence, and now wolves are at the flock. Their tracks lead north over the bridge, into Whisperwood.",
            Thanks =
                "I'll sleep tonight, and so will the sheep. Wolves never used to leave the wood. Something is driving them south.",
            Gear = new(Feet, Rarity.Common, 2, Name: "Shepherd's Boots"),
            Supplies = ("bread", 2),
        },
        new("bitter_brew", "A Bitter Brew", 2, "poi_warden", Gather(4, "flower", "spider", 1))
        {
            After = GoblinQuest,
            Offer =
                "Half my rangers are down with spider fever. Moonpetal cures it, and grows only in their webs. Nature has a sense of humour.",
            Thanks =
                "They'll be cursing the taste by nightfall, which is how we know it works. Take this for your trouble.",
            Gear = new(Head, Rarity.Common, 2, Name: "Ranger's Hood"),
            Supplies = ("potion_might", 1),
        },
        new("greyfang", "Old Greyfang", 4, "poi_warden", Defeat("poi_old_greyfang"))
        {
            After = "bitter_brew",
            Offer =
                "The pack has a new leader, down from the mountains with his fur singed. He dens west of here. Go rested and well armed.",
            Thanks = "Singed, and no forest fire for years. I don't like it, $HeroName. But you have earned this.",
            Gear = new(Cloak, Rare, 4, Name: "Greyfang's Pelt"),
            Gems = 10,
        },
        new("to_the_crossing", "Word for the Reeve", 3, "poi_ftue2", Reach("poi_reeve"))
        {
            After = "lightreach3",
            Offer =
                "The reeve should hear of this from someone she can't call a worrier. Follow the road east to Miller's Crossing.",
            Thanks =
                "Goblins, wolves, and every one of them running south. Welcome to the Crossing, $HeroName. We have work for you.",
            Gems = 10,
            Supplies = (JewelCatalog.Dust, 9),
        },
        new("daily_bread", "Our Daily Bread", 3, "poi_reeve", Gather(6, "grain", "bandit", 1))
        {
            After = "to_the_crossing",
            Offer =
                "Bandits took the miller's wagon, and the baker has started looking thoughtfully at sawdust. Bring back our flour.",
            Thanks = "The town eats! The smith sends these, and says to mention where you got them.",
            Gear = new(Hands, Rare, 3, Name: "Smith's Thanks"),
            Supplies = (JewelCatalog.IdOf(JewelType.Red, Rarity.Common), 1),
        },
        new("boar_bounty", "Bounty: Wild Boars", 4, "poi_reeve", Slay(8, "boar", 1))
        {
            After = "to_the_crossing",
            TimeLimit = TimeSpan.FromHours(2),
            Offer = "The boars are in the turnips again. The town pays by the tusk, if it's done before market.",
            Thanks = "Counted and paid. They'll be back, of course. They always are.",
            Gems = 3,
            Supplies = (JewelCatalog.Dust, 3),
        },
        new("dark_light", "The Dark Lighthouse", 4, "poi_harbour", Gather(5, "pearl", "crab", 1))
        {
            After = "lightreach3",
            Offer =
                "Wreckers smashed the lamp, and it only burns tide pearls. The crabs have plenty. They are not inclined to share.",
            Thanks =
                "There she shines! Take my old mule. She's seen more of the world than I have, and complained less.",
            Gear = new(Mount, Ordinary, 3, Name: "Marrow's Mule"),
        },
        new("castaway", "A Bottle from Saltwind", 6, "poi_harbour", Reach("poi_castaway"))
        {
            After = "dark_light",
            Offer =
                "This washed up today. It reads: 'Alive. Pirates. Out of tea.' The ferry will take you to Saltwind Isle.",
            Thanks = "A rescue! And you brought no tea. Never mind, child, have the last of mine.",
            Supplies = ("potion_wisdom", 2),
        },
        new("wreckers", "The Wreckers' Due", 7, "poi_castaway", Slay(12, "pirate", 7))
        {
            After = "castaway",
            Offer = "I have forgiven the men who sank my ship. I should now like someone to hit them.",
            Thanks = "That was very wrong of us. Do take this; it came ashore with me.",
            Gear = new(Amulet, Epic, 7, Name: "Ione's Patience"),
            Supplies = (JewelCatalog.IdOf(JewelType.Cyan, Rare), 1),
        },
        new("into_the_fen", "Into the Lowmarch", 5, "poi_reeve", Reach("poi_fen"))
        {
            After = "daily_bread",
            Offer =
                "If anyone knows what frightens the beasts, it's Nan Teasel in the fen. Go east, and don't drink anything she offers.",
            Thanks = "I knew you'd come. No, not the second sight. You splash. Here, drink this.",
            Supplies = ("potion_health", 2),
        },
        new("lanterns", "Lights on the Causeway", 7, "poi_fen", Gather(8, "lantern", "skeleton", 2))
        {
            After = "into_the_fen",
            Offer =
                "The old king's army drowned on the causeway, fleeing Farhold. Now they're up and marching again. Fetch me their lanterns, and I'll read what they saw.",
            Thanks =
                "Wings, dearie. They saw wings, and the sleeper is turning over. The monks of the dunes kept the rest of the tale.",
            Gear = new(Shoulders, Rare, 7, Name: "Causeway Mantle"),
            Gems = 15,
        },
        new("vault_seals", "What the Sand Kept", 10, "poi_caravan", Gather(10, "relic", "mummy", 3))
        {
            After = "lanterns",
            Offer =
                "Our order wrote down how dragons die, then sealed it away for safety. The keepers by the Sunken Bazaar hold the seals, and have outlived all reason.",
            Thanks =
                "It says: 'With Greyhorn steel, quenched in Frostmere.' Four hundred years we guarded one sentence.",
            Gear = new(Finger, Epic, 10, Name: "Keeper's Signet"),
            Supplies = ("dunetoken", 5),
        },
        new("scorpion_bounty", "Bounty: Amber Scorpions", 12, "poi_caravan", Slay(15, "scorpion", 3))
        {
            After = "lanterns",
            TimeLimit = TimeSpan.FromHours(4),
            Offer = "The caravan crosses the flats at dusk. We should like to arrive with the same number of camels.",
            Thanks = "Every camel accounted for. The drivers took up a collection.",
            Supplies = ("dunetoken", 3),
        },
        new("greyhorn_steel", "Greyhorn Steel", 15, "poi_miners", Slay(20, "golem", 4))
        {
            After = "vault_seals",
            Offer =
                "You want the good ore? So do I. It got up and walked off into Hollowdeep. Knock it down and I'll do the rest.",
            Thanks =
                "Forty years I've wanted to forge this. Take it north to Eirik. He knows where the water is coldest.",
            Gear = new(Chest, Epic, 15, Name: "Dagna's Masterwork"),
            Gems = 25,
        },
        new("cold_comfort", "Cold Comfort", 19, "poi_trapper", Gather(12, "pelt", "bear", 5))
        {
            After = "greyhorn_steel",
            Offer =
                "Glass Lake will quench your steel, and stop your heart while it's at it. Nobody goes out there without furs. The bears have some.",
            Thanks =
                "It rang like a bell going in. There's an old man camped on the Ashen Steps who has waited a long time for that sound.",
            Gear = new(Legs, Magic, 19, Name: "Rimeforged Legplates"),
            Supplies = (ItemCatalog.ResurrectionScroll, 2),
        },
        new("farhold", "The Throne of Farhold", 28, "poi_last_camp", Defeat("poi_dragon"))
        {
            After = "cold_comfort",
            Offer =
                "I was king of Farhold for nine days before she came. I am too old to climb the Dragon's Stair, $HeroName. Climb it for me.",
            Thanks =
                "So that is what the morning looks like without smoke. Keep the crown, $HeroName. It never fitted me.",
            Gear = new(Head, Legendary, 28, Name: "Crown of Farhold"),
            Gems = 200,
        },
    ];

    /// <summary>The quest with that id; refuses an unknown one.</summary>
    public static Quest Get(string? id) =>
        All.FirstOrDefault(quest => quest.Id == id) ?? throw new Refusal("There is no such quest.");

    /// <summary>Which of the map's landmarks a hero sees, which the story decides.</summary>
    public static List<DynamicMapAssetStatePairDto> LandmarksFor(Hero hero) =>
        [
            new("farm_fire", hero.ClaimedQuests.Contains(GoblinQuest) ? 0 : 1),
            new("gullwing_lighthouse", hero.ClaimedQuests.Contains("dark_light") ? 1 : 0),
            new("waygate_beam", 1),
        ];
}

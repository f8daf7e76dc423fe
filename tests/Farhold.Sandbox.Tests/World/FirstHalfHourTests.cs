/*
 * Simulates thirty minutes of play to check the pace of rewards. The loop alternates between
 * FollowQuests, which takes one step towards the current or next quest, and ImproveHero, which
 * equips and learns, and then lets five seconds of fighting pass. Meanwhile a handler on the
 * client's level data notes when the hero's worth has changed. Both helpers decide from the
 * server's hero but act through client requests, as a player would.
 */
namespace Farhold.Sandbox.Tests.World;

/// <summary>Plays like a newcomer, who follows the quests, wears what is better and learns what can be afforded.</summary>
public sealed class FirstHalfHourTests : IDisposable
{
    private readonly SandboxRig _rig = new(options => options with { Bots = 0 });

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AFindALevelOrAQuestRewardComesEveryMinuteOrSo()
    {
        var player = _rig.Connect();
        player.LogIn();
        player.Ok(player.Client.Player.Controller.CreateHero("Aldren", HeroClass.NightHunter));
        var (hero, end) = (player.Hero, _rig.Now.AddMinutes(30));
        // The start counts as a gain, so the wait for the first real one is measured too.
        var (gains, worth) = (new List<DateTime> { _rig.Now }, Worth(hero));
        // Level data serves as the signal to look again. Worth is compared at each change, so a
        // fight that brought only experience or gold adds no entry.
        player.Client.Hero.View.LevelData.Modified += _ =>
        {
            if (Worth(hero) != worth)
                gains.Add(_rig.Now);
            worth = Worth(hero);
        };

        while (_rig.Now < end)
        {
            FollowQuests(player);
            ImproveHero(player);
            _rig.Wait(5);
        }

        // The end is added as well, so that a dry spell at the close is not missed. Gains at 0, 40
        // and 100 s give gaps of 40 and 60 s, and the longest is 60 s.
        gains.Add(_rig.Now);
        var longestWait = gains.Zip(gains.Skip(1), (earlier, later) => later - earlier).Max();
        Assert.InRange(longestWait.TotalSeconds, 0, 120);
        Assert.InRange(gains.Count, 60, int.MaxValue);
        Assert.InRange(hero.Level, 6, 14);
        Assert.InRange(player.Outcomes.Count(outcome => !outcome.Winner), 0, 10);
        Assert.Contains("greyfang", hero.ClaimedQuests);
    }

    // Gold and experience come with every fight, and so do not count.
    private static (int, int, int) Worth(Hero hero) =>
        (hero.Level, hero.ClaimedQuests.Count, hero.Bag.Items.Concat(hero.Equipped).Sum(item => item.Amount));

    private static void FollowQuests(TestPlayer player)
    {
        var (hero, quests) = (player.Hero, player.Client.QuestBook.Controller);
        // With no quest under way the default pair comes back, and its quest is null.
        var (quest, progress) = QuestBook.Current(hero).FirstOrDefault();
        if (quest is null)
        {
            // The castaway lives across the water, and this player never takes the ferry.
            var offers = QuestBook
                .Available(hero)
                .Where(offer => offer.Level <= hero.Level + 1 && offer.Id != "castaway");
            // The smallest time limit goes first, and the lower level decides between equal ones.
            // Without any offer nothing is done in this round.
            if (offers.MinBy(offer => (offer.TimeLimit, offer.Level)) is { } next)
            {
                player.Visit(next.Giver);
                player.Ok(quests.AcceptQuest(next.Key));
            }
        }
        else if (
            progress.Status == QuestStatus.Completed
            || quest.Goal.Type == QuestType.Travel && quest.Goal.Target == quest.Receiver
        )
        {
            // A journey that ends at its own receiver needs no separate trip, since the visit for
            // the claim already leads there.
            player.Visit(quest.Receiver);
            player.Ok(quests.ClaimQuest(quest.Key));
        }
        else if (quest.Goal.Type == QuestType.Travel)
        {
            // A journey for a giver is told at home: the destination may be a tower or a quay, with nobody to tell.
            player.Ok(player.Client.Hero.Controller.Move(Places.Get(quest.Goal.Target).Site.Center().ToMessage()));
            player.Arrive();
        }
        else if (quest.Goal.Type == QuestType.Boss)
        {
            // A challenge already pending is left to run; asking again would only be refused.
            if (hero.Challenge is not null)
                return;
            player.Visit(quest.Goal.Target);
            _ = player.Client.WorldEncounters.Controller.InitiateFight(Places.Get(quest.Goal.Target).Id, 0);
        }
        else if (!quest.Goal.Grounds.Contains(Habitats.Of(hero)))
        {
            var site = Sites.All.First(site => quest.Goal.Grounds.Contains(Habitats.At(site)));
            player.Ok(player.Client.Hero.Controller.Move(site.Center().ToMessage()));
            player.Arrive();
        }
    }

    private static void ImproveHero(TestPlayer player)
    {
        var (hero, calling) = (player.Hero, Classes.Of(player.Hero.Class));
        // Picks the first item in the bag that the hero may use and that beats the worn one. An
        // empty slot counts as item level 0, so any wearable piece with a higher level fills it.
        // One item is changed per round.
        var upgrade = hero.Bag.Items.Find(item =>
            item.GearInfo is { } gear
            && gear.LevelRequirement <= hero.Level
            && (gear.Attributes.Weapon is not { } weapon || calling.Weapons.Contains(weapon.WeaponType))
            && item.ItemLevel > (hero.Wearing(gear.ItemSlot)?.ItemLevel ?? 0)
        );
        if (upgrade is not null)
            player.Ok(player.Client.Equipment.Controller.EquipItem(upgrade.UniqueId));

        // Either may be refused for want of gold or skill points.
        if (
            calling.Skills.FirstOrDefault(skill =>
                skill.Level <= hero.Level && !hero.SkillRanks.ContainsKey(skill.Id)
            ) is
            { } unlearned
        )
        {
            // Learning is sent before selecting, because an unlearned skill cannot be selected. A
            // refused skill stays without a rank and is tried again in the next round.
            _ = player.Client.HeroSkillProvider.Controller.LearnOrUpgradeSkill(unlearned.Id);
            _ = player.Client.HeroSkillProvider.Controller.SelectSkill(unlearned.Id);
        }
    }
}

/*
 * Runs the fight simulation directly, without server or client, and checks both its balance and
 * its logs. Arrange makes a hero in the shared realm and Against builds a plain encounter;
 * Fight.Simulate turns the two into a result with a log. AssertPlayable holds the rules a log must
 * keep for playback. The balance tests repeat fights and compare averages or shares of wins,
 * because a single fight depends on chance.
 */
namespace Farhold.Sandbox.Tests.World;

public class FightTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts from a realm with
    /// the same seed.
    /// </summary>
    private readonly Realm _realm = new(new(), TimeProvider.System, seed: 1, botCount: 0);

    [Fact]
    public void EveryLogKeepsThePlaybacksRulesAndEveryKindOfRecordOccurs()
    {
        // Each class meets three foes of each kind with its full set of skills in rotation, so
        // that rare records such as summons get a chance to occur.
        var logs = (
            from calling in Classes.All
            from enemy in Bestiary.All
            let hero = Arrange(calling.Class, 20)
                .With(hero => hero.Rotation = [.. calling.Skills.Select(skill => skill.Id)])
                .Hero
            select Fight.Simulate(hero, Against(enemy.Id, 20, 3), _realm.Random).Log
        ).ToList();

        Assert.All(logs, AssertPlayable);
        // Walks the fields of the log message itself, so a newly added kind of record fails here
        // until some fight produces it.
        Assert.All(
            new CombatLog().GetFields(),
            field => Assert.Contains(logs, log => log.ToMessage().GetFieldById(field.FieldId).HasValue())
        );
        Assert.Contains(
            logs,
            log => log.UnitTexts.Exists(text => text.Text == "Dodge") && log.UnitTexts.Exists(text => text.CritHappened)
        );
        Assert.Contains(logs, log => log.UnitSpawns.Exists(unit => unit.Summoned));
    }

    [Fact]
    public void AStalemateEndsInTimeAndFitsAPacket()
    {
        // The huge health keeps the hero alive, and six dragons twenty levels higher outlast the
        // hero. Neither side can finish, so the time limit has to decide.
        var hero = Arrange(HeroClass.Savage, 10).Hero;
        (hero.Equipped[0].GearInfo!.Attributes.Health, hero.Equipped[0].GearInfo!.Attributes.AttackSpeed) = (
            10_000_000,
            1000
        );

        var fight = Fight.Simulate(hero, Against("dragon", 30, 6), _realm.Random);

        // A fight cut off at 90 s counts as lost.
        Assert.Equal((false, 90), (fight.Won, fight.Duration.TotalSeconds));
        AssertPlayable(fight.Log);
    }

    [Fact]
    public void GearSkillsAndPotionsEachShortenAFight()
    {
        var hero = Arrange(HeroClass.NightHunter, 12).Hero;
        // Averages over seeds 0 to 29. The same seeds are used before and after a loss, so the two
        // averages differ by the hero's equipment and not by the draw of seeds.
        double Seconds() =>
            Enumerable
                .Range(0, 30)
                .Average(seed => Fight.Simulate(hero, Against("orc", 8, 3), new Random(seed)).Duration.TotalSeconds);
        Action[] losses =
        [
            hero.WorldBuffs.Clear,
            hero.Rotation.Clear,
            () => hero.Equipped.RemoveAll(item => item.GearInfo!.ItemSlot == ItemSlot.Weapon),
        ];
        // The potion goes into the list whose Clear was bound above, so the first loss takes it
        // away again.
        hero.WorldBuffs.Add(ItemCatalog.BuffOf("potion_might", _realm.Now)!);

        foreach (var lose in losses)
        {
            // Losses add up: the second starts from a hero without the potion, the third from one
            // without potion and skills. Each has to lengthen the fight by more than 3 percent on
            // its own.
            var before = Seconds();
            lose();
            Assert.True(Seconds() > before * 1.03);
        }
    }

    [Fact]
    public void AFoeEntersWithTheHealthItHadLeftAndADeadOneStaysAway()
    {
        // Health is a share of the full amount: 0 is a foe already dead, and 0.5 one that enters
        // with half.
        var encounter = new Encounter(
            "lair",
            EncounterType.Boss,
            [new("wolf", 1, Health: 0), new("dragon", 30, Health: 0.5f)]
        );

        var fight = Fight.Simulate(Arrange(HeroClass.Savage, 12).Hero, encounter, _realm.Random);

        var dragon = Assert.Single(fight.Log.UnitSpawns, unit => unit.Team == 2);
        Assert.Equal(0.5, dragon.Hp / (double)dragon.Attributes.Health, 3);
        // The result keeps one entry for each foe of the encounter, in its order, so the absent
        // wolf still holds index 0 and the dragon index 1.
        Assert.Equal(0, fight.FoeHealth[0]);
        // Below 0.5 shows that the hero did harm, and above 0 that the dragon survived to carry
        // its wounds on.
        Assert.InRange(fight.FoeHealth[1], 0.01, 0.49);
    }

    [Fact]
    public void EachClassCanLiveOffEveryHabitatAtItsLevelButNotFarBelowIt()
    {
        double WinShare(HeroClass heroClass, Habitat habitat, int level)
        {
            var hero = Arrange(heroClass, level)
                .With(hero => (hero.AreaId, hero.SubAreaId) = (habitat.AreaId, habitat.SubAreaId))
                .Hero;
            // Each of the 20 rounds draws new foes for the hero's area, so the share covers the
            // mix of a habitat and not one encounter.
            return Enumerable
                .Range(0, 20)
                .Average(_ => Fight.Simulate(hero, Wilds.Draw(hero, _realm.Random), _realm.Random).Won ? 1 : 0);
        }

        Assert.All(
            from calling in Classes.All
            from habitat in Habitats.All
            select (calling.Class, habitat),
            entry =>
            {
                // At least 15 of the 20 fights have to be won at the habitat's own level.
                Assert.InRange(WinShare(entry.Class, entry.habitat, entry.habitat.MinLevel), 0.75, 1);
                Assert.True(
                    entry.habitat.MinLevel < 12
                        || WinShare(entry.Class, entry.habitat, entry.habitat.MinLevel / 3) < 0.5
                );
            }
        );
    }

    [Fact]
    public void EachClassCanBeatEveryBossAndTowerInRareGearALevelAboveIt()
    {
        // OfType drops the nulls left by objectives without guardians. Floors are numbered from 1,
        // hence the index plus one.
        IEnumerable<IReadOnlyList<Foe>> ventures =
        [
            .. Lairs.All.Select(lair => lair.Foes),
            .. Objectives.All.Select(objective => objective.Guardians?.Foes).OfType<IReadOnlyList<Foe>>(),
            .. Towers.All.SelectMany(tower => tower.Floors.Select((_, index) => tower.FoesOn(index + 1))),
        ];

        Assert.All(
            from calling in Classes.All
            from foes in ventures
            select (calling.Class, Encounter: new Encounter("venture", EncounterType.Boss, foes)),
            entry =>
            {
                var hero = Arrange(entry.Class, entry.Encounter.Foes[0].Level + 1).Outfitted(Rarity.Rare).Hero;
                // One win in five attempts is enough; the test asks whether a victory is possible,
                // not whether it is likely.
                Assert.Contains(Enumerable.Range(0, 5), _ => Fight.Simulate(hero, entry.Encounter, _realm.Random).Won);
            }
        );
    }

    private static Encounter Against(string enemyId, int level, int count) =>
        new("test", EncounterType.Normal, [.. Enumerable.Repeat(new Foe(enemyId, level), count)]);

    private static void AssertPlayable(CombatLogDto log)
    {
        // Building the dictionary also proves the unit ids unique, since a repeated one would
        // throw.
        var units = log.UnitSpawns.ToDictionary(unit => unit.UnitId);
        // A unit may act from the frame of its own spawn on, and only with a skill listed there.
        // An unknown unit id throws and so fails the test as well.
        bool Knows(int unitId, int skillId, int frame) =>
            units[unitId].Timestamp <= frame && units[unitId].Skills.Exists(skill => skill.Id == skillId);

        Assert.Equal((1, "Weapon Swing"), (log.UnitSpawns[0].Team, log.UnitSpawns[0].Skills[0].Name));
        Assert.All(
            log.UnitSpawns,
            unit => Assert.True(unit is { Hp: > 0, SpawnDuration: > 0, Attributes.Health: > 0 })
        );
        Assert.All(
            log.Attacks,
            attack => Assert.True(Knows(attack.SourceUnitId, attack.SourceSkill, attack.Timestamp))
        );
        Assert.All(log.ApplyBuff, buff => Assert.True(Knows(buff.SourceUnitId, buff.SourceSkillId, buff.Timestamp)));
        // Removals are sorted and applications are not, so this asks for two things: ids are
        // handed out in ascending order, and each applied buff is removed exactly once.
        Assert.Equal(log.ApplyBuff.Select(buff => buff.BuffId), log.RemoveBuff.Select(buff => buff.BuffId).Order());
        Assert.Distinct(log.UnitKills.Select(kill => kill.UnitId));
        foreach (
            var list in log.ToMessage().GetFields().Select(field => field.GetValue()).OfType<IEnumerable<BaseMessage>>()
        )
        {
            // Adding the time of the last kill at the end makes the order check cover one more
            // rule: no record may be later than that kill. It needs a log with at least one kill,
            // even when the fight is lost.
            var frames = list.Select(record => (ushort)record.GetFieldByName("timestamp").GetValue()!)
                .Append(log.UnitKills[^1].Timestamp)
                .ToList();
            Assert.Equal(frames.Order(), frames);
        }

        // The packed log may take at most 32,767 bytes.
        Assert.InRange(Compressor.Pack(log.ToByteArray()).Length, 1, short.MaxValue);
    }

    private HeroArranger Arrange(HeroClass heroClass, int level) =>
        new HeroArranger(_realm, _realm.CreateHero("player", "Aldren", heroClass)).Level(level).Outfitted();
}

/*
 * Checks the lists a player reads after idle fights: loot entries and quest progress of one combat
 * outcome, and the gear rows of the longer report. The tests build plain data by hand, pass it to
 * static methods of LootPanel and IdleHistoryFlow, and compare what comes back, so no scene is
 * started. Pelts serves both the loot and the quest test, so a change to it touches both.
 */
using Farhold.Game.Idle.Outcome;
using Farhold.Game.Idle.Report;

namespace Farhold.Game.Tests.Idle;

public sealed class OutcomeTests
{
    private static readonly ItemDto Pelts = new()
    {
        Name = "Pelt",
        Icon = "pelt",
        ItemType = ItemType.QuestItem,
        Amount = 4,
    };

    [Fact]
    public void LootDropsInOrderInFramesThatAreColours()
    {
        var sword = new ItemDto
        {
            Icon = "Empty",
            ItemType = ItemType.EquipmentItem,
            Rarity = Rarity.Rare,
            Amount = 1,
        };
        var entries = LootPanel.LootOf(
            new()
            {
                Gold = 12,
                Xp = 30,
                Gems = 2,
                Loot = [sword, Pelts],
            }
        );

        // Gold, XP and gems come first, then the loot in its given order. The single sword shows 0
        // although its Amount is 1, while the pelts keep their 4.
        Assert.Equal([12, 30, 2, 0, 4], entries.Select(entry => entry.Amount));
        // Entries start at 3 and follow 0.3 apart, so the fifth comes at 3 + 4 * 0.3 = 4.2.
        Assert.Equal([3, 3.3f, 3.6f, 3.9f, 4.2f], entries.Select(entry => MathF.Round(entry.Delay, 2)));
        Assert.Equal(
            ["FFEB04FF", "0000FFFF", "FFFFFFFF", "#008aca", "#888777"],
            entries.Select(entry => entry.FrameColor)
        );
        // Gold and gems at zero make no entry and take no slot in the timing.
        Assert.Equal(3, Assert.Single(LootPanel.LootOf(new() { Xp = 30 })).Delay);
    }

    [Theory]
    [InlineData(QuestType.Kill, QuestStatus.Ongoing, 2, "wolf", "Pelt", true)]
    [InlineData(QuestType.Kill, QuestStatus.Completed, 2, "wolf", "Wolf", true)]
    [InlineData(QuestType.Kill, QuestStatus.Available, 2, "wolf", "Wolf", false)]
    [InlineData(QuestType.Kill, QuestStatus.Ongoing, 3, "wolf", "Wolf", false)]
    [InlineData(QuestType.Kill, QuestStatus.Ongoing, 2, "boar", "Boar", false)]
    [InlineData(QuestType.Gather, QuestStatus.Available, 2, "pelt", "Pelt", true)]
    [InlineData(QuestType.Boss, QuestStatus.Ongoing, 2, "den", "Greyfang", true)]
    [InlineData(QuestType.Unknown, QuestStatus.Ongoing, 2, "wolf", "Wolf", false)]
    public void AQuestShowsOnceWhenTheFightBoreOnItHere(
        QuestType type,
        QuestStatus status,
        int subArea,
        string target,
        string name,
        bool shows
    )
    {
        // The fight is at (1, 2), so the row with sub-area 3 shows nothing. Two dead wolves still
        // make one entry.
        var outcome = new CombatOutcomeEventDto
        {
            MobsKilled = ["wolf", "wolf"],
            Loot = [Pelts],
            EncounterId = "den",
        };
        var quest = new QuestStateDto
        {
            Type = type,
            QuestStatus = status,
            Areas = [new(1, subArea)],
            Targets = [new(target, 6, 2, name)],
        };

        Assert.Equal(shows ? 1 : 0, LootPanel.QuestProgressOf(outcome, [quest], new(1, 2), 3).Count);
    }

    [Fact]
    public void TheReportListsOnlyGearByRisingRarity()
    {
        // The 40 materials are dropped, and of the two rare gear counts the first is kept: 9
        // neither replaces 3 nor is added to it.
        var history = new IdleGameHistoryDto
        {
            ItemCount =
            [
                new(Rarity.Epic, ItemType.EquipmentItem, 1),
                new(Rarity.Rare, ItemType.MaterialItem, 40),
                new(Rarity.Rare, ItemType.EquipmentItem, 3),
                new(Rarity.Rare, ItemType.EquipmentItem, 9),
            ],
        };

        Assert.Equal(
            [(Rarity.Rare, 3), (Rarity.Epic, 1)],
            IdleHistoryFlow.RowsOf(history).Select(row => (row.Rarity, row.Amount))
        );
    }
}

/*
 * Checks the wording and ordering rules for quests, mostly on hand-made data and without playing
 * through a screen. The texts for goals, progress and deadlines are pure results of a quest's
 * fields, and the tables list their edge cases. Tests that read the clock create a layout stage
 * first, because the time comes from the shared services. The last test opens a real popup to show
 * that missing references do not stop it.
 */
using Farhold.Game.Screens.Quests;
using Farhold.Game.Screens.Quests.Book;
using Farhold.Testing;

namespace Farhold.Game.Tests.Screens.Quests;

public sealed class QuestTextTests
{
    /// <summary>
    /// The number of targets cuts a prefix from the wolf and the bear. Travel names just the first
    /// target even when there are two, and an unknown type gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Kill, 2, "3/5 Wolf slain\n5/5 Bear slain")]
    [InlineData(QuestType.Boss, 1, "3/5 Wolf slain")]
    [InlineData(QuestType.Gather, 1, "3/5 Wolf collected")]
    [InlineData(QuestType.Travel, 2, "Travel to Wolf")]
    [InlineData(QuestType.Travel, 0, "Travel to an unknown location")]
    [InlineData(QuestType.Unknown, 2, "")]
    public void GoalsAreWordedByTheQuestsType(QuestType type, int targets, string expected)
    {
        QuestTargetDto[] all = [new("wolf", 5, 3, "Wolf"), new("bear", 5, 5, "Bear")];

        Assert.Equal(expected, QuestTexts.Goals(new() { Type = type, Targets = [.. all[..targets]] }));
    }

    /// <summary>
    /// Reached and required counts are summed over the targets before dividing: 1 of 3 + 2 is 20%.
    /// The result is cut and not rounded, so 2 of 3 is 66%, and a total of zero gives 0% instead of
    /// a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2, "20%")]
    [InlineData(2, 3, 0, "66%")]
    [InlineData(0, 0, 0, "0%")]
    public void ProgressIsTheShareOfAllTargetsCutOff(int reached, int required, int otherRequired, string expected)
    {
        List<QuestTargetDto> targets = [new("a", required, reached, "A"), new("b", otherRequired, 0, "B")];

        Assert.Equal(expected, QuestTexts.Progress(new() { IsActive = true, Targets = targets }));
    }

    /// <summary>
    /// An expire time of 0 means no deadline, while the remaining time comes from the timestamp.
    /// 1510 minutes read 25:10, with the day kept as hours, and a moment already past reads 00:00.
    /// A completed quest shows nothing.
    /// </summary>
    [Theory]
    [InlineData(QuestStatus.Ongoing, 1, 25 * 60 + 10, "Time Left: 25:10")]
    [InlineData(QuestStatus.Ongoing, 1, -3, "Time Left: 00:00")]
    [InlineData(QuestStatus.Expired, 1, 65, "Expired: Removal in 65 min")]
    [InlineData(QuestStatus.Expired, 0, 65, "")]
    [InlineData(QuestStatus.Completed, 1, 65, "")]
    public void DeadlinesLoseNeitherDaysNorHours(QuestStatus status, long expireTime, int minutesLeft, string expected)
    {
        using var stage = new LayoutStage();
        var quest = new QuestStateDto
        {
            IsActive = true,
            QuestStatus = status,
            ExpireTime = expireTime,
            Timestamp = Services.Time.UtcNow.AddMinutes(minutesLeft),
        };

        Assert.Equal(expected, QuestTexts.Deadline(quest));
    }

    [Fact]
    public void ACountdownCountsDaysAsHoursAndStopsAtZero()
    {
        using var stage = new LayoutStage();
        var now = Services.Time.UtcNow;

        // One day and 2 hours make 26 hours.
        Assert.Equal("26:02:03", new Countdown(now + new TimeSpan(1, 2, 2, 3)).Clock);
        Assert.Equal(("00:00:00", ""), (new Countdown(now.AddSeconds(-5)).Clock, new Countdown(null).ClockOrNothing));
    }

    [Fact]
    public void ExpiredQuestsComeLastInReverse()
    {
        // Case encodes the status: capitals are ongoing, small letters expired. A and C keep their
        // order, while b and d follow reversed, which gives "ACdb".
        var quests = "AbCd".Select(letter =>
            new QuestStateDto
            {
                Title = $"{letter}",
                QuestStatus = char.IsLower(letter) ? QuestStatus.Expired : QuestStatus.Ongoing,
            }.ToMessage()
        );

        Assert.Equal("ACdb", string.Concat(QuestBookPopupFlow.OrderQuests(quests).Select(quest => quest.Title.Value)));
    }

    [Fact]
    public void LootListsPutItemsFirstAndQuestRewardsLastAndNeitherShowsAZeroCurrency()
    {
        var item = new ItemDto { Icon = "bone", ItemType = ItemType.MaterialItem };
        var loot = new ItemCurrencyCollectionDto([item], [new(CurrencyType.Gem, 0), new(CurrencyType.Gold, 50)]);

        // The item's row has no currency, hence the null, and the gem entry of 0 gets no row.
        Assert.Equal(
            [null, 50],
            RewardHelper
                .GetLootListFromItemCurrencyCollection(loot.ToMessage())
                .Select(row => row.LootCurrency?.Amount.Value)
        );
        // Four arguments make three rows: the zero is left out and the item moves to the end.
        Assert.Equal(
            ["Check", "UI/Icons/gem", "Items/MaterialItems/bone"],
            QuestRewards.Of(new(0, 20, 1, [item])).Select(row => row.Icon)
        );
    }

    [Fact]
    public void AQuestWithoutAKnownGiverOrAreaStillOpens()
    {
        using var player = Playtester.InGame();
        var quest = new QuestStateDto
        {
            Title = "Astray",
            QuestIcon = "elder",
            SourcePoi = "nowhere",
        };

        player.Complete(() => new QuestItemPopupFlow(quest, QuestItemPopupFlow.Type.Request, default).Create());

        Assert.True(player.Sees("Unknown?"));
    }
}

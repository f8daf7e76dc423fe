namespace Farhold.Sandbox.World.Quests;

/// <summary>A quest as the tables hold it. Its texts may name the hero as "$HeroName".</summary>
public sealed record Quest(string Id, string Title, int Level, string Giver, QuestGoal Goal)
{
    /// <summary>The id by which requests name it.</summary>
    public Guid Key { get; } = Dice.IdOf(Id);

    /// <summary>The quest that must be claimed before this one is offered.</summary>
    public string? After { get; init; }

    public required string Offer { get; init; }

    public required string Thanks { get; init; }

    public int Gems { get; init; }

    public GearOrder? Gear { get; init; }

    public (string ItemId, int Amount)? Supplies { get; init; }

    /// <summary>A bounty must be finished within this time, and is offered again and again.</summary>
    public TimeSpan? TimeLimit { get; init; }

    /// <summary>Where it is claimed: the destination of a journey, else the giver.</summary>
    public string Receiver { get; init; } = Goal.Type == QuestType.Travel ? Goal.Target : Giver;

    public QuestRewardDto Reward()
    {
        var effort = Goal.Type == QuestType.Travel || TimeLimit is not null ? 0.2f : 0.5f;
        var reward = new QuestRewardDto(
            (int)(effort * 50 * (Level + 1)),
            (int)(effort * Levels.XpToLeave(Level)),
            Gems,
            []
        );
        if (Gear is not null)
        {
            reward.Items.Add(Armory.Forge(Prizes.DiceFor(Id), Gear));
        }

        if (Supplies is var (itemId, amount))
        {
            reward.Items.Add(ItemCatalog.Create(itemId, amount));
        }

        return reward;
    }

    /// <summary>The quest as the client lists it: on offer, or as far as the hero has come.</summary>
    public QuestStateDto Describe(Hero hero, QuestProgress? progress) =>
        new()
        {
            Id = Key,
            QuestId = Id,
            Type = Goal.Type,
            Targets = [new(Goal.Target, Goal.Amount, progress?.Count ?? 0, Goal.Name)],
            Areas = [.. Goal.Grounds.Select(habitat => new AreaPairDto(habitat.AreaId, habitat.SubAreaId))],
            QuestLevel = Level,
            Difficulty = (Level - hero.Level) switch
            {
                < 0 => QuestDifficulty.Easy,
                < 3 => QuestDifficulty.Normal,
                _ => QuestDifficulty.Hard,
            },
            SourcePoi = Giver,
            TargetPoi = Receiver,
            Reward = Reward(),
            Title = Title,
            Description = Offer,
            CompleteDescription = Thanks,
            QuestIcon = Places.Get(Giver).Icon,
            QuestCompletedIcon = Places.Get(Receiver).Icon,
            ExpireTime = progress?.Status == QuestStatus.Completed ? 0 : (long)(TimeLimit?.TotalSeconds ?? 0),
            Timestamp = progress?.Deadline ?? DateTime.MaxValue,
            IsDynamic = TimeLimit is not null,
            IsActive = progress is not null,
            QuestStatus = progress?.Status ?? QuestStatus.Available,
        };
}

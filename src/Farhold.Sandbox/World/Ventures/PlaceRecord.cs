namespace Farhold.Sandbox.World.Ventures;

/// <summary>What one hero has done at a lair, a tower, an objective or a merchant's.</summary>
public sealed class PlaceRecord
{
    private static readonly TimeSpan RetryWait = TimeSpan.FromMinutes(5);

    public static int RetrySeconds => (int)RetryWait.TotalSeconds;

    /// <summary>When the fight that was lost here may be tried again for free.</summary>
    public DateTime? RetryAt { get; set; }

    /// <summary>How often in a row the hero has paid not to wait.</summary>
    public int Skips { get; set; }

    /// <summary>The floors of a tower that are cleared.</summary>
    public int Floors { get; set; }

    /// <summary>Until when the place is off the map; a finished objective never comes back.</summary>
    public DateTime GoneUntil { get; set; }

    /// <summary>The share of health left to each foe whose wounds last.</summary>
    public List<float> FoeHealth { get; set; } = [];

    /// <summary>When the merchant's shelves are full again.</summary>
    public DateTime RestockAt { get; set; }

    /// <summary>The level that the gear on the shelves was made for.</summary>
    public int StockedForLevel { get; set; }

    /// <summary>How many have been bought since the shelves were filled, by place on the shelf.</summary>
    public Dictionary<int, int> Bought { get; set; } = [];

    public bool IsCoolingAt(DateTime now) => RetryAt > now;

    /// <summary>Ends the wait, and takes the gems for it if it was not over.</summary>
    public void Admit(Hero hero, DateTime now, int skipPrice)
    {
        var skips = IsCoolingAt(now);
        hero.Wallet.Pay(CurrencyType.Gem, skips ? skipPrice : 0);
        (RetryAt, Skips) = (null, skips ? Skips + 1 : 0);
    }

    public void NoteDefeat(DateTime now) => RetryAt = now + RetryWait;
}

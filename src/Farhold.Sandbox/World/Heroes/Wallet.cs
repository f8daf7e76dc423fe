namespace Farhold.Sandbox.World.Heroes;

/// <summary>A hero's gold and gems.</summary>
public sealed class Wallet
{
    public int Gold { get; set; }

    public int Gems { get; set; }

    public int AmountOf(CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Gold => Gold,
            CurrencyType.Gem => Gems,
            _ => 0,
        };

    public void Add(CurrencyType currency, long amount)
    {
        var total = (int)Math.Clamp(AmountOf(currency) + amount, 0, int.MaxValue);
        Gold = currency == CurrencyType.Gold ? total : Gold;
        Gems = currency == CurrencyType.Gem ? total : Gems;
    }

    /// <summary>Takes the price, or refuses when the hero cannot afford it.</summary>
    public void Pay(CurrencyType currency, long price)
    {
        Require(currency, price);
        Add(currency, -price);
    }

    /// <summary>Refuses when the hero cannot afford the price.</summary>
    public void Require(CurrencyType currency, long price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        var name = currency == CurrencyType.Gem ? "gems" : "gold";
        Refusal.Unless(AmountOf(currency) >= price, $"You do not have enough {name}.");
    }
}

namespace Farhold.Sandbox.World.Store;

/// <summary>A hero's dealings with the shop: the limited offers on its page, and the purchases it has been given.</summary>
public sealed class ShopAccount
{
    private static readonly TimeSpan DailyLife = TimeSpan.FromHours(24);
    private static readonly TimeSpan TriggeredLife = TimeSpan.FromHours(4);

    // The client's clock may be a little behind, and must not find a new offer still to come.
    private static readonly TimeSpan HeadStart = TimeSpan.FromMinutes(1);

    public List<RunningOffer> Offers { get; set; } = [];

    /// <summary>How many offers each pool has made; they take turns.</summary>
    public Dictionary<string, int> Turns { get; set; } = [];

    public bool HasBeenWelcomed { get; set; }

    public HashSet<string> GrantedPurchases { get; set; } = [];

    /// <summary>Clears away what has run out, and sees to it that there is a deal of the day.</summary>
    public void Refresh(DateTime now)
    {
        Offers.RemoveAll(offer => offer.End < now || offer.Stock == 0);
        if (!HasBeenWelcomed)
            Begin(Products.Starter, now, DateTime.MaxValue);
        HasBeenWelcomed = true;
        Draw(Products.DailyPool, now, DailyLife);
    }

    public void Inject(DateTime now)
    {
        Refresh(now);
        Draw(Products.TriggeredPool, now, TriggeredLife);
    }

    public void CountSale(Product product)
    {
        if (Offers.Find(offer => offer.ProductId == product.Id) is { Stock: > 0 } offer)
            offer.Stock--;
    }

    private void Draw(string pool, DateTime now, TimeSpan life)
    {
        if (Offers.Exists(offer => Products.Get(offer.ProductId).Pool == pool))
            return;

        var turn = Turns.GetValueOrDefault(pool);
        var candidates = Products.All.Where(product => product.Pool == pool).ToList();
        Turns[pool] = turn + 1;
        Begin(candidates[turn % candidates.Count], now, now + life);
    }

    private void Begin(Product product, DateTime now, DateTime end) =>
        Offers.Insert(0, new RunningOffer(product.Id, now - HeadStart, end) { Stock = product.Limit });
}

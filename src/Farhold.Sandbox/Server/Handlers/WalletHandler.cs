namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows gold and gems, always both and in this order: the bars bind to the entries by place.</summary>
internal sealed class WalletHandler : Handler<WalletView>
{
    protected override void Project(Hero hero, WalletView view) =>
        view.CurrencyValues.AddRange([
            new(CurrencyType.Gold, hero.Wallet.Gold),
            new(CurrencyType.Gem, hero.Wallet.Gems),
        ]);
}

/*
 * Sells wares from a shelf that is not stored but rebuilt whenever it is needed. Shelf seeds its
 * dice with the place, the hero and the restock time, so the same goods come out until the next
 * restock. The hero's record for the place holds what cannot be rebuilt: that time, the level
 * stocked for and the numbers bought. PurchaseItem looks for the wanted offer on such a rebuilt
 * shelf.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Keeps the merchants' shelves, which are filled anew for every hero on the hour.</summary>
internal sealed class MerchantHandler : Handler<MerchantView>, IPlaceKeeper
{
    private const int RestockMinutes = 60;

    public PointOfInterestType Keeps => PointOfInterestType.Merchant;

    public byte[] Open(Hero hero, Place place) => Shelf(hero, place).ToByteArray();

    [Request]
    public MerchantPoiDataDto PurchaseItem(Hero hero, MerchantPurchaseInfoDto request)
    {
        var place = Places.All.FirstOrDefault(place => place.Type == Keeps && place.Id == request.MerchantId);
        Refusal.Unless(place is not null, "There is no such merchant.");
        Realm.Movement.RequireNear(hero, place);

        var offers = Shelf(hero, place).MerchantData.Items;
        // Offer ids are made from the delivery text, which contains the restock time, so an id
        // from before a restock is not found.
        var position = offers.FindIndex(offer => offer.UniqueId == request.ItemUniqueId);
        Refusal.Unless(position >= 0, "The merchant has new goods by now. Have another look.");
        var offer = offers[position];
        Refusal.Unless(request.ItemAmount == offer.Item.Amount, "That is only sold as a whole.");
        // Wares without a limit have no stock data and pass. With a limit of 3 and 3 bought, 0 are
        // left and the sale is refused.
        Refusal.Unless(offer.StockData is not { StockAmount: <= 0 }, "That is sold out.");
        Refusal.Unless(hero.Bag.HasRoomFor(offer.Item), "Your bag is full.");

        hero.Pay(offer.Cost);
        hero.Bag.Add(offer.Item);
        // Sales are counted by position on the shelf, so Wares.Of must return the same order on
        // each rebuild.
        var bought = hero.RecordAt(place).Bought;
        bought[position] = bought.GetValueOrDefault(position) + 1;
        return Shelf(hero, place);
    }

    private MerchantPoiDataDto Shelf(Hero hero, Place place)
    {
        var record = hero.RecordAt(place);
        if (record.RestockAt <= Realm.Now)
        {
            record.RestockAt = Prizes.NextTurn(Realm.Now, TimeSpan.FromMinutes(RestockMinutes));
            (record.Bought, record.StockedForLevel) = ([], hero.Level);
        }

        var delivery = $"{place.PoiId} {hero.Id} {record.RestockAt.Ticks}";
        // Uses the level noted at the restock, so a hero that levels up in between still finds the
        // same goods.
        var wares = Wares.Of(place.MerchantType, hero.Class, record.StockedForLevel, Prizes.DiceFor(delivery));
        return new(new MerchantUniqueDataDto(RestockMinutes, [.. wares.Select(Offer)]));

        MerchantItemDataDto Offer(Ware ware, int position) =>
            new(
                ware.Item.ItemId,
                ware.Price,
                ware.Stock is { } limit ? new(limit - record.Bought.GetValueOrDefault(position), limit) : null,
                Dice.IdOf($"{delivery} {position}"),
                ware.Item
            );
    }
}

namespace Radudi.Driver;

/// <summary>Short ways to give a test the figures that it depends on.</summary>
public static class BalanceChanges
{
    extension(Config balance)
    {
        public Config WithData(Func<Data, Data> change) => balance with { Data = change(balance.Data) };

        public Config WithTables(Func<Collections, Collections> change) =>
            balance with { Collections = change(balance.Collections) };

        /// <summary>Changes the row of every location.</summary>
        public Config WithLocations(Func<Location, Location> change) =>
            balance.WithTables(tables => tables with { Locations = [.. tables.Locations.Select(change)] });

        /// <summary>Changes the row of every miner level.</summary>
        public Config WithMiners(Func<MinersModel, MinersModel> change) =>
            balance.WithTables(tables => tables with { MinersModel = [.. tables.MinersModel.Select(change)] });

        public Config WithBoxesEvery(int seconds) => balance.WithLocations(row => row with { TapOnBoxTime = seconds });

        /// <summary>Offers every upgrade that may be offered.</summary>
        public Config WithOffers()
        {
            var offer = new X2MinerSceneModel(Chance: 1, AddLevel: 2);
            return balance.WithData(data => data with { X2MinerSceneModel = offer, X2MinerSceneModelShop = offer });
        }

        /// <summary>Keeps the event, whose alerts a high record would bring up, out of the way.</summary>
        public Config WithoutEvent() => balance.WithTables(tables =>
            tables with { AltCoins = [.. tables.AltCoins.Select(coin => coin with { UnlockLevel = 1000 })] });

        /// <summary>Nothing happens by itself: no boxes, surprises, upgrade offers or wallets.</summary>
        public Config Quiet() => balance
            .WithLocations(location => location with { TapOnBoxTime = 10_000_000, ChanceSpecBox = 0 })
            .WithData(data => data with
            {
                X2MinerSceneModel = data.X2MinerSceneModel with { Chance = 0 },
                X2MinerSceneModelShop = data.X2MinerSceneModelShop with { Chance = 0 },
                RadudiWallet = data.RadudiWallet with { AddChance = 0 },
                RadudiWallet2 = data.RadudiWallet2 with { AddChance = 0 },
                EventSettings = data.EventSettings with { FirstStart = 10_000_000 },
            });
    }
}

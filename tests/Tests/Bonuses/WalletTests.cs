/*
 * Plays with the flying wallets of the bonus system and checks what a caught one pays or offers,
 * and how many may fly. Each test starts a game whose balance makes one or both kinds of wallet
 * come often, waits through AwaitInSight until one can be clicked, and then drives the stage by
 * clicks and simulated time.
 */
using static Radudi.Tests.BonusFixture;

namespace Radudi.Tests;

public sealed class WalletTests
{
    private static readonly RadudiWallet Often = new(Duration: 20, TimeAdd: 3, AddChance: 1);

    [Fact]
    public void A_caught_money_wallet_pays_once_and_says_how_much()
    {
        using var game = Start(change: balance => balance.WithData(data => data with { RadudiWallet2 = Often }));
        var wallet = AwaitInSight<MoneyWallet>(game);
        // The place is kept because the second click must land on the same spot after the wallet
        // has been caught. Earns spans both clicks, so a second payment would show as 1000 * Rate.
        var place = wallet.Node.WorldPosition;
        Assert.Equal(500 * Rate, game.Earns(() =>
        {
            game.Stage.Click(place);
            game.Stage.Click(place);
        }));
        game.Run(0.25);
        game.Stage.Screenshot("wallet-caught");
        Assert.True(game.Shows($"+{500 * Rate}"));
        Assert.Equal(1, GameMusic.Get.TapOnWallet.PlayCount);

        game.Run(1);
        Assert.True(wallet.IsDestroyed);
    }

    [Theory]
    [InlineData("WALLET_ACTIVATE", true)]
    [InlineData("WALLET_DECLINE", false)]
    public void A_caught_bonus_wallet_offers_its_bonus(string button, bool starts)
    {
        // The last assertion on the bonus casts it to DurationBonus, which throws for another
        // kind, so ExtraBoxes is kept out of the draw.
        using var game = Start(change: balance => balance
            .WithData(data => data with { RadudiWallet = Often })
            .WithTables(tables =>
                tables with { Bonuses = [.. tables.Bonuses.Where(row => row.Id != BonusCatalogue.ExtraBoxes)] }));
        var wallet = AwaitInSight<BonusWallet>(game);
        game.Stage.Screenshot("wallet-flying");
        game.Stage.Click(wallet.Node);
        game.AwaitScene(WalletScene.Name);
        game.Run(0.4);
        game.Stage.Screenshot("wallet-offer");
        Assert.True(game.Shows(wallet.RandomBonus.DescriptionText()));

        game.Click(button);
        game.Run(0.1);
        Assert.False(game.IsOpen(WalletScene.Name));
        Assert.Equal(starts, ((DurationBonus)wallet.RandomBonus).WhatTimeWork() > 0);
        AwaitInSight<BonusWallet>(game);
    }

    [Fact]
    public void At_most_two_wallets_fly_and_only_over_the_board()
    {
        using var game = Start(change: balance =>
            balance.WithData(data => data with { RadudiWallet = Often, RadudiWallet2 = Often }));
        var sky = game.Stage.Find<WalletController>().Node;
        game.Run(15);
        // ToList fixes these two wallets, so that the later check for destruction looks at them
        // and not at their successors.
        var first = sky.FindAll<Wallet>().ToList();
        Assert.Equal(2, first.Count);
        Assert.Single(first.OfType<BonusWallet>());

        game.Run(15);
        Assert.All(first, wallet => Assert.True(wallet.IsDestroyed));
        Assert.NotEmpty(sky.Children);

        GameMessage.Publish(MessageID.ShowShopTab);
        game.Run(10);
        Assert.Empty(sky.Children);
    }

    private static T AwaitInSight<T>(TestGame game)
        where T : Wallet
    {
        // A missing wallet fails the pattern too, so the wait goes on until one exists and is
        // strictly inside the bounds; X = -250 still counts as outside.
        game.Stage.RunUntil(() =>
            game.Stage.FindOrNull<T>() is { Node.WorldPosition: { X: > -250 and < 250, Y: > -500 and < 500 } });
        return game.Stage.Find<T>();
    }
}

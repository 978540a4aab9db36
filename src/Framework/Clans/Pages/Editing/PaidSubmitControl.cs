/*
 * Shows the balance and a submit button that carries its price, while the derived classes supply
 * the title and the cost. Two separate states decide the button's look: ButtonActive, set by the
 * form when there is something valid to send, and Dimmed, set by ShowBalance when the player
 * cannot pay. ShowBalance must be called again after the balance may have changed, as nothing here
 * watches it.
 */
namespace Radudi.Framework.Clans;

/// <summary>The foot of a form that costs crystals: what the player has, and a button with the price.</summary>
public abstract class PaidSubmitControl : FooterBar
{
    private const float CurrencySize = 56;

    private readonly IGameAdapter game;
    private readonly PDouble cost;
    private readonly Label balance = Ui.Text(Theme.Heading).Aligned(Anchor.Left).Growing();
    private readonly Label neededAmount;

    protected PaidSubmitControl(ClanCore core, string titleKey, PDouble cost)
    {
        game = core.State.Game;
        this.cost = cost;
        SubmitButton = Ui.Button(titleKey, Theme.Crystal).Sized(600, Theme.ButtonHeight);
        neededAmount = Ui.Text(SubmitButton.Label.Style, game.AmountToPrettyString(cost.Value));
        SubmitButton.Content.Add(Ui.Row(8, CurrencyIcon(), neededAmount));
        var purse = Ui.List(4, ClanUi.Caption("CLANS_BALANCE"), Ui.Row(12, CurrencyIcon(), balance));
        this.Add(purse.Growing(), SubmitButton);
        // The button stays off until the form reports a valid change. The setter colours the
        // price, so neededAmount has to exist by now.
        ButtonActive = false;
        ShowBalance();

        Image CurrencyIcon() => new Image(core.Settings.HardCurPack?.SmallIcon).Sized(CurrencySize);
    }

    public PushButton SubmitButton { get; }

    public bool IsAffordable => game.CanAfford(cost);

    public bool ButtonActive
    {
        get => SubmitButton.Interactable;
        set
        {
            SubmitButton.Interactable = value;
            ColorPrice();
        }
    }

    public void ShowBalance()
    {
        balance.Text = game.CurrencyAmount;
        // Only dims the button: lack of crystals does not clear Interactable, so ButtonActive
        // still tells whether the form may be sent.
        SubmitButton.Dimmed = !IsAffordable;
        ColorPrice();
    }

    /// <summary>
    /// Being short of crystals takes precedence, so the price is red even while the button is
    /// inactive; after that, an active button uses its own ink and an inactive one the disabled
    /// ink.
    /// </summary>
    private void ColorPrice() => neededAmount.Color =
        SubmitButton.Dimmed ? Theme.Red : ButtonActive ? SubmitButton.Look.Ink : Theme.Disabled.Ink;
}

/// <summary>The price of founding a clan, or of changing it.</summary>
public sealed class ClanEditSubmitControl(ClanCore core, bool isClanCreate) : PaidSubmitControl(
    core,
    isClanCreate ? LocalizationKeys.CreateClanSubmit : LocalizationKeys.Save,
    isClanCreate ? core.Params.CreateClanCost : core.Params.UpdateClanCost);

/// <summary>The price of changing the profile.</summary>
public sealed class ProfileCompleteEditSubmitControl(ClanCore core)
    : PaidSubmitControl(core, LocalizationKeys.Save, core.Params.UpdatePlayerCost);

namespace Radudi.Game.Common;

/// <summary>Runs an action each time its node is shown, and at every change of a currency while it is.</summary>
public class CurrencyWatcher(CurrencyController currency, Action refresh) : Component
{
    protected override void OnShown()
    {
        currency.OnUpdateView += refresh;
        refresh();
    }

    protected override void OnHidden() => currency.OnUpdateView -= refresh;
}

/// <summary>Keeps a label showing the money.</summary>
public sealed class MoneyControllerComponent(Label textMoney)
    : CurrencyWatcher(MoneyController.Get, () => textMoney.Text = MoneyController.Get.FormatShown());

/// <summary>Keeps a label showing the crystals.</summary>
public sealed class CrystalControllerComponent(Label textMoney)
    : CurrencyWatcher(CrystalController.Get, () => textMoney.Text = CrystalController.Get.FormatShown());

/// <summary>Keeps a label showing the alt-coins.</summary>
public sealed class AltCoinControllerComponent(Label textMoney)
    : CurrencyWatcher(AltCoinController.Get, () => textMoney.Text = AltCoinController.Get.FormatShown());

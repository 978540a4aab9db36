/*
 * Adds the configured number of crystals to the balance at once.
 */
namespace Radudi.Game.Board;

/// <summary>Gives crystals.</summary>
public sealed class CrystalBonus() : BaseBonus("crystal")
{
    private BigInteger countCrystal;

    /// <summary>
    /// An amount too large for a long is clamped to its limit here, while ShortDescription prints
    /// it in full.
    /// </summary>
    protected override object?[] Param => [long.CreateSaturating(countCrystal)];

    public override void StartBonus() => CrystalController.Get.Add(countCrystal);

    public override string ShortDescription() => countCrystal.ToString(CultureInfo.InvariantCulture);

    protected override void InitConfig(Bonus config) => countCrystal = config.CountCrystal;
}

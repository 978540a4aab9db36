namespace Radudi.Engine.Animation;

/// <summary>Chance for looks alone, so that how much is shown never changes what happens in the game.</summary>
public sealed class CosmeticRandom() : Random(1)
{
    public static Random Current => Stage.Current.CosmeticRandom;
}

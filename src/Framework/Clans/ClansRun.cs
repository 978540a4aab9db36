namespace Radudi.Framework.Clans;

/// <summary>What one run holds for the clans, behind their facade.</summary>
public class ClansRun : FeaturesRun
{
    /// <inheritdoc cref="CoreRun.Current"/>
    public static new ClansRun Current => Of<ClansRun>();

    internal ClanCore.Slot ClanCore { get; } = new();
}

namespace Radudi.Framework.Clans;

/// <summary>What the screens may read of resource sharing.</summary>
public interface IWarehouseState
{
    WarehouseConfig Config { get; }

    /// <summary>Whether it is time to ask the server for donations again.</summary>
    bool IsNeedValidate { get; }

    bool HasIncomingDonations { get; }

    /// <summary>The time from which a new request may be made.</summary>
    long RequestBlockingTime { get; }

    /// <summary>The donations collected from the server and not yet handed to the game.</summary>
    IReadOnlyList<IncomingDonation> IncomingDonations { get; }
}

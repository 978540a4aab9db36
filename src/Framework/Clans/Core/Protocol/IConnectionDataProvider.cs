namespace Radudi.Framework.Clans;

/// <summary>Where the clans server is, and the keys that commands are signed with.</summary>
internal interface IConnectionDataProvider
{
    string Server { get; }
    string Secret { get; }
    string PlayerKey { get; }
    string ApiVersion { get; }
}

namespace Radudi.Framework.Backend;

/// <summary>What the back end made of a privacy sign-up.</summary>
public enum GDPRStatus
{
    Success = 1,
    Duplicate = 2,
}

/// <summary>Tells the back end that the player agreed to the privacy policy. It never counts as active.</summary>
internal sealed class GDPRModule(NetworkBehaviour network) : Module('g')
{
    public void ProcessPrivacyPolicySignUp(
        string? playerId, string? countryCode, Block<GDPRStatus>? onSuccess, FailBlock? onFail) =>
        network.RequestPrivacyPolicyAgreement(
            playerId, countryCode, answer => onSuccess.SafeInvoke((GDPRStatus)answer.Int("status")), onFail);
}

using System.Web;

namespace Radudi.Framework.Backend;

/// <summary>Redeems the bonus code of the launch link. The back end sees to it that a code pays once.</summary>
internal sealed class CodesModule : Module
{
    private readonly NetworkBehaviour network;
    private readonly INativeAdapter device;
    private Block<JsonNode>? bonusDataCallback;

    public CodesModule(NetworkBehaviour network, INativeAdapter device)
        : base('c')
    {
        (this.network, this.device) = (network, device);
        Activate();
        SdkLogger.LogMessage("Codes module created.");
    }

    public void Subscribe(Block<JsonNode>? callback)
    {
        bonusDataCallback = callback;
        CheckPendingBonusData();
    }

    /// <summary>Spends the code only while someone is there to credit its bonus.</summary>
    public void CheckPendingBonusData()
    {
        if (bonusDataCallback is not null)
            CheckPendingQuery(bonus => bonusDataCallback.SafeInvoke(bonus), null);
    }

    private void CheckPendingQuery(Block<JsonNode> onBonus, FailBlock? onFail)
    {
        if (device.PendingQuery is not { } query)
        {
            onFail.SafeInvoke(FailCode.EmptyPendingQuery, "There is no pending query.");
            return;
        }

        if (HttpUtility.ParseQueryString(query).GetValues("code") is not [{ Length: > 0 } code, ..])
        {
            onFail.SafeInvoke(FailCode.IncorrectPendingCode, "There is wrong pending code within query");
            return;
        }

        network.RequestRedeemCode(code, answer =>
        {
            if (answer.Get("action_data") is JsonObject bonus)
                onBonus(bonus);
        }, onFail);
    }
}

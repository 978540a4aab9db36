namespace Radudi.Framework.Features;

/// <summary>Asks a geolocation service which country the player's address is in.</summary>
public sealed class GDPRBehaviour(GDPRFeatureConfig config)
{
    private string AccessKey =>
        Web.IsWebAddress(config.Url) ? config.ApiKey : Stage.Current.Platform.Server.Secrets.Geo;

    /// <summary>Calls back once, later. An answer that names no country is a failure.</summary>
    public void GetCountry(Block<string> onSuccess, FailBlock onFail) =>
        Web.Send(new WebCall(WebCall.WithQuery(ServerAddress.Resolve(config.Url), ("key", AccessKey))), answer =>
        {
            if (JsonText.Parse(answer.Text).Text("countryCode") is { Length: > 0 } country)
                onSuccess(country);
            else
                onFail(DelegateUtils.CommonError, answer.Error ?? "The answer names no country.");
        });
}

namespace Radudi.Framework.Backend;

/// <summary>One item of the catalogue that is sold through the store.</summary>
public class PurchaseYAXUItem(JsonNode data)
{
    private readonly string defaultPrice = data.Text("default_price");
    private readonly string iosIapName = data.Text("iap_ios");
    private readonly string androidIapName = data.Text("iap_android");
    private string? localizedPrice;

    public PurchaseYAXUItem(string iapName, double dollarEquivalent, ProductType type)
        : this(new JsonObject { ["iap"] = iapName, ["equivalent"] = dollarEquivalent, ["product_type"] = (int)type })
    {
    }

    /// <summary>Raised when the store's price and title have arrived.</summary>
    public event Block? OnUpdated;

    public ProductType Type { get; } = (ProductType)data.Int("product_type");

    /// <summary>The id under which the store reports the product.</summary>
    public string IapName { get; } = data.Text("iap");

    public string IosIapName => iosIapName.Length > 0 ? iosIapName : IapName;

    public string AndroidIapName => androidIapName.Length > 0 ? androidIapName : IapName;

    /// <summary>The product's id in the store of the platform that the back end knows this game by.</summary>
    public string PlatformInAppName => AndroidIapName;

    /// <summary>The price in US dollars, for analytics.</summary>
    public double DollarEquivalent { get; } = data.Double("equivalent");

    /// <summary>The store's price text, or the catalogue's until the store has answered.</summary>
    public string LocalizedPrice => localizedPrice ?? defaultPrice;

    public string? LocalizedTitle { get; private set; }

    public string? LocalizedCurrency { get; private set; }

    public void Update(string? currency, string? price, string? title)
    {
        (LocalizedCurrency, localizedPrice, LocalizedTitle) = (currency, price, title);
        OnUpdated.SafeInvoke();
    }

    internal StoreProduct ToStoreProduct() => new(IapName, Type, defaultPrice)
    {
        IdsByStore = new Dictionary<string, string> { ["AppleAppStore"] = IosIapName, ["GooglePlay"] = AndroidIapName },
    };
}

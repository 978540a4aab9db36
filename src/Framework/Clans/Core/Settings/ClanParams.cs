namespace Radudi.Framework.Clans;

/// <summary>The clans' parameters file; whatever it leaves out is empty, 0 or off.</summary>
public sealed class ClanParams(JsonNode? json)
{
    public string Server { get; } = ServerAddress.Resolve(json.Text("server"));
    public PDouble UpdatePlayerCost { get; } = json.Double("update_player_cost");
    public PDouble CreateClanCost { get; } = json.Double("create_clan_cost");
    public PDouble UpdateClanCost { get; } = json.Double("update_clan_cost");

    /// <summary>The least seconds between two routine score reports.</summary>
    public float UpdateRequestDelay { get; } = json.Float("update_request_delay");

    /// <summary>The least seconds between a score report and an important one.</summary>
    public float UpdateRequestImportantDelay { get; } = json.Float("update_request_important_delay");

    public bool ResourceRequestButtonShow { get; } = json.Bool("resource_request_button_show");
    public WarehouseConfig Warehouse { get; } = new(json.Get("warehouse"));
    public BattleDefaults BattleEvent { get; } = new(json.Get("events").Get("battle"));
}

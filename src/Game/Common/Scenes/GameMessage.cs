namespace Radudi.Game.Common;

/// <summary>What the game's screens tell each other over the stage's bus.</summary>
public sealed record GameMessage(MessageID Id, object? Data = null)
{
    public static void Publish(MessageID id) => Stage.Current.Bus.Publish(new GameMessage(id));

    /// <summary>Hears every message with that id for as long as the owner lives.</summary>
    public static void Subscribe(Component owner, MessageID id, Action receive) =>
        owner.Own(owner.Stage.Bus.Subscribe<GameMessage>(message => message.Id == id, _ => receive()));
}

/// <summary>The kinds of <see cref="GameMessage"/>.</summary>
public enum MessageID
{
    OpenClans = 1000,
    ShowGameTab = 1001,
    ShowEventTab = 1002,
    ShowShopTab = 1003,
    UpdateCheckpoint = 1004,
    FinishEvents = 1005,
}

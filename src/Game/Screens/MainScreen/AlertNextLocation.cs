namespace Radudi.Game.Screens;

/// <summary>A small alert whose button moves the board to the location that the player has just reached.</summary>
public sealed class AlertNextLocation(GameScene gameScene) : Component
{
    public static Node Build(GameScene gameScene)
    {
        var alert = new AlertNextLocation(gameScene);
        var go = Ui.Button("NEXT_LOCATION_GO", Theme.Confirm, alert.StartNextLocation);
        return Ui.Popup("NEXT_LOCATION_TITLE", Ui.Image("Icons/rocket"), go).With(alert);
    }

    public void StartNextLocation()
    {
        gameScene.NextLocation();
        Node.Destroy();
    }
}

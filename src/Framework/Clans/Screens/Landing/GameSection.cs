namespace Radudi.Framework.Clans;

/// <summary>A block of the game's own on the landing screen, under the cards.</summary>
public abstract class GameSection : Node
{
    /// <summary>Called once, when the block has been placed.</summary>
    public abstract void SetData(LandingClanPanel panel);

    /// <summary>Called on every redraw of the landing.</summary>
    public abstract void UpdateInfo();
}

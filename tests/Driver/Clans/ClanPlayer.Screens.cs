namespace Radudi.Driver;

// The player's clan screens. Every gesture waits for the answers and movements that it starts.
public sealed partial class ClanPlayer
{
    /// <summary>The page stack of the topmost clan screen.</summary>
    public FragmentsController Pages => Stage.Stage.Root.FindAll<FragmentsController>().Last();

    public LandingClanPanel Landing => Stage.Find<LandingClanPanel>();

    /// <summary>Opens the clans as the game's tab does.</summary>
    public void OpenClans()
    {
        Game.OpenClans();
        Calm();
    }

    /// <summary>Opens a page, and the clans first if need be.</summary>
    public void OpenPage(Action<FragmentsController> open)
    {
        if (!Core.IsClansShowed)
            OpenClans();
        open(Pages);
        Calm();
    }

    public void Click(string nameOrText) => Click(Stage.Find(nameOrText));

    public void Click(Node node)
    {
        Stage.Click(node);
        Calm();
    }

    public void Press(Key key)
    {
        Stage.PressKey(key);
        Calm();
    }

    /// <summary>Lets every command reach the server again, and clicks "Try again".</summary>
    public void MendAndRepeat()
    {
        Mend();
        Click("CLANS_REPEAT");
    }

    public bool Shows(string textOrKey) => Stage.Shows(textOrKey);

    public void Calm() => App.Calm();
}

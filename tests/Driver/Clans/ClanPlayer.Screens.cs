namespace Radudi.Driver;

// The player's clan screens. Every gesture waits for the answers and movements that it starts.
public sealed partial class ClanPlayer
{
    /// <summary>Outlasts a page's two loader delays and the fade that follows them.</summary>
    private const double CalmSeconds = 0.8;

    /// <summary>The page stack of the topmost clan screen.</summary>
    public FragmentsController Pages => Stage.Stage.Root.FindAll<FragmentsController>().Last();

    public LandingClanPanel Landing => Stage.Find<LandingClanPanel>();

    /// <summary>Opens the clans as the game's tab does.</summary>
    public void OpenClans()
    {
        Game.OpenClans();
        Calm();
    }

    /// <summary>Opens a page, as in <c>OpenPage(pages => pages.ShowClanTop())</c>, and the clans first if need be.</summary>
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

    public bool Shows(string textOrKey) => Stage.Shows(textOrKey);

    /// <summary>Runs frames until nothing has been sent for long enough that loaders and slides are over.</summary>
    public void Calm()
    {
        int sent;
        do
        {
            sent = App.Network.Requests.Count;
            Stage.Run(CalmSeconds);
        }
        while (sent != App.Network.Requests.Count);
    }
}

namespace Radudi.Driver;

// Gestures on the clan screens, which wait for the answers and movements that they start.
public sealed partial class TestGame
{
    public void ClickThrough(params string[] namesOrTexts)
    {
        // A game that stood still while another was played takes that for a sleep, which would cancel the press.
        Calm();
        foreach (var target in namesOrTexts)
        {
            Click(target);
            Calm();
        }
    }

    /// <summary>Fills in the registration, which must be open.</summary>
    public void RegisterForClans(string nickname)
    {
        Stage.TypeInto(Stage.Find("CLANS_REGISTER_NICKNAME_HINT"), nickname);
        ClickThrough("CLANS_REGISTER_CONTINUE", LocalizationKeys.Save);
    }
}

/*
 * Passes calls for opening screens on to one ClansController, which is created on first use.
 * Subscribing to the event or asking IsClansShowed is enough to create it.
 */
namespace Radudi.Framework.Clans;

// Opening the clan screens.
public sealed partial class ClanCore
{
    public event Block<bool>? OnClansShowStateChanged
    {
        add => Controller.OnShowStateChanged += value;
        remove => Controller.OnShowStateChanged -= value;
    }

    public bool IsClansShowed => Controller.IsShowed;

    private ClansController Controller => field ??= new(this);

    public void Show(Node root) => Controller.Open(root);

    public void ShowFragment(Node root, FragmentKind kind) => Controller.OpenFragment(root, kind);

    public void ShowFragment(Node root, string fragmentKey, Dictionary<string, object>? data, bool checkShowed) =>
        Controller.OpenFragment(root, fragmentKey, data, checkShowed);
}

/*
 * Fetches icons by address and shares each download among its callers. LoadIcon answers from the
 * loaded icons, joins a running download or starts one, and Finish then decodes the answer and
 * calls everyone who waited.
 */
namespace Radudi.Framework.Features;

/// <summary>Downloads banner icons, once for each address however many cards show it.</summary>
public sealed class GameIconsLoader
{
    private const long MaxIconBytes = 2 * 1024 * 1024;

    private readonly Dictionary<string, Sprite> loaded = [];
    private readonly Dictionary<string, List<(Block<Sprite>? OnLoad, FailBlock? OnFail)>> loading = [];

    /// <summary>A failure is not remembered: the next call for the address tries again.</summary>
    public void LoadIcon(string url, Block<Sprite>? onLoad, FailBlock? onFail)
    {
        if (loaded.TryGetValue(url, out var icon))
        {
            onLoad.SafeInvoke(icon);
        }
        else if (!Web.IsWebAddress(url))
        {
            onFail.SafeInvoke();
        }
        else if (loading.TryGetValue(url, out var others))
        {
            others.Add((onLoad, onFail));
        }
        else
        {
            // The list is both the queue of callers and the token that blocks unloading, so Finish
            // must unblock with this same instance.
            ResourceUnloadManager.BlockUnload(loading[url] = [(onLoad, onFail)]);
            Web.Send(new WebCall(url) { MaxBytes = MaxIconBytes }, answer => Finish(url, answer));
        }
    }

    private void Finish(string url, WebAnswer answer)
    {
        // Removed before the callbacks run, so that one which asks again after a failure starts a
        // new download instead of joining a finished one.
        if (!loading.Remove(url, out var waiting))
            return;
        var icon = Sprite.Decode(url, answer.Bytes);
        if (icon is not null)
            loaded[url] = icon;
        foreach (var (onLoad, onFail) in waiting)
            Stage.Current.Log.Guard(icon is null ? onFail.SafeInvoke : () => onLoad.SafeInvoke(icon));
        ResourceUnloadManager.UnblockUnload(waiting);
    }
}

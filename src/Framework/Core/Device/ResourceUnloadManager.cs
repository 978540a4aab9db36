/*
 * Remembers a request to free assets while blockers are registered, and carries it out when the
 * last one is removed. Three requests during one block lead to a single release.
 */
namespace Radudi.Framework.Core;

/// <summary>Frees the assets that nothing shows any more, as soon as no load holds that back.</summary>
public static class ResourceUnloadManager
{
    private static Requests Current => CoreRun.Current.UnloadRequests;

    public static void RequestUnload()
    {
        Current.IsPending = true;
        TryUnload();
    }

    /// <summary>
    /// Blockers form a set, so adding one object twice still takes a single UnblockUnload.
    /// </summary>
    public static void BlockUnload(object blocker) => Current.Blockers.Add(blocker);

    public static void UnblockUnload(object blocker)
    {
        Current.Blockers.Remove(blocker);
        TryUnload();
    }

    private static void TryUnload()
    {
        if (!Current.IsPending || Current.Blockers.Count > 0)
            return;
        Current.IsPending = false;
        Stage.Current.ReleaseUnusedAssets();
    }

    internal sealed class Requests
    {
        public bool IsPending { get; set; }

        public HashSet<object> Blockers { get; } = [];
    }
}

namespace Radudi.Framework.Features;

/// <summary>Keeps the cloud copy from being replaced by a game that has never seen it.</summary>
internal sealed class CloudCopy(SaveCodec codec)
{
    private bool mayReplace;
    private string? waiting;

    /// <summary>Delivers the copy (empty when there is none), or null when it cannot be reached.</summary>
    public void Download(Block<string?> onDone) => SaveCloudHelper.Load(
        text =>
        {
            mayReplace = true;
            onDone(text);
        },
        () => onDone(null));

    public void Upload(string text)
    {
        if (mayReplace)
        {
            SaveCloudHelper.Save(text);
            return;
        }

        // This game may have begun blank on a day when the cloud was out of reach, so look before replacing.
        var isLooking = waiting is not null;
        waiting = text;
        if (!isLooking)
            SaveCloudHelper.Load(ReplaceUnlessLonger, () => waiting = null);
    }

    private void ReplaceUnlessLonger(string stored)
    {
        var storedTime = codec.Decode(stored).Get(SaveFeature.GameKey).TextOrNull(SaveState.TimeKey);
        mayReplace = !PLong.TryParse(storedTime, out var played) || played <= TimeModule.TotalTime;
        if (mayReplace && waiting is not null)
            SaveCloudHelper.Save(waiting);
        waiting = null;
    }
}

namespace Radudi.Framework.Features;

/// <summary>Receives the outcome of one read of the cloud copy, and then goes away.</summary>
internal sealed class SaveCloudBehaviour(Block<string>? saveBlock, Block? failBlock) : Component
{
    public void OnSaveLoaded(string cloudSave) => Finish(() => saveBlock.SafeInvoke(cloudSave));

    public void OnLoadFailed() => Finish(failBlock);

    private void Finish(Block? report)
    {
        if (IsDestroyed)
            return;
        Node.Destroy();
        report.SafeInvoke();
    }
}

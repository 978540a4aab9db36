namespace Radudi.Framework.Backend;

/// <summary>What one run holds for the back-end's clients, behind their facades.</summary>
public class BackendRun : CoreRun
{
    /// <inheritdoc cref="CoreRun.Current"/>
    public static new BackendRun Current => Of<BackendRun>();

    internal SdkLogger.Switch SdkLogger { get; } = new();

    internal YAXU.Slot YAXU { get; } = new();

    internal ServerConnection.Slot ServerConnection { get; } = new();

    internal ReferalsModule.Slot ReferalsModule { get; } = new();
}

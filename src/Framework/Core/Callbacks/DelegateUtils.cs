namespace Radudi.Framework.Core;

/// <summary>Fires callbacks that the caller was free to leave out.</summary>
public static class DelegateUtils
{
    /// <summary>The code of a local failure about which nothing more is known.</summary>
    public const long CommonError = -1;

    /// <summary>The code of a failure of the device's own storage. Its message is written for the player.</summary>
    public const long StorageError = -2;

    public static void SafeInvoke(this Block? block) => block?.Invoke();

    public static void SafeInvoke<T>(this Block<T>? block, T obj) => block?.Invoke(obj);

    public static void SafeInvoke<T1, T2>(this Block<T1, T2>? block, T1 t1, T2 t2) => block?.Invoke(t1, t2);

    public static void SafeInvoke(this FailBlock? block) => block?.Invoke(CommonError, null);

    public static void SafeInvoke(this FailBlock? block, long errorCode, string? errorMessage) =>
        block?.Invoke(errorCode, errorMessage);
}

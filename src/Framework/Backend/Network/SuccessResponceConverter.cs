using System.Diagnostics.CodeAnalysis;

namespace Radudi.Framework.Backend;

/// <summary>Reads the yes or no that a response holds under one key. It never fails: callers check the flag.</summary>
public sealed class SuccessResponceConverter(string key, Block<NetworkSuccessAnswer>? onConvert)
    : DataConverter<NetworkSuccessAnswer>(onConvert, null)
{
    protected override bool Convert([NotNullWhen(true)] ref NetworkSuccessAnswer? instance, JsonNode data)
    {
        instance = data.Bool(key) ? NetworkSuccessAnswer.Success : NetworkSuccessAnswer.NotSuccess;
        return true;
    }
}

/// <summary>Whether a server did what a command asked.</summary>
public sealed class NetworkSuccessAnswer
{
    private NetworkSuccessAnswer(bool isSuccess) => IsSuccess = isSuccess;

    public static NetworkSuccessAnswer Success { get; } = new(true);

    public static NetworkSuccessAnswer NotSuccess { get; } = new(false);

    public bool IsSuccess { get; }
}
